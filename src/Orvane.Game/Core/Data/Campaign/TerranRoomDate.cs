namespace Orvane.Game.Core.Data.Campaign;

/// <summary>The units that a room lets out during one wave.</summary>
public sealed class TerranRoomDate
{
    public int level;
    public UnitStats stat = null!;
    public int pathIndex;
    public float duration;
    public int count;
}
