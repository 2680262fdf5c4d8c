namespace Orvane.Game.Combat.Towers.Combos;

/// <summary>Fires faster for its damage modules; its slow gun carries the percent damage.</summary>
public sealed class CommandPointBase : TowerBase
{
    public override void SetStats(TowerStats stats)
    {
        base.SetStats(stats);
        this.HookPercentDamage(this.SlowestGun());
        this.WidenSplash(myAttackers);
        this.RaiseSpeedOfAll(ComboBonuses.Share(this.LevelSum<DamageHeatUp>() + this.LevelSum<DamageFromEnergy>(), free: 2));
    }
}
