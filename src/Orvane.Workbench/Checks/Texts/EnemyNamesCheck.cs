using Orvane.Game.Menu.Options;

namespace Orvane.Workbench.Checks.Texts;

/// <summary>
/// An enemy goes by one name. In English the encyclopedia calls each kind what its model is called, as the docs, the
/// waves and the balancing notes do; and no language gives two kinds the same name, or the player could not tell them
/// apart on the page.
/// </summary>
public sealed class EnemyNamesCheck : ContentCheck
{
    public override IEnumerable<string> Faults()
    {
        var models = Enum.GetValues<ModelEnum>().Where(kind => kind != ModelEnum.None).ToDictionary(kind => kind, kind => UnitModels.Of(kind).Model.Name);
        return SettingsPanel.Languages.SelectMany(language => FaultsOf(language.Code, Localization.Terms(language.Code), models));
    }

    /// <summary>Where one language names a kind otherwise than its model, in English, or gives one name to two kinds.</summary>
    public static IEnumerable<string> FaultsOf(string code, IReadOnlyDictionary<string, string> terms, IReadOnlyDictionary<ModelEnum, string> models)
    {
        var file = $"text/{code}.json";
        // A missing name is the languages check's to report.
        var names = models.Keys.Order()
            .Select(kind => (Kind: kind, Key: EncyclopediaHolder.UnitPrefix + kind, Name: terms.GetValueOrDefault(EncyclopediaHolder.UnitPrefix + kind, "").Trim()))
            .Where(entry => entry.Name != "")
            .ToList();
        if (code == Localization.DefaultLanguage)
        {
            foreach (var (kind, key, name) in names.Where(entry => entry.Name != models[entry.Kind]))
            {
                yield return $"{file}: \"{key}\" is \"{name}\", where the model of {kind} is \"{models[kind]}\"";
            }
        }

        foreach (var same in names.GroupBy(entry => entry.Name, StringComparer.OrdinalIgnoreCase).Where(same => same.Count() > 1))
        {
            yield return $"{file}: {string.Join(", ", same.Select(entry => entry.Kind))} are all called \"{same.Key}\"";
        }
    }
}
