namespace Orvane.Game.Combat.Towers.Combos;

/// <summary>The orbital rockets gain splash, percent damage and, without a ceiling, damage.</summary>
public sealed class OrbitalPlatformBaseRocket : OrbitalPlatformBase
{
    public override void SetStats(TowerStats stats)
    {
        base.SetStats(stats);
        var gun = myAttackers[0];
        this.WidenSplash(gun);
        this.HookPercentDamage(gun);
        gun.RaiseDamage(ComboBonuses.Share(this.LevelSum<Mirror>() + this.LevelSum<Charge>(), free: 2));
    }
}
