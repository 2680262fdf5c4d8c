using System.Globalization;

namespace Orvane.Game.Menu.Chests;

/// <summary>
/// The seven-day window: the days already rewarded are marked and today's reward is lit. A reward that is due is paid when
/// the window closes, and only then is it no longer due; looking at the cycle pays nothing more.
/// </summary>
public sealed class DailyRewardPanel : FramedPanel
{
    public const int Days = 7;

    /// <summary>The distance between two days, and the x of the middle one's highlight subtracted.</summary>
    public const float DayStep = 166;

    /// <summary>Shown when no reward is due.</summary>
    public SceneObject text = null!;
    public UiLabel[] dayLabels = [];
    public SceneObject[] gettedRewards = [];
    public Transform currentRewardShower = null!;

    /// <summary>Shown when a reward is due, and when none is.</summary>
    public SceneObject button1 = null!;
    public SceneObject button2 = null!;

    public bool rewardIsTaked;
    public int count;
    public Chest? chest1;
    public Chest? chest2;

    public static float HighlightX(int day) => DayStep * day - 4 * DayStep;

    public override void Show(int widgetDepth, object[]? parametres)
    {
        AnalyticsHook.SetScreen("Daily Reward");
        for (var i = 0; i < dayLabels.Length; i++)
        {
            // The number goes where the language puts it: "Day 3", but "3일차" and "第 3 天".
            dayLabels[i].Text = Localization.Get("Panels/Day").Replace("%day%", (i + 1).ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        }

        count = Settings.GetInt(GameEvents.CountDayPlayed, 1);
        rewardIsTaked = Settings.GetInt(GameEvents.RewardIsTaked) == 1;
        foreach (var marker in gettedRewards)
        {
            marker.SetActive(false);
        }

        currentRewardShower.SceneObject.SetActive(false);
        text.SetActive(!rewardIsTaked);
        button1.SetActive(rewardIsTaked);
        button2.SetActive(!rewardIsTaked);
        if (count < 1)
        {
            return;
        }

        var rewarded = Math.Min(count - (rewardIsTaked ? 1 : 0), Days);
        for (var i = 0; i < rewarded && i < gettedRewards.Length; i++)
        {
            gettedRewards[i].SetActive(true);
        }

        if (rewardIsTaked)
        {
            var at = currentRewardShower.LocalPosition;
            currentRewardShower.LocalPosition = at with { X = HighlightX(count) };
            currentRewardShower.SceneObject.SetActive(true);
        }

        myPanel.Depth = widgetDepth;
        OpenFramed();
    }

    public override void Hide(bool withAnimation)
    {
        AnalyticsHook.SetScreen("MainMenu");
        if (!withAnimation)
        {
            absBorderPosition = (int)rightBorder.LocalPosition.X;
        }
        else if (rewardIsTaked)
        {
            rewardIsTaked = false;
            AddBonus(count);

            // Paid: the reward is no longer due, and a quit before this line leaves it due for the next start.
            Settings.SetInt(GameEvents.RewardIsTaked, 0);
            Settings.Flush();
        }

        CloseFramed(withAnimation);
    }

    public void Close() => Messenger<IPanelControl>.Broadcast(GameEvents.ClosePanel, this);

    /// <summary>The reward of a day of the cycle, 1 to 7; any other day gives nothing.</summary>
    public void AddBonus(int type)
    {
        var profile = PlayerDataHolder.Link!;
        var record = new TransactionData { type = TransactionType.ARRAY };
        void Give(TransactionType kind, int amount, Action<int> pay)
        {
            record.dataList.Add(new TransactionData { type = kind, IntValue = amount });
            pay(amount);
        }

        switch (type)
        {
            case 1: Give(TransactionType.GOLD, 100, profile.AddGold); break;
            case 2: Give(TransactionType.CRYSTAL, 30, profile.AddCrystals); break;
            case 3: Give(TransactionType.BUFF, 1, profile.AddConsumableitems); break;
            case 4: BuyChest(chest1); break;
            case 5: Give(TransactionType.CRYSTAL, 60, profile.AddCrystals); break;
            case 6: Give(TransactionType.BUFF, 2, profile.AddConsumableitems); break;
            case 7: BuyChest(chest2); break;
        }

        if (record.dataList.Count > 0)
        {
            ChestRewards.Show(record);
        }
    }

    /// <summary>A chest's dust and modules, free of charge.</summary>
    public void BuyChest(Chest? chest)
    {
        if (chest is not null)
        {
            ChestRewards.Grant(chest);
        }
    }

    protected override void OnCreate()
    {
        var catalog = ChestCatalog.Link;
        chest1 ??= catalog.DailyChest4;
        chest2 ??= catalog.DailyChest7;
    }
}
