namespace Orvane.Game.Modules;

/// <summary>Raises one number of a tower's guns and takes the bonus back.</summary>
public static class GunStatExtensions
{
    /// <summary>The number at the tower's current level, before any bonus.</summary>
    public static float BaseOf(this GunStat stat, IAttackerInfo gun) => stat switch
    {
        GunStat.Damage => gun.BaseDamage,
        GunStat.Range => gun.BaseRange,
        _ => gun.BaseAttackSpeed,
    };

    public static void Raise(this GunStat stat, IAttackerInfo gun, float amount)
    {
        switch (stat)
        {
            case GunStat.Damage:
                gun.Damage += amount;
                break;
            case GunStat.Range:
                gun.MaxRange += amount;
                break;
            default:
                gun.AttackSpeed += amount;
                break;
        }
    }

    /// <summary>Raises the number on every gun by a share of its base; a negative share takes that off again.</summary>
    public static void RaiseByShare(this GunStat stat, TowerBase tower, float share)
    {
        foreach (var gun in tower.MyAttackers)
        {
            stat.Raise(gun, stat.BaseOf(gun) * share);
        }
    }

    /// <summary>Keeps a share of the base on every gun until the buff ends, whatever level the tower reaches meanwhile.</summary>
    public static void RaiseWhile(this GunStat stat, TowerBase tower, Buff buff, Func<float> share)
    {
        // A level-up writes fresh numbers into the guns, which wipes the bonus.
        void Apply(TowerBase _) => stat.RaiseByShare(tower, share());

        Apply(tower);
        buff.OnLevelUpOf(tower, Apply);
        buff.OnEnd += () => stat.RaiseByShare(tower, -share());
    }
}
