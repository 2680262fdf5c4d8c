namespace Orvane.Content.Effects.Weapons;

/// <summary>
/// The plasma towers' ball and burst. The ball is a slow white-hot knot in a wide halo that leaves glowing motes behind
/// it; where it lands it swells into a flash as wide as its area and then collapses inwards, so the blast reads as plasma
/// and not as a shell.
/// </summary>
public sealed class PlasmaEffects : IEffectSet
{
    /// <summary>The area that the burst is drawn for, in metres of radius.</summary>
    private const float Area = 2.2f;

    public static ParticleSystem Ball(Color color) => Fx.Looping("plasma ball")
        .Halo(Color.Lerp(color, Color.White, 0.85f), 0.75f)
        .Halo(color, 2.1f)
        .Layered(ParticleLook.Star, color, layer => layer.Steady().Size(1.5f).Spinning(240))
        .Wake(color, 70, 0.6f)
        .Trail(color, 0.55f, 0.25f);

    public static ParticleSystem Burst(Color color) => Fx.Once("plasma burst")
        .Layered(ParticleLook.Glow, color, layer => layer.Burst(1).Life(0.35f).Size(Area * 1.8f, 0.5f, 1.2f))
        .Layered(ParticleLook.Glow, Color.Lerp(color, Color.White, 0.8f), layer => layer.Burst(1).Life(0.25f).Size(Area, 1, 0.2f))
        .Layered(ParticleLook.Star, color, layer => layer.Burst(1, 0.12f).Life(0.35f).Size(Area * 1.6f, 1, 0.05f).Spinning(-200))
        .Ring(color, Area * 2, 0.4f)
        .Layered(ParticleLook.Spark, color, layer => layer
            .Burst(16).Sphere(Area * 0.9f).Speed(-Area * 3, drag: 1).Life(0.35f).Size(0.26f, 1, 0.3f).Vary(0.4f).Stretched())
        .Smoke(Area * 0.35f, 3);

    public void AddTo(EffectBook book)
    {
        // The towers play their own clips as a ball leaves and bursts.
        book.Shot(TowerType.Plasma, color => Ball(color).AsProjectile(0.35f));
        book.Impact(TowerType.Plasma, Burst);
    }
}
