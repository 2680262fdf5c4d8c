/*
 * Fills in the heat-up base class for damage: the share per stack, the extra share from DamageUp
 * partners, and a raise on every gun that lasts as long as its stack.
 */
namespace Orvane.Game.Modules.BaseBonuses;

/// <summary>The tower gains damage while it keeps firing.</summary>
public sealed class DamageHeatUp : HeatUpModule
{
    public float DamagePercentBonusPerBuff;
    public float[] DamageUpBonus = [];

    protected override float BonusPerBuff => DamagePercentBonusPerBuff;

    protected override float? PartnerBonus(ModulePrototype other) => other is DamageUp ? Bonus(DamageUpBonus, other) : null;

    protected override void RaiseWhile(Buff stack, TowerBase tower, float share) =>
        GunStat.Damage.RaiseWhile(tower, stack, () => share);
}
