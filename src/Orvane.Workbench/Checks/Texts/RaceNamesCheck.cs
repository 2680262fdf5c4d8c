using System.Text.RegularExpressions;
using Orvane.Game.Menu.Options;

namespace Orvane.Workbench.Checks.Texts;

/// <summary>
/// The player knows the three races by their peoples' names, as the planet window gives them; the names that the code
/// uses for them (Terran, Zerg, Protoss, in any script a language writes them in) never reach a text.
/// </summary>
public sealed partial class RaceNamesCheck : ContentCheck
{
    public override IEnumerable<string> Faults()
    {
        foreach (var (code, _) in SettingsPanel.Languages)
        {
            foreach (var fault in FaultsOf(code, Localization.Terms(code)))
            {
                yield return fault;
            }
        }
    }

    public static IEnumerable<string> FaultsOf(string code, IReadOnlyDictionary<string, string> terms) =>
        terms.OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Where(pair => CodeName().Match(pair.Value) is { Success: true })
            .Select(pair => $"text/{code}.json: \"{pair.Key}\" says \"{CodeName().Match(pair.Value).Value}\", where the race goes by its people's name");

    [GeneratedRegex(@"(?i)\b(?:terran|zerg|protoss?|терран|зерг|протосс)|人族|虫族|神族|테란|저그|프로토스")]
    private static partial Regex CodeName();
}
