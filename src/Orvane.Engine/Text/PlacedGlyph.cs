namespace Orvane.Engine.Text;

/// <summary>A character of a laid-out text.</summary>
/// <param name="CodePoint">The character.</param>
/// <param name="Pen">Where it starts on its baseline, from the top left corner of the text, y down.</param>
/// <param name="Color">The colour that markup gave it, if any.</param>
public readonly record struct PlacedGlyph(int CodePoint, Vector2 Pen, Color? Color);
