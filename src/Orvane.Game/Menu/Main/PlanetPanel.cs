namespace Orvane.Game.Menu.Main;

/// <summary>
/// A planet seen close: its picture flies in from the map, the missions won and the next one appear around it one by
/// one, and a plate tells of the planet and its race.
/// </summary>
public sealed class PlanetPanel : Component, IPanelControl
{
    public const float timeToMovePlanetAnimation = 1;
    public const float timeToButtonActivate = 0.3f;
    public const float markerInterval = 0.2f;
    public const float backButtonSlide = 400;

    public UiPanel myPanel = null!;
    public UiSprite myPlanet = null!;
    public UiWidget myBg = null!;

    /// <summary>Stars streaming out of the planet's middle as the view dives in, and a slow drift off its rim.</summary>
    public ParticleSystem? toPlanetMovedStars;
    public ParticleSystem? fromPlanetMovedStars;
    public SceneObject backButton = null!;
    public PlanetDescription desc = null!;
    public List<MissionView> missionViewPool = [];
    public MissionDescription missionDesc = null!;

    /// <summary>Keeps the planet and the markers in use whole on the screen, at any shape of window.</summary>
    public UiFitBox? stageFit;

    /// <summary>The mission markers in use for the planet shown.</summary>
    public int counter = 10;
    public int planetIndex;
    public Vector3 startPosition;

    /// <summary>The back button's place when shown; it slides in from the left of it.</summary>
    public float backButtonX;

    private Routine? markers;

    public event Action? CloseEvent;

    public int Depth => myPanel.Depth;

    public void SetPlanet(PlanetPresenter planet)
    {
        missionViewPool.ForEach(view => view.SceneObject.SetActive(false));
        var stats = planet.stats;
        planetIndex = stats.PlanetIndex;
        var offered = PlayerDataHolder.Link!.GetStatsForOnePlanet(planetIndex);
        counter = Math.Min(Math.Min(offered.Count, stats.MissionsStats.Length), missionViewPool.Count);
        for (var i = 0; i < counter; i++)
        {
            missionViewPool[i].Init(stats.MissionsStats[i], stats.Positions[i], stats.LinePosition[i], offered[i]);
        }

        stageFit?.Measure(missionViewPool.Take(counter).SelectMany(view => new[] { view.myWidget, view.container.Require<UiWidget>() }));
        desc.Init(stats.PlanetRace, planetIndex);
        myPlanet.SpriteName = planet.myPlanetSprite.SpriteName;
        startPosition = planet.Transform.LocalPosition;
        myPlanet.Transform.LocalPosition = startPosition;
        myPlanet.Transform.LocalScale = Vector3.Zero;
        if (toPlanetMovedStars != null)
        {
            toPlanetMovedStars.ShapeRadius = 0;
        }

        if (fromPlanetMovedStars != null)
        {
            fromPlanetMovedStars.ShapeRadius = 2;
        }
    }

    public void Show(int widgetDepth, object[]? parametres)
    {
        // Asked for again while it closes: the closing tweens must not finish the new opening off.
        StopAnimations();
        myPanel.Depth = widgetDepth;
        SceneObject.SetActive(true);
        missionDesc.SceneObject.SetActive(false);
        backButton.SetActive(false);
        MoveBackButton(backButtonX - backButtonSlide);
        Tween.Value(this, () => myPlanet.Transform.LocalPosition, Vector3.Zero, timeToMovePlanetAnimation, at => myPlanet.Transform.LocalPosition = at).WithEase(Ease.OutCubic);
        Tween.Value(this, () => myPlanet.Transform.LocalScale, Vector3.One, timeToMovePlanetAnimation, scale => myPlanet.Transform.LocalScale = scale).WithEase(Ease.OutBack);
        Tween.Value(this, () => myBg.Alpha, 1, timeToMovePlanetAnimation, alpha => myBg.Alpha = alpha).OnComplete(() =>
        {
            markers = StartRoutine(ShowMissions(true));
            backButton.SetActive(true);

            // The window may have been resized since the button's place was last read: it slides to where it is docked now.
            UiAnchor.UpdateAll(backButton);
            backButtonX = backButton.Transform.LocalPosition.X;
            MoveBackButton(backButtonX - backButtonSlide);
            desc.Show(true, timeToButtonActivate);
            Tween.Value(this, () => backButton.Transform.LocalPosition.X, backButtonX, timeToButtonActivate, MoveBackButton).WithEase(Ease.OutCubic);
        });
    }

    public void Hide(bool withAnimation)
    {
        StopAnimations();
        missionViewPool.ForEach(view => view.SceneObject.SetActive(false));
        markers = StartRoutine(ShowMissions(false));
        if (!withAnimation)
        {
            SceneObject.SetActive(false);
            MoveBackButton(backButtonX - backButtonSlide);
            backButton.SetActive(false);
            HideMissionDesc();
            desc.Show(false, 0);
            myBg.Alpha = 0;
            return;
        }

        HideMissionDesc();
        desc.Show(false, timeToButtonActivate);
        Tween.Value(this, () => backButton.Transform.LocalPosition.X, backButtonX - backButtonSlide, timeToButtonActivate, MoveBackButton).OnComplete(() =>
        {
            backButton.SetActive(false);
            Tween.Value(this, () => myPlanet.Transform.LocalPosition, startPosition, timeToMovePlanetAnimation, at => myPlanet.Transform.LocalPosition = at).WithEase(Ease.InCubic);
            Tween.Value(this, () => myPlanet.Transform.LocalScale, Vector3.Zero, timeToMovePlanetAnimation, scale => myPlanet.Transform.LocalScale = scale);
            Tween.Value(this, () => myBg.Alpha, 0, timeToMovePlanetAnimation, alpha => myBg.Alpha = alpha).OnComplete(() => SceneObject.SetActive(false));
        });
    }

    /// <summary>The card takes the place of the planet's plate while it is open.</summary>
    public void ShowMissionDesc(MissionView view)
    {
        missionDesc.Show(view);
        desc.SceneObject.SetActive(false);
    }

    /// <summary>The card's own close button: the planet's plate comes back.</summary>
    public void CloseMissionCard()
    {
        HideMissionDesc();
        desc.SceneObject.SetActive(true);
    }

    public void HideMissionDesc() => missionDesc.SceneObject.SetActive(false);

    public void ExitClick() => CloseEvent?.Invoke();

    protected override void OnCreate() => missionViewPool.ForEach(view => view.OnMissionClick += ShowMissionDesc);

    protected override void OnDestroy() => missionViewPool.ForEach(view => view.OnMissionClick -= ShowMissionDesc);

    private IEnumerator<Wait> ShowMissions(bool show)
    {
        for (var i = 0; i < counter; i++)
        {
            missionViewPool[i].Show(show);
            if (show)
            {
                yield return Wait.Seconds(markerInterval);
            }
        }
    }

    private void StopAnimations()
    {
        Tween.KillAllOf(this);
        markers?.Stop();
        markers = null;
    }

    private void MoveBackButton(float x) => backButton.Transform.LocalPosition = backButton.Transform.LocalPosition with { X = x };
}
