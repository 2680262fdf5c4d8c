/*
 * Compares the texts of the modules up to the highest owned level with the game's data and yields
 * a line for each mismatch. Faults groups the modules by sprite name, looks up three terms for
 * each kind, then searches the advanced description for rows of five numbers and for the price. A
 * row passes when Progressions offers some series of values that Agree finds equal to it.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Orvane.Workbench.Checks.Texts;

/// <summary>Every module has its texts, and the figures that they quote for its five levels are still those of the data.</summary>
public sealed partial class ModuleTextsCheck : ContentCheck
{
    private static readonly string[] Prefixes = ["title", "description", "advanced_description"];

    public override IEnumerable<string> Faults()
    {
        var owned = GameDatabase.Link.MyModules.Where(module => module.level <= ModulePrototype.MaxOwnedLevel);
        // GroupBy keeps the order of its source, so each kind runs from its lowest level upwards,
        // as a quoted row must.
        foreach (var kind in owned.OrderBy(module => module.level).GroupBy(module => module.SpriteName))
        {
            var terms = Prefixes.Select(prefix => $"Modules/module_{prefix}_{kind.Key}").ToList();
            foreach (var term in terms.Where(term => Localization.Get(term) == ""))
            {
                yield return $"text/en.json: \"{term}\" is missing";
            }

            var text = Localization.Get(terms[^1]);
            foreach (Match row in Row().Matches(text))
            {
                // The sign stands once, after the fifth number, and scales the whole row: "5 / 10
                // / 15 / 20 / 25%" is compared as 0.05 to 0.25.
                var scale = row.Groups["percent"].Success ? 0.01f : 1;
                var quoted = row.Groups["value"].Captures
                    .Select(value => float.Parse(value.Value, CultureInfo.InvariantCulture) * scale);
                if (!Progressions([.. kind]).Any(values => Agree(values, quoted)))
                {
                    yield return $"text/en.json: \"{terms[^1]}\" quotes {row.Value}, which the data no longer has";
                }
            }

            // An AddOnCost of 0.15 must be quoted as "price: +15%"; one that rounds to 0 needs no
            // mention.
            var price = Scalar.RoundToInt(kind.First().AddOnCost * 100);
            if (price != 0 && !text.Contains($"price: +{price}%", StringComparison.Ordinal))
            {
                yield return $"text/en.json: \"{terms[^1]}\" does not give the price as +{price}%";
            }
        }
    }

    /// <summary>
    /// The tolerance absorbs float rounding, such as that of 15 * 0.01 against 0.15.
    /// </summary>
    private static bool Agree(IEnumerable<float> values, IEnumerable<float> quoted) =>
        values.Zip(quoted).All(pair => MathF.Abs(pair.First - pair.Second) < 0.0001f);

    /// <summary>Each number of a kind, level by level.</summary>
    private static IEnumerable<IEnumerable<float>> Progressions(List<ModulePrototype> levels) => levels[0] is Income
        ? [levels.Cast<Income>().Select(income => income.AddOnCost * income.IncomeVal * 60)]
        : levels[0].GetType().GetFields()
            .Where(field => field.FieldType == typeof(float) || field.FieldType == typeof(int))
            .Select(field => levels.Select(module => Convert.ToSingle(field.GetValue(module), CultureInfo.InvariantCulture)));

    [GeneratedRegex(@"(?:(?<value>[\d.]+) / ){4}(?<value>[\d.]+)(?<percent>%)?")]
    private static partial Regex Row();
}
