namespace Orvane.Game.Core.Data.Units;

/// <summary>How a target stands up to lasers.</summary>
public enum ArmorType
{
    NONE,
    NORMAL,
    LASER_RESIST,
}
