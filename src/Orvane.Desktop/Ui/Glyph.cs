namespace Orvane.Desktop.Ui;

/// <summary>The white picture of a character.</summary>
/// <param name="Region">Where it is kept.</param>
/// <param name="Offset">From the pen to its top left corner, in pixels, y down.</param>
/// <param name="Size">In pixels.</param>
public readonly record struct Glyph(AtlasRegion Region, Vector2 Offset, Vector2 Size);
