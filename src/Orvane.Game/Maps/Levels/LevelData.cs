namespace Orvane.Game.Maps.Levels;

/// <summary>One level as the map builder finds it. Its name also names the folder of its light maps.</summary>
public sealed class LevelData
{
    public string name = "";

    public ObjectListItem? data;
}
