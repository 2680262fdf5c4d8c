namespace Orvane.Content.Maps;

/// <summary>
/// Templates of map objects (doors, rooms, bridges, teleports…) that any planet's levels may place with an "object"
/// line. Every class of this kind is found by itself and joins every planet's templates.
/// </summary>
public interface IMapObjectSet
{
    IEnumerable<SceneObject> Templates();
}
