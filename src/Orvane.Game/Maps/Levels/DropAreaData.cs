namespace Orvane.Game.Maps.Levels;

/// <summary>A build spot. One on a lane names the path point that a tower on it blocks.</summary>
public record struct DropAreaData
{
    public DropAreaData()
    {
    }

    /// <summary>0 means not set.</summary>
    public short id;
    public string objectName = "";
    public Vector3 position;
    public Vector3 size;

    /// <summary>"" for a spot beside the lanes.</summary>
    public string point = "";

    /// <summary>The mark of the spot, which raises a tower's damage, attack speed or range.</summary>
    public CurrentDropAreaBonus bonus;
}
