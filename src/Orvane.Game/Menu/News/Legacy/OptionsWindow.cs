namespace Orvane.Game.Menu.News.Legacy;

/// <summary>The language choice of the earlier menu. Its own key stands apart from the profile's language.</summary>
public sealed class OptionsWindow : Component
{
    public const string CurrentLanguage = "current_language";

    private static readonly Dictionary<string, string> ByButton = new()
    {
        ["EnglishButton"] = "en",
        ["KoreanButton"] = "ko",
        ["ChainiseButton"] = "zh",
        ["SpanishButton"] = "es",
        ["RussinButton"] = "ru",
        ["GermanButton"] = "de",
    };

    /// <summary>The code that the earlier menu chose from the system's language.</summary>
    public static string FromSystem(string system) => system switch
    {
        "zh" or "zh-Hans" or "zh-Hant" => "zh",
        "de" or "nl" => "de",
        "ru" => "ru",
        "es" => "es",
        _ => "en",
    };

    public void SelectLanguagePublic(SceneObject button) => Select(button.Name);

    /// <summary>A code or a button's name; anything else is ignored.</summary>
    public void Select(string text)
    {
        var code = ByButton.GetValueOrDefault(text) ?? (ByButton.ContainsValue(text) ? text : null);
        if (code is null)
        {
            return;
        }

        Localization.Language = code;
        Settings.SetString(CurrentLanguage, code);
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnCreate()
    {
        Hide();
        if (Settings.GetString(CurrentLanguage) == "")
        {
            Select(FromSystem(Host.SystemLanguage));
        }
    }
}
