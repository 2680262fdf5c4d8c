/*
 * Applies combo bonuses to the first gun after the base has handled the stats.
 */
namespace Orvane.Game.Combat.Towers.Combos;

/// <summary>Gains damage from its energy modules.</summary>
public sealed class SeismicTowerBase : TowerBase
{
    public override void SetStats(TowerStats stats)
    {
        base.SetStats(stats);
        var gun = myAttackers[0];
        // Modules at levels 3 and 2 add (2 + 1) * 0.075 = 22.5% of BaseDamage.
        gun.RaiseDamage(this.ShareAboveFirstLevel<DamageFromEnergy>());
        this.HookPercentDamage(gun);
    }
}
