using System.Globalization;

namespace Orvane.Workbench.Playtest;

/// <summary>
/// How the campaign player would lay out the modules it owns: each open prototype gets the largest recipe that the
/// modules still free can make and that fits its open slots, a recipe that no other prototype builds when there is one
/// of that size, in the slots the towers level up through first. Open slots left over take the best stable modules that
/// the recipe's weapon can still use.
/// </summary>
public sealed class WorkshopPlan
{
    private WorkshopPlan(Dictionary<int, string[]> slots, Dictionary<string, int> spare)
    {
        Slots = slots;
        Spare = spare;
    }

    /// <summary>The module id of every slot of every open prototype: "" for none, and the lock mark where it stays locked.</summary>
    public IReadOnlyDictionary<int, string[]> Slots { get; }

    /// <summary>The modules, by id, that no slot of the plan takes.</summary>
    public IReadOnlyDictionary<string, int> Spare { get; }

    /// <summary>The recipes that the plan does not build yet, each with the kinds it still lacks.</summary>
    public List<(Combo Recipe, List<string> Missing)> Unbuilt { get; } = [];

    public static WorkshopPlan Make(PlayerDataHolder profile)
    {
        var free = Owned(profile);
        var slots = new Dictionary<int, string[]>();
        var built = new HashSet<TowerType>();
        var open = profile.Prototypes.Where(entry => !entry.Value.isLock)
            .OrderByDescending(entry => OpenSlots(entry.Value))
            .ThenBy(entry => entry.Key)
            .ToList();
        foreach (var (index, prototype) in open)
        {
            var room = OpenSlots(prototype);
            var layout = prototype.MyModes.Select(id => id == PrototypeData.LockSpriteName ? id : "").ToArray();
            var best = Recipes()
                .Where(recipe => recipe.Modules.Count <= room && Missing(recipe, free).Count == 0)
                .OrderByDescending(recipe => recipe.Modules.Count)
                .ThenBy(recipe => built.Contains(recipe.MyTowerType))
                .FirstOrDefault(recipe => ModuleIds.TowerOf(Take(recipe, new Dictionary<string, int>(free))) == recipe.MyTowerType);
            var next = 0;
            if (best is not null)
            {
                built.Add(best.MyTowerType);
                foreach (var id in Take(best, free))
                {
                    next = NextOpen(layout, next);
                    layout[next++] = id;
                }
            }

            var locked = best?.LockModules.Select(module => module.SpriteName).ToHashSet() ?? [];
            foreach (var id in free.Keys.Where(id => ModImageFiller.IsModStable(id)).OrderByDescending(Level).ThenBy(id => id, StringComparer.Ordinal).ToList())
            {
                while (free.GetValueOrDefault(id) > 0 && !locked.Contains(Kind(id)) && (next = NextOpen(layout, next)) < layout.Length)
                {
                    layout[next++] = id;
                    Remove(free, id);
                }
            }

            slots[index] = layout;
        }

        var plan = new WorkshopPlan(slots, free);
        var largest = open.Count == 0 ? 0 : open.Max(entry => OpenSlots(entry.Value));
        var owned = Owned(profile);
        foreach (var recipe in Recipes().Where(recipe => !built.Contains(recipe.MyTowerType) && recipe.Modules.Count <= Math.Max(largest, 2)))
        {
            plan.Unbuilt.Add((recipe, Missing(recipe, owned)));
        }

        return plan;
    }

    /// <summary>Every module that the profile owns, wherever it is: the hold and the slots of all five prototypes.</summary>
    public static Dictionary<string, int> Owned(PlayerDataHolder profile)
    {
        var owned = new Dictionary<string, int>(profile.Modules.Where(entry => entry.Value > 0));
        foreach (var id in profile.Prototypes.Values.SelectMany(prototype => prototype.MyModes).Where(PrototypeData.IsModule))
        {
            owned[id] = owned.GetValueOrDefault(id) + 1;
        }

        return owned;
    }

    public static string Kind(string id) => ModImageFiller.GetClearModuleName(id);

    public static int Level(string id) => int.TryParse(ModImageFiller.ParseModLevel(id), NumberStyles.None, CultureInfo.InvariantCulture, out var level) ? level : 0;

    private static IEnumerable<Combo> Recipes() => ComboResolver.Link.Combos.Where(recipe => recipe.Modules.Count > 0);

    private static int OpenSlots(PrototypeData prototype) => prototype.MyModes.Count(id => id != PrototypeData.LockSpriteName);

    private static int NextOpen(string[] layout, int from)
    {
        while (from < layout.Length && layout[from] == PrototypeData.LockSpriteName)
        {
            from++;
        }

        return from;
    }

    /// <summary>The kinds of a recipe that these modules cannot give, one entry a slot.</summary>
    private static List<string> Missing(Combo recipe, Dictionary<string, int> modules)
    {
        var left = modules.GroupBy(entry => Kind(entry.Key)).ToDictionary(group => group.Key, group => group.Sum(entry => entry.Value));
        List<string> missing = [];
        foreach (var kind in recipe.Modules.Select(module => module.SpriteName))
        {
            if (left.GetValueOrDefault(kind) > 0)
            {
                left[kind]--;
            }
            else
            {
                missing.Add(kind);
            }
        }

        return missing;
    }

    /// <summary>Takes the recipe's modules out of these, the highest level and stable ones first, in the recipe's order.</summary>
    private static List<string> Take(Combo recipe, Dictionary<string, int> modules)
    {
        List<string> taken = [];
        foreach (var kind in recipe.Modules.Select(module => module.SpriteName))
        {
            var id = modules.Keys.Where(id => modules[id] > 0 && Kind(id) == kind)
                .OrderByDescending(id => ModImageFiller.IsModStable(id))
                .ThenByDescending(Level)
                .ThenBy(id => id, StringComparer.Ordinal)
                .First();
            Remove(modules, id);
            taken.Add(id);
        }

        return taken;
    }

    private static void Remove(Dictionary<string, int> modules, string id)
    {
        if (--modules[id] <= 0)
        {
            modules.Remove(id);
        }
    }
}
