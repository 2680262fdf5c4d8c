namespace Orvane.Desktop.Ui;

/// <summary>How an item's own space lies on the window's pixels.</summary>
internal readonly struct Placement
{
    public Placement(in UiItem item)
    {
        var density = 1 / UiRoot.PixelSize;
        ToScreen = item.ToCanvas * Matrix3x2.CreateScale(density) * Matrix3x2.CreateTranslation(Screen.Size / 2);
        var (across, up) = (new Vector2(item.ToCanvas.M11, item.ToCanvas.M12), new Vector2(item.ToCanvas.M21, item.ToCanvas.M22));
        IsPlain = Vector2.DistanceSquared(across, Vector2.UnitX) + Vector2.DistanceSquared(up, Vector2.UnitY) < 1e-6f;

        // Whole octaves only, or a tween of the scale would rasterise anew in every frame.
        var scale = MathF.Max(across.Length(), up.Length());
        Density = density * (scale > 1.25f ? 2 : scale > 0.5f ? 1 : 0.5f);
    }

    public Matrix3x2 ToScreen { get; }

    /// <summary>Neither scaled nor turned, so that it can sit exactly on the pixels.</summary>
    public bool IsPlain { get; }

    /// <summary>The pixels a unit at which to rasterise.</summary>
    public float Density { get; }

    public Vector2 Point(Vector2 local) => Vector2.Transform(local, ToScreen);

    public Vector2 Edge(Vector2 local) => Vector2.TransformNormal(local, ToScreen);
}
