/*
 * Builds the map layer: a sky with glows and stars, one clickable marker for each planet asset,
 * the route lines, and the button that switches the map's mode. Build creates the markers through
 * Planet, gives them and the routes to a StarMapFit that places them for the window's width, and
 * then adds the MapPanel that receives the planet and mode clicks. The markers come before the
 * panel that their clicks call, so the handlers reach it through a captured variable that is
 * filled in later. Stars depends on nothing else here and can decorate any parent.
 */
namespace Orvane.Content.Screens.Menu;

/// <summary>The menu's bottom layer: deep space with a nebula and drifting stars, and the four lit planets of the campaign.</summary>
public static class StarMapScreen
{
    /// <summary>
    /// The measure from which a marker's box, glow, rings and picture are sized. StarMapFit also
    /// takes it, times the scale, off each route: the first two places are about 507 apart, which
    /// leaves a line of about 227 between the planets.
    /// </summary>
    public const float PlanetSize = 280;

    /// <summary>
    /// Where each planet hangs on a window wide enough for the free chest beside the button bar. The third hangs over the
    /// bar, high enough that its name and stars stand clear of the buttons' rings rather than reading as their captions.
    /// </summary>
    public static readonly Vector2[] Places = [new(-720, -40), new(-250, 150), new(250, -50), new(720, 90)];

    public static MapPanel Build(ScenePart canvas)
    {
        var layer = canvas.Layer("Map", MenuPanelManager.mapDepth);
        var bg = layer.Box("Sky", 0, 0).StretchToScreen();
        bg.Sprite("Space", "space", 2560, UiRoot.Height);
        bg.Glow(Color.Hex("2a6f9a"), 1800, 900).Faded(0.22f).At(-360, 80).Set(glow => glow.Additive = true);
        bg.Glow(Color.Hex("8c1f86"), 1400, 800).Faded(0.18f).At(620, -160).Set(glow => glow.Additive = true);
        // The fixed seed gives the same 90 stars on every build.
        var stars = Stars(bg, 90, 7);

        // The route of the campaign, from planet to planet, laid with the planets for the window's width.
        var routes = Enumerable.Range(1, Places.Length - 1)
            .Select(i => bg.Sprite("Route " + i, "white", 0, 3).Tinted(Theme.Accent).Faded(0.25f)).ToList();

        // The order matters: a planet's position in this list picks its place, and the routes join
        // neighbouring places.
        var planets = Assets.All<PlanetSciptableObject>().OrderBy(planet => planet.PlanetIndex).ToList();
        var presenters = new List<PlanetPresenter>();
        // Declared ahead of the panel so that the click handlers below can capture it. Until it is
        // assigned, map?. turns a click into nothing.
        MapPanel? map = null;
        foreach (var (index, planet) in planets.Index())
        {
            // The remainder keeps the index in range when there are more planets than places: with
            // four places, a fifth planet (index 4) gets place 0 again. StarMapFit wraps the same
            // way when it lays the planets out anew.
            var presenter = Planet(layer, planet, Places[index % Places.Length]);
            presenter.SceneObject.Require<SimpleButton>().ClickHandlers.Add(() => map?.OnPlanetClick(presenter));
            presenters.Add(presenter);
        }

        // The routes were made with width 0, so they have no length until StarMapFit sets their
        // width, middle and angle. It does so again whenever the window's width changes, and it
        // overrides the places given above.
        layer.SceneObject.Add<StarMapFit>(fit => (fit.planets, fit.routes) = (presenters.Select(planet => planet.Require<UiWidget>()).ToList(), routes));

        var mode = layer.Group("Mode").Add<UiWidget>().Sized(360, 96).DockToScreen(Align.BottomRight, Theme.Margin, 240);
        var hole = mode.Glow(MapPanel.HardGlow, 200, 200).Faded(0.6f).Dock(Align.Left, 20).Set(glow => glow.Additive = true).Spinning(30);
        // Made without a term: its label goes to the panel as modeLabel instead.
        var button = mode.Button("Switch", null, 320, look: ButtonLook.Quiet);
        var caption = button.GetInChildren<UiLabel>()!;

        map = layer.SceneObject.Add<MapPanel>(panel =>
        {
            (panel.myPanel, panel.bg, panel.starsParticles, panel.missions) = (layer, bg, stars, presenters);
            (panel.changeWorldButton, panel.blackHole, panel.modeLabel) = (mode, hole, caption);
        });
        // Hooked up after the assignment, since the method is taken from the panel itself.
        button.OnClick(map.ChangeWorldClick);
        return map;
    }

    /// <summary>Twinkling stars: small glows that breathe at their own pace.</summary>
    public static SceneObject Stars(ScenePart parent, int count, int seed)
    {
        // Every value below is drawn from this one sequence, so adding, removing or reordering a
        // draw changes the whole sky for the same seed.
        var random = new Random(seed);
        var stars = parent.Group("Stars");
        for (var i = 0; i < count; i++)
        {
            // Multiplying two draws favours small stars: sizes run from 8 to just under 44, but
            // two middling draws of 0.5 give only 17.
            var size = 8 + (random.NextSingle() * random.NextSingle() * 36);
            // One star in five is warm, one in five bluish and the other three white, on average.
            var tint = random.Next(5) switch { 0 => Color.Hex("ffe3b0"), 1 => Color.Hex("b8dcff"), _ => Color.White };
            var star = stars.Sprite("Star", "glow", size, size).Tinted(tint).At((random.NextSingle() - 0.5f) * 2520, (random.NextSingle() - 0.5f) * 1060)
                .Set(glow => glow.Additive = true);
            // The star starts at this alpha, between 0.25 and 0.55, and swings to 1 and back
            // without end. Its own duration (1.2 to 3.7) and delay (up to 3) keep it out of step
            // with the others.
            var low = 0.25f + (random.NextSingle() * 0.3f);
            star.Alpha = low;
            star.TweenAlpha(1, 1.2f + (random.NextSingle() * 2.5f)).WithDelay(random.NextSingle() * 3).WithLoops(-1, LoopMode.Yoyo).WithEase(Ease.InOutSine);
        }

        return stars;
    }

    private static PlanetPresenter Planet(UiPanel layer, PlanetSciptableObject data, Vector2 at)
    {
        // The disc sits 40 above the marker's middle, so its lower edge is at -100; that leaves
        // room for the name at -168 and the star count at -212. The object's name counts from 1,
        // while the text term below uses PlanetIndex as it is.
        var marker = layer.Box("Planet " + (data.PlanetIndex + 1), PlanetSize + 40, PlanetSize + 120).At(at.X, at.Y);
        marker.AsButton();
        marker.Glow(PlanetColors.Atmosphere(data.PlanetIndex), PlanetSize * 1.9f, PlanetSize * 1.9f).Faded(0.45f).At(0, 40)
            .Set(glow => glow.Additive = true);
        var ring = marker.Sprite("Ring", "ring", PlanetSize + 36, PlanetSize + 36).Tinted(Theme.Accent).Faded(0.25f).At(0, 40);
        // Lies exactly over the faint ring and starts empty. The presenter takes it as
        // spriteProgress; its field called progress takes the star count's label.
        var progress = marker.Sprite("Progress", "ring", PlanetSize + 36, PlanetSize + 36).Tinted(Theme.Amber).At(0, 40)
            .Filled(FillMode.Radial, 0);
        var picture = marker.Sprite("Picture", PlanetColors.Sprite(data.PlanetIndex), PlanetSize * 1.28f, PlanetSize * 1.28f).At(0, 40);
        // Rocks the picture by 0.04 radians, a little over two degrees, back and forth without
        // end.
        picture.Transform.TweenLocalRotation(Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.04f), 6).WithLoops(-1, LoopMode.Yoyo).WithEase(Ease.InOutSine);
        var name = marker.Body("Name", 360).Term($"Planets/Planet_{data.PlanetIndex}_title").Strong().Outlined().At(0, -PlanetSize / 2 - 28);
        var plate = marker.Box("Stars", 200, 44).At(0, -PlanetSize / 2 - 72);
        plate.Icon("Star", Icons.Star, 40).Dock(Align.Left, 24);
        var count = plate.Body("Count", 130).Tinted(Theme.Amber).Strong().Aligned(Align.Left).Dock(Align.Left, 72);
        // Starts fully transparent, so a planet shows no lock until something raises its alpha.
        var locker = marker.Icon("Lock", "glyph_lock", 96).At(0, 40).Faded(0);

        // A closed planet greys out under its lock.
        return marker.SceneObject.Add<PlanetPresenter>(presenter =>
        {
            (presenter.myCollider, presenter.progress, presenter.spriteProgress, presenter.locker) = (marker.Require<UiHitArea>(), count, progress, locker);
            (presenter.myPlanetSprite, presenter.stats) = (picture, data);
            // The glow, the progress ring and the star count are not in this list, so a colour
            // change applied through it leaves them alone.
            presenter.changeColorItem = [picture, name, ring];
        });
    }
}
