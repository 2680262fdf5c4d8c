namespace Orvane.Engine.Ui.Widgets;

/// <summary>A line through points in the object's own space, for graphs.</summary>
public sealed class UiLine : UiWidget
{
    public Vector2[] Points = [];

    /// <summary>A colour for each point, under the widget's tint. Points beyond its end are white.</summary>
    public Color[] Colors = [];

    /// <summary>In canvas units.</summary>
    public float Thickness = 3;
}
