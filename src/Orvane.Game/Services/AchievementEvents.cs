namespace Orvane.Game.Services;

/// <summary>The events on the bus that exist for the achievements' sake.</summary>
public static class AchievementEvents
{
    public const string UseBuff = "use_buff_achiv";
    public const string ReRollUpgrade = "re_roll_upgrade_achiv";
    public const string UpgradeTower = "upgrade_tower_achiv";
    public const string EncyclopediaReadItem = "encyclopedia_read_item_achiv";

    /// <summary>Carries the number of combo towers known.</summary>
    public const string OpenNewCombo = "open_new_combo_achiv";

    /// <summary>Carries the number of module kinds ever obtained.</summary>
    public const string UpdateUnlockModulesCount = "update_unlock_modules_count_achiv";
}
