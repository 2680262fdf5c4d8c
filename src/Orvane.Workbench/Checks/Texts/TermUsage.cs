using System.Text.RegularExpressions;

namespace Orvane.Workbench.Checks.Texts;

/// <summary>
/// Which terms the game's code and content ask for. A term is asked for when it stands whole in a string; when an
/// interpolated string builds it around holes; when a string ending in a slash or an underscore is followed by a name
/// that the code or the data know (an enum member, a tower type, a number, in any case); or when a whole string is
/// followed by a suffix that the code spells out, such as "_desc".
/// </summary>
public sealed partial class TermUsage
{
    private const int ShortestPart = 4;

    private readonly HashSet<string> strings = new(StringComparer.Ordinal);
    private readonly HashSet<string> names = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<Regex> built = [];
    private readonly List<string> prefixes = [];
    private readonly List<string> suffixes = [];

    /// <summary>Reads C# sources and content files, each by its name and its text.</summary>
    public TermUsage(IEnumerable<(string Name, string Text)> files)
    {
        foreach (var (name, text) in files)
        {
            foreach (Match literal in Literal().Matches(text))
            {
                var value = literal.Groups["value"].Value;
                var holes = name.EndsWith(".cs", StringComparison.Ordinal) && literal.Groups["interpolated"].Success ? Hole().Split(value) : [value];
                if (holes.Length == 1)
                {
                    strings.Add(value);
                }
                else if (holes.Sum(part => part.Length) >= ShortestPart)
                {
                    built.Add(new Regex("^" + string.Join("[A-Za-z0-9_]+", holes.Select(Regex.Escape)) + "$", RegexOptions.CultureInvariant));
                }
            }

            names.UnionWith(Name().Matches(text).Select(match => match.Value));
        }

        prefixes.AddRange(strings.Where(value => value.Length >= ShortestPart && (value.EndsWith('/') || value.EndsWith('_'))));
        suffixes.AddRange(strings.Where(value => value.Length >= 3 && value.StartsWith('_') && Name().IsMatch(value)));
    }

    /// <summary>The sources of the game and its content, beside the workbench's own, from the folder that holds the solution.</summary>
    public static TermUsage OfGame(string root)
    {
        var code = Directory.GetFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}Orvane.Workbench{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
                && !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal));
        var content = Directory.GetFiles(Path.Combine(root, "content"), "*.*", SearchOption.AllDirectories)
            .Where(path => path.EndsWith(".json", StringComparison.Ordinal) || path.EndsWith(".txt", StringComparison.Ordinal))
            .Where(path => Path.GetFileName(Path.GetDirectoryName(path)) != "text");
        return new TermUsage(code.Concat(content).Order(StringComparer.Ordinal).Select(path => (Path.GetFileName(path), File.ReadAllText(path))));
    }

    /// <summary>The folder above the running program that holds the solution; none in a build outside the sources.</summary>
    public static string? SourceRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Orvane.slnx")))
            {
                return folder.FullName;
            }
        }

        return null;
    }

    public bool Uses(string term) =>
        strings.Contains(term)
        || built.Any(pattern => pattern.IsMatch(term))
        || prefixes.Any(prefix => term.StartsWith(prefix, StringComparison.Ordinal) && Known(term[prefix.Length..]))
        || suffixes.Any(suffix => term.EndsWith(suffix, StringComparison.Ordinal) && strings.Contains(term[..^suffix.Length]));

    private bool Known(string rest) =>
        rest.Length > 0 && (names.Contains(rest) || rest.All(char.IsAsciiDigit)
            || suffixes.Any(suffix => rest.EndsWith(suffix, StringComparison.Ordinal) && names.Contains(rest[..^suffix.Length])));

    [GeneratedRegex(@"(?<interpolated>\$)?""(?<value>(?:[^""\\\n]|\\.)*)""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"\{[^{}]*\}")]
    private static partial Regex Hole();

    [GeneratedRegex("[A-Za-z_][A-Za-z0-9_]*")]
    private static partial Regex Name();
}
