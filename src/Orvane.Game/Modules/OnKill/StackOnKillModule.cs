namespace Orvane.Game.Modules.OnKill;

/// <summary>Modules that make a tower stronger with every kill, for the rest of its life. Copies add nothing.</summary>
public abstract class StackOnKillModule : OnKillModule
{
    public int MaxStacks;

    /// <summary>The share of the gun's base value that one stack adds.</summary>
    protected abstract float PercentIncrease { get; }

    /// <summary>Gives the tower that replaces another the stacks which that one had earned.</summary>
    public static void CarryOver(OnKillStackBuff earned, TowerBase heir)
    {
        if (earned.BuffType is { } kind && kind.IsSubclassOf(typeof(StackOnKillModule)) && AddStackBuff(heir, kind) is { } stacks)
        {
            // The level-up that is under way puts the bonus on the guns.
            stacks.Value = earned.Value;
            stacks.Percentage = earned.Percentage;
        }
    }

    protected sealed override OnKillEffect Calculate(ModuleSlots slots, List<ModuleRelation> relations) => AddStack;

    private static GunStat StatOf(Type kind) =>
        kind == typeof(DamageStackOnKill) ? GunStat.Damage : kind == typeof(RangeStackOnKill) ? GunStat.Range : GunStat.AttackSpeed;

    private static OnKillStackBuff? AddStackBuff(TowerBase tower, Type kind)
    {
        var stacks = OnKillStackBuff.AddBuff(tower, tower, kind, float.PositiveInfinity, force: true, replace: true);
        if (stacks != null)
        {
            StatOf(kind).RaiseWhile(tower, stacks, () => stacks.Percentage * stacks.Value);
        }

        return stacks;
    }

    private void AddStack(TowerBase tower, ITarget killed, float modifier)
    {
        // A shell or a burn can kill after its tower has gone.
        if (!tower.Exists() || tower.IsRemoved || (FindStackBuff(tower) ?? AddStackBuff(tower, GetType())) is not { } stacks)
        {
            return;
        }

        if (stacks.Value < MaxStacks)
        {
            StatOf(GetType()).RaiseByShare(tower, PercentIncrease);
        }

        stacks.Value = MaxStacks == 0 ? stacks.Value + 1 : MathF.Min(stacks.Value + 1, MaxStacks);
        stacks.Percentage = PercentIncrease;
    }

    private OnKillStackBuff? FindStackBuff(TowerBase tower)
    {
        foreach (var buff in tower.Buffs)
        {
            if (buff is OnKillStackBuff stacks && stacks.BuffType == GetType())
            {
                return stacks;
            }
        }

        return null;
    }
}
