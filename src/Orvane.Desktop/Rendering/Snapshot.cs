/*
 * Keeps a frame's pixels bottom row first, which lets At index them by screen point, while SavePng
 * turns the rows over.
 */
using SkiaSharp;

namespace Orvane.Desktop.Rendering;

/// <summary>The picture of a frame.</summary>
/// <param name="pixels">RGBA, bottom row first.</param>
public sealed class Snapshot(int width, int height, byte[] pixels)
{
    /// <summary>The colour at a screen point.</summary>
    public Color At(Vector2 point)
    {
        // Fractions are cut off: at a width of 100, (2.5, 3.9) starts at byte (3 * 100 + 2) * 4 =
        // 1208. An x beyond the width would land in another row.
        var first = ((int)point.Y * width + (int)point.X) * 4;
        return new Color(pixels[first] / 255f, pixels[first + 1] / 255f, pixels[first + 2] / 255f);
    }

    public void SavePng(string path)
    {
        var topDown = new byte[pixels.Length];
        for (var row = 0; row < height; row++)
        {
            pixels.AsSpan((height - 1 - row) * width * 4, width * 4).CopyTo(topDown.AsSpan(row * width * 4));
        }

        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), topDown);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        // The full path gives a bare file name a folder too.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
