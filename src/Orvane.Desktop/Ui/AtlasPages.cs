/*
 * Packs pictures into shared square textures and tells callers where each one lies. Add surrounds
 * the pixels with a border, has Allocate find room on a shelf, and uploads them. Single pictures
 * are not released: Clear unloads every texture at once and raises Cleared, at which holders of
 * regions must forget them.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Orvane.Desktop.Ui;

/// <summary>Textures that pictures are packed into, shelf by shelf. Sprites and glyphs share them, so a screen is few draw calls.</summary>
public sealed class AtlasPages : IDisposable
{
    private const int Side = 2048;
    /// <summary>
    /// Eight full pages, counted in texels. Going over it stops nothing here; it only turns
    /// IsOverBudget true, and calling Clear is up to the user of the pages.
    /// </summary>
    private const long Budget = 8L * Side * Side;

    private readonly List<Texture2D> textures = [];
    private readonly List<Shelf> shelves = [];
    private Texture2D page;
    /// <summary>
    /// Starts out as full, so the first shelf opens a page.
    /// </summary>
    private int pageUsed = Side;
    private long texels;

    /// <summary>Every region that was handed out is gone.</summary>
    public event Action? Cleared;

    public bool IsOverBudget => texels > Budget;

    /// <summary>Stores premultiplied RGBA pixels, top row first.</summary>
    public AtlasRegion Add(ReadOnlySpan<byte> pixels, int width, int height)
    {
        // The 2 is a border of one pixel on each side, which the returned coordinates leave out.
        var (texture, x, y) = Allocate(width + 2, height + 2);
        Raylib.UpdateTextureRec(texture, new Rectangle(x, y, width + 2, height + 2), Pad(pixels, width, height));
        var size = new Vector2(texture.Width, texture.Height);
        return new AtlasRegion(texture, new Vector2(x + 1, y + 1) / size, new Vector2(x + 1 + width, y + 1 + height) / size, IsOpaque(pixels));
    }

    private static bool IsOpaque(ReadOnlySpan<byte> pixels)
    {
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
        {
            if (pixels[alpha] != byte.MaxValue)
            {
                return false;
            }
        }

        return true;
    }

    public void Clear()
    {
        textures.ForEach(Raylib.UnloadTexture);
        textures.Clear();
        shelves.Clear();
        (pageUsed, texels) = (Side, 0);
        // Raised after the reset, so handlers find the pages already empty.
        Cleared?.Invoke();
    }

    public void Dispose() => Clear();

    // Repeating the outermost pixels keeps filtering from fading a picture's edge or mixing in its neighbour.
    private static uint[] Pad(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var source = MemoryMarshal.Cast<byte, uint>(pixels);
        var padded = new uint[(width + 2) * (height + 2)];
        for (var y = 0; y < height + 2; y++)
        {
            var row = padded.AsSpan(y * (width + 2), width + 2);
            // The clamp repeats the first and last rows: a height of 3 reads source rows 0, 0, 1,
            // 2, 2.
            source.Slice(Math.Clamp(y - 1, 0, height - 1) * width, width).CopyTo(row[1..]);
            (row[0], row[^1]) = (row[1], row[^2]);
        }

        return padded;
    }

    private (Texture2D Texture, int X, int Y) Allocate(int width, int height)
    {
        // Anything above 1024 by 512, border included, gets a texture of its own and no shelf.
        if (width > Side / 2 || height > Side / 4)
        {
            return (NewTexture(width, height), 0, 0);
        }

        // The upper limit keeps low pictures from wasting high shelves: one 20 high accepts
        // shelves from 20 to 32.
        var shelf = shelves.Find(open => open.Height >= height && open.Height <= height * 1.4f + 4 && open.Used + width <= Side);
        if (shelf == null)
        {
            if (pageUsed + height > Side)
            {
                (page, pageUsed) = (NewTexture(Side, Side), 0);
            }

            shelves.Add(shelf = new Shelf(page, pageUsed, height));
            pageUsed += height;
        }

        shelf.Used += width;
        return (shelf.Page, shelf.Used - width, shelf.Top);
    }

    private unsafe Texture2D NewTexture(int width, int height)
    {
        const PixelFormat format = PixelFormat.UncompressedR8G8B8A8;
        // Created without pixels; Add uploads each picture into its part.
        var id = Rlgl.LoadTexture(null, width, height, format, 1);
        var texture = new Texture2D { Id = id, Width = width, Height = height, Mipmaps = 1, Format = format };
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        textures.Add(texture);
        texels += width * height;
        return texture;
    }

    private sealed record Shelf(Texture2D Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
