namespace Orvane.Game.Maps.Levels;

/// <summary>An enemy route: the waypoints to the core, and from the core out to an exit.</summary>
public record struct PathObjectItem
{
    public PathObjectItem()
    {
    }

    public List<ObjectItem> basePath = [];
    public List<ObjectItem> exitPath = [];
}
