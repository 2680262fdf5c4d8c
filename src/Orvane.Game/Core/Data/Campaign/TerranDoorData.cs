namespace Orvane.Game.Core.Data.Campaign;

/// <summary>What closing a door costs each time, and how long it stays shut.</summary>
public sealed class TerranDoorData
{
    public List<int> costs = [];
    public float duration = 40;
}
