namespace Orvane.Content.Effects.Battlefield;

/// <summary>
/// The volcanoes' eruption: a white flash in the crater, a fountain of lava bombs, tongues of fire and a ring of heat that
/// runs out along the ground. The burst is drawn for a reach of one metre per unit of size; the tower scales it to its gun.
/// It plays once each attack, and half its lifetime is the moment the ring strikes.
/// </summary>
public sealed class VolcanoEffects : IEffectSet
{
    /// <summary>The seconds from the start of a burst to its hit are half of this.</summary>
    public const float BurstLifetime = 1.1f;

    // At a size of one, the ring spans the reach that the size stands for, and lies on the ground below a crater of a usual
    // height and reach.
    private const float Reach = 1 / 0.43f;

    public static ParticleSystem Eruption(Color color) => Fx.Once("eruption", playOnEnable: false)
        .With(root => root.StartLifetime = BurstLifetime)
        .Flash(color, 0.9f, 0.3f)
        .Layered(ParticleLook.Glow, Color.Lerp(color, Fx.Flame, 0.4f), layer => layer
            .Burst(30).Dome(0.15f).Speed(Reach * 2.4f, drag: 0.4f, gravity: Reach * 5).Life(0.75f).Size(0.42f, 1, 0.5f).Vary(0.4f)
            .Stretched(0.05f))
        .Layered(ParticleLook.Smoke, color, layer => layer.With(fire => fire.Additive = true)
            .Stream(60, 0.4f).Disc(0.2f, 10).Speed(Reach * 0.6f, drag: 2, gravity: -1).Life(0.5f).Size(0.5f, 0.6f, 1.3f)
            .Vary(0.35f).TintTo(Color.Lerp(color, Fx.Flame, 0.6f)).Spinning(140))
        .Layered(ParticleLook.Ring, color, layer => layer
            .Burst(1, 0.2f).Life(BurstLifetime * 0.5f).Size(Reach * 2.2f, 0.1f, 1).Fading(0, 0.5f).Flat().At(0, -0.6f, 0))
        .Layered(ParticleLook.Ring, Color.Lerp(color, Color.White, 0.5f), layer => layer
            .Burst(1, 0.35f).Life(0.3f).Size(Reach * 2.1f, 0.85f, 1).Fading(0, 0.9f).Flat().At(0, -0.6f, 0))
        .Debris(Color.Hex("5a2a1c"), 7, Reach * 2)
        .Smoke(0.6f, 5);

    public void AddTo(EffectBook book)
    {
        book.Special(TowerType.Volcano, Eruption);

        // The tower panel's gold burst for a level-up is kept under the second volcano's key.
        book.Special(TowerType.VolcanoV2, _ => StatusEffects.LevelUpBurst());
    }
}
