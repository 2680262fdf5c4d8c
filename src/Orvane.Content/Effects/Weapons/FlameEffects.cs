namespace Orvane.Content.Effects.Weapons;

/// <summary>
/// The flamethrower's jet: a white-hot root at the nozzle, tongues in the element's colour that swell as they fly, and
/// a little smoke at the tip. Its length is set by the lifetime, so every layer flies at about the same speed.
/// </summary>
public sealed class FlameEffects : IEffectSet
{
    private const float JetSpeed = 15;

    /// <summary>A jet along +z that waits to be lit.</summary>
    public static ParticleSystem Jet(Color color) => Fx.Looping("flame jet", playOnEnable: false)
        .Layered(ParticleLook.Glow, Color.Lerp(color, Color.White, 0.5f), layer => layer
            .Stream(50).Cone(4, 0.1f).Speed(JetSpeed * 0.6f, drag: 1).Life(0.4f).Size(0.45f, 0.5f, 1).Vary(0.3f).InWorld())
        .Layered(ParticleLook.Smoke, color, layer => layer.With(fire => fire.Additive = true)
            .Stream(110).Cone(7, 0.15f).Speed(JetSpeed, drag: 0.6f, gravity: -2).Life(0.4f).Size(0.6f, 0.5f, 3.2f)
            .Vary(0.35f).Fading(0.05f, 0.6f).TintTo(Color.Lerp(color, Fx.Flame, 0.5f)).Spinning(120).InWorld())
        .Layered(ParticleLook.Smoke, Fx.Soot, layer => layer
            .Stream(14).Cone(9, 0.2f).Speed(JetSpeed * 0.8f, drag: 0.8f, gravity: -3).Life(0.4f).Size(1, 0.6f, 2.6f)
            .Vary(0.4f).Fading(0.5f, 0.5f).InWorld().With(smoke => smoke.SortingOrder = -1));

    public void AddTo(EffectBook book) =>
        book.Impact(TowerType.Flamethrower, color => Fx.Once("scorch").Flash(color, 1.2f, 0.1f).Smoke(0.7f, 2));
}
