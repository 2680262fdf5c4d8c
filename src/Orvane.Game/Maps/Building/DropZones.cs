namespace Orvane.Game.Maps.Building;

/// <summary>Finds the keeper of the map's build spots, which belongs to the build controls.</summary>
public static class DropZones
{
    public static IDropAreaOwner? Link => Scene.FindOfType<IDropAreaOwner>(includeInactive: true);
}
