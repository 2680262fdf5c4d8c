/*
 * Draws each indexed sprite once at a small size and compares the index's keys with the sprite
 * names that the modules ask for. Inspect returns null for a good file, which OfType then drops.
 */
namespace Orvane.Workbench.Checks.Media;

/// <summary>Every sprite can be read and shows something, and every module has its icon.</summary>
public sealed class SpritesCheck : ContentCheck
{
    public override IEnumerable<string> Faults()
    {
        var files = SpriteAtlas.Index(Path.Combine(Assets.ContentFolder, "sprites"));
        var iconless = GameDatabase.Link.MyModules.Select(module => module.SpriteName).Distinct().Except(files.Keys);
        return files.Values.Select(Inspect).OfType<string>().Concat(iconless.Select(kind => $"sprites/modules/{kind}.svg is missing"));
    }

    private static string? Inspect(string path)
    {
        try
        {
            using var drawing = new SpriteDrawing(path);
            // One non-zero byte in the raster counts as a picture.
            return drawing.Rasterise(32, 32).AsSpan().ContainsAnyExcept((byte)0) ? null : $"{path}: it draws nothing";
        }
        catch (Exception error) when (error is InvalidDataException or FormatException or System.Xml.XmlException)
        {
            // Only these three kinds of error become a message; another would end the whole check.
            return $"{path}: {error.Message}";
        }
    }
}
