namespace Orvane.Game.Visuals.Effects;

/// <summary>One drawing of an attack that jumps from a target to others.</summary>
public sealed class AttackEffectsData
{
    public ElementType element;
    public Action? OnComplete;
    public ITarget? originalTarget;
    public ITarget?[] targets = [];

    /// <summary>The game time at which the drawing expires.</summary>
    public float time;
    public List<LineRenderer> laserLineList = [];
    public bool isLightning;
    public List<SceneObject> LaserEnd = [];
}
