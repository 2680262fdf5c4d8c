using Orvane.Game.Visuals.Towers.Seismic;

namespace Orvane.Content.Effects.Weapons;

/// <summary>
/// The seismic tower's quake: a glow that pools under the tower while it stands, and at each strike two shock rings that
/// spread to the edge of its reach, and rubble, sparks and dust flung outwards. Sizes are those of a reach of one metre;
/// the tower gives the glow and the rings their size and the flung layers their speed outwards for its own reach.
/// </summary>
public sealed class SeismicEffects : IEffectSet
{
    /// <summary>How far below the tower's aim point the ground is.</summary>
    private const float Ground = -0.62f;

    public static SceneObject Quake(Color color)
    {
        var root = new SceneObject("quake");
        var glow = root.Hang(Fx.Looping("quake glow").Layered(ParticleLook.Glow, color, layer => layer.Steady().Size(0.25f).Flat())
            .SceneObject, Ground);

        // Born at a quarter of the reach, the rings grow to a little past its edge.
        var cracks = root.Hang(Fx.Once("quake cracks", playOnEnable: false)
            .Layered(ParticleLook.Ring, Color.Lerp(color, Color.White, 0.6f), layer => layer
                .Burst(1).Life(0.35f).Size(0.25f, 1.4f, 9.2f).Fading(0, 0.8f).Flat())
            .Layered(ParticleLook.Ring, color, layer => layer.Burst(1).Life(0.7f).Size(0.25f, 1.5f, 10.1f).Fading(0, 0.8f).Flat())
            .SceneObject, Ground);

        // Flung out at a speed that grows with the reach, and slowed so that each kind comes down at its own share of it:
        // the rubble at some four fifths, the sparks at two thirds and the dust at three fifths.
        var hack = root.Hang(Fx.Once("quake rubble", playOnEnable: false)
            .Layered(ParticleLook.Shard, Color.Hex("5e5560"), layer => layer
                .Burst(16).Disc(0.3f, 50).Speed(8, drag: 3, gravity: 18).Life(0.75f).Size(0.5f).Vary(0.5f).Fading(0, 0.25f).Spinning(500))
            .Layered(ParticleLook.Spark, color, layer => layer
                .Burst(12).Disc(0.2f, 70).Speed(11, drag: 3, gravity: 8).Life(0.45f).Size(0.24f, 1, 0.4f).Vary(0.4f).Stretched(0.09f))
            .Layered(ParticleLook.Smoke, Color.Hex("8a7f7860"), layer => layer
                .Burst(10).Circle(0.5f).Speed(0.5f, drag: 4.5f, gravity: -0.8f).Life(0.9f).Size(1.8f, 0.6f, 1.4f).Vary(0.4f)
                .Fading(0.1f, 0.7f))
            .SceneObject, Ground);
        root.Add<SeismicEffectVisual>(quake => (quake.glowParticles, quake.cracksParticles, quake.hackParticles) =
            (glow.Require<ParticleSystem>(), cracks.Require<ParticleSystem>(), hack.Require<ParticleSystem>()));
        return root;
    }

    public void AddTo(EffectBook book) => book.Special(TowerType.Seismic, color => Quake(color).Require<SeismicEffectVisual>());
}
