namespace Orvane.Desktop.Ui;

/// <summary>A corner of a quad, in pixels from the bottom left of the window.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="Uv">Its texture coordinates.</param>
/// <param name="Ink">Its premultiplied colour; see <see cref="UiBatch.Ink"/>.</param>
internal readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Vector4 Ink);
