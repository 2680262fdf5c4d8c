namespace Orvane.Engine.Ui.Widgets;

/// <summary>A text, which may hold <c>[rrggbb]…[-]</c> colours. It stands in its rectangle where the pivot is, unless told otherwise.</summary>
public sealed class UiLabel : UiWidget
{
    private const float SmallestFont = 8;

    public string Text = "";
    public float FontSize = 32;
    public bool Bold;
    public TextOverflow Overflow;

    /// <summary>A dark edge that keeps the text readable over a picture.</summary>
    public bool Outline;

    /// <summary>Where the text stands in the rectangle, when that is not the pivot; see <see cref="Align"/>.</summary>
    public Vector2? Alignment;

    [NotCopied] private TextLayout? layout;
    [NotCopied] private Request built;

    public override Vector2 Size
    {
        get => Overflow switch
        {
            TextOverflow.ResizeHeight => base.Size with { Y = Layout.Size.Y },
            TextOverflow.ResizeFreely => Layout.Size,
            _ => base.Size,
        };
        set => base.Size = value;
    }

    /// <summary>The room that the text really takes, in the object's own space.</summary>
    public UiRect TextRect
    {
        get
        {
            var corner = Rect.Min + (Size - Layout.Size) * (Alignment ?? Pivot);
            return new UiRect(corner, corner + Layout.Size);
        }
    }

    public TextLayout Layout
    {
        get
        {
            var request = new Request(Text, FontSize, Bold, Overflow, base.Size, (Alignment ?? Pivot).X);
            layout ??= new TextLayout();
            if (request != built)
            {
                built = request;
                Build(layout, request);
            }

            return layout;
        }
    }

    private static void Build(TextLayout layout, Request request)
    {
        var width = request.Overflow == TextOverflow.ResizeFreely ? float.PositiveInfinity : request.Size.X;
        for (var size = request.FontSize; ; size--)
        {
            layout.Build(request.Text ?? "", size, request.Bold, width, request.Alignment);

            // A single line may stand a little proud of its box: the box is usually as high as the font, not as its line.
            var height = layout.LineCount == 1 ? size : layout.Size.Y;
            if (request.Overflow != TextOverflow.Shrink || size <= SmallestFont || (height <= request.Size.Y && !layout.SplitsWord))
            {
                return;
            }
        }
    }

    private readonly record struct Request(string? Text, float FontSize, bool Bold, TextOverflow Overflow, Vector2 Size, float Alignment);
}
