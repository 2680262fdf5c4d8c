using Texture2D = Raylib_cs.Texture2D;

namespace Orvane.Desktop.Ui;

/// <summary>A picture in a texture, with premultiplied alpha.</summary>
/// <param name="Texture">The page that holds it.</param>
/// <param name="UvMin">Its top left corner.</param>
/// <param name="UvMax">Its bottom right corner.</param>
/// <param name="IsOpaque">Whether every one of its pixels is.</param>
public readonly record struct AtlasRegion(Texture2D Texture, Vector2 UvMin, Vector2 UvMax, bool IsOpaque = false)
{
    /// <summary>The texture coordinates at a share of the picture, counted from its bottom left.</summary>
    public Vector2 At(Vector2 share) => UvMin + (UvMax - UvMin) * new Vector2(share.X, 1 - share.Y);
}
