using System.Globalization;

namespace Orvane.Workbench.Playtest;

/// <summary>
/// How the campaign player would lay out the modules it owns. Each open prototype, the one with the most open slots
/// first, gets a recipe that its open slots hold and the modules still free can make: one that no other prototype builds
/// yet where there is one, so that the five towers differ. A tower takes its prototype's modules one level-up at a time,
/// in slot order, and few towers climb more than three or four levels in a battle; so among those recipes the one whose
/// first level-ups each make a weapon of their own (a damage module alone makes a gatling, a second one a mortar) comes
/// first, the most such steps, then the larger recipe. Its modules go in that order into the first open slots; once
/// every prototype has its recipe, the open slots left over take the best stable modules that the weapon can still use.
/// Once four prototypes are open, the last one is a trial design: it builds the smallest recipe whose weapon the
/// encyclopedia does not know yet, where the modules allow one, so that the weapon comes together in the next battle and
/// new weapons keep being tried on every planet; among several of that size it takes another after every win. Before a mission whose enemies carry shields, which only a heavy hit
/// breaks, the other four are ranked instead by the damage of one hit at the third level, and two of them may build the
/// same; the trial stays.
/// </summary>
public sealed class WorkshopPlan
{
    private static Dictionary<string, TowerType> made = [];
    private static ComboResolver? madeBy;

    private WorkshopPlan(Dictionary<int, string[]> slots, Dictionary<string, int> spare)
    {
        Slots = slots;
        Spare = spare;
    }

    /// <summary>The module id of every slot of every open prototype: "" for none, and the lock mark where it stays locked.</summary>
    public IReadOnlyDictionary<int, string[]> Slots { get; }

    /// <summary>The modules, by id, that no slot of the plan takes.</summary>
    public IReadOnlyDictionary<string, int> Spare { get; }

    // With this many open prototypes, the last of them becomes the player's trial design.
    private const int TrialFrom = 4;

    /// <summary>
    /// The recipes that the plan does not build yet, each with the kinds it still lacks besides the modules that the
    /// recipes of the plan take.
    /// </summary>
    public List<(Combo Recipe, List<string> Missing)> Unbuilt { get; } = [];

    /// <param name="shielded">The next mission's enemies carry shields, which only heavy shots break.</param>
    public static WorkshopPlan Make(PlayerDataHolder profile, bool shielded = false)
    {
        Func<IReadOnlyList<string>, float> worth = shielded ? HitWeight : order => Steps(order);
        var free = Usable(profile);
        var slots = new Dictionary<int, string[]>();
        var built = new HashSet<TowerType>();
        List<(string[] Layout, int Next, HashSet<string> Locked)> fill = [];
        var open = profile.Prototypes.Where(entry => !entry.Value.isLock)
            .OrderByDescending(entry => OpenSlots(entry.Value))
            .ThenBy(entry => entry.Key)
            .ToList();
        foreach (var (index, prototype) in open)
        {
            var trial = open.Count >= TrialFrom && index == open[^1].Key;
            var room = OpenSlots(prototype);
            var layout = prototype.MyModes.Select(id => id == PrototypeData.LockSpriteName ? id : "").ToArray();
            var makeable = Recipes()
                .Where(recipe => recipe.Modules.Count <= room && Missing(recipe, free).Count == 0)
                .Select(recipe => (Recipe: recipe, Order: BestOrder(Take(recipe, new Dictionary<string, int>(free)), worth)))
                .Where(entry => TowerOf(entry.Order) == entry.Recipe.MyTowerType)
                .ToList();
            var tried = trial ? Trial(makeable.Select(entry => entry.Recipe), profile.GetCountMissionsComplite) : null;
            var best = makeable
                .OrderBy(entry => entry.Recipe != tried)
                .ThenBy(entry => !shielded && built.Contains(entry.Recipe.MyTowerType))
                .ThenByDescending(entry => worth(entry.Order))
                .ThenByDescending(entry => entry.Recipe.Modules.Count)
                .ThenBy(entry => built.Contains(entry.Recipe.MyTowerType))
                .Select(entry => entry.Recipe)
                .FirstOrDefault();
            var next = 0;
            if (best is not null)
            {
                built.Add(best.MyTowerType);
                foreach (var id in BestOrder(Take(best, free), worth))
                {
                    next = NextOpen(layout, next);
                    layout[next++] = id;
                }
            }

            slots[index] = layout;
            fill.Add((layout, next, best?.LockModules.Select(module => module.SpriteName).ToHashSet() ?? []));
        }

        var unfilled = new Dictionary<string, int>(free);

        // Only once every prototype has its recipe do the slots left over take what is still free, so that no filler
        // takes a module that the recipe of a later prototype, the trial above all, needs.
        foreach (var (layout, from, locked) in fill)
        {
            var next = from;
            foreach (var id in free.Keys.Where(id => ModImageFiller.IsModStable(id)).OrderByDescending(Level).ThenBy(id => id, StringComparer.Ordinal).ToList())
            {
                while (free.GetValueOrDefault(id) > 0 && !locked.Contains(Kind(id)) && (next = NextOpen(layout, next)) < layout.Length)
                {
                    layout[next++] = id;
                    Remove(free, id);
                }
            }
        }

        var plan = new WorkshopPlan(slots, free);
        var largest = open.Count == 0 ? 0 : open.Max(entry => OpenSlots(entry.Value));
        foreach (var recipe in Recipes().Where(recipe => !built.Contains(recipe.MyTowerType) && recipe.Modules.Count <= Math.Max(largest, 2)))
        {
            plan.Unbuilt.Add((recipe, Missing(recipe, unfilled)));
        }

        return plan;
    }

    /// <summary>
    /// The recipe that the trial design builds: one whose weapon the encyclopedia does not know yet, of the fewest
    /// modules, since a tower climbs only a few levels in one battle and the weapon has to come together there to be
    /// known. Among those of that size it takes another after every win, so that one that never comes together does not
    /// hold the trial for good. Null when the modules make no unseen weapon.
    /// </summary>
    private static Combo? Trial(IEnumerable<Combo> makeable, int wins)
    {
        var unseen = makeable.Where(recipe => EncyclopediaHolder.Link?.IsTowerComboOpened(recipe.MyTowerType) == false).ToList();
        if (unseen.Count == 0)
        {
            return null;
        }

        var smallest = unseen.Min(recipe => recipe.Modules.Count);
        var choice = unseen.Where(recipe => recipe.Modules.Count == smallest).OrderBy(recipe => recipe.MyTowerType.ToString(), StringComparer.Ordinal).ToList();
        return choice[wins % choice.Count];
    }

    /// <summary>Every module that the profile owns, wherever it is: the hold and the slots of all five prototypes.</summary>
    public static Dictionary<string, int> Owned(PlayerDataHolder profile) => Held(profile, profile.Prototypes.Values);

    /// <summary>
    /// The modules that the workshop can lay out: those of the hold and of the open prototypes. A locked prototype's
    /// slots cannot be opened in the workshop, so what lies in them stays there.
    /// </summary>
    public static Dictionary<string, int> Usable(PlayerDataHolder profile) =>
        Held(profile, profile.Prototypes.Values.Where(prototype => !prototype.isLock));

    private static Dictionary<string, int> Held(PlayerDataHolder profile, IEnumerable<PrototypeData> prototypes)
    {
        var owned = new Dictionary<string, int>(profile.Modules.Where(entry => entry.Value > 0));
        foreach (var id in prototypes.SelectMany(prototype => prototype.MyModes).Where(PrototypeData.IsModule))
        {
            owned[id] = owned.GetValueOrDefault(id) + 1;
        }

        return owned;
    }

    public static string Kind(string id) => ModImageFiller.GetClearModuleName(id);

    public static int Level(string id) => int.TryParse(ModImageFiller.ParseModLevel(id), NumberStyles.None, CultureInfo.InvariantCulture, out var level) ? level : 0;

    /// <summary>How many of the first level-ups, up to <see cref="StepsThatCount"/>, each make a weapon of all the modules so far.</summary>
    public static int Steps(IReadOnlyList<string> order)
    {
        var steps = 0;
        for (var count = 1; count <= Math.Min(order.Count, StepsThatCount); count++)
        {
            var made = ComboResolver.GetCombo(TowerOf(order.Take(count)));
            steps += made?.Modules.Count == count ? 1 : 0;
        }

        return steps;
    }

    // Few towers of a battle climb past the fifth level.
    private const int StepsThatCount = 4;

    /// <summary>
    /// The weight of a shot: the damage of one hit of the weapon that the first two level-ups make, which most towers of
    /// a battle reach; on a tie, the order whose level-ups make more weapons on the way.
    /// </summary>
    public static float HitWeight(IReadOnlyList<string> order)
    {
        var made = ComboResolver.GetCombo(TowerOf(order.Take(2))) ?? ComboResolver.Link.DefaultCombo;
        return made.TowerBasis.BaseDamage + (Steps(order) / 10f);
    }

    /// <summary>The order of these modules that is worth the most on the way up; the given order on a tie.</summary>
    private static List<string> BestOrder(List<string> modules, Func<IReadOnlyList<string>, float> worth)
    {
        var best = modules;
        var most = worth(modules);
        foreach (var order in Orders(modules))
        {
            var steps = worth(order);
            if (steps > most && TowerOf(order) == TowerOf(modules))
            {
                (best, most) = (order, steps);
            }
        }

        return best;
    }

    /// <summary>
    /// The tower that these modules make in this order. The plan weighs every order of every recipe, so the same first
    /// few modules come up thousands of times a visit: each sequence is resolved once.
    /// </summary>
    private static TowerType TowerOf(IEnumerable<string> ids)
    {
        if (!ReferenceEquals(madeBy, ComboResolver.Link))
        {
            (madeBy, made) = (ComboResolver.Link, []);
        }

        string[] sequence = [.. ids];
        var key = string.Join('\n', sequence);
        if (!made.TryGetValue(key, out var tower))
        {
            made[key] = tower = ModuleIds.TowerOf(sequence);
        }

        return tower;
    }

    private static IEnumerable<List<string>> Orders(List<string> items)
    {
        if (items.Count <= 1)
        {
            yield return items;
            yield break;
        }

        for (var i = 0; i < items.Count; i++)
        {
            var rest = items.Where((_, index) => index != i).ToList();
            foreach (var tail in Orders(rest))
            {
                yield return [items[i], .. tail];
            }
        }
    }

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
