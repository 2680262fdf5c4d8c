/*
 * Raises the damage and area of each gun whenever SetLevel runs, from one sum of SlowOnHit and
 * Income levels.
 */
namespace Orvane.Game.Combat.Towers.Combos;

/// <summary>Hits harder and wider for its slow and income modules.</summary>
public sealed class Volcano2TowerBase : TowerBase
{
    public override void SetLevel(int level)
    {
        // Invokes the OnLevelUpEvent subscribers before the combo raises below.
        base.SetLevel(level);
        var levels = this.LevelSum<SlowOnHit>() + this.LevelSum<Income>();
        foreach (var gun in myAttackers)
        {
            gun.RaiseDamage(ComboBonuses.Share(levels, free: 2));
            gun.RaiseArea(ComboBonuses.Share(levels, free: 1));
        }

        this.HookPercentDamage(myAttackers);
    }
}
