using System.Globalization;

namespace Orvane.Game.Menu.News;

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

/// <summary>A line of the earlier menu's news, with a mark while it is unread.</summary>
public sealed class NewsElement : Component
{
    public UiLabel titlle = null!;
    public SceneObject readChecker = null!;
    public string titlleString = "";
    public string descritprion = "";

    public void SetData(string text, bool isRead, string description)
    {
        readChecker.SetActive(!isRead);
        titlle.Text = text;
        (titlleString, descritprion) = (text, description);
    }
}

/// <summary>A countdown to a release day, once a second.</summary>
public sealed class ComingSoonScript : Component
{
    public UiLabel label = null!;
    public int day;
    public int month;
    public int year;

    private Routine? cor;

    /// <summary>The countdown's text at a moment; its parts run negative once the day has come.</summary>
    public static string Text(DateTime release, DateTime now)
    {
        var left = release - now;
        return Localization.Get("coming_soon") + "\n" + string.Create(CultureInfo.InvariantCulture, $"{left.Days}d {left.Hours}h {left.Minutes}m {left.Seconds}s");
    }

    public void Show()
    {
        SceneObject.SetActive(true);
        cor?.Stop();
        cor = StartRoutine(Tick());
    }

    public void Hide()
    {
        cor?.Stop();
        cor = null;
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy()
    {
        cor?.Stop();
        cor = null;
    }

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            label.Text = Text(new DateTime(year, month, day, 0, 0, 0, DateTimeKind.Local), Host.Clock.Now.LocalDateTime);
            yield return Wait.Seconds(1);
        }
    }
}
