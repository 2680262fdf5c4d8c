namespace Orvane.Engine.Text;

/// <summary>Fonts that can tell whether any of them draws a character, rather than an empty box.</summary>
public interface IGlyphCoverage
{
    bool Covers(int codePoint);
}
