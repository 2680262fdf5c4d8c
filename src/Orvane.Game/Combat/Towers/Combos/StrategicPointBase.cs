namespace Orvane.Game.Combat.Towers.Combos;

/// <summary>Gains speed and damage from its modules when it has spawned.</summary>
public sealed class StrategicPointBase : TowerBase
{
    protected override void ApplySpawnBonus()
    {
        this.RaiseSpeedOfAll(Share(this.LevelSum<AttackSpeedUp>()));
        this.RaiseDamageOfAll(Share(this.LevelSum<DamageFromEnergy>() + this.LevelSum<DamageHeatUp>()));
    }

    private static float Share(int levels) => ComboBonuses.CappedShare(levels, free: 1, full: 10, most: 0.6f);
}
