/*
 * Fills in the heat-up base class for attack speed: the share per stack, the extra share from
 * AttackSpeedUp partners, and a raise on every gun that is taken back when the stack ends.
 */
namespace Orvane.Game.Modules.BaseBonuses;

/// <summary>The tower gains attack speed while it keeps firing.</summary>
public sealed class AttackSpeedHeatUp : HeatUpModule
{
    public float AttackSpeedPercentBonusPerBuff;
    public float[] AttackSpeedUpBonus = [];

    protected override float BonusPerBuff => AttackSpeedPercentBonusPerBuff;

    protected override float? PartnerBonus(ModulePrototype other) => other is AttackSpeedUp ? Bonus(AttackSpeedUpBonus, other) : null;

    protected override void RaiseWhile(Buff stack, TowerBase tower, float share) =>
        GunStat.AttackSpeed.RaiseWhile(tower, stack, () => share);
}
