namespace Orvane.Engine.Ui.Widgets;

/// <summary>A rectangle of the UI. A plain one draws nothing: it sizes and fades what it holds. An object has at most one.</summary>
public class UiWidget : Component
{
    /// <summary>The point of the rectangle that stands at the object's position; see <see cref="Align"/>.</summary>
    public Vector2 Pivot = Align.Center;

    /// <summary>Tints this widget. Only its alpha passes on to the widgets below.</summary>
    public Color Color = Color.White;

    /// <summary>Lightens or darkens this widget and those below it without touching their colours: a button's feedback.</summary>
    public float Brightness = 1;

    public virtual Vector2 Size { get; set; } = new(100, 100);

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>In the object's own space.</summary>
    public UiRect Rect => new(-Size * Pivot, Size * (Vector2.One - Pivot));
}
