namespace Orvane.Game.Modules.Prototypes;

/// <summary>The table of recipes. It tells which weapon a tower is after a series of module choices.</summary>
public sealed class ComboResolver : DataAsset
{
    /// <summary>Among equally large recipes the earlier one wins.</summary>
    public List<Combo> Combos = [];
    public Combo DefaultCombo = null!;

    private static ComboResolver? link;

    static ComboResolver() => World.WhenReset(() => link = null);

    public static ComboResolver Link => link ??= Assets.Load<ComboResolver>("ComboResolverAsset");

    public static Combo? GetCombo(TowerType type) =>
        type == TowerType.Default ? Link.DefaultCombo : Link.Combos.Find(combo => combo.MyTowerType == type);

    /// <summary>The combo of these slots, given in the order in which they were chosen.</summary>
    public Combo ResolveCombo(ModuleSlots slots)
    {
        var current = DefaultCombo;
        for (var i = 0; i < slots.Count; i++)
        {
            current = ImproveCombo(slots, i, current);
        }

        return current;
    }

    /// <summary>The combo after choice <paramref name="i"/>. A weapon only ever grows into recipes that contain its own.</summary>
    public Combo ImproveCombo(ModuleSlots slots, int i, Combo current) =>
        GetBestCombo(slots, i, Combos.Where(combo => ComboIsMatched(current, combo.Modules, int.MaxValue)), current);

    public Combo GetBestCombo(ModuleSlots slots, int i, IEnumerable<Combo> candidates, Combo current)
    {
        var best = current;
        foreach (var candidate in candidates)
        {
            if (candidate.Modules.Count > best.Modules.Count && ComboIsMatched(candidate, slots, i))
            {
                best = candidate;
            }
        }

        return best;
    }

    /// <summary>Whether the slots up to index <paramref name="i"/> hold the recipe. A mirror is only ever a mirror here.</summary>
    public bool ComboIsMatched(Combo combo, ModuleSlots slots, int i) => Holds(slots.Select(slot => slot.ModuleType), combo, i);

    public bool ComboIsMatched(Combo combo, IReadOnlyList<ModulePrototype> modules, int i) =>
        Holds(modules.Select(module => module.GetType()), combo, i);

    private static bool Holds(IEnumerable<Type?> kinds, Combo combo, int last)
    {
        var unused = kinds.Where((_, index) => index <= last).ToList();
        return combo.Modules.TrueForAll(module => unused.Remove(module.GetType()));
    }
}
