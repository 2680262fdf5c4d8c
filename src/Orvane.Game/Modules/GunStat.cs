namespace Orvane.Game.Modules;

/// <summary>A number of a gun that modules raise for a while.</summary>
public enum GunStat
{
    Damage,
    Range,
    AttackSpeed,
}
