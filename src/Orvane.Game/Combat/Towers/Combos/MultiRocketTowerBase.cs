namespace Orvane.Game.Combat.Towers.Combos;

/// <summary>Gains damage from its level-up modules and splash from its area modules.</summary>
public sealed class MultiRocketTowerBase : TowerBase
{
    public override void SetStats(TowerStats stats)
    {
        base.SetStats(stats);
        var gun = myAttackers[0];
        gun.RaiseDamage(this.ShareAboveFirstLevel<LevelUp>());
        this.WidenSplash(gun);
        this.HookPercentDamage(gun);
    }
}
