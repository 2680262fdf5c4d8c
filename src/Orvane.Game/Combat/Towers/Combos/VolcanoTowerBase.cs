namespace Orvane.Game.Combat.Towers.Combos;

/// <summary>Erupts more often for its slow and income modules.</summary>
public sealed class VolcanoTowerBase : TowerBase
{
    public override void SetStats(TowerStats stats)
    {
        base.SetStats(stats);
        this.RaiseSpeedOfAll(ComboBonuses.Share(this.LevelSum<SlowOnHit>() + this.LevelSum<Income>(), free: 2));
        this.HookPercentDamage(myAttackers);
    }
}
