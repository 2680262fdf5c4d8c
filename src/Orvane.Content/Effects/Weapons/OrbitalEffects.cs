using Orvane.Game.Visuals.Towers.Orbital;
using Orvane.Game.Visuals.Towers.Prism;

namespace Orvane.Content.Effects.Weapons;

/// <summary>
/// What the uplinks show: dashed circles and standing lines that mark a unit for a strike, the beams that come down from
/// orbit with a burn at their foot, the falling rockets and blaster bolts with their blasts, and the prism's column of light.
/// </summary>
public sealed class OrbitalEffects : IEffectSet
{
    /// <summary>The width of the prism's column when hot, as the code's width is scaled by the line.</summary>
    private const float PrismWidthScale = 0.2f;

    /// <summary>How far below a unit's aim point the ground lies, for the marks and burns that lie on it.</summary>
    private const float GroundDrop = 0.9f;

    public void AddTo(EffectBook book)
    {
        book.Special(TowerType.OrbitalPlatform, color => Circle(color, 2.2f));
        book.Special(TowerType.OrbitalPlatform, StandingLine, variant: 1);

        book.Special(TowerType.OrbitalLaser, SkyBeam);
        book.Impact(TowerType.OrbitalLaser, Burn);

        book.Shot(TowerType.OrbitalRocket, color => FallingRocket(color).AsProjectile(0.4f), "rocket_loop2");
        book.Impact(TowerType.OrbitalRocket, color => Fx.Once("orbital rocket strike").Blast(color, 3.4f)
            .Debris(Color.Hex("4a4440"), 6, 7), "rocket_impact3", 0.2f);

        // The blaster's bolts: plain, light (variant 1) and heavy (variant 2).
        (float Size, int Variant)[] bolts = [(1, 0), (0.7f, 1), (1.4f, 2)];
        foreach (var (size, variant) in bolts)
        {
            book.Shot(TowerType.OrbitalBlaster, color => Bolt(color, size).AsProjectile(0.25f), variant: variant);
            book.Impact(TowerType.OrbitalBlaster, color => BoltStrike(color, size), "mystic_explosion_small3", 0.15f, variant);
        }

        book.Special(TowerType.OrbitalPrism, PrismColumn);
    }

    /// <summary>Arrows that close on a unit inside a dashed circle, both lying on the ground.</summary>
    public static ScenePart Circle(Color color, float size)
    {
        var root = new SceneObject("targeting circle");
        return root.Add<TargetingCircle>(circle =>
        {
            circle.arrows = Mark(root, "fx_aim_arrows", color, size * 1.4f);
            circle.circle = Mark(root, "fx_aim_ring", color, size);
        });
    }

    /// <summary>A ground mark that the aim controllers and circles scale.</summary>
    public static SpriteRenderer Mark(SceneObject parent, string sprite, Color color, float size)
    {
        var mark = parent.AddChild(sprite).Add<SpriteRenderer>(look =>
            (look.SpriteName, look.Color, look.Size, look.Facing) = (sprite, color, new Vector2(size), Facing.Ground));
        mark.SharedMaterial = Material.Additive(Color.White);
        mark.Transform.LocalPosition = new Vector3(0, -GroundDrop, 0);
        return mark;
    }

    /// <summary>A thin line from a unit up into the sky, which its user widens.</summary>
    public static ScenePart StandingLine(Color color)
    {
        var root = new SceneObject("targeting line");
        return root.Add<TargetingLine>(line =>
        {
            line.Height = 28;
            line.line = root.Hang(Fx.Beam(color.WithAlpha(0.8f), 0, name: "sight").SceneObject).Require<LineRenderer>();
        });
    }

    /// <summary>The orbital laser's beam: white at its core, the element's colour at its edge, with a running texture.</summary>
    public static ScenePart SkyBeam(Color color) =>
        Fx.Beam(Color.White, 0.9f, Fx.Dyed(Texture.Beam, color, Color.Lerp(color, Color.White, 0.85f)), $"sky beam {color.ToHex()}");

    public static ParticleSystem Burn(Color color) => Fx.Looping("orbital burn")
        .Halo(color, 1.5f).Halo(Color.Lerp(color, Color.White, 0.8f), 0.55f).Spray(color, 55, 6)
        .Layered(ParticleLook.Ring, color * 0.8f, layer => layer.Burst(1).Every(0.5f).Life(0.5f).Size(2.6f, 0.3f, 1).Fading(0, 0.8f).Flat());

    /// <summary>A rocket that falls nose first, along +z.</summary>
    public static ParticleSystem FallingRocket(Color color) => Fx.Looping("orbital rocket")
        .Halo(Color.Lerp(color, Color.White, 0.8f), 0.7f).Halo(color, 1.6f).Wake(color, 70, 0.55f).Wake(Fx.Soot, 40, 1.1f)
        .Trail(color.WithAlpha(0.7f), 0.4f, 0.5f);

    public static ParticleSystem Bolt(Color color, float size) => Fx.Looping("orbital bolt")
        .Halo(Color.Lerp(color, Color.White, 0.85f), 0.5f * size).Halo(color, 1.3f * size).Trail(color, 0.55f * size, 0.25f);

    public static ParticleSystem BoltStrike(Color color, float size) => Fx.Once("orbital bolt strike")
        .Flash(color, 2.2f * size, 0.2f).Sparks(color, (int)(10 * size), 7 * size).Ring(color, 2.4f * size, 0.3f);

    /// <summary>The prism's column: a tall line in its own space, a burn on the ground that scales to the area, and motes around it.</summary>
    public static ScenePart PrismColumn(Color color)
    {
        var root = new SceneObject("prism column");
        var core = Color.Lerp(color, Color.White, 0.9f);
        var line = Fx.Beam(Color.White, 0, Fx.Dyed(Texture.Beam, color, core), $"prism {color.ToHex()}");
        (line.UseWorldSpace, line.WidthScale) = (false, PrismWidthScale);
        root.Hang(line.SceneObject);

        // The burn is one metre across at scale 1, so that the beam scales it to its area.
        var ground = Fx.Looping("prism burn", playOnEnable: false)
            .Halo(color, 1.2f).Halo(core, 0.6f).Spray(color, 50, 5).Smoke(0.5f, 2)
            .Layered(ParticleLook.Ring, color, layer => layer.Burst(1).Every(0.35f).Life(0.35f).Size(2, 0.4f, 1).Fading(0, 0.8f).Flat());
        ground.SceneObject.Hang(Fx.Glow(color.WithAlpha(0.7f), 2, Texture.Ring, flat: true), 0.05f);
        ground.SceneObject.Hang(Fx.Glow(core.WithAlpha(0.35f), 1.6f, Texture.Disc, flat: true), 0.04f);
        ground.Transform.LocalScale = Vector3.Zero;
        root.Hang(ground.SceneObject, -GroundDrop);

        var around = Fx.Looping("prism motes", playOnEnable: false).Motes(core, 30, 0.8f, 0.35f).Motes(color, 20, 1.2f, 0.5f);
        around.Transform.LocalScale = new Vector3(0, 0, 1);
        root.Hang(around.SceneObject);

        return root.Add<OrbitalPrismEffectVisual>(beam =>
            (beam.lr, beam.laserEnd, beam.aroundBeam) = (line, ground, around));
    }
}
