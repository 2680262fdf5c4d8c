/*
 * Draws the planets from the player's profile and zooms the map in and out around the planet
 * window. Init fills in progress and mode and reads the profile without a null check, so the
 * profile must exist by then; the panel manager calls it at start-up and whenever the hard level
 * is updated. Show and Hide handle only the appearance, and planet clicks leave through
 * PlanetClick.
 */
namespace Orvane.Game.Menu.Main;

/// <summary>The star map under every window: the four planets, their progress, and the switch to hard mode once it is open.</summary>
public sealed class MapPanel : Component, IPanelControl
{
    public const float timeToAnimation = 1;
    public static readonly Color HardGlow = new(1, 0, 0, 1);
    public static readonly Color NormalGlow = new(0.6627451f, 0.868955f, 0.945098f, 1);

    public UiPanel myPanel = null!;
    public List<PlanetPresenter> missions = [];
    public SceneObject? starsParticles;
    public UiWidget bg = null!;
    public UiWidget changeWorldButton = null!;
    public UiWidget? blackHole;
    public UiLabel modeLabel = null!;
    public int[,] stars = new int[0, 2];

    public event Action<PlanetPresenter>? PlanetClick;

    public int Depth => myPanel.Depth;

    public void Init()
    {
        var profile = PlayerDataHolder.Link!;
        changeWorldButton.SceneObject.SetActive(profile.HardModIsEnabled);
        blackHole?.SceneObject.SetActive(profile.HardModIsEnabled);
        // Label and glow name the mode that the button leads to, not the current one: in hard mode
        // they offer normal.
        modeLabel.Text = Localization.Get(profile.HardModIsActiv ? "Panels/Normal_mode" : "Panels/Hard_mode");
        blackHole?.Color = profile.HardModIsActiv ? NormalGlow : HardGlow;

        stars = new int[missions.Count, 2];
        profile.GetStatsForPlanets(ref stars);
        var won = profile.GetCountMissionsComplite;
        for (var i = 0; i < missions.Count; i++)
        {
            // Planet i opens after MissionsPerPlanet * i wins, so the first is always open and the
            // third needs twice that number. The -1 stands in for the stars of a planet still
            // closed.
            if (i > 0 && won < PlayerDataHolder.MissionsPerPlanet * i)
            {
                missions[i].Init(-1, 0);
            }
            else
            {
                missions[i].Init(stars[i, 0], stars[i, 1]);
            }
        }
    }

    public void Show(int widgetDepth, object[]? parametres)
    {
        Tween.KillAllOf(bg);
        bg.Transform.LocalScale = new Vector3(2);
        Tween.Value(bg, () => bg.Transform.LocalScale, Vector3.One, timeToAnimation, scale => bg.Transform.LocalScale = scale).WithEase(Ease.OutCubic);
        Tween.Value(bg, () => bg.Alpha, 1, timeToAnimation, alpha => bg.Alpha = alpha);
        myPanel.Depth = widgetDepth;
        ShowParticles(true);
        missions.ForEach(planet => planet.SetActive(true));
    }

    /// <summary>Zooms in and fades; the map itself stays active under the planet window.</summary>
    public void Hide(bool withAnimation)
    {
        ShowParticles(false);
        missions.ForEach(planet => planet.SetActive(false));
        // Runs the zoom from 1 to 2 whatever withAnimation says. The tweens of Show belong to the
        // same bg, so they are stopped before the direction turns.
        Tween.KillAllOf(bg);
        bg.Transform.LocalScale = Vector3.One;
        Tween.Value(bg, () => bg.Transform.LocalScale, new Vector3(2), timeToAnimation, scale => bg.Transform.LocalScale = scale).WithEase(Ease.InCubic);
        Tween.Value(bg, () => bg.Alpha, 0, timeToAnimation, alpha => bg.Alpha = alpha);
    }

    public void ShowParticles(bool show) => starsParticles?.SetActive(show);

    /// <summary>
    /// Does not redraw the map itself; that happens when Init runs again.
    /// </summary>
    public void ChangeWorldClick() => PlayerDataHolder.Link?.ChangeWorld();

    public void OnPlanetClick(PlanetPresenter planet) => PlanetClick?.Invoke(planet);
}
