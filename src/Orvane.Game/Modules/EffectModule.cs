namespace Orvane.Game.Modules;

/// <summary>A family of modules whose members each yield one effect of the same shape.</summary>
public abstract class EffectModule<TEffect> : ModulePrototype
    where TEffect : Delegate
{
    /// <summary>The effects of all the family's kinds in these slots, in slot order, or null when there is none.</summary>
    public static TEffect? SumEffects(ModuleSlots slots)
    {
        Delegate? sum = null;
        foreach (var module in FirstOfEachKind<EffectModule<TEffect>>(slots))
        {
            sum = Delegate.Combine(sum, module.CalculateEffects(slots));
        }

        return (TEffect?)sum;
    }

    /// <summary>This module's effect, strengthened by its copies and partners among the slots.</summary>
    public TEffect CalculateEffects(ModuleSlots slots) => Calculate(slots, []);

    /// <summary>The same, telling which slots took part.</summary>
    public TEffect CalculateEffects(ModuleSlots slots, out List<string> desc, out List<ModuleRelation> relations)
    {
        desc = [];
        relations = [];
        return Calculate(slots, relations);
    }

    protected abstract TEffect Calculate(ModuleSlots slots, List<ModuleRelation> relations);
}
