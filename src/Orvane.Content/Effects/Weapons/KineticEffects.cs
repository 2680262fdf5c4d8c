namespace Orvane.Content.Effects.Weapons;

/// <summary>What the Gatling and the Gauss show of their own: the Gatling's flash, and the charge that fills the Gauss's coils.</summary>
public static class KineticEffects
{
    /// <summary>A short star at the barrels, shown each time the drum fires and hidden at the next attack.</summary>
    public static SceneObject GatlingFlash(Color color) =>
        Fx.Once("gatling flash").Flash(color, 1.7f, 0.1f).Sparks(color, 5, 14, cone: 16).SceneObject;

    /// <summary>A tracer whose head is white-hot, so that a stream of them reads as a line of fire.</summary>
    public static SceneObject GatlingTracer(Color color) => Fx.Looping("gatling tracer")
        .Halo(color, 1.3f).Halo(Color.Lerp(color, Color.White, 0.7f), 0.55f).Trail(color, 0.4f, 0.05f).SceneObject;

    /// <summary>Two glows in the coils that swell towards the next shot, with sparks that crackle between them.</summary>
    public static GaussTowerCharge GaussCharge(Color color)
    {
        var root = new SceneObject($"charge {color.ToHex()}");
        var sparks = root.Hang(Fx.Looping("arcing", playOnEnable: false)
            .Layered(ParticleLook.Spark, color, layer =>
                layer.Stream(28).Sphere(0.35f).Speed(2.5f, drag: 3).Life(0.25f).Size(0.2f, 1, 0.3f).Vary(0.5f).Stretched(0.04f))
            .SceneObject).Require<ParticleSystem>();
        var charge = root.Add<GaussTowerCharge>(charge =>
        {
            charge.sparks = sparks;
            charge.o1 = root.Hang(Fx.Glow(color, 2.4f));
            charge.o2 = root.Hang(Fx.Glow(Color.Lerp(color, Color.White, 0.6f), 1.2f));
            charge.o2.Transform.LocalPosition = new Vector3(0, 0, 0.6f);
        });
        root.SetActive(false);
        return charge;
    }
}
