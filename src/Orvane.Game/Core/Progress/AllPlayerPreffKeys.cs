/*
 * Gives settings keys and text terms one spelling, as constants where the name is fixed and as
 * methods where a level, wave, zone or name goes into it. The keys address saved data, so a
 * changed constant or pattern no longer finds what was stored under the old one.
 */
namespace Orvane.Game.Core.Progress;

/// <summary>Keys of the saved settings that several classes share, and the keys that are built from parts.</summary>
public static class AllPlayerPreffKeys
{
    public const string TUTORIAL_PLANET = "TUTORIAL_PLANET";
    public const string TUTORIAL_SHOP = "TUTORIAL_SHOP";
    public const string TUTORIAL_SKILL = "TUTORIAL_SKILL";
    public const string TUTORIAL_LABORATORY = "TUTORIAL_LABORATORY";
    public const string TUTORIAL_SELECT_PROTOTYPE = "TUTORIAL_SELECT_PROTOTYPE";
    public const string TUTORIAL_PROTOTYPE = "TUTORIAL_PROTOTYPE";
    public const string TUTORIAL_UPGRADE_PROTOTYPE = "TUTORIAL_UPGRADE_PROTOTYPE";
    public const string LANGUAGE = "LANGUAGE";
    public const string LAST_PLANET_ID = "LAST_PLANET_ID";
    public const string ENCYCLOPEDIA_LAST_WATCH_ITEM = "ENCYCLOPEDIA_LAST_WATCH_ITEM";
    public const string LAST_CHESTS_UPDATE = "LAST_CHESTS_UPDATE";
    public const string TIME_CHESTS_COUNT = "TIME_CHESTS_COUNT";
    public const string PLAYER_ID = "PLAYER_ID";
    public const string LOGS_COUNT = "LOGS_COUNT";
    public const string COMBO_INSERTER_NOTIFICATOR = "cobmo_inserter_notificator";

    // Terms of texts.
    public const string CRYSTAL_DESCRIPTION = "cristal_description";
    public const string GOLD_DESCRIPTION = "gold_description";
    public const string MODULE_TITLE = "modules/module_title_";
    public const string MODULE_DESCRIPTION = "modules/module_description_";

    /// <summary>
    /// The member names become the endings of saved keys through ModeKey, so renaming one changes
    /// the key.
    /// </summary>
    public enum ModeKeyType
    {
        USES,
        WINS,
        BUY,
    }

    public static string LevelTriesKey(int level) => $"LEVEL_{level}_TRIES";

    /// <summary>
    /// The key starts with the module's runtime class name, so renaming that class changes it too.
    /// A type outside the enum gives "Error", whatever the module.
    /// </summary>
    public static string ModeKey(ModulePrototype mod, ModeKeyType type) => Enum.IsDefined(type) ? $"{mod.GetType().Name}_{type}" : "Error";

    public static string BasisUses(string basisName) => $"BASIS_{basisName}_USES";

    public static string BasisDamage(int basisNum) => $"BASIS_{basisNum}_DAMAGE";

    /// <summary>
    /// Level 4 and zone 2 give "LEVEL_4_ZONE_2_DAMAGE"; both are plain integers, so swapped
    /// arguments compile and address another key.
    /// </summary>
    public static string DropZoneDamage(int level, int zone) => $"LEVEL_{level}_ZONE_{zone}_DAMAGE";

    public static string LevelWaveLoses(int level, int wave) => $"LEVEL_{level}_LOST_ON_WAVE_{wave}";

    public static string Log(int logNum) => $"LOG_{logNum}";
}
