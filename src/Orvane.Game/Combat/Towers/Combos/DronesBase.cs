namespace Orvane.Game.Combat.Towers.Combos;

/// <summary>A drone hangar. Each stacking module raises the number that it would have stacked.</summary>
public class DronesBase : TowerBase
{
    public override void SetLevel(int level)
    {
        base.SetLevel(level);
        var gun = myAttackers[0];
        gun.RaiseDamage(this.ShareAboveFirstLevel<DamageStackOnKill>());
        gun.RaiseSpeed(this.ShareAboveFirstLevel<SpeedStackOnKill>());
        gun.MaxRange += gun.BaseRange * this.ShareAboveFirstLevel<RangeStackOnKill>();
    }
}
