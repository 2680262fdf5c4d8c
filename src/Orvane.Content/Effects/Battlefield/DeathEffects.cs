namespace Orvane.Content.Effects.Battlefield;

/// <summary>How each race comes apart. Hang one at a model's middle and make it the model's <c>DeathBurst</c>.</summary>
public static class DeathEffects
{
    /// <param name="race">Machines blow up, the swarm bursts, the ancients dissolve into light.</param>
    /// <param name="size">The height of the unit.</param>
    public static ParticleSystem For(Race race, float size = 1.6f)
    {
        var death = race switch { Race.ZERG => Burst(), Race.PROTOS => Ascension(), _ => Wreck() };
        death.Transform.LocalScale = new Vector3(size / 1.6f);
        return death;
    }

    private static ParticleSystem Wreck() => Fx.Once("wreck", playOnEnable: false).Blast(Fx.Flame, 3).Debris(Color.Hex("8d96a3"), 8, 8);

    private static ParticleSystem Burst()
    {
        var acid = Color.Hex("9be22d");
        return Fx.Once("burst", playOnEnable: false).Flash(acid, 3, 0.3f).Smoke(1.7f, 5, Color.Hex("7fb52aa0"))
            .Debris(Color.Hex("7a3f7d"), 6, 7)
            .Layered(ParticleLook.Spark, acid, layer =>
                layer.Burst(18).Disc(0.3f, 60).Speed(7, gravity: 18).Life(0.65f).Size(0.42f, 1, 0.5f).Vary(0.5f).Stretched(0.03f));
    }

    private static ParticleSystem Ascension()
    {
        var azure = Color.Hex("58c4ff");
        return Fx.Once("ascension", playOnEnable: false).Flash(azure, 3.4f, 0.4f).Ring(azure, 3, 0.5f).Debris(Color.Hex("f1e6c4"), 5, 5)
            .Layered(ParticleLook.Star, Color.Hex("ffd977"), layer =>
                layer.Stream(30, 0.5f).Sphere(0.7f).Speed(0.6f, gravity: -6).Life(0.9f).Size(1.2f, 1, 0.3f).Vary(0.4f));
    }
}
