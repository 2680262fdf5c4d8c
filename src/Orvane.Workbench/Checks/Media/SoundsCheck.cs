using System.Reflection;
using System.Text.RegularExpressions;
using Orvane.Workbench.Checks.Texts;

namespace Orvane.Workbench.Checks.Media;

/// <summary>
/// Every clip that the code or the data play exists, and every clip is a sound of its own: no two share a name, and
/// no two sound alike. A name is asked for by a clip-name constant, by an effect's sound, or by a literal handed to
/// the audio manager, a looping sound or a sound message in the sources.
/// </summary>
public sealed partial class SoundsCheck : ContentCheck
{
    // Two clips whose band levels, moment by moment, agree this closely are heard as one sound. Distinct impacts share
    // a sudden start and a decay, and reach about 0.93.
    private const float AlikeAbove = 0.95f;

    public override IEnumerable<string> Faults()
    {
        var clips = SoundLibrary.Clips;
        foreach (var twice in clips.GroupBy(clip => clip.Name).Where(group => group.Count() > 1))
        {
            yield return $"the clip \"{twice.Key}\" is made {twice.Count()} times";
        }

        var names = clips.Select(clip => clip.Name).ToHashSet(StringComparer.Ordinal);
        foreach (var (name, where) in Wanted().Where(wanted => !names.Contains(wanted.Name)).DistinctBy(wanted => wanted.Name))
        {
            yield return $"{where} plays \"{name}\", which no clip has";
        }

        foreach (var fault in Alike(clips))
        {
            yield return fault;
        }
    }

    /// <summary>The names the game plays, each with where it is asked for.</summary>
    public static IEnumerable<(string Name, string Where)> Wanted()
    {
        foreach (var field in ClipConstants())
        {
            yield return ((string)field.GetRawConstantValue()!, $"{field.DeclaringType!.Name}.{field.Name}");
        }

        var book = EffectBook.OfAllSets();
        foreach (var dictionary in new[] { book.Muzzles, book.Impacts, book.Projectiles, book.Specials })
        {
            foreach (var effect in dictionary.Effects.Where(effect => effect.Sound.Length > 0))
            {
                yield return (effect.Sound, $"the effect {dictionary.AssetName} ({effect.MyKey})");
            }
        }

        if (TermUsage.SourceRoot() is not { } root)
        {
            yield break;
        }

        var sources = Directory.GetFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal));
        foreach (var path in sources.Order(StringComparer.Ordinal))
        {
            foreach (Match call in PlayCall().Matches(File.ReadAllText(path)))
            {
                yield return (call.Groups["name"].Value, Path.GetRelativePath(root, path));
            }
        }
    }

    /// <summary>Constant strings that name clips: all of the audio manager's but its setting keys, and any other whose name ends in sound or music (a name ending in clip may be an animation's).</summary>
    private static IEnumerable<FieldInfo> ClipConstants() =>
        new[] { typeof(AudioManager).Assembly, typeof(SoundLibrary).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type != typeof(GameEvents))
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Where(field => field.DeclaringType == typeof(AudioManager)
                ? !field.Name.EndsWith("PREFS_ENABLE", StringComparison.Ordinal)
                : ClipField().IsMatch(field.Name));

    /// <summary>Pairs of clips that a listener could not tell apart.</summary>
    public static IEnumerable<string> Alike(IReadOnlyList<AudioClip> clips)
    {
        var prints = clips.Select(clip => (clip.Name, Print: Fingerprint(clip.Prepare().Result, clip.Channels))).ToList();
        for (var i = 0; i < prints.Count; i++)
        {
            for (var j = i + 1; j < prints.Count; j++)
            {
                if (Similarity(prints[i].Print, prints[j].Print) is var likeness && likeness > AlikeAbove)
                {
                    yield return $"\"{prints[i].Name}\" and \"{prints[j].Name}\" sound alike ({likeness:0.000})";
                }
            }
        }
    }

    /// <summary>The energy in each band of a spectrogram, frame by frame, over the first two seconds.</summary>
    private static float[] Fingerprint(float[] samples, int channels)
    {
        var mono = channels == 1 ? samples : [.. samples.Where((_, i) => i % channels == 0)];
        var picture = Spectrogram.Of(mono[..Math.Min(mono.Length, AudioClip.SampleRate * 2)]);
        return [.. picture.SelectMany(frame => frame).Select(level => level - Spectrogram.Floor)];
    }

    /// <summary>The correlation of two fingerprints, the shorter padded with silence.</summary>
    private static float Similarity(float[] a, float[] b)
    {
        var length = Math.Max(a.Length, b.Length);
        double meanA = a.Sum() / (double)length, meanB = b.Sum() / (double)length;
        double dot = 0, aa = 0, bb = 0;
        for (var i = 0; i < length; i++)
        {
            double x = (i < a.Length ? a[i] : 0) - meanA, y = (i < b.Length ? b[i] : 0) - meanB;
            dot += x * y;
            aa += x * x;
            bb += y * y;
        }

        return aa == 0 || bb == 0 ? 0 : (float)(dot / Math.Sqrt(aa * bb));
    }

    [GeneratedRegex(@"(?:AudioManager\.(?:Play|Loop|Music)\(|LoopSound[^;\n]*?new[^(;\n]*\(|Announce\(GameEvents\.Play\w*,)\s*""(?<name>[^""\n]+)""")]
    private static partial Regex PlayCall();

    [GeneratedRegex("(Sound|Music)$|^(Music|Sound)_")]
    private static partial Regex ClipField();
}
