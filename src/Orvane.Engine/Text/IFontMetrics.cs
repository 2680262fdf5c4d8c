namespace Orvane.Engine.Text;

/// <summary>All that laying out a text needs to know of the font.</summary>
public interface IFontMetrics
{
    /// <summary>How far the pen moves after a character, as a share of the font size.</summary>
    float Advance(int codePoint, bool bold);
}
