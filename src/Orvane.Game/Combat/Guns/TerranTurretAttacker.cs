namespace Orvane.Game.Combat.Guns;

/// <summary>The map's flame turret: every hit takes a fixed share of a unit's health, through any shield.</summary>
public sealed class TerranTurretAttacker : ModuleAttacker
{
    public float flamePercentage = 0.05f;

    public override void RawAttack(float damage, ITarget? target, float percentage)
    {
        if (target is UnitTarget { HP: > 0 } unit && IsOpenEnemy(unit))
        {
            unit.TakeDamage(flamePercentage * unit.MaxHP, DamageType.FIX_DAMAGE, ElementType.None, this);
        }
    }
}
