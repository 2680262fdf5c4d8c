namespace Orvane.Game.Combat.Towers.Combos;

/// <summary>The orbital blaster gains damage from its modules when it has spawned.</summary>
public sealed class OrbitalPlatformBaseBlaster : OrbitalPlatformBase
{
    protected override void ApplySpawnBonus() =>
        myAttackers[0].RaiseDamage(ComboBonuses.CappedShare(DamageLevels, free: 4, full: 20, most: 1.2f));
}
