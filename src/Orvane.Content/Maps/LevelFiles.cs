namespace Orvane.Content.Maps;

/// <summary>Makes each level file in content/levels known by its name, "Level_1" for Level_1.txt; each is read at its first use.</summary>
public sealed class LevelFiles : IResourceSet
{
    public void Register()
    {
        foreach (var file in LevelText.Files())
        {
            Assets.Register(Path.GetFileNameWithoutExtension(file), () => LevelText.Load(file));
        }
    }

    /// <summary>Every level that can be read. One that cannot is logged and left out, so the others still play.</summary>
    public static List<LevelData> Readable()
    {
        List<LevelData> levels = [];
        foreach (var name in Assets.Names<LevelData>())
        {
            try
            {
                levels.Add(Assets.Load<LevelData>(name));
            }
            catch (ContentException fault)
            {
                Log.Error(fault.Message);
            }
        }

        return levels;
    }
}
