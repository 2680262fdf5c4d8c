/*
 * Runs the window that levels up one prototype, picked by selectIndex. Show may roll the first
 * offers, then ReloadUpgrades copies the offers from the profile and Init draws prices, buttons
 * and cards from that copy, so the copy must come first. The cards report clicks to
 * OnUpgradeClick, and lastClicked holds the card that a purchase will take. New offers and the
 * reset go through a confirm window, whose answer calls Reroll or Degrade. A purchase or a reset
 * ends in Close, which asks for the window to be closed by message.
 */
using System.Globalization;

namespace Orvane.Game.Menu.Workshop;

/// <summary>
/// Raises a prototype by a level: three upgrades on offer, bought with metamaterials; new offers for crystals; or a reset
/// to level 1 for most of the price back. The profile decides prices and rolls; this window shows and asks.
/// </summary>
public sealed class SelectUpgradePanel : FramedPanel
{
    /// <summary>Told after a reset, so that the editor leaves a slot that has locked again.</summary>
    public const string TrySelectFirst = "TRY_SELECT_FIRST";

    public const float TimeToAnimate = 0.5f;

    public UpgradeView[] upgradeViews = [];
    public SceneObject newSlotOpen = null!;
    public LongButton upgradeButton = null!;
    public LongButton degradeButton = null!;
    public LongButton rerollButton = null!;

    /// <summary>Lays the buttons out again when the reset shows or hides.</summary>
    public UiLayout? buttonsRow;

    public int selectIndex;
    public UpgradeView? lastClicked;
    public UpgradeData[] upgradesList = [];
    public int costReRoll;
    public float percent = 0.85f;

    private static PlayerDataHolder? Profile => PlayerDataHolder.Link;

    /// <summary>
    /// Looked up afresh at each use, and null when there is no profile or no prototype under
    /// selectIndex. A non-null result therefore also proves that Profile was there, which the uses
    /// of Profile! rely on.
    /// </summary>
    private PrototypeData? Prototype => Profile?.Prototypes.GetValueOrDefault(selectIndex);

    public override void Show(int widgetDepth, object[]? parametres)
    {
        AnalyticsHook.SetScreen("Select Upgrade Panel");
        // Missing, empty or non-integer parameters fall back to prototype 0. The index has to be
        // set before Prototype is read below.
        selectIndex = parametres?.ElementAtOrDefault(0) is int index ? index : 0;
        Action<float> action = SelectFirst;
        // A prototype that has never been rolled gets its first offers here, without a question,
        // and they appear with the animation. Otherwise the existing offers stay and the first
        // card is just selected.
        if (Prototype is { CountReRoll: 0 })
        {
            Profile!.ReRoll(selectIndex);
            action = NewUpgradesAnimation;
        }

        ReloadUpgrades();
        Init();
        myPanel.Depth = widgetDepth;
        OpenFramed(action);
    }

    public override void Hide(bool withAnimation)
    {
        AnalyticsHook.SetScreen("PrototypeInfo Panel");
        CloseFramed(withAnimation);
    }

    /// <summary>
    /// Takes a copy, so a later roll shows only after another call. Without a prototype the list is
    /// empty.
    /// </summary>
    public void ReloadUpgrades() => upgradesList = [.. Prototype?.NexLevelUpgrades ?? []];

    public void Init()
    {
        if (Prototype is not { } prototype || Profile is not { } profile)
        {
            return;
        }

        costReRoll = profile.GetReRollCost(prototype.CountReRoll);
        // The number asked for is that of the next purchase: with two upgrades bought, the price
        // is looked up for 3.
        var price = Upgrade.GetUpgradeCost(prototype.MyUpgrades.Count + 1);
        degradeButton.SceneObject.SetActive(prototype.MyUpgrades.Count > 0);
        buttonsRow?.Reposition();
        upgradeButton.Init(profile.Gold >= price, price.ToString(CultureInfo.InvariantCulture));
        rerollButton.Init(profile.Crystals >= costReRoll, costReRoll.ToString(CultureInfo.InvariantCulture));
        // Stops at the shorter of the two arrays, so neither is indexed past its end.
        for (var i = 0; i < upgradesList.Length && i < upgradeViews.Length; i++)
        {
            upgradeViews[i].Init(upgradesList[i]);
        }

        newSlotOpen.SetActive(PlayerDataHolder.LevelToUnlockModule.Contains(prototype.MyUpgrades.Count + 1));
    }

    public void NewUpgradesAnimation(float ignored)
    {
        AudioManager.Play("Dark_Matter_Power_Up", 1);
        for (var i = 0; i < upgradeViews.Length; i++)
        {
            // The cards start 0, 0.1 and 0.2 seconds apart. Just the first one runs the callback,
            // so one card ends up selected.
            upgradeViews[i].Animate(TimeToAnimate, OnUpgradeClick, i == 0, 0.1f * i);
        }
    }

    public void SelectFirst(float ignored)
    {
        // Clears all the other cards, since an earlier opening may have left any of them lit.
        // There must be at least one view, as index 0 is read unchecked.
        for (var i = 1; i < upgradeViews.Length; i++)
        {
            upgradeViews[i].Activate(false);
        }

        lastClicked = upgradeViews[0];
        lastClicked.Activate(true);
    }

    public void OnUpgradeClick(UpgradeView view)
    {
        lastClicked?.Activate(false);
        lastClicked = view;
        view.Activate(true);
    }

    public void OnRerollClick()
    {
        if (!rerollButton.IsActiv)
        {
            Messenger<string>.Announce(GameEvents.ShowToast, Localization.Get("Panels/Not_enough_crystals"));
            return;
        }

        var question = Localization.Get("Panels/Confirm_reroll")
            .Replace("%reroll_cost%", costReRoll.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        Messenger<string, Action?>.Announce(GameEvents.ShowConfirmWindow, question, Reroll);
    }

    public void Reroll()
    {
        Profile?.ReRoll(selectIndex);
        AudioManager.Play("reward01", 1);
        ReloadUpgrades();
        // The animation hides the cards at once, so Init then fills them with the new offers out
        // of sight.
        NewUpgradesAnimation(0);
        Init();
    }

    public void OnUpgradeButtonClick()
    {
        if (lastClicked is null || Prototype is not { } prototype)
        {
            return;
        }

        if (!upgradeButton.IsActiv)
        {
            Messenger<string>.Announce(GameEvents.ShowToast, Localization.Get("Panels/Not_enough_metamaterials"));
            return;
        }

        // Counted before the call because the purchase returns nothing here; the comparison works
        // as long as the profile adds to this same prototype's upgrades.
        var before = prototype.MyUpgrades.Count;
        Profile!.UpgradePrototype(selectIndex, lastClicked.SelectUpgradeData);

        // The profile may still refuse, at the top level or short of metamaterials; then there is nothing to show.
        if (prototype.MyUpgrades.Count > before)
        {
            // The level shown is one more than the upgrades owned, as a prototype without upgrades
            // is at level 1: the first purchase makes the count 1 and announces level 2.
            var gift = new TransactionData
            {
                type = TransactionType.TOWER,
                IntValue = prototype.MyUpgrades.Count + 1,
                IntDopValue = (int)prototype.MyElement,
            };
            Messenger<object[]>.Announce(GameEvents.ShowGiftPanel, [gift]);
        }

        // Reached after a refused purchase too, so the window closes either way.
        Close();
    }

    public void OnDegradeButtonClick()
    {
        if (lastClicked is null)
        {
            return;
        }

        // The same percent is shown here and handed to the profile in Degrade, so question and
        // refund share one source: 0.85 reads "85%".
        var question = Localization.Get("Panels/Confirm_degrade")
            .Replace("%cost%", (percent * 100).ToString("0", CultureInfo.InvariantCulture) + "%", StringComparison.Ordinal);
        Messenger<string, Action?>.Announce(GameEvents.ShowConfirmWindow, question, Degrade);
    }

    public void Degrade()
    {
        Profile?.DegradePrototype(selectIndex, percent);
        Messenger.Announce(TrySelectFirst);
        Close();
    }

    // Through the stack, which would otherwise go on listing a window that is no longer there.
    private void Close() => Messenger<IPanelControl>.Announce(GameEvents.ClosePanel, this);
}
