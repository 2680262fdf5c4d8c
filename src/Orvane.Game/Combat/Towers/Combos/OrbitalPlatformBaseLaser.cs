namespace Orvane.Game.Combat.Towers.Combos;

/// <summary>The orbital laser gains damage and speed from its modules when it has spawned.</summary>
public sealed class OrbitalPlatformBaseLaser : OrbitalPlatformBase
{
    protected override void ApplySpawnBonus()
    {
        var gun = myAttackers[0];
        gun.RaiseDamage(Share(DamageLevels));
        gun.RaiseSpeed(Share(this.LevelSum<AttackSpeedUp>()));
    }

    private static float Share(int levels) => ComboBonuses.CappedShare(levels, free: 2, full: 10, most: 0.6f);
}
