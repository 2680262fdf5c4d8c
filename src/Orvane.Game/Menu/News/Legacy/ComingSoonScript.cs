using System.Globalization;

namespace Orvane.Game.Menu.News.Legacy;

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
