using Orvane.Game.Visuals.Towers.Seismic;

namespace Orvane.Content.Effects.Weapons;

/// <summary>
/// The seismic tower's quake: a glow that pools under the tower while it stands, and at each strike a shock ring as wide
/// as its reach, dust, and rubble flung outwards. All of it is drawn for a reach of one metre, and the tower scales it.
/// </summary>
public sealed class SeismicEffects : IEffectSet
{
    /// <summary>How far below the tower's aim point the ground is.</summary>
    private const float Ground = -0.62f;

    public static SceneObject Quake(Color color)
    {
        var root = new SceneObject("quake");
        var glow = root.Hang(Fx.Looping("quake glow").Layered(ParticleLook.Glow, color, layer => layer.Steady().Size(0.3f).Flat())
            .SceneObject, Ground);
        var cracks = root.Hang(Fx.Once("quake cracks", playOnEnable: false)
            .Ring(Color.Lerp(color, Color.White, 0.6f), 2, 0.35f).Ring(color, 2.2f, 0.7f)
            .Layered(ParticleLook.Smoke, Color.Hex("8a7f7860"), layer => layer
                .Burst(10).Circle(0.55f).Speed(0.25f, drag: 2, gravity: -0.1f).Life(0.9f).Size(0.22f, 0.6f, 1.4f).Vary(0.4f)
                .Fading(0.1f, 0.7f))
            .SceneObject, Ground);
        var hack = root.Hang(Fx.Once("quake rubble", playOnEnable: false)
            .Layered(ParticleLook.Shard, Color.Hex("5e5560"), layer => layer
                .Burst(16).Disc(0.2f, 50).Speed(1.1f, gravity: 2.4f).Life(0.75f).Size(0.07f).Vary(0.5f).Fading(0, 0.25f).Spinning(500))
            .Layered(ParticleLook.Spark, color, layer => layer
                .Burst(12).Disc(0.15f, 70).Speed(1.4f, drag: 3, gravity: 1).Life(0.45f).Size(0.03f, 1, 0.4f).Vary(0.4f).Stretched(0.09f))
            .SceneObject, Ground);
        root.Add<SeismicEffectVisual>(quake => (quake.glowParticles, quake.cracksParticles, quake.hackParticles) =
            (glow.Require<ParticleSystem>(), cracks.Require<ParticleSystem>(), hack.Require<ParticleSystem>()));
        return root;
    }

    public void AddTo(EffectBook book) => book.Special(TowerType.Seismic, color => Quake(color).Require<SeismicEffectVisual>());
}
