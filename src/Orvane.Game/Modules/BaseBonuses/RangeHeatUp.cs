/*
 * Fills in the heat-up base class for range, but works on the first gun alone and on its current
 * range instead of its base. AOEUp partners count for half their bonus.
 */
namespace Orvane.Game.Modules.BaseBonuses;

/// <summary>The tower's first gun gains range while it keeps firing. These stacks compound.</summary>
public sealed class RangeHeatUp : HeatUpModule
{
    public float RangePercentBonusPerBuff;
    public float[] RangeUpBonus = [];

    protected override float BonusPerBuff => RangePercentBonusPerBuff;

    protected override float? PartnerBonus(ModulePrototype other) => other switch
    {
        AOEUp => Bonus(RangeUpBonus, other) * 0.5f,
        RangeUp => Bonus(RangeUpBonus, other),
        _ => null,
    };

    protected override void RaiseWhile(Buff stack, TowerBase tower, float share)
    {
        var gun = tower.MyAttackers[0];
        // Includes earlier stacks: at range 10 and share 0.1, the first adds 1 and the second 1.1.
        // The amount is kept, so the end of the stack removes exactly what it added.
        var rangeBonus = gun.MaxRange * share;
        void Apply(TowerBase _) => gun.MaxRange += rangeBonus;

        Apply(tower);
        stack.OnLevelUpOf(tower, Apply);
        stack.OnEnd += () => gun.MaxRange -= rangeBonus;
    }
}
