namespace Orvane.Content.Effects.Weapons;

/// <summary>
/// What the lasers show: a lens that glows while the beam is on, the beam itself with a white-hot core, and a scorch that
/// sprays where it lands. All three run for as long as the beam holds, so they loop.
/// </summary>
public sealed class LaserEffects : IEffectSet
{
    public void AddTo(EffectBook book)
    {
        book.Muzzle(TowerType.Laser, Lens);
        book.Impact(TowerType.Laser, Scorch);

        // Also the charged spirals of the liquid-state laser.
        book.Special(TowerType.Laser, color => Fx.Beam(color, 0.22f, name: "spiral"));
    }

    public static ParticleSystem Lens(Color color) => Fx.Looping("lens")
        .Halo(color, 1.5f).Halo(Color.Lerp(color, Color.White, 0.75f), 0.6f);

    public static ParticleSystem Scorch(Color color) => Fx.Looping("scorch")
        .Halo(color, 1.9f).Halo(Color.Lerp(color, Color.White, 0.8f), 0.7f).Spray(color, 45, 7);

    /// <summary>A white line whose texture carries the colour, so that its core burns white inside a coloured halo.</summary>
    public static SceneObject Beam(Color color) =>
        Fx.Beam(Color.White, 0.6f, Fx.Dyed(Texture.Beam, color, Color.Lerp(color, Color.White, 0.85f)), $"laser {color.ToHex()}")
            .SceneObject;

    public static SceneObject[] Lenses() => Fx.PerElement(color => Lens(color).SceneObject);

    public static SceneObject[] Scorches() => Fx.PerElement(color => Scorch(color).SceneObject);

    public static SceneObject[] Beams() => Fx.PerElement(Beam);
}
