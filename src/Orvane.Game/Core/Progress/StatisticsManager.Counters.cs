/*
 * Keeps the player's counters as properties without backing fields: a get reads Settings and a set
 * writes to it, so no second copy can drift from the saved one. The private GetInt, GetFloat,
 * GetString and Set methods take the property's own name as the key when none is passed. Increment
 * and Add serve counters whose key is built at run time from a level, zone, module or basis. The
 * message handlers in the other part of the class move the properties with ++ and +=, each of
 * which is a read followed by a write.
 */
using System.Runtime.CompilerServices;

namespace Orvane.Game.Core.Progress;

// The saved counters. Each is saved under its own name unless it gives another, and rides on the next flush.
public sealed partial class StatisticsManager
{
    /// <summary>
    /// OnCreate takes an empty value to mean that no id has been made yet and fills it in once.
    /// </summary>
    public string ID { get => GetString(AllPlayerPreffKeys.PLAYER_ID); set => Set(value, AllPlayerPreffKeys.PLAYER_ID); }
    /// <summary>
    /// Where no key is passed, renaming the property also renames the saved entry, and the count
    /// under the old name is no longer read.
    /// </summary>
    public int APP_STARTED { get => GetInt(); set => Set(value); }
    public int ENEMIES_KILLED { get => GetInt(); set => Set(value); }
    public int TOWERS_BUILD { get => GetInt(); set => Set(value); }
    public int TOWERS_SOLD { get => GetInt(); set => Set(value); }
    public int ENERGY_SPENT { get => GetInt(); set => Set(value); }
    public int GAMES_WON { get => GetInt(); set => Set(value); }
    public int GOLD_SPENT { get => GetInt(); set => Set(value); }
    public int WAVES_ELEMINATED { get => GetInt(); set => Set(value); }
    /// <summary>
    /// Overwritten rather than summed: AddBasisBuild stores the size of its set here.
    /// ResetBattleStats empties the set but not this value, which stands until the next tower with
    /// a basis is placed.
    /// </summary>
    public int CountUniqBasisInOneGame { get => GetInt(); set => Set(value); }
    /// <summary>
    /// Holds the latest result only, as LAST_GAME_STARS does; each game overwrites it.
    /// </summary>
    public int LAST_GAME_SOUL_SAFE { get => GetInt("last_game_soul_safe"); set => Set(value, "last_game_soul_safe"); }
    public int LAST_GAME_STARS { get => GetInt("last_game_stars"); set => Set(value, "last_game_stars"); }
    public int DOOR_OPENED { get => GetInt("door_opened"); set => Set(value, "door_opened"); }

    // Nothing in the game moves these, or calls the operations below.
    public int GAMES_PLAYED { get => GetInt(); set => Set(value); }
    public int SOULS_LOST { get => GetInt(); set => Set(value); }
    public int GOLD_EARNED { get => GetInt(); set => Set(value); }
    public int GOLD_BOUGHT { get => GetInt(); set => Set(value); }
    public int GOLD_ADVETISED { get => GetInt(); set => Set(value); }
    public int CRYSTAL_EARNED { get => GetInt(); set => Set(value); }
    public int CRYSTAL_BOUGHT { get => GetInt(); set => Set(value); }
    public int MAX_DAMAGE { get => GetInt(); set => Set(value); }
    public int FINISHED_WITH_MORE_SOULS { get => GetInt(); set => Set(value); }
    public int MAX_ENERGY { get => GetInt(); set => Set(value); }
    public int LEVELS_COMPLETED { get => GetInt(); set => Set(value); }
    public float MISSION_SELECTION_TIME { get => GetFloat(); set => Set(value); }
    public float PROTOTYPE_PANEL_TIME { get => GetFloat(); set => Set(value); }
    public float APP_TIME { get => GetFloat(); set => Set(value); }
    public float GAME_TIME { get => GetFloat(); set => Set(value); }
    public string MODE_BUY_ORDER { get => GetString(); set => Set(value); }

    public void AddLevelTries(int level) => Increment(AllPlayerPreffKeys.LevelTriesKey(level));

    public void AddModeUses(ModulePrototype mod) => Increment(AllPlayerPreffKeys.ModeKey(mod, AllPlayerPreffKeys.ModeKeyType.USES));

    public void AddModuleWins(ModulePrototype mod) => Increment(AllPlayerPreffKeys.ModeKey(mod, AllPlayerPreffKeys.ModeKeyType.WINS));

    public void AddBasisDamage(int basisNum, float value) => Add(AllPlayerPreffKeys.BasisDamage(basisNum), value);

    public void AddDropZoneDamage(int level, int zone, float value) => Add(AllPlayerPreffKeys.DropZoneDamage(level, zone), value);

    /// <summary>
    /// Add saves a float, so this count has to be read back with GetFloat, unlike the level tries,
    /// which Increment saves as an int.
    /// </summary>
    public void LostOnWave(int level, int wave) => Add(AllPlayerPreffKeys.LevelWaveLoses(level, wave), 1);

    /// <summary>
    /// LOGS_COUNT is both the number of entries and the index of the next one. With 3 saved, the
    /// text goes under Log(3) and the count then becomes 4, so the write has to come before the
    /// increment.
    /// </summary>
    public void WriteLog(string logStr)
    {
        Settings.SetString(AllPlayerPreffKeys.Log(Settings.GetInt(AllPlayerPreffKeys.LOGS_COUNT)), logStr);
        Increment(AllPlayerPreffKeys.LOGS_COUNT);
    }

    /// <summary>
    /// The compiler fills an omitted key with the name of the calling member, so GetInt() inside
    /// GAMES_WON reads "GAMES_WON". Called through a helper method, it would get the helper's name
    /// instead.
    /// </summary>
    private static int GetInt([CallerMemberName] string key = "") => Settings.GetInt(key);

    private static float GetFloat([CallerMemberName] string key = "") => Settings.GetFloat(key);

    private static string GetString([CallerMemberName] string key = "") => Settings.GetString(key);

    private static void Set(int value, [CallerMemberName] string key = "") => Settings.SetInt(key, value);

    private static void Set(float value, [CallerMemberName] string key = "") => Settings.SetFloat(key, value);

    /// <summary>
    /// Value first, key second: both are strings here, so swapped arguments would still compile.
    /// </summary>
    private static void Set(string value, [CallerMemberName] string key = "") => Settings.SetString(key, value);

    private static void Increment(string key) => Settings.SetInt(key, Settings.GetInt(key) + 1);

    private static void Add(string key, float value) => Settings.SetFloat(key, Settings.GetFloat(key) + value);
}
