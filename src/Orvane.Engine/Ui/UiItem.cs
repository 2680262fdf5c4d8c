namespace Orvane.Engine.Ui;

/// <summary>Something to draw or to hit, with all that it inherits from the objects above it.</summary>
/// <param name="Component">A widget, an effect such as a line or particles, or a hit area.</param>
/// <param name="ToCanvas">From its own space to the canvas.</param>
/// <param name="Alpha">Its own alpha times those of the widgets and panels above it.</param>
/// <param name="Brightness">Inherited like alpha.</param>
/// <param name="Clip">The part of the canvas in which it shows.</param>
/// <param name="Depth">The depth of its panel.</param>
public readonly record struct UiItem(Component Component, Matrix3x2 ToCanvas, float Alpha, float Brightness, UiRect Clip, int Depth)
{
    public bool Covers(UiRect rect, Vector2 canvasPoint) =>
        Clip.Contains(canvasPoint)
        && Matrix3x2.Invert(ToCanvas, out var toLocal)
        && rect.Contains(Vector2.Transform(canvasPoint, toLocal));
}
