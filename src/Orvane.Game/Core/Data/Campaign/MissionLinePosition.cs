namespace Orvane.Game.Core.Data.Campaign;

/// <summary>Where a mission's label sits beside its marker.</summary>
public enum MissionLinePosition
{
    TOP_RIGHT,
    BOTTOM_RIGHT,
    TOP_LEFT,
    BOTTOM_LEFT,
}
