using System.Globalization;

namespace Orvane.Game.Menu.News;

/// <summary>
/// What is new in this version, shown once after the version changes, with a bonus that is paid when the window closes.
/// The bonus stays due from the showing until it is paid, so quitting with the window open loses nothing.
/// </summary>
public sealed class AppUpdatePanel : FramedPanel
{
    public const string UPDATE_KEY = "UpdateToVersion";
    public const string APPLICATION_VERSION = "application_version";
    public const string OldPlayer = "old player new version";

    /// <summary>The version whose bonus has been shown and not yet paid.</summary>
    public const string BonusDueKey = "application_version_bonus_due";

    public static readonly float[][] SlotX = [[0], [-121, 121], [-244, 0, 244], [-365, -121, 121, 365]];

    public List<UiSprite> rewardSprite = [];
    public List<UiLabel> rewardQuantityLabel = [];
    public UiLabel descLabel = null!;
    public int Crystals;
    public int Dust;
    public int Gold;
    public int ConsumableItems;
    public int rewardsIndex = -1;

    /// <summary>The running application's version.</summary>
    public string version = DefaultVersion;

    public static string DefaultVersion =>
        typeof(AppUpdatePanel).Assembly.GetName().Version?.ToString(2) ?? "1.0";

    public string NotesTerm => "Updates/" + UPDATE_KEY + "_" + version;

    /// <summary>Whether this version's notes are still to be shown, or its bonus still to be paid.</summary>
    public bool IsNewVersion
    {
        get
        {
            if (!Settings.HasKey(APPLICATION_VERSION))
            {
                var newPlayer = (PlayerDataHolder.Link?.GetCountMissionsComplite ?? 0) < 2;
                Settings.SetString(APPLICATION_VERSION, newPlayer ? version : OldPlayer);
                Settings.Flush();
            }

            return Settings.GetString(APPLICATION_VERSION, version) != version || Settings.GetString(BonusDueKey) == version;
        }
    }

    /// <summary>Whether there are notes to show for this version.</summary>
    public bool HasNotes => Localization.Get(NotesTerm) != "";

    private (int Amount, string Icon, TransactionType Type)[] Bonus =>
    [
        (Gold, "metamaterials_icon", TransactionType.GOLD),
        (Dust, "dust_icon", TransactionType.DUST),
        (Crystals, "crystal_icon", TransactionType.CRYSTAL),
        (ConsumableItems, "battery_icon", TransactionType.BUFF),
    ];

    public override void Show(int widgetDepth, object[]? parametres)
    {
        AnalyticsHook.SetScreen("App Update Panel");
        foreach (var sprite in rewardSprite)
        {
            sprite.SceneObject.SetActive(false);
        }

        rewardsIndex = -1;
        foreach (var (amount, icon, _) in Bonus.Where(bonus => bonus.Amount > 0).Take(rewardSprite.Count))
        {
            rewardsIndex++;
            rewardSprite[rewardsIndex].SceneObject.SetActive(true);
            rewardSprite[rewardsIndex].SpriteName = icon;
            rewardQuantityLabel[rewardsIndex].Text = "x" + amount.ToString(CultureInfo.InvariantCulture);
        }

        if (rewardsIndex >= 0)
        {
            var row = SlotX[rewardsIndex];
            for (var i = 0; i <= rewardsIndex; i++)
            {
                rewardSprite[i].Transform.LocalPosition = new Vector3(row[i], -241, 0);
            }
        }

        descLabel.Text = Localization.Get(NotesTerm).Replace("\\n", "\n", StringComparison.Ordinal);
        if (rewardsIndex >= 0 && Settings.GetString(APPLICATION_VERSION) != version)
        {
            Settings.SetString(BonusDueKey, version);
        }

        Settings.SetString(APPLICATION_VERSION, version);
        Settings.Flush();
        OpenFramed();
    }

    public override void Hide(bool withAnimation)
    {
        AnalyticsHook.SetScreen("MainMenu");
        if (withAnimation)
        {
            AddBonus();
        }
        else
        {
            absBorderPosition = (int)rightBorder.LocalPosition.X;
        }

        SceneObject.SetActive(false);
    }

    public void Close() => Messenger<IPanelControl>.Broadcast(GameEvents.ClosePanel, this);

    /// <summary>Pays this version's bonus when it is due, once, and shows it in the gift window.</summary>
    public void AddBonus()
    {
        if (Settings.GetString(BonusDueKey) != version || PlayerDataHolder.Link is not { } profile)
        {
            return;
        }

        var record = new TransactionData { type = TransactionType.ARRAY };
        foreach (var (amount, _, type) in Bonus.Where(bonus => bonus.Amount > 0))
        {
            record.dataList.Add(new TransactionData { type = type, IntValue = amount });
            switch (type)
            {
                case TransactionType.GOLD:
                    profile.AddGold(amount);
                    break;
                case TransactionType.DUST:
                    profile.AddDust(amount);
                    break;
                case TransactionType.CRYSTAL:
                    profile.AddCrystals(amount);
                    break;
                default:
                    profile.AddConsumableitems(amount);
                    break;
            }
        }

        Settings.Delete(BonusDueKey);
        Settings.Flush();
        if (record.dataList.Count > 0)
        {
            Messenger<object[]?>.Broadcast(GameEvents.ShowGiftPanel, [record], MessengerMode.DONT_REQUIRE_LISTENER);
        }
    }
}
