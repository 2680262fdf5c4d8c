namespace Orvane.Game.Maps.Building;

/// <summary>Keeps the list of every build spot of the map, which the map builder fills.</summary>
public interface IDropAreaOwner
{
    List<DropArea> dropAreaList { get; }
}
