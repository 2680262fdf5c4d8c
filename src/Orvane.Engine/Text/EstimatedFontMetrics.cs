namespace Orvane.Engine.Text;

/// <summary>Typical character widths, for a host that has no fonts.</summary>
public sealed class EstimatedFontMetrics : IFontMetrics
{
    public float Advance(int codePoint, bool bold) => codePoint switch
    {
        ' ' or 'i' or 'l' or 'I' or '.' or ',' or ':' or '!' or '\'' => 0.26f,
        >= 0x2E80 => 1f,
        _ => bold ? 0.58f : 0.55f,
    };
}
