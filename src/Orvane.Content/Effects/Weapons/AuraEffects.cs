namespace Orvane.Content.Effects.Weapons;

/// <summary>
/// A beacon's cast: a pulse of light climbs its mast and bursts at the crown, and a thin ring runs out along the ground
/// to the edge of its reach, so the player sees which towers it touched.
/// </summary>
public static class AuraEffects
{
    public static ParticleSystem Pulse(Color color, float reach) => Fx.Once("beacon pulse", playOnEnable: false)
        .Layered(ParticleLook.Glow, color, layer => layer
            .Stream(40, 0.35f).Disc(0.2f).Speed(9, drag: 1).Life(0.35f).Size(0.7f, 1, 0.3f).Vary(0.3f).InWorld())
        .Layered(ParticleLook.Star, Color.Lerp(color, Color.White, 0.6f), layer =>
            layer.Burst(1, 0.3f).Life(0.4f).Size(2.6f, 0.4f, 1.1f).Spinning(120).At(0, 2.5f, 0))
        .Layered(ParticleLook.Ring, color, layer =>
            layer.Burst(1, 0.25f).Life(1.1f).Size(reach * 2.3f, 0.08f, 1).Fading(0, 0.7f).Flat().At(0, -0.9f, 0))
        .Motes(color, 30, 0.9f, 0.3f);
}
