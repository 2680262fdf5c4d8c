/*
 * Builds templates for burning ground, kill rings, healing and sanctuary zones, mines and
 * explosions. Each method assembles glows and particles under a root, and those with behaviour add
 * a component and hand it the parts it drives. Looks and watchers are sized apart, so a change of
 * reach has to be made in both unless they share a constant. Most roots start hidden, and the
 * callers receive templates rather than effects already placed in a scene.
 */
namespace Orvane.Content.Effects.Battlefield;

/// <summary>Effects that cover ground. They mark their edge clearly and leave the middle thin, so the lane shows through.</summary>
public static class AreaEffects
{
    /// <summary>
    /// Sizes the motes, the rings and the watcher alike, so the drawn edge follows the reach when
    /// this changes.
    /// </summary>
    private const float HealRadius = 4;
    /// <summary>
    /// Sizes the trigger volume alone. The sanctuary's look is built to a radius of one, so
    /// changing this does not change the picture here.
    /// </summary>
    private const float SanctuaryRadius = 4;

    /// <summary>The bright band of the ring texture lies this far inside its edge.</summary>
    private const float RingOversize = 2.3f;

    private static readonly Model MineModel = new("Mine", root =>
    {
        root.Cylinder(Paint.Hex("4a5563"), 0.45f, 0.2f, bevel: 0.08f);
        root.Block(Paint.Hex("aab4bf"), 0.16f, 0.12f, 0.34f).At(0, 0.1f, 0.48f).Radial(4, 45);
        root.Dome(Paint.Hex("ff5a3c").Glowing(), 0.18f, 6).At(0, 0.2f, 0);
    });

    /// <summary>One metre in radius; the manager scales it.</summary>
    public static AOEBurnVisual BurningGround()
    {
        var zone = Fx.Looping("burning ground")
            .Flames(46, 0.85f, 0.6f, height: 0.1f)
            .Layered(ParticleLook.Spark, Color.Hex("ffc04a"), layer =>
                layer.Stream(10).Disc(0.9f, 15).Speed(1.2f).Life(0.8f).Size(0.06f).Vary(0.5f))
            .SceneObject;
        zone.Hang(Fx.Glow(Color.Hex("ff380a60"), 2.3f, Texture.Disc, flat: true), 0.05f);
        zone.Hang(Fx.Glow(Color.Hex("ff7a1f70"), 3, flat: true), 0.05f);
        // The watcher's radius of 1 matches the flames and glows above; changing one without the
        // other would part the reach from the picture.
        return zone.Hidden().Add<AOEBurnVisual>(burn => burn.mWatcher = zone.AddSideWatcher(Zones.EnemySide, 1));
    }

    public static AOEOnKillVisualEffect KillRing()
    {
        var root = new SceneObject("kill ring").Hidden();
        // Makes one ring per element, each hidden on its own, so that showing the root alone
        // reveals none of them. The result is unpacked below in the order none, air, fire, water,
        // earth.
        var rings = Fx.PerElement(color =>
        {
            var ring = root.Hang(Fx.Glow(color.WithAlpha(0.85f), RingOversize, Texture.Ring, flat: true).Hidden(), -1.6f);
            // The soft halo is a child of the ring, so it is shown and hidden along with it.
            ring.Hang(Fx.Glow(color.WithAlpha(0.25f), RingOversize, flat: true));
            return ring;
        });
        return root.Add<AOEOnKillVisualEffect>(effect =>
        {
            effect.Duration = 0.45f;
            (effect.NoneEffect, effect.AirEffect, effect.FireEffect, effect.WaterEffect, effect.EarthEffect) = rings.ByElement();
        });
    }

    public static SceneObject HealingZone()
    {
        var green = Color.Hex("62f08a");
        var zone = new SceneObject("healing zone").Hidden();
        var look = zone.AddChild(Fx.Looping("spores").Motes(green, 16, HealRadius * 0.9f, 1.3f)
            .Layered(ParticleLook.Ring, green * 0.35f, layer =>
                layer.Burst(1).Every(1).Life(1.4f).Size(HealRadius * RingOversize, 0.1f, 1).Flat())
            .SceneObject);
        // For a radius of 4 the size is 4 × 2.3 = 9.2, which brings the bright band, not the
        // texture's edge, to the zone's border. The pulsing ring above grows to the same size.
        look.Hang(Fx.Glow(green.WithAlpha(0.4f), HealRadius * RingOversize, Texture.Ring, flat: true));

        // The manager points the zone's z axis at the sky, from the healer's chest.
        look.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        // The quarter turn lays the look's y axis along the zone's z axis, which points up, so
        // -0.4 on z lowers the look from the chest towards the ground.
        look.Transform.LocalPosition = new Vector3(0, 0, -0.4f);
        zone.Add<AOEHealerVisual>(heal => heal.mWatcher = zone.AddSideWatcher(Zones.EnemySide, HealRadius));
        return zone;
    }

    public static ImmortalSphere Sanctuary()
    {
        var gold = Color.Hex("ffcf5a");
        var root = new SceneObject("sanctuary").Hidden();
        var look = root.Hang(Fx.Looping("dome").Motes(gold, 10, 0.85f, 0.3f).SceneObject);
        // The bubble is one metre across before scaling, so a scale of 2 gives it a radius of one,
        // like the ring below.
        look.Hang(Fx.Bubble(gold.WithAlpha(0.35f))).Transform.LocalScale = new Vector3(2);
        look.Hang(Fx.Glow(gold.WithAlpha(0.6f), RingOversize, Texture.Ring, flat: true), 0.04f);
        return root.Add<ImmortalSphere>(sphere =>
        {
            // The look has a transform apart from the root that holds the collider, so scaling the
            // look leaves the trigger volume as it is.
            sphere.ps = look.Transform;
            sphere.col = root.Add<SphereCollider>(volume => (volume.Radius, volume.IsTrigger) = (SanctuaryRadius, true));
            sphere.watcher = root.Add<SimpleWatcher>(watcher => watcher.Side = Zones.EnemySide);
        });
    }

    public static SimpleMine Mine()
    {
        var root = new SceneObject("mine").Hidden();
        var red = Color.Hex("ff3a2a");
        return root.Add<SimpleMine>(mine =>
        {
            (mine.Side, mine.Delay, mine.ExplosionDuration) = (Zones.EnemySide, 0.5f, 0.5f);
            mine.MyCollider = root.AddRoundTrigger(1);
            mine.Model = MineModel.Build(root).Root;
            // A star lives exactly as long as the interval between bursts, 0.14 s, so one replaces
            // another without a gap and the glow flickers.
            mine.TriggerGlow = Fx.Looping("fuse")
                .Layered(ParticleLook.Star, red, layer => layer.Burst(1).Every(0.14f).Life(0.14f).Size(2.4f));
            root.Hang(mine.TriggerGlow.SceneObject.Hidden(), 0.4f);
            // The line starts switched off, with only its shape and width set here.
            mine.line = root.Add<LineRenderer>(circle =>
                (circle.Loop, circle.Flat, circle.Enabled, circle.StartWidth, circle.EndWidth) = (true, true, false, 0.22f, 0.22f));
            mine.trail = root.Add<TrailRenderer>(trail => trail.StartWidth = 0.45f);
        });
    }

    /// <summary>The beaded line around an armed mine.</summary>
    public static Material MineCircle(Color color)
    {
        var material = Material.Additive(color.WithAlpha(0.55f), Texture.Pulse);
        // Repeats the pulse twelve times along the line, which makes the beads, and once across
        // it.
        material.TextureScale = new Vector2(12, 1);
        return material;
    }

    /// <summary>
    /// Only the blast takes the element's colour; the debris stays grey for all of them.
    /// </summary>
    public static ParticleSystem MineExplosion(Color color) =>
        Fx.Once("mine explosion").Blast(color, 4.2f).Debris(Color.Hex("59636f"), 7, 10);

    /// <summary>Only the root takes the element's colour, so it carries most of the look.</summary>
    public static SceneObject OrbitalExplosion() => new SceneObject("orbital explosion")
        .Particles(ParticleLook.Glow, Color.White).Burst(22).Dome(0.3f).Speed(13, drag: 6).Life(0.5f).Size(2.2f, 1, 0.4f)
            .Vary(0.4f).Stretched(0.2f)
        .With(root => root.Duration = 0.6f)
        .Flash(Color.Hex("ffffffb0"), 4, 0.3f)
        .SceneObject;
}
