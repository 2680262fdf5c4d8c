/*
 * Draws the promoted game selected in moreGameItem and pays its reward. The panel subscribes to
 * that component's three delegates on creation, so clicks go down to the component and come back
 * as Init, TakeReward or OnCloseView. The component decides whether a reward is due and marks it
 * paid before TakeReward runs here; this class only announces the gift, adds the amounts and
 * redraws.
 */
using System.Globalization;
using Orvane.Game.Menu;

namespace Orvane.Game.Services.Promotion;

/// <summary>
/// The window that shows our other games one at a time: to the store page for one not installed, a one-time reward of
/// gold and crystals for one that is.
/// </summary>
public sealed class MoreGamePanel : FramedPanel
{
    public MoreGameItem moreGameItem = null!;
    public UiSprite promoTexture = null!;
    public UiLabel gameTitle = null!;
    public UiLabel metalReward = null!;
    public UiLabel crystalReward = null!;
    public List<SceneObject> rewardsGained = [];
    public SceneObject button = null!;
    public UiLabel buttonText = null!;
    public SceneObject arrows = null!;

    public override void Show(int widgetDepth, object[]? parametres)
    {
        AnalyticsHook.SetScreen("MoreGamePanel");
        // Setting the index raises UpdateView even when it was already 0, and so fills the window
        // through Init before it opens.
        moreGameItem.SelectedGameIndex = 0;
        myPanel.Depth = widgetDepth;
        OpenFramed();
    }

    public override void Hide(bool withAnimation)
    {
        AnalyticsHook.SetScreen("MainMenu");
        CloseFramed(withAnimation);
    }

    public void OnButtonClick()
    {
        // State 2 has no case: the reward is paid and Init has hidden the button.
        switch (moreGameItem.GetRewardState())
        {
            case 0:
                moreGameItem.OpenMarket();
                break;
            case 1:
                moreGameItem.TakeReward();
                break;
        }
    }

    public void TakeReward(List<RewardItem> item)
    {
        // A reward missing from the list counts as 0, and its entry still goes into the gift.
        var gold = item.Find(reward => reward.Name == MoreGameItem.Metamaterials)?.RewardValue ?? 0;
        var crystals = item.Find(reward => reward.Name == MoreGameItem.Crystals)?.RewardValue ?? 0;
        var gift = new TransactionData
        {
            type = TransactionType.ARRAY,
            dataList = [new TransactionData { type = TransactionType.GOLD, IntValue = gold }, new TransactionData { type = TransactionType.CRYSTAL, IntValue = crystals }],
        };
        Messenger<object[]?>.Announce(GameEvents.ShowGiftPanel, [gift]);
        PlayerDataHolder.Link?.AddGold(gold);
        PlayerDataHolder.Link?.AddCrystals(crystals);
        // The paid flag is already set, so this redraw finds state 2, hides the button and shows
        // the gained marks.
        Init();
    }

    public void Init() => Init(moreGameItem.SelectedGameIndex);

    public void Init(int gameIndex)
    {
        // With no game at this index, as in an empty list, the window keeps what it showed before.
        if (moreGameItem.MoreGameItems.ElementAtOrDefault(gameIndex) is not { } game)
        {
            return;
        }

        promoTexture.SpriteName = game.Picture;
        gameTitle.Text = game.Title;
        arrows.SetActive(moreGameItem.MoreGameItems.Count > 1);
        // Reads the state of the selected game, not of gameIndex. The two agree because the index
        // setter stores its value before it calls Init.
        var state = moreGameItem.GetRewardState();
        // The label's parent is switched, so whatever else sits under it goes too; each reward
        // label must have a parent.
        metalReward.Transform.Parent!.SceneObject.SetActive(state != 0);
        crystalReward.Transform.Parent!.SceneObject.SetActive(state != 0);
        if (state == 0)
        {
            button.SetActive(true);
            buttonText.Text = Localization.Get("Panels/Download");
            return;
        }

        // State 1 shows the button without the marks, state 2 the marks without the button.
        rewardsGained.ForEach(mark => mark.SetActive(state == 2));
        button.SetActive(state == 1);
        buttonText.Text = Localization.Get("Panels/Get_reward");
        metalReward.Text = "x" + game.RewardOf(MoreGameItem.Metamaterials).ToString(CultureInfo.InvariantCulture);
        crystalReward.Text = "x" + game.RewardOf(MoreGameItem.Crystals).ToString(CultureInfo.InvariantCulture);
    }

    public void OnCloseView() => Messenger<IPanelControl>.Announce(GameEvents.ClosePanel, this);

    protected override void OnCreate()
    {
        moreGameItem.TakeRewardAction += TakeReward;
        moreGameItem.UpdateView += Init;
        moreGameItem.CloseView += OnCloseView;
    }

    protected override void OnDestroy()
    {
        moreGameItem.TakeRewardAction -= TakeReward;
        moreGameItem.UpdateView -= Init;
        moreGameItem.CloseView -= OnCloseView;
    }
}
