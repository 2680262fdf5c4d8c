namespace Orvane.Game.Visuals.Effects;

/// <summary>One entry of an effects dictionary.</summary>
public sealed class Effect
{
    public Key MyKey = null!;
    public SceneObject Prefab = null!;

    /// <summary>The clip played with the effect; empty for none.</summary>
    public string Sound = "";
    public float Volume;
}
