using System.Globalization;

namespace Orvane.Game.Menu.Chests;

/// <summary>
/// A chest: its price, size and pictures, and what it holds. Its modules are rolled anew each time it is opened: the
/// fixed ones at a level from their range, the random draws from a list of kinds that depends on their rule.
/// </summary>
public sealed class Chest : DataAsset
{
    public SizeOfTarget Size = SizeOfTarget.SMALL;

    /// <summary>A module category (see <see cref="ChestCategory"/>), or the name of a tower for a tower chest.</summary>
    public string Chest_sprite_name = "modules_base";
    public int CrystalCost = 40;

    /// <summary>A second picture, of the same kinds; empty for none.</summary>
    public string Chest_dop_sprite_name = "";

    /// <summary>Fixed modules. A chest with any of them is a tower chest, and its first picture names the tower.</summary>
    public List<EstablishedModulesData> modules = [];
    public List<RandomModulesData> randomModules = [];

    /// <summary>The shop and the daily reward give only the dust of these; a timed chest gives all four.</summary>
    public int Gold;
    public int Dust;
    public int Crystal;
    public int Buff;

    public string Chest_sprite_name_dop => Chest_dop_sprite_name != "" ? Chest_dop_sprite_name : Chest_sprite_name;

    /// <summary>Whether it shows a second picture.</summary>
    public bool HasTwoPictures => Chest_sprite_name_dop != Chest_sprite_name;

    /// <summary>A fresh roll on every read: module ids and their counts, in the order first drawn.</summary>
    public OrderedDictionary<string, int> GetModulesByChest => Roll();

    /// <summary>How many modules an opening gives, counted before the roll.</summary>
    public int ModuleCount => modules.Count + randomModules.Sum(draw => draw.Count);

    /// <summary>
    /// Shuffles a pool of chests by inserting each in turn at a random place before the end, so the first of the pool
    /// always ends up last.
    /// </summary>
    public static List<Chest> GetShuffleList(List<Chest> chests)
    {
        var result = new List<Chest>();
        foreach (var chest in chests)
        {
            result.Insert(result.Count == 0 ? 0 : Rng.Range(0, result.Count), chest);
        }

        return result;
    }

    /// <summary>The level range of the first module entry, as the information window shows it; empty without modules.</summary>
    public string GetModLevels()
    {
        (int Start, int End)? range = modules.Count > 0 ? (modules[0].startLevel, modules[0].endLevel)
            : randomModules.Count > 0 ? (randomModules[0].startLevel, randomModules[0].endLevel)
            : null;
        if (range is not var (start, end))
        {
            return "";
        }

        // "2-4 level", "2-4 stufe", "2-4 уровень": the number leads and the word follows in lower case, in every language.
        var levels = start == end ? $"{start}" : $"{start}-{end}";
        return $" ([78fff7]{levels}[-] {Localization.Get("Level").ToLower(CultureInfo.CurrentCulture)}) ";
    }

    /// <summary>The kinds that a random draw picks from, with repeats where a kind should come up more often.</summary>
    public static List<string> Candidates(RandomModulesData draw)
    {
        var database = GameDatabase.Link;
        var stable = database.GetStableModules;
        List<string> candidates = draw.randomChestType switch
        {
            RandomChestType.RandomUnstable => database.AllUnstableModules,
            RandomChestType.RandomStable => stable,
            RandomChestType.HasStable => PlayerDataHolder.Link?.GetUnlockModules ?? [],
            RandomChestType.NewStable => [.. stable.Except(PlayerDataHolder.Link?.GetUnlockModules ?? [])],
            _ => ByType(stable, draw.moduleTypes),
        };
        return candidates.Count > 0 ? candidates : stable;
    }

    private static List<string> ByType(List<string> stable, List<ChestModuleType> wanted)
    {
        ChestModuleType[] categories = [ChestModuleType.ATTACK, ChestModuleType.BASE, ChestModuleType.MISC, ChestModuleType.ECONOMY, ChestModuleType.DEBUFF, ChestModuleType.BUFF, ChestModuleType.ONKILL];
        var removed = categories.Where(category => !wanted.Contains(category)).SelectMany(SelectModHelper.GetModuleByType).ToHashSet();
        return [.. stable.Where(kind => !removed.Contains(kind)).Distinct()];
    }

    private static int Level(int start, int end) => Rng.Range(start, end + 1);

    private OrderedDictionary<string, int> Roll()
    {
        var result = new OrderedDictionary<string, int>();
        void Add(string id) => result[id] = result.GetValueOrDefault(id) + 1;

        foreach (var module in modules)
        {
            Add($"{module.ModuleName}_{Level(module.startLevel, module.endLevel)}");
        }

        foreach (var draw in randomModules)
        {
            var candidates = Candidates(draw);
            for (var i = 0; i < draw.Count; i++)
            {
                var kind = candidates[Rng.Range(0, candidates.Count)];
                Add($"{kind}_{Level(draw.startLevel, draw.endLevel)}");
            }
        }

        return result;
    }
}
