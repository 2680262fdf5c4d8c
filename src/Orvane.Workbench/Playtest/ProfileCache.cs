using System.Globalization;
using System.Security.Cryptography;

namespace Orvane.Workbench.Playtest;

/// <summary>
/// The profiles that campaign runs had after each mission, so that a run which starts later need not play the missions
/// before it again. An entry is keyed by the seed, the mode, the mission and a hash of everything that decides how a
/// mission plays: the content and the game's own assemblies. Any change to either makes a new key, so an entry is never
/// stale; old ones are only left behind.
/// </summary>
public sealed class ProfileCache(string folder)
{
    private static readonly Lazy<string> BuildHash = new(HashBuild);

    /// <summary>The cache under the build's artifacts folder, or the temporary folder when the build lies elsewhere.</summary>
    public static ProfileCache Default { get; } = new(Path.Combine(ArtifactsFolder(), "playtest", "campaign"));

    public string Folder => Path.Combine(folder, BuildHash.Value);

    public SavedProfile? Find(int seed, bool hard, int mission)
    {
        var file = FileOf(seed, hard, mission);
        try
        {
            return File.Exists(file) ? SavedProfile.FromJson(File.ReadAllText(file)) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Keeps a profile; a cache that cannot be written only costs time later.</summary>
    public void Keep(int seed, bool hard, int mission, SavedProfile profile)
    {
        var file = FileOf(seed, hard, mission);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            var part = file + ".part";
            File.WriteAllText(part, profile.ToJson());
            File.Move(part, file, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The playtest's cache could not be written: {error.Message}");
        }
    }

    private string FileOf(int seed, bool hard, int mission) =>
        Path.Combine(Folder, $"seed-{seed.ToString(CultureInfo.InvariantCulture)}", $"{(hard ? "hard" : "normal")}-{mission.ToString(CultureInfo.InvariantCulture)}.json");

    private static string ArtifactsFolder()
    {
        for (var at = new DirectoryInfo(AppContext.BaseDirectory); at is not null; at = at.Parent)
        {
            if (at.Name == "artifacts")
            {
                return at.FullName;
            }
        }

        return Path.Combine(Path.GetTempPath(), "orvane-artifacts");
    }

    private static string HashBuild()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var content = new DirectoryInfo(Assets.ContentFolder);
        foreach (var file in content.EnumerateFiles("*", SearchOption.AllDirectories).OrderBy(file => file.FullName, StringComparer.Ordinal))
        {
            hash.AppendData(System.Text.Encoding.UTF8.GetBytes(Path.GetRelativePath(content.FullName, file.FullName) + "\n"));
            hash.AppendData(File.ReadAllBytes(file.FullName));
        }

        foreach (var assembly in new[] { typeof(World), typeof(DataHolder), typeof(GameSetup), typeof(ProfileCache) }.Select(type => type.Assembly.Location))
        {
            hash.AppendData(File.ReadAllBytes(assembly));
        }

        return Convert.ToHexString(hash.GetHashAndReset())[..16].ToLowerInvariant();
    }
}
