namespace Orvane.Content.Effects.Battlefield;

/// <summary>The markers that sit on a unit or a tower. Each has a shape of its own as well as a colour, to read in a crowd.</summary>
public static class StatusEffects
{
    private static readonly Color Gold = Color.Hex("ffd84a");
    private static readonly Color Dread = Color.Hex("c46bff");
    private static readonly Color Breach = Color.Hex("ff4d5e");
    private static readonly Color Blight = Color.Hex("a6f03a");
    private static readonly Color Ward = Color.Hex("52b8ff");

    // Above the health bar of a soldier, which hangs at 2.4 m, so that the two never cross.
    private const float StunHeight = 3.1f;

    /// <summary>The marker is hung two metres above the unit's aim point, so its flames start that far below.</summary>
    public static BurnEffectVisual Burn() => Fx.Looping("burn")
        .Flames(13, 0.5f, 2.1f, height: -1.4f)
        .Layered(ParticleLook.Spark, Gold, layer =>
            layer.Stream(9).Disc(0.4f, 20).Speed(3).Life(0.7f).Size(0.13f).Vary(0.5f).At(0, -2, 0))
        .SceneObject.Add<BurnEffectVisual>();

    public static DesolEffectVisual BrokenArmour() => Fx.Looping("broken armour")
        .Layered(ParticleLook.Ring, Breach, layer => layer.Burst(1).Every(0.6f).Life(0.6f).Size(3.2f, 1, 0.7f).Fading(0.3f, 0.4f))
        .Layered(ParticleLook.Shard, Breach, layer => layer.Stream(9).Dome(0.5f).Speed(3, gravity: 9).Life(0.6f).Size(0.65f).Vary(0.4f))
        .SceneObject.Add<DesolEffectVisual>();

    public static StunEffectVisual Stun() => Fx.Looping("stun")
        .Layered(ParticleLook.Ring, Gold.WithAlpha(0.8f), layer => layer.Steady().Size(2).Flat().At(0, StunHeight, 0))
        .Layered(ParticleLook.Star, Gold, layer =>
            layer.Stream(7).Circle(0.85f).Life(0.5f).Size(1.5f).Fading(0.2f, 0.3f).Spinning(200).At(0, StunHeight, 0))
        .SceneObject.Add<StunEffectVisual>();

    public static FearEffectVisual Fear() => Omen("fx_fear", Dread, 1.7f, 0.5f);

    /// <summary>Over a tower that the swarm has weakened.</summary>
    public static FearEffectVisual Debuff() => Omen("fx_weakened", Blight, 2.2f, 1.3f);

    /// <summary>The flash is hung two metres above its unit.</summary>
    public static SceneObject PaladinFlash() => Fx.Once("paladin flash")
        .Layered(ParticleLook.Ring, Ward, layer => layer.Burst(1).Life(0.8f).Size(3.4f, 0.4f, 1).At(0, -1, 0))
        .Layered(ParticleLook.Ring, Ward, layer => layer.Burst(1).Life(0.9f).Size(7, 0.1f, 1).Flat().At(0, -1.8f, 0))
        .Layered(ParticleLook.Star, Gold, layer => layer.Burst(10).Sphere(1.2f).Speed(1).Life(0.8f).Size(0.8f).Vary(0.4f).At(0, -1, 0))
        .SceneObject;

    /// <summary>The bubble of a shielded unit, one metre across before the unit sizes it.</summary>
    public static SceneObject ShieldBubble() => Fx.Bubble(Ward).Hidden();

    /// <summary>The <c>StealthMaterial</c> of a unit that hides: its skin, dissolving until only a shimmer is left.</summary>
    public static Material Cloak(Material skin)
    {
        var cloak = skin.Copy();
        cloak.StealthRange =
            (InvisibleVisual.visibleStealth, float.Lerp(InvisibleVisual.visibleStealth, InvisibleVisual.invisibleStealth, 1.35f));
        cloak.SetFloat(Material.Stealth, InvisibleVisual.invisibleStealth);
        return cloak;
    }

    /// <summary>A tower being shorted out by a disabler.</summary>
    public static SceneObject ShortCircuit()
    {
        var color = Color.Hex("ff5a9e");
        return Fx.Once("short circuit").With(root => root.Duration = 1)
            .Ring(color, 5, 0.5f)
            .Layered(ParticleLook.Star, color, layer =>
                layer.Stream(35, 0.6f).Sphere(1.4f).Life(0.16f).Size(2).Vary(0.5f).At(0, 1.8f, 0))
            .Layered(ParticleLook.Spark, color, layer =>
                layer.Stream(50, 0.5f).Dome(1).Speed(7, 2, 12).Life(0.5f).Size(0.24f).Stretched().At(0, 2, 0))
            .SceneObject;
    }

    /// <summary>Played at the foot of a tower that gains a level.</summary>
    public static ParticleSystem LevelUpBurst() => Fx.Once("level-up burst", playOnEnable: false)
        .Layered(ParticleLook.Ring, Gold, layer => layer.Burst(1).Life(0.55f).Size(7, 0.3f, 1).Flat().At(0, 0.3f, 0))
        .Layered(ParticleLook.Ring, Gold, layer =>
            layer.Stream(6, 0.35f).Disc(0).Speed(10, drag: 1.5f).Life(0.6f).Size(4, 1, 0.7f).Flat())
        .Layered(ParticleLook.Spark, Gold, layer =>
            layer.Stream(70, 0.4f).Disc(1.7f).Speed(10, drag: 2).Life(0.55f).Size(0.24f).Vary(0.5f).Stretched(0.12f))
        .Layered(ParticleLook.Glow, Gold.WithAlpha(0.6f), layer => layer.Burst(1).Life(0.4f).Size(6).At(0, 1.5f, 0));

    private static FearEffectVisual Omen(string icon, Color color, float height, float radius)
    {
        var marker = Fx.Looping(icon)
            .Layered(ParticleLook.Glow, color, layer => layer.Stream(radius * 22).Disc(radius).Speed(0, gravity: 4)
                .Life(0.8f).Size(0.7f, 1, 0.5f).Fading(0.2f, 0.5f).Stretched(0.15f).At(0, height - 0.7f, 0))
            .SceneObject;
        marker.Hang(Fx.Icon(icon, color, 1).SceneObject, height);
        return marker.Add<FearEffectVisual>();
    }
}
