namespace Orvane.Game.Maps;

/// <summary>What the map builder announces as loaded.</summary>
public enum LOADING_ITEMS
{
    Map = 0,
    Core = 1,
    Path = 2,
    DopPath = 3,
    DropZones = 4,
}
