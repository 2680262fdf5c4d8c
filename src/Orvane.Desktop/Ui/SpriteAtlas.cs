namespace Orvane.Desktop.Ui;

/// <summary>Sprites by name, each rasterised when it is first wanted and at the very size at which it is shown.</summary>
public sealed class SpriteAtlas : IDisposable
{
    private const int LargestSide = 3072;

    // A sprite whose size is being tweened would otherwise leave a picture behind in every frame.
    private const int ExactSizesEach = 12;

    private readonly AtlasPages pages;
    private readonly Dictionary<string, string> files;
    private readonly Dictionary<string, SpriteDrawing?> drawings = [];
    private readonly Dictionary<(string Name, int Width, int Height), AtlasRegion?> regions = [];
    private readonly Dictionary<string, int> sizeCounts = [];
    private readonly Dictionary<Texture, AtlasRegion> painted = [];
    private readonly List<Func<string, int, byte[]?>> sources = [];
    private readonly HashSet<string> missing = [];

    public SpriteAtlas(AtlasPages pages, string folder)
    {
        this.pages = pages;
        files = Index(folder);
        pages.Cleared += () =>
        {
            regions.Clear();
            sizeCounts.Clear();
            painted.Clear();
        };
    }

    /// <summary>The SVG files in and below a folder, by sprite name.</summary>
    public static Dictionary<string, string> Index(string folder)
    {
        var files = new Dictionary<string, string>();
        foreach (var path in Directory.EnumerateFiles(folder, "*.svg", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(path);
            if (!files.TryAdd(name, path))
            {
                Log.Error($"{path}: the sprite \"{name}\" is already drawn by {files[name]}.");
            }
        }

        return files;
    }

    /// <summary>Adds a maker of square pictures (name and side to premultiplied RGBA, top row first) for names that have no file.</summary>
    public void AddSource(Func<string, int, byte[]?> source) => sources.Add(source);

    /// <summary>Null for a name that has no file.</summary>
    public SpriteDrawing? Drawing(string name)
    {
        if (!drawings.TryGetValue(name, out var drawing))
        {
            // Remembered as absent first, so that a broken file is reported once.
            drawings[name] = null;
            drawings[name] = drawing = Load(name);
        }

        return drawing;
    }

    public AtlasRegion? Find(string name, int width, int height)
    {
        (width, height) = (Math.Clamp(width, 1, LargestSide), Math.Clamp(height, 1, LargestSide));
        if (regions.TryGetValue((name, width, height), out var region))
        {
            return region;
        }

        var count = sizeCounts[name] = sizeCounts.GetValueOrDefault(name) + 1;
        var (coarseWidth, coarseHeight) = (Coarse(width), Coarse(height));
        return regions[(name, width, height)] = count > ExactSizesEach && (coarseWidth, coarseHeight) != (width, height)
            ? Find(name, coarseWidth, coarseHeight)
            : Rasterise(name, width, height);
    }

    /// <summary>An effect's texture, for lines and particles in the UI.</summary>
    public AtlasRegion Find(Texture texture)
    {
        if (!painted.TryGetValue(texture, out var region))
        {
            var pixels = new byte[texture.Width * texture.Height * 4];
            for (var i = 0; i < pixels.Length / 4; i++)
            {
                var color = texture.ColorAt((i % texture.Width + 0.5f) / texture.Width, (i / texture.Width + 0.5f) / texture.Height);
                var premultiplied = Vector4.Clamp((color * color.A).ToVector4(), Vector4.Zero, Vector4.One) * 255;
                for (var channel = 0; channel < 4; channel++)
                {
                    pixels[i * 4 + channel] = (byte)premultiplied[channel];
                }
            }

            painted[texture] = region = pages.Add(pixels, texture.Width, texture.Height);
        }

        return region;
    }

    public void Dispose()
    {
        foreach (var drawing in drawings.Values)
        {
            drawing?.Dispose();
        }
    }

    private static int Coarse(int side) => Math.Min((int)BitOperations.RoundUpToPowerOf2((uint)side), LargestSide);

    private SpriteDrawing? Load(string name)
    {
        SpriteDrawing? drawing = null;
        if (files.TryGetValue(name, out var path))
        {
            Log.Guard(() => drawing = new SpriteDrawing(path));
        }

        return drawing;
    }

    private AtlasRegion? Rasterise(string name, int width, int height)
    {
        if (Drawing(name) is { } drawing)
        {
            return pages.Add(drawing.Rasterise(width, height), width, height);
        }

        var side = Math.Max(width, height);
        foreach (var source in sources)
        {
            if (source(name, side) is { } pixels)
            {
                return pages.Add(pixels, side, side);
            }
        }

        if (missing.Add(name))
        {
            Log.Warning($"There is no sprite named \"{name}\".");
        }

        return null;
    }
}
