using System.Globalization;
using System.Text;

namespace Orvane.Engine.Text;

/// <summary>Breaks a text into lines and places its characters. Understands nested <c>[rrggbb]…[-]</c> colours.</summary>
public sealed class TextLayout
{
    /// <summary>The distance between baselines, as a share of the font size.</summary>
    public const float LineHeight = 1.2f;

    // Puts capitals in the middle of their line, so that a centred caption looks centred.
    private const float Baseline = 0.93f;
    private const string NeverStartsLine = "，。、！？：；）》」』”’…%,.!?:;)";

    private readonly List<PlacedGlyph> glyphs = [];
    private readonly List<PlacedGlyph> characters = [];
    private readonly List<Line> lines = [];
    private readonly Stack<Color> colours = new();

    /// <summary>The font's widths. A host that draws text replaces the estimate with the real thing.</summary>
    public static IFontMetrics Metrics { get; set; } = new EstimatedFontMetrics();

    public IReadOnlyList<PlacedGlyph> Glyphs => glyphs;

    public Vector2 Size { get; private set; }

    public float FontSize { get; private set; }

    public int LineCount => lines.Count;

    /// <summary>Whether a word had to be cut because it was wider than a whole line.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>Lays a text out, in place of the last one.</summary>
    /// <param name="text">The text, with markup.</param>
    /// <param name="fontSize">The size of the font, in the units of the result.</param>
    /// <param name="bold">Whether the bold face is used.</param>
    /// <param name="maxWidth">Where lines wrap.</param>
    /// <param name="alignment">Where shorter lines stand: 0 left, 0.5 centred, 1 right.</param>
    public void Build(string text, float fontSize, bool bold = false, float maxWidth = float.PositiveInfinity, float alignment = 0)
    {
        FontSize = fontSize;
        ReadMarkup(text);
        BreakLines(bold, maxWidth);

        var width = 0f;
        foreach (var line in lines)
        {
            width = MathF.Max(width, line.Width);
        }

        Size = new Vector2(width, lines.Count * fontSize * LineHeight);
        glyphs.Clear();
        for (var row = 0; row < lines.Count; row++)
        {
            var pen = new Vector2((width - lines[row].Width) * alignment, (row * LineHeight + Baseline) * fontSize);
            for (var i = lines[row].Start; i < lines[row].End; i++)
            {
                if (characters[i].CodePoint != ' ')
                {
                    glyphs.Add(characters[i] with { Pen = pen });
                }

                pen.X += Advance(i, bold);
            }
        }
    }

    private void ReadMarkup(ReadOnlySpan<char> text)
    {
        characters.Clear();
        colours.Clear();
        while (!text.IsEmpty)
        {
            int length;
            if (text.StartsWith("[-]"))
            {
                colours.TryPop(out _);
                length = 3;
            }
            else if (text is ['[', _, _, _, _, _, _, ']', ..]
                && int.TryParse(text[1..7], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgb))
            {
                colours.Push(new Color((rgb >> 16) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, 1));
                length = 8;
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var rune, out length);
                if (rune.Value != '\r')
                {
                    characters.Add(new PlacedGlyph(rune.Value, default, colours.TryPeek(out var colour) ? colour : null));
                }
            }

            text = text[length..];
        }
    }

    private void BreakLines(bool bold, float maxWidth)
    {
        lines.Clear();
        SplitsWord = false;
        var start = 0;
        while (start < characters.Count)
        {
            var end = start;
            var lastBreak = start;
            var width = 0f;
            for (; end < characters.Count && characters[end].CodePoint != '\n'; end++)
            {
                if (end > start && CanBreakBefore(end))
                {
                    lastBreak = end;
                }

                width += Advance(end, bold);
                if (width > maxWidth + 0.01f && end > start && characters[end].CodePoint != ' ')
                {
                    SplitsWord |= lastBreak == start;
                    end = lastBreak > start ? lastBreak : end;
                    break;
                }
            }

            AddLine(start, end, bold);
            var isHardBreak = end < characters.Count && characters[end].CodePoint == '\n';
            start = isHardBreak ? end + 1 : end;
            if (isHardBreak && start == characters.Count)
            {
                AddLine(start, start, bold);
            }
        }
    }

    private void AddLine(int start, int end, bool bold)
    {
        while (end > start && characters[end - 1].CodePoint == ' ')
        {
            end--;
        }

        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += Advance(i, bold);
        }

        lines.Add(new Line(start, end, width));
    }

    private bool CanBreakBefore(int index)
    {
        var previous = characters[index - 1].CodePoint;
        var next = characters[index].CodePoint;
        if (next == ' ' || (next <= char.MaxValue && NeverStartsLine.Contains((char)next)))
        {
            return false;
        }

        return previous == ' ' || (previous == '-' && next > '9') || IsIdeograph(previous) || IsIdeograph(next);
    }

    // Chinese has no spaces and may break anywhere. Korean has them, and keeps its words whole.
    private static bool IsIdeograph(int codePoint) => codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private float Advance(int index, bool bold) => Metrics.Advance(characters[index].CodePoint, bold) * FontSize;

    private readonly record struct Line(int Start, int End, float Width);
}
