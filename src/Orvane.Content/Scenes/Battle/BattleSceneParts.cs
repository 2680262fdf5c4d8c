namespace Orvane.Content.Scenes.Battle;

/// <summary>What the layers of a battle scene hand on to each other while it is being built.</summary>
public sealed class BattleSceneParts
{
    public required SceneObject Scene { get; init; }

    /// <summary>Whose units this scene's map customiser expects; a scene may still host every race.</summary>
    public required MapRaceType Race { get; init; }

    /// <summary>The waves, which the map gives its routes.</summary>
    public required SpawnManager Waves { get; init; }

    /// <summary>The root of the battle's interface, shared by every layer that draws on the screen.</summary>
    public required SceneObject Canvas { get; init; }
}
