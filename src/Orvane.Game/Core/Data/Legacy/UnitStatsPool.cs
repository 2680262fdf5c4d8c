namespace Orvane.Game.Core.Data.Legacy;

/// <summary>How many units of each element a level was once meant to hold.</summary>
public sealed class UnitStatsPool : DataAsset
{
    public int Count;
    public int AllUnit;
    public int WaterUnit;
    public int EarthUnit;
    public int FireUnit;
    public int AirUnit;
}
