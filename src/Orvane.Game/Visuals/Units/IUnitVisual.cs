namespace Orvane.Game.Visuals.Units;

/// <summary>What the battle rules know of the thing that shows an entity.</summary>
public interface IUnitVisual
{
    void Init(UnitVisualStats stats);

    /// <summary>Shows the evade popup.</summary>
    void Write(string text);

    CapsuleCollider? VisualCollider { get; }

    /// <summary>The holder between the entity and its visual.</summary>
    SceneObject? RootObject { get; }

    SceneObject MySceneObject { get; }

    ModelEnum SelectModel { get; }

    /// <summary>Called once for every buff put on the entity.</summary>
    void AddEffect(Buff buff);
}
