/*
 * Offers a one-time gift of gold and crystals and remembers in Settings that it was taken.
 * OnCreate writes the amounts on the labels, Show and Hide run the framed window, and GetReward
 * pays the profile and then asks for the gift window. Paying does not close this panel.
 */
using System.Globalization;

namespace Orvane.Game.Menu.News;

/// <summary>A welcome gift of gold and crystals for players of the series' first game, which can be taken once.</summary>
public sealed class RewardForFirstPartPanel : FramedPanel
{
    public const string RewardIsGet = "i_play_orvane_game";

    public int metamaterialsCount = 1000;
    public int crystalCount = 100;
    public UiLabel crystalText = null!;
    public UiLabel metamaterialsText = null!;

    public static bool IsTaken => Settings.GetInt(RewardIsGet) == 1;

    public override void Show(int widgetDepth, object[]? parametres)
    {
        myPanel.Depth = widgetDepth;
        OpenFramed();
    }

    public override void Hide(bool withAnimation)
    {
        CloseFramed(withAnimation);
    }

    /// <summary>Pays the gift unless it has been taken before.</summary>
    public void GetReward()
    {
        // Without a profile nothing is marked as taken, so the gift can still be claimed later.
        if (IsTaken || PlayerDataHolder.Link is not { } profile)
        {
            return;
        }

        // The mark is flushed before the balances change, so a repeated call stops at the check
        // above.
        Settings.SetInt(RewardIsGet, 1);
        Settings.Flush();
        profile.AddGold(metamaterialsCount);
        profile.AddCrystals(crystalCount);
        var record = new TransactionData
        {
            type = TransactionType.ARRAY,
            dataList = [new() { type = TransactionType.GOLD, IntValue = metamaterialsCount }, new() { type = TransactionType.CRYSTAL, IntValue = crystalCount }],
        };
        Messenger<object[]?>.Broadcast(GameEvents.ShowGiftPanel, [record], MessengerMode.DONT_REQUIRE_LISTENER);
    }

    protected override void OnCreate()
    {
        // The labels are written once, so amounts changed after creation would be paid but not
        // shown.
        crystalText.Text = "x" + crystalCount.ToString(CultureInfo.InvariantCulture);
        metamaterialsText.Text = "x" + metamaterialsCount.ToString(CultureInfo.InvariantCulture);
    }
}
