/*
 * Fills the module page from either an article key or a bare module kind, whose title prefix the
 * menu has already removed.
 */
namespace Orvane.Game.Menu.Encyclopedia;

/// <summary>The page of a module kind, or of an article about modules.</summary>
public sealed class EncyclopediaModDesc : Component
{
    public const string EmptyUnstable = "empty_modUnstable";

    public static readonly string[] Articles =
        ["Encyclopedia/About_modules", "Encyclopedia/About_unstable_modules", "Encyclopedia/About_modules_gain", "Encyclopedia/About_modules_combo"];

    public ModulePresenterInShop modImage = null!;
    public UiLabel title = null!;
    public UiLabel desc = null!;

    public void Init(string key)
    {
        // Articles have no module to picture, so they share one placeholder image and take their
        // text from the key plus the description suffix.
        if (Articles.Contains(key))
        {
            modImage.Init(EmptyUnstable, true, 0, "0", -1);
            title.Text = Localization.Get(key);
            desc.Text = "   " + EncyclopediaText.Indented(key + EncyclopediaText.DescSuffix);
            return;
        }

        modImage.Init(key, true, 0, "0", -1);
        // The first article's title serves as the general heading, followed by the kind's name
        // between colour tags.
        title.Text = Localization.Get(Articles[0]) + " [78fff7]" + Localization.Get(EncyclopediaHolder.ModulePrefix + key) + "[-]";
        desc.Text = Localization.Get("Modules/module_description_" + key) + "\n" + EncyclopediaText.Plain("Modules/module_advanced_description_" + key);
    }
}
