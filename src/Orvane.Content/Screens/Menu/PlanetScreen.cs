/*
 * Builds the close view of a planet on one layer and hands its widgets to the PlanetPanel that
 * runs it. The planet, its star streams and its mission markers hang on one stage, so they shrink
 * together when the window leaves less room, while the back button, the plate and the mission card
 * are docked to the screen. The helpers each build one part and return its component, and Build
 * collects them into the panel. Clicks that lead to the panel are bound last, since the panel has
 * to exist first.
 */
namespace Orvane.Content.Screens.Menu;

/// <summary>The planet seen close: its missions around it, a plate about the planet and its race, the mission card and the way back.</summary>
public static class PlanetScreen
{
    public const float PictureSize = 800;
    /// <summary>
    /// The pool is built once with this many markers, numbered 1 to 10.
    /// </summary>
    private const int Markers = 10;
    private const float BackSize = 96;
    /// <summary>
    /// Serves both as the back button's distance from the top and as the room kept free above the
    /// planet, so one change moves both.
    /// </summary>
    private const float BackTop = 136;
    /// <summary>
    /// Sets the plate's width and also the room the planet leaves on the right: 32 + 560 + 16 =
    /// 608. The mission card has a width of its own that must not outgrow this, or it reaches into
    /// the planet's room.
    /// </summary>
    private const float PlateWidth = 560;

    public static PlanetPanel Build(ScenePart canvas)
    {
        var layer = canvas.Layer("Planet", MenuPanelManager.planetDepth);
        var bg = layer.Box("Backdrop", 0, 0).StretchToScreen();
        bg.Sprite("Space", "space", 2560, UiRoot.Height).Set(space => space.Brightness = 0.7f);
        StarMapScreen.Stars(bg, 60, 11);
        bg.Blocking();

        var stage = layer.Group("Stage").Add<UiWidget>().Sized(PictureSize, PictureSize).At(-200, -20);
        stage.Glow(Theme.Accent, PictureSize * 1.5f, PictureSize * 1.5f).Faded(0.12f).Set(glow => glow.Additive = true);
        var (toStars, fromStars) = MovingStars(stage);
        var picture = stage.Sprite("Picture", PlanetColors.Sprite(0), PictureSize, PictureSize);
        var markers = stage.Group("Missions");
        // ToList builds the markers here and once. Left as a lazy query, each pass over the pool
        // would add another ten to the scene.
        var pool = Enumerable.Range(1, Markers).Select(n => Marker(markers, n)).ToList();

        var back = layer.IconButton("Back", "glyph_left", BackSize).DockToScreen(Align.TopLeft, Theme.Margin, BackTop);
        var desc = Description(layer);

        // The missions keep clear of the back button's column, the plate on the right and the bars above and below; a
        // narrow window makes the planet smaller.
        var fit = stage.SceneObject.Add<UiFitBox>(box =>
        {
            (box.Left, box.Right) = (Theme.Margin + BackSize + Theme.Gap, Theme.Margin + PlateWidth + Theme.Gap);
            (box.Bottom, box.Top) = (Theme.Gap + MenuBarsScreen.BarHeight + Theme.Gap, BackTop);
        });
        var card = MissionCard(layer, out var closeCard);

        var panel = layer.SceneObject.Add<PlanetPanel>(planet =>
        {
            (planet.myPanel, planet.myPlanet, planet.myBg, planet.backButton) = (layer, picture, bg, back.SceneObject);
            (planet.desc, planet.missionViewPool, planet.missionDesc) = (desc, pool, card);
            // Read after docking, which settles the anchor at once, so this is the button's real
            // resting place.
            planet.backButtonX = back.Transform.LocalPosition.X;
            (planet.toPlanetMovedStars, planet.fromPlanetMovedStars) = (toStars, fromStars);
            planet.stageFit = fit;
        });
        back.OnClick(panel.ExitClick);
        closeCard.OnClick(panel.CloseMissionCard);
        return panel;
    }

    /// <summary>
    /// Two emitters behind the planet, in units of a quarter of its picture, so that radius 2 is its rim: streaks that fly
    /// out of its middle, as if the view were diving towards it, and a slow pale dust leaving its edge.
    /// </summary>
    private static (ParticleSystem To, ParticleSystem From) MovingStars(UiWidget stage)
    {
        // 800 / 4 = 200 canvas units, which puts radius 2 at 400, half the picture's width.
        var unit = PictureSize / 4;
        // Radius 0 starts the streaks at one point. At the nominal 3.2 units a second they pass
        // the rim after about 0.6 seconds, and in a life of 1.6 they cover some 5 units, well
        // beyond the planet.
        var to = stage.SceneObject.AddChild("ToPlanetStars").Particles(ParticleLook.Spark, Color.Hex("cfe6ff"))
            .Stream(40).Sphere(0).Speed(3.2f).Life(1.6f).Size(0.05f, 0.4f, 1.4f).Vary(0.6f).Stretched(0.12f).Fading(0.2f, 0.5f);
        // Starts on the rim and drifts only 0.35 * 4 = 1.4 units, so it thins out at about radius
        // 3.4.
        var from = stage.SceneObject.AddChild("FromPlanetStars").Particles(ParticleLook.Star, Color.Hex("ffe3b0"))
            .Stream(14).Sphere(2).Speed(0.35f).Life(4).Size(0.07f, 0.6f, 0.2f).Vary(0.5f).Spinning(40).Fading(0.3f, 0.6f);
        foreach (var system in new[] { to, from })
        {
            system.Transform.LocalScale = new Vector3(unit);
            system.Unscaled = true;
        }

        return (to, from);
    }

    /// <summary>
    /// Builds one marker: a glowing dot, a line, and a card with the mission's number and three
    /// empty stars. Dot and card both lead to the view's OnClick, so either can be pressed.
    /// </summary>
    private static MissionView Marker(SceneObject parent, int number)
    {
        var marker = parent.AddChild("Mission " + number);
        var widget = marker.Add<UiWidget>().Sized(72, 72);
        widget.Glow(Theme.Accent, 120, 120).Faded(0.6f).Set(glow => glow.Additive = true);
        widget.Icon("Dot", "disc", 28).Tinted(Theme.Accent);
        // A small holder at the marker's centre, from which the stroke hangs. The stroke is 120
        // long, tilted by about -25 degrees and centred at (-54, 26), so it runs from the holder
        // to about (-108, 52). Its length, angle and place must change together, or it comes away
        // from the dot.
        var line = widget.Sprite("Line", "white", 3, 3);
        // Drawn towards the upper left; each corner's layout mirrors it.
        line.Sprite("Stroke", "white", 120, 3).Tinted(Theme.Accent).Faded(0.8f)
            .Set(stroke => stroke.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-34, 72)))
            .At(-54, 26);
        var label = widget.Card("Label", 136, 88);
        var number2 = label.Title("Number", 120, 52).Saying(number.ToString(System.Globalization.CultureInfo.InvariantCulture)).Strong().At(0, 14);
        var stars = label.Row("Stars", 0).At(0, -24);
        UiSprite[] icons = [stars.Icon("Star 1", Icons.EmptyStar, 36), stars.Icon("Star 2", Icons.EmptyStar, 36), stars.Icon("Star 3", Icons.EmptyStar, 36)];
        stars.Reposition();

        var view = marker.Add<MissionView>(mission =>
        {
            (mission.stars, mission.container, mission.line, mission.myWidget, mission.missionLabel) = (icons, label.SceneObject, line, widget, number2);
            mission.layoutScale = 1.5f;
        });
        label.OnClick(view.OnClick);
        widget.OnClick(view.OnClick);
        return view;
    }

    /// <summary>
    /// Nests three boxes of one size. The slot carries the screen anchor, so the plate inside it
    /// can be moved freely, with X 0 as its resting place, and the face holds the contents apart
    /// from the glass so that they can fade alone.
    /// </summary>
    private static PlanetDescription Description(UiPanel layer)
    {
        const float width = PlateWidth;
        var slot = layer.Box("About", width, 600).DockToScreen(Align.Right, Theme.Margin, -20);
        var plate = slot.Glass("Plate", width, 600);
        var face = plate.Box("Face", width, 600);
        var race = face.Icon("Race", "terran_icon", 120).Dock(Align.Top, 0, Theme.Margin);
        // Offsets here count down from the top edge: the icon ends at 32 + 120 = 152, the title
        // fills 168 to 264, the line stands at 280, and the text fills 304 to 584 of the 600.
        var title = face.Body("Title", width - (2 * Theme.Margin), 96).Strong().Aligned(Align.Center).Dock(Align.Top, 0, 168);
        face.Separator(width - (2 * Theme.Margin)).Dock(Align.Top, 0, 280);
        var text = face.Body("Description", width - (2 * Theme.Margin), 280).Tinted(Theme.Muted).Aligned(Align.TopLeft).Dock(Align.Top, 0, 304);
        return slot.SceneObject.Add<PlanetDescription>(desc =>
        {
            (desc.mainWidget, desc.transparentWidget, desc.raceSprite, desc.titleLabel, desc.descriptionLabel) = (plate, face, race, title, text);
            desc.shownX = 0;
        });
    }

    /// <summary>
    /// The close button goes out to the caller because its click belongs to the planet's panel,
    /// which is not built yet at this point.
    /// </summary>
    private static MissionDescription MissionCard(UiPanel layer, out UiSprite close)
    {
        const float width = 560;
        const float height = 640;
        // Docked exactly like the plate about the planet and 40 taller, so it covers that plate
        // with 20 to spare above and below.
        var card = layer.Glass("Mission card", width, height).DockToScreen(Align.Right, Theme.Margin, -20);
        var title = card.Title("Title", width - 96).Strong().Tinted(Theme.Accent).Dock(Align.Top, 0, 32);
        close = card.IconButton("Close", "glyph_close", 64).Dock(Align.TopRight, 24, 24);

        var rows = card.Column("Stars", Theme.Gap).Dock(Align.Top, 0, 112);
        // Index i belongs to star i + 1 in all three arrays and in the terms, and the component's
        // numbered fields are filled in that order.
        var (icons, rewards, gained) = (new UiSprite[3], new UiWidget[3], new SceneObject[3]);
        string[] terms = ["Panels/Star_win", "Panels/Star_souls", "Panels/Star_perfect"];
        for (var i = 0; i < 3; i++)
        {
            var row = rows.Inset("Star " + (i + 1), width - 64, 72);
            icons[i] = row.Icon("Icon", Icons.Star, 48).Dock(Align.Left, 16);
            rewards[i] = row.Body("Goal", width - 200).Term(terms[i]).Aligned(Align.Left).Dock(Align.Left, 80);
            gained[i] = row.Icon("Gained", "glyph_check", 40).Tinted(Theme.Good).Dock(Align.Right, 20).SceneObject;
        }

        // Runs once all rows exist. Three rows of 72 and two gaps of 16 make 248, so the column
        // ends at 360, above the rewards caption at 392.
        rows.Reposition();
        card.Small("Rewards", width - 64).Term("Panels/Rewards").Tinted(Theme.Muted).Dock(Align.TopLeft, 32, 392);
        var pay = card.Row("Pay", Theme.Margin).Dock(Align.TopLeft, 32, 440);
        var dust = pay.Price("Dust", Icons.Dust, 150);
        var crystal = pay.Price("Crystals", Icons.Crystal, 150);
        pay.Reposition();
        var module = card.Module("Module", 104);
        // The hit area sits on the same object as the presenter added next, which lets that
        // component hear the pointer.
        module.Box.Dock(Align.TopRight, 48, 384).Blocking();
        var reward = module.Box.SceneObject.Add<ModulePresenterInShop>(cell =>
        {
            (cell.myModeSprite, cell.quantityLabel, cell.levelLabel, cell.frameSprite) = (module.Icon, module.Count, module.Level, module.Frame);
            cell.crackSprite = module.Crack.SceneObject;
        });

        var start = card.Button("Start", "Panels/Start", 360, look: ButtonLook.Primary).Dock(Align.Bottom, 0, 40);
        var mission = card.SceneObject.Add<MissionDescription>(view =>
        {
            view.titleLabel = title;
            (view.star1, view.star2, view.star3) = (icons[0], icons[1], icons[2]);
            (view.star1Reward, view.star2Reward, view.star3Reward) = (rewards[0], rewards[1], rewards[2]);
            (view.star1Gained, view.star2Gained, view.star3Gained) = (gained[0], gained[1], gained[2]);
            (view.dustText, view.crystalText, view.modImage) = (dust.Amount, crystal.Amount, reward);
        });
        // Starting goes to the card's own component, unlike closing, which the panel handles.
        start.OnClick(mission.StarMission);
        return mission;
    }
}
