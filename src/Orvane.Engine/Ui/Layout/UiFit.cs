namespace Orvane.Engine.Ui.Layout;

/// <summary>Scales an object down while the window is too narrow for it.</summary>
public sealed class UiFit : Component
{
    /// <summary>The canvas width that it needs at full size.</summary>
    public float Width;

    protected override void OnEnable() => Fit();

    protected override void OnLateUpdate() => Fit();

    private void Fit()
    {
        var scale = new Vector3(MathF.Min(1, UiRoot.Size.X / Width));
        if (Transform.LocalScale != scale)
        {
            Transform.LocalScale = scale;
        }
    }
}
