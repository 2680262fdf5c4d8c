using Orvane.Game.Maps.Zerg;

namespace Orvane.Content.Maps.Objects;

/// <summary>
/// What the swarm's storms look like: three cards down the left edge, under the status panel and its buttons, that count the waves to each coming storm and
/// then its time, a sand storm of ochre streaks and grit blowing across the map, and an electromagnetic storm of violet
/// haze with sparks and flashes. The eclipse dims the sun itself.
/// </summary>
public static class ZergStorms
{
    private const float CardWidth = 300;
    private const float CardHeight = 64;
    private const float CardGap = 8;
    private const float Edge = 24;

    /// <summary>Below the library's and the settings' buttons, which stand under the status panel from 196 down, 88 high.</summary>
    private const float ButtonsBottom = 196 + 88 + 16;

    /// <summary>The storms and the cards, for a map whose decks reach from (0, 0) to <paramref name="size"/> on the ground.</summary>
    public static ZergMapEffects Build(SceneObject scene, ScenePart canvas, Vector2 size)
    {
        var layer = canvas.Layer("Storms", 110);
        var (first, second, third) = (Card(layer, 1), Card(layer, 2), Card(layer, 3));

        var middle = new Vector3(size.X / 2, 0, size.Y / 2);
        var sand = scene.AddChild(SandStorm(size));
        sand.Transform.Position = middle;
        var electro = scene.AddChild(ElectroStorm(size));
        electro.Transform.Position = middle;
        return scene.AddChild("ZergMapEffects").Add<ZergMapEffects>(effects =>
        {
            (effects.effect1, effects.effect2, effects.effect3) = (first, second, third);
            (effects.sandStorm, effects.electroStorm) = (sand, electro);
        });
    }

    /// <summary>A card under the HUD's buttons, the earliest storm at the top; slim, since it lies over the map's edge.</summary>
    private static ZergMapEffect Card(ScenePart layer, int number)
    {
        var card = layer.Glass($"Storm {number}", CardWidth, CardHeight)
            .DockToScreen(Align.TopLeft, Edge, ButtonsBottom + ((number - 1) * (CardHeight + CardGap)));
        var icon = card.Icon("Icon", "Eclipse_icon", 52).Dock(Align.Left, 8);
        var label = card.Label("Waves", Theme.SmallSize, CardWidth - 84, 36).Strong().Outlined().Tinted(Theme.Text)
            .Aligned(Align.Left).Dock(Align.TopLeft, 72, 6);
        var track = card.Sprite("Track", "bar_track", CardWidth - 88, 10).Dock(Align.BottomLeft, 72, 10);
        var fill = card.Sprite("Fill", "bar_fill", CardWidth - 88, 10).Tinted(Theme.Danger).Filled(FillMode.Horizontal, 0)
            .Dock(Align.BottomLeft, 72, 10);
        card.SceneObject.SetActive(false);
        return card.SceneObject.Add<ZergMapEffect>(effect =>
            (effect.debuffIcon, effect.wavesCounter, effect.backgound, effect.foreground) = (icon, label, track, fill));
    }

    /// <summary>Streaks of sand driven along +x over the whole map, with grit low over the decks and an ochre haze above.</summary>
    private static SceneObject SandStorm(Vector2 size)
    {
        var storm = new SceneObject("SandStorm");
        var (width, depth) = (size.X + 40, size.Y + 30);
        storm.AddChild("Haze", new Vector3(0, 9, 0)).Particles(ParticleLook.Smoke, Color.Hex("c8964a50"))
            .Stream(26).Box(4, width, depth).Speed(7).Life(4).Size(14, 0.6f, 1.3f).Vary(0.4f).Fading(0.3f, 0.5f)
            .With(Across).InWorld();
        storm.AddChild("Streaks", new Vector3(0, 3, 0)).Particles(ParticleLook.Smoke, Color.Hex("f0c27890"))
            .Stream(60).Box(3, width, depth).Speed(18).Life(1.6f).Size(1.2f, 1, 1).Stretched(0.14f).Vary(0.3f)
            .Fading(0.2f, 0.4f).With(Across).InWorld();
        storm.AddChild("Grit", new Vector3(0, 1, 0)).Particles(ParticleLook.Smoke, Color.Hex("a0703890"))
            .Stream(30).Box(1, width, depth).Speed(10).Life(2.4f).Size(4, 0.5f, 1.6f).Vary(0.5f).Fading(0.3f, 0.6f)
            .With(Across).InWorld();
        storm.AddChild("Dust light", new Vector3(0, 14, 0)).Add<Light>(light =>
            (light.Color, light.Range, light.Intensity) = (Color.Hex("ffb050"), Math.Max(width, depth), 0.8f));
        storm.SetActive(false);
        return storm;
    }

    /// <summary>The sand blows along x: the emitters, which blow along their own +y, lie on their side.</summary>
    private static void Across(ParticleSystem system) => system.Transform.LocalRotation = Quaternion.Euler(0, 0, -90);

    /// <summary>A violet haze, sparks that crackle over the decks and flashes that light the map now and then.</summary>
    private static SceneObject ElectroStorm(Vector2 size)
    {
        var storm = new SceneObject("ElectroStorm");
        var (width, depth) = (size.X + 30, size.Y + 24);
        storm.AddChild("Haze", new Vector3(0, 8, 0)).Particles(ParticleLook.Smoke, Color.Hex("6a4cff40"))
            .Stream(20).Box(width, 4, depth).Speed(1.5f).Life(5).Size(16, 0.6f, 1.2f).Vary(0.4f).Fading(0.4f, 0.5f).InWorld();
        storm.AddChild("Sparks", new Vector3(0, 1.5f, 0)).Particles(ParticleLook.Spark, Color.Hex("e4ecff"))
            .Stream(90).Box(width, 2, depth).Speed(14).Life(0.22f).Size(1.1f, 1, 0.4f).Stretched(0.08f).Vary(0.5f).InWorld();
        storm.AddChild("Crackle", new Vector3(0, 1, 0)).Particles(ParticleLook.Glow, Color.Hex("7ad8ff"))
            .Stream(16).Box(width, 1, depth).Life(0.3f).Size(3.5f, 0.4f, 1.2f).Fading(0.05f, 0.7f).InWorld();
        storm.AddChild("Flashes", new Vector3(0, 6, 0)).Particles(ParticleLook.Glow, Color.Hex("b0a4ffa0"))
            .Stream(2.5f).Box(width, 1, depth).Life(0.2f).Size(34, 0.6f, 1.4f).Fading(0.05f, 0.8f).InWorld();
        storm.AddChild("Storm light", new Vector3(0, 14, 0)).Add<Light>(light =>
            (light.Color, light.Range, light.Intensity) = (Color.Hex("6ab8ff"), Math.Max(width, depth), 1.8f));
        storm.SetActive(false);
        return storm;
    }
}
