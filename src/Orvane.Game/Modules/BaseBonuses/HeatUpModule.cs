namespace Orvane.Game.Modules.BaseBonuses;

/// <summary>Modules that stack a short bonus on the tower with every attack. Copies allow more stacks.</summary>
public abstract class HeatUpModule : BaseBonusModule
{
    /// <summary>The seconds that one stack lasts.</summary>
    public float Duration;
    public int MaxStacks;

    /// <summary>The share that one stack adds, before partners.</summary>
    protected abstract float BonusPerBuff { get; }

    protected sealed override Action<TowerBase> Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualMaxStacks = MaxStacks;
        var actualBonusPerBuff = BonusPerBuff;
        foreach (var other in Others(slots))
        {
            if (other is HeatUpModule copy && copy.GetType() == GetType())
            {
                actualMaxStacks += (int)(SelfStackPercent * copy.MaxStacks);
            }
            else if (PartnerBonus(other) is { } bonus)
            {
                actualBonusPerBuff += bonus;
                relations.Add(Partner(other));
            }
        }

        return tower => tower.OnAttackTower += Heat;

        void Heat(TowerBase tower, ITarget? target)
        {
            if (Buff.AddBuff(tower, tower, GetType(), Duration, actualMaxStacks) is { } stack)
            {
                RaiseWhile(stack, tower, actualBonusPerBuff);
            }
        }
    }

    /// <summary>What another module adds to the share of each stack; null when it is no partner.</summary>
    protected abstract float? PartnerBonus(ModulePrototype other);

    protected abstract void RaiseWhile(Buff stack, TowerBase tower, float share);
}
