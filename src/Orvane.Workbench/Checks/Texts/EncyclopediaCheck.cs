using Orvane.Game.Menu.Encyclopedia;

namespace Orvane.Workbench.Checks.Texts;

/// <summary>
/// Every entry that the game can open has its line in the encyclopedia, or its badge could never be read; and every line
/// has a title, a text and a picture for its page.
/// </summary>
public sealed class EncyclopediaCheck : ContentCheck
{
    public override IEnumerable<string> Faults()
    {
        var keys = EncyclopediaContents.AllKeys.ToList();
        var lineless = EncyclopediaContents.OpenableEntries.Distinct().Except(keys).Select(entry => $"encyclopedia: \"{entry}\" can be opened but has no line");
        var twice = keys.GroupBy(key => key).Where(same => same.Count() > 1).Select(same => $"encyclopedia: \"{same.Key}\" has two lines");
        var sprites = SpriteAtlas.Index(Path.Combine(Assets.ContentFolder, "sprites")).Keys.ToHashSet();
        return lineless.Concat(twice).Concat(keys.SelectMany(key => PageFaults(key, sprites)));
    }

    private static IEnumerable<string> PageFaults(string key, HashSet<string> sprites)
    {
        var (terms, picture) = Page(key);
        foreach (var term in terms.Where(term => Localization.Get(term) == ""))
        {
            yield return $"text/en.json: \"{term}\" is missing, for the encyclopedia's page of \"{key}\"";
        }

        if (!sprites.Contains(picture) && !Portraits.Has(picture))
        {
            yield return $"encyclopedia: the page of \"{key}\" has no picture \"{picture}\"";
        }
    }

    // The terms that a page reads, and the picture it shows, by the rules of its view.
    private static (string[] Terms, string Picture) Page(string key)
    {
        const string Desc = EncyclopediaText.DescSuffix;
        if (key.StartsWith(EncyclopediaHolder.ModulePrefix, StringComparison.Ordinal))
        {
            var kind = key[EncyclopediaHolder.ModulePrefix.Length..];
            return ([key, "Modules/module_description_" + kind, "Modules/module_advanced_description_" + kind], kind);
        }

        if (EncyclopediaModDesc.Articles.Contains(key))
        {
            return ([key, key + Desc], ModImageFiller.GetStableModName(EncyclopediaModDesc.EmptyUnstable));
        }

        if (key == EncyclopediaTowerDesc.Battery)
        {
            return ([key, "Encyclopedia/About_battery_desc"], "battery_icon");
        }

        if (key.StartsWith(EncyclopediaTowerDesc.ElementPrefix, StringComparison.Ordinal))
        {
            return ([key, key + Desc], key[EncyclopediaTowerDesc.ElementPrefix.Length..] + "_element_icon");
        }

        if (key.StartsWith(EncyclopediaHolder.TowerPrefix, StringComparison.Ordinal))
        {
            return ([key, key + Desc], key[EncyclopediaHolder.TowerPrefix.Length..]);
        }

        return ([key, key + Desc], EncyclopediaEnemiesDesc.PictureOf(key));
    }
}
