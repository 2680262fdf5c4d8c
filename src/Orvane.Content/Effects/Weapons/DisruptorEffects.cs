namespace Orvane.Content.Effects.Weapons;

/// <summary>
/// What the lightning towers show: a crackling ball of the element over the coil, the arc's dyed texture, the burst where an
/// arc lands, and the second Tesla's standing lightning that plays about its coil.
/// </summary>
public static class DisruptorEffects
{
    public static SceneObject Ball(Color color) => Fx.Looping("ball")
        .Halo(color, 2.4f).Halo(Color.Lerp(color, Color.White, 0.8f), 0.9f)
        .Layered(ParticleLook.Spark, color, layer =>
            layer.Stream(24).Sphere(0.5f).Speed(2, drag: 3).Life(0.2f).Size(0.22f, 1, 0.3f).Vary(0.5f).Stretched(0.04f))
        .SceneObject;

    public static Texture ArcTexture(Color color) => Fx.Dyed(Texture.Lightning, color, Color.Lerp(color, Color.White, 0.6f));

    /// <summary>A burst that ends by itself; the visual scales it to the gun's area.</summary>
    public static SceneObject Burst(Color color) =>
        Fx.Once("arc burst").Flash(color, 2.2f, 0.2f).Ring(color, 2.4f).Sparks(color, 12, 10).SceneObject;

    /// <summary>Short bolts that flicker round the coil, for as long as the tower stands.</summary>
    public static SceneObject StandingLightning(Color color) => Fx.Looping("coil arcs")
        .Layered(ParticleLook.Spark, color, layer =>
            layer.Stream(40).Disc(0.7f).Speed(1.5f, drag: 2).Life(0.15f).Size(0.5f, 1, 0.2f).Vary(0.6f).Stretched(0.08f))
        .SceneObject;

    /// <summary>The arc from the coil to the attacked unit; its texture comes from the element at the end of the spawn.</summary>
    public static LineRenderer Arc() => Fx.Lightning(Color.White, 2.2f);
}
