namespace Orvane.Game.Maps.Levels;

/// <summary>A thing placed on the map, by the name of its template.</summary>
public record struct ObjectItem
{
    public ObjectItem()
    {
    }

    public string objectName = "";
    public Vector3 position;
    public Vector3 scale = Vector3.One;
    public Quaternion rotation = Quaternion.Identity;
    public Vector4[] lightmapOffsetScale = [];
    public int[] lightmapIndex = [];

    /// <summary>The teleport's own id, and those its links lead to; -1 for none.</summary>
    public int myId = -1;
    public int dopId = -1;
    public int dopId2 = -1;

    /// <summary>Settings of a map object that its template reads once the map is built, such as which route a gate opens.</summary>
    public IReadOnlyDictionary<string, string>? settings;
}
