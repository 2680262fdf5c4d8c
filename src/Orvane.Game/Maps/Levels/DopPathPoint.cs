namespace Orvane.Game.Maps.Levels;

/// <summary>A node of the graph that keeps a route open, with its neighbours by name.</summary>
public record struct DopPathPoint
{
    public DopPathPoint()
    {
    }

    public string name = "";
    public Vector3 position;
    public Quaternion rotation = Quaternion.Identity;
    public PathPointType type;
    public List<string> dopPathPoints = [];
}
