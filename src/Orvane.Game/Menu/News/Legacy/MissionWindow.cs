/*
 * Fills and shows a mission's details, then runs the caller's action when a start button is
 * pressed. On its first frame the window broadcasts itself, so that listeners can get hold of it,
 * and then hides. SetMission writes every label, picks the normal or endless layout and stores the
 * action; the start and restart buttons call that action and close the window. The endless mode's
 * progress lives in Settings under INFINITY_TAG, which SetMission reads and a restart sets to
 * zero.
 */
using System.Globalization;
using Orvane.Game.Services.Legacy;

namespace Orvane.Game.Menu.News.Legacy;

/// <summary>
/// The earlier menu's mission details: number, waves, the four elements' counts and the stars, with a start button and,
/// in the endless mode, a second one that starts again from the first wave.
/// </summary>
public sealed class MissionWindow : Component
{
    public const string InitWindowEvent = "init_window";
    public const string ShowPlotAgainEvent = "show_plot_again";
    public const string WhiteStar = "mm_white_star";
    public const string BlueStar = "mm_blue_star";
    public const string Endless = "∞";

    public SceneObject DialogButton = null!;
    public SceneObject SecondButton = null!;
    public UiLabel levelLabel = null!;
    public UiLabel wavesLabel = null!;
    public UiLabel airCount = null!;
    public UiLabel waterCount = null!;
    public UiLabel earthCount = null!;
    public UiLabel fireCount = null!;
    public UiLabel firstButtonLabel = null!;
    public UiSprite[] stars = [];
    public UiWidget bgTexture = null!;
    public Action? onClick;
    public int levelToShow;

    public void SetMission(string lvl, int starsCount, int wavesCount, int airCount, int waterCount, int earthCount, int fireCount, Action act, bool isInfinity)
    {
        // Text that is not a whole number gives 0; this number is what OnShowPlotAgainClick sends.
        levelToShow = int.TryParse(lvl, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level) ? level : 0;
        SceneObject.SetActive(true);
        levelLabel.Text = Localization.Get("level") + " " + (isInfinity ? Endless : lvl);
        wavesLabel.Text = Localization.Get("waves_count") + " " + Count(wavesCount, isInfinity);
        DialogButton.SetActive(!isInfinity);
        for (var i = 0; i < stars.Length; i++)
        {
            // With three stars and a starsCount of 2, the first two get WhiteStar and the last
            // BlueStar. In the endless mode they are all hidden.
            stars[i].SpriteName = i < starsCount ? WhiteStar : BlueStar;
            stars[i].SceneObject.SetActive(!isInfinity);
        }

        // The parameters have the same names as the label fields, so the fields need "this".
        this.airCount.Text = "-  " + Count(airCount, isInfinity);
        this.waterCount.Text = "-  " + Count(waterCount, isInfinity);
        this.earthCount.Text = "-  " + Count(earthCount, isInfinity);
        this.fireCount.Text = "-  " + Count(fireCount, isInfinity);

        var reached = Settings.GetInt(GameServicesScript.INFINITY_TAG);
        // From 5 on, the first button shows progress rounded down to a multiple of five by integer
        // division: 7 gives 5 and 13 gives 10. Below 5 there is no restart button, and the
        // background is 100 units shorter.
        if (isInfinity && reached > 4)
        {
            firstButtonLabel.Text = Localization.Get("start_button") + "(" + (reached / 5 * 5).ToString(CultureInfo.InvariantCulture) + ")";
            SecondButton.SetActive(true);
            bgTexture.Size = bgTexture.Size with { Y = 600 };
        }
        else
        {
            firstButtonLabel.Text = Localization.Get("start_button");
            SecondButton.SetActive(false);
            bgTexture.Size = bgTexture.Size with { Y = 500 };
        }

        onClick = act;
    }

    public void OnStartButtonClick()
    {
        // Before SetMission has supplied an action, a press does nothing and the window stays
        // open.
        if (onClick is { } start)
        {
            start();
            Hide();
        }
    }

    /// <summary>The endless mode from its first wave again.</summary>
    public void OnRestartClick()
    {
        if (onClick is { } start)
        {
            // The zero is stored before the action runs, so an action that reads this key starts
            // from it.
            Settings.SetInt(GameServicesScript.INFINITY_TAG, 0);
            Settings.Flush();
            start();
            Hide();
        }
    }

    public void OnShowPlotAgainClick() => Messenger<int>.Broadcast(ShowPlotAgainEvent, levelToShow, MessengerMode.DONT_REQUIRE_LISTENER);

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnFirstFrame()
    {
        Messenger<MissionWindow>.Broadcast(InitWindowEvent, this, MessengerMode.DONT_REQUIRE_LISTENER);
        // Comes after the broadcast, so a window that a listener opens during it is hidden again.
        Hide();
    }

    private static string Count(int count, bool endless) => endless ? Endless : count.ToString(CultureInfo.InvariantCulture);
}
