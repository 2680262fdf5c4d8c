namespace Orvane.Content.Scenes.Battle;

/// <summary>
/// One layer of every battle scene: the map, the build controls, the HUD. Each is a class of its own, found by itself,
/// so that a new layer never touches the others. Layers are built in the order of <see cref="Order"/>.
/// </summary>
public interface IBattleSection
{
    /// <summary>Lower is built first. The map is 100, controls 200, the HUD 300, overlays above.</summary>
    int Order { get; }

    void Build(BattleSceneParts parts);
}
