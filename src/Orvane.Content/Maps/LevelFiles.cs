namespace Orvane.Content.Maps;

/// <summary>
/// Makes each level file in content/levels known by its name, "Level_1" for Level_1.txt; each is read at its first use,
/// from the content folder of that time.
/// </summary>
public sealed class LevelFiles : IResourceSet
{
    public void Register() =>
        Assets.FromContent(() =>
        {
            foreach (var file in LevelText.Files())
            {
                Assets.RegisterFromContent(Path.GetFileNameWithoutExtension(file), () => LevelText.Load(file));
            }
        });

    /// <summary>Where the level of that name is read from.</summary>
    public static string PathOf(string name) => Path.Combine(Assets.ContentFolder, "levels", name + ".txt");

    /// <summary>The level of that name.</summary>
    /// <exception cref="ContentException">The file is missing, or cannot be read: the message names the file, and the line of a fault in it.</exception>
    public static LevelData Read(string name)
    {
        try
        {
            return Assets.Find<LevelData>(name) ?? throw Missing(name);
        }
        catch (InvalidDataException fault)
        {
            throw new ContentException(fault.Message);
        }
        catch (Exception gone) when (gone is FileNotFoundException or DirectoryNotFoundException)
        {
            // Deleted since the start, when the levels were listed.
            throw gone is FileNotFoundException { FileName: { } file } ? new ContentException($"{file}: the level file is missing") : Missing(name);
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            throw new ContentException($"{PathOf(name)}: the level file cannot be read: {unreadable.Message}");
        }
    }

    private static ContentException Missing(string name) => new($"{PathOf(name)}: the level file is missing");
}
