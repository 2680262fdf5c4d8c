namespace Orvane.Game.Combat.Towers.Combos;

/// <summary>A drone hangar whose rockets carry percent damage.</summary>
public sealed class RocketDronesBase : DronesBase
{
    public override void SetLevel(int level)
    {
        base.SetLevel(level);
        this.HookPercentDamage(myAttackers[0]);
    }
}
