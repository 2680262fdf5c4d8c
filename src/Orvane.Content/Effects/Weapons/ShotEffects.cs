namespace Orvane.Content.Effects.Weapons;

/// <summary>Shots that both the weapons and the chain attacks fire.</summary>
public static class ShotEffects
{
    /// <summary>A tracer that flies along +z.</summary>
    public static SceneObject Tracer(Color color) => Fx.Looping("tracer").Halo(color, 1.1f).Trail(color, 0.45f, 0.08f).SceneObject;

    public static SceneObject Shell(Color color) =>
        Fx.Looping("shell").Halo(color, 2.4f).Wake(color, 45, 1).Trail(color, 0.4f, 0.2f).SceneObject;

    public static SceneObject GaussSlug()
    {
        var root = new SceneObject("gauss shot");

        // The slug crosses the map in a few frames, so what the eye catches is its afterglow.
        var slugs = Fx.PerElement(color => root.Hang(Fx.Once("slug").Trail(color, 0.9f, 0.3f)
            .Layered(ParticleLook.Star, color, layer => layer.Burst(1).Life(0.3f).Size(2.8f, 1, 0.6f).Spinning(90))
            .Layered(ParticleLook.Ring, color, layer => layer.Burst(1, 0.06f).Life(0.25f).Size(2.2f, 0.2f, 1))
            .Layered(ParticleLook.Spark, color, layer =>
                layer.Burst(10, 0.06f).Speed(10, 4, 6).Life(0.4f).Size(0.24f).Vary(0.5f).Stretched())
            .SceneObject.Hidden()));
        var areas = Fx.PerElement(color => root.Hang(Fx.Once("area").Ring(color, 2).Flash(color, 1.2f).SceneObject.Hidden()));
        var lines = Fx.PerElement(color => Material.Additive(color, Texture.Beam));
        root.Add<GaussTowerProjectile>(shot =>
        {
            shot.lr = root.Add<LineRenderer>(line => (line.StartWidth, line.EndWidth, line.Enabled) = (0.6f, 0.6f, false));
            (shot.none, shot.air, shot.fire, shot.water, shot.earth) = slugs.ByElement();
            (shot.AOEEFfectNone, shot.AOEEFfectAir, shot.AOEEFfectFire, shot.AOEEFfectWater, shot.AOEEFfectEarth) = areas.ByElement();
            (shot.noneLineMaterial, shot.airLineMaterial, shot.fireLineMaterial, shot.waterLineMaterial,
                shot.earthLineMaterial) = lines.ByElement();
        });
        return root;
    }

    /// <summary>The ball of an aura; it is tinted when thrown.</summary>
    public static SceneObject AuraBall()
    {
        var ball = new SceneObject("aura ball").Particles(ParticleLook.Star, Color.White).Steady().Size(1.7f).Vary(0.2f);
        var glow = ball.Layer(ParticleLook.Glow, Color.White).Stream(70).Life(0.35f).Size(0.75f, 1, 0.15f).InWorld();
        return ball.SceneObject.Add<AuraBallVisual>(visual => (visual.ball, visual.glow) = (ball, glow)).SceneObject;
    }

    /// <summary>The arc that switches a tower off.</summary>
    public static SceneObject Tether()
    {
        var line = Fx.Lightning(Color.Hex("ff9ad8"), 5);
        line.WidthScale = 0.22f;
        return line.SceneObject;
    }
}
