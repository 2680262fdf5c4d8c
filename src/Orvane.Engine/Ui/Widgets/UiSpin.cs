namespace Orvane.Engine.Ui.Widgets;

/// <summary>Turns an ornament about its centre, in real time.</summary>
public sealed class UiSpin : Component
{
    /// <summary>Degrees a second, clockwise.</summary>
    public float Speed;

    protected override void OnUpdate() => Transform.Rotate(Vector3.UnitZ, -Speed * Time.UnscaledDelta);
}
