/*
 * Shows the combos as cards and sells the unopened ones. Show fills the cards from
 * ComboBlueprintChecker; a click on an affordable card stores its combo in selectedTower and asks
 * for confirmation, with ConfirmBuying as the callback. That method checks the balance again,
 * spends the crystals, has UnlockCombo announce the unlocking, and refills the cards.
 */
using System.Globalization;

namespace Orvane.Game.Menu.Shop;

/// <summary>The shop's blueprints: every combo as a card, where an unopened one can be bought for crystals.</summary>
public sealed class BlueprintsInShop : Component
{
    public const float MinCardWidth = 350;

    public UiGrid myGrid = null!;
    public List<BlueprintView> views = [];
    public UiHitArea? dragCollider;
    public IPanelControl? shopPanel;
    public BlueprintCombo? selectedTower;

    public float WidgetWidth
    {
        set
        {
            // Whole cards that fit, at least one: a width of 1000 gives 2 cards of 500 each, and
            // 300 gives 1 card of 300.
            var perLine = Math.Max(1, (int)value / (int)MinCardWidth);
            myGrid.MaxPerLine = perLine;
            myGrid.CellWidth = value / perLine;
        }
    }

    /// <summary>Reveals a combo: its kinds are unlocked at level 1 and its tower enters the encyclopedia. Charges nothing.</summary>
    public static void UnlockCombo(Combo? combo)
    {
        // The caller's Find yields null when the table has no combo for the tower.
        if (combo is null)
        {
            return;
        }

        foreach (var kind in combo.GetModulesAsString())
        {
            Messenger<string>.Announce(GameEvents.EncyclopediaModule, kind);
            Messenger<string, int, int>.Announce(GameEvents.UnlockNewModule, kind, 1, 0);
            // Each kind is unlocked twice, once under its plain name and once with the unstable
            // suffix.
            Messenger<string, int, int>.Announce(GameEvents.UnlockNewModule, kind + ModulePrototype.UnstableKey, 1, 0);
        }

        Messenger<string>.Announce(GameEvents.EncyclopediaTower, combo.MyTowerType.ToString());
        Messenger<object[]?>.Announce(GameEvents.ShowGiftPanel, [new TransactionData { type = TransactionType.COMBO, StringValue = combo.MyTowerType.ToString() }]);
    }

    public void Init()
    {
        var list = ComboBlueprintChecker.GetAllCombos(GetterComboType.ALL);
        // Stops at the shorter of the two lists, so neither index can overrun.
        for (var i = 0; i < Math.Min(list.Count, views.Count); i++)
        {
            views[i].Init(list[i]);
        }
    }

    public void Show()
    {
        Init();
        SceneObject.SetActive(true);
        // Comes after Init, which activates the cards it fills, and after the grid's own object is
        // switched on.
        myGrid.Reposition();
        dragCollider?.Enabled = true;
    }

    public void Hide()
    {
        dragCollider?.Enabled = false;
        SceneObject.SetActive(false);
    }

    public void OnBluePrintClick(BlueprintView card)
    {
        if (!card.EnoughCrystal || card.MyCombo is not { } combo)
        {
            return;
        }

        // ConfirmBuying takes no arguments, so the choice has to wait here until the question is
        // answered.
        selectedTower = combo;
        // The text may hold a backslash followed by n as two characters; these become a real line
        // break.
        var question = Localization.Get("Panels/Blueprint_buy_confirm").Replace("\\n", "\n", StringComparison.Ordinal)
            .Replace("%tower_name%", card.towerLabel.Text, StringComparison.Ordinal)
            .Replace("%crystal_cost%", combo.Cost.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        Messenger<string, Action?>.Announce(GameEvents.ShowConfirmWindow, question, ConfirmBuying);
    }

    public void ConfirmBuying()
    {
        // Paid for or not at all: the balance may have changed while the question stood open.
        if (selectedTower is not { } chosen || PlayerDataHolder.Link is not { } profile || !profile.CanSpendCrystals(chosen.Cost))
        {
            // Refilling the cards brings their buttons in line with the present balance.
            Init();
            return;
        }

        AnalyticsHook.SpendCurrency(AnalyticsHook.Crystall, chosen.Cost, "Blueprint_" + chosen.MyTowerType);
        profile.SpendCrystals(chosen.Cost);
        // The blueprint carries only display data, so the combo itself is looked up by tower type.
        UnlockCombo(ComboResolver.Link.Combos.Find(combo => combo.MyTowerType == chosen.MyTowerType));
        Init();
    }
}
