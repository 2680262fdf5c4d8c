using Orvane.Game.Visuals.Towers.CommandPoints;

namespace Orvane.Content.Effects.Weapons;

/// <summary>
/// What the command points show beside their rockets, which are the rocket launcher's: short hot bolts from the blasters,
/// that pop where they strike, and the points' own beams, a wide pale one for the tactical point and a narrow hard one for
/// the strategic point, each with a lens and a scorch that hold while the beam does.
/// </summary>
public sealed class CommandEffects : IEffectSet
{
    public static ParticleSystem BlasterFlash(Color color) =>
        Fx.Once("blaster flash").Flash(color, 1.2f, 0.1f).Sparks(color, 4, 7, cone: 20);

    /// <summary>A bolt in flight, pointing along +z.</summary>
    public static Projectile Bolt(Color color, float size) => Fx.Looping("blaster bolt")
        .Halo(Color.Lerp(color, Color.White, 0.8f), size * 0.45f).Halo(color, size)
        .Trail(color, size * 0.22f, 0.08f)
        .AsProjectile(0.12f);

    public static ParticleSystem BoltHit(Color color, float size) =>
        Fx.Once("blaster hit").Flash(color, size * 1.5f, 0.14f).Sparks(color, 6, 8).Ring(color, size * 1.4f, 0.2f);

    public static ParticleSystem Lens(Color color, float size) => Fx.Looping("point lens")
        .Halo(color, size).Halo(Color.Lerp(color, Color.White, 0.8f), size * 0.4f);

    public static ParticleSystem Scorch(Color color, float size) => Fx.Looping("point scorch")
        .Halo(color, size).Halo(Color.Lerp(color, Color.White, 0.8f), size * 0.4f).Spray(color, 30, 6);

    public static LineRenderer Beam(Color color, float width) =>
        Fx.Beam(Color.White, width, Fx.Dyed(Texture.Beam, color, Color.Lerp(color, Color.White, 0.85f)), $"point beam {width}");

    public void AddTo(EffectBook book)
    {
        // The twin blaster of the command point.
        book.Muzzle(TowerType.CommandPoint, BlasterFlash, "plane_red_explo", 0.08f);
        book.Shot(TowerType.CommandPoint, color => Bolt(color, 0.9f));
        book.Impact(TowerType.CommandPoint, color => BoltHit(color, 0.9f));

        book.Muzzle(TowerType.TacticalPoint, color => Lens(color, 1.3f));
        book.Impact(TowerType.TacticalPoint, color => Scorch(color, 1.7f));
        book.Special(TowerType.TacticalPoint, color => Beam(color, 0.75f));

        // The strategic point's beam is its first set; its blaster has the second.
        book.Muzzle(TowerType.StrategicPoint, color => Lens(color, 1));
        book.Impact(TowerType.StrategicPoint, color => Scorch(color, 1.4f));
        book.Special(TowerType.StrategicPoint, color => Beam(color, 0.4f));
        book.Muzzle(TowerType.StrategicPoint, BlasterFlash, "plane_red_explo", 0.08f, StrategicPointTowerVisual.BlasterVariant);
        book.Shot(TowerType.StrategicPoint, color => Bolt(color, 1.2f), variant: StrategicPointTowerVisual.BlasterVariant);
        book.Impact(TowerType.StrategicPoint, color => BoltHit(color, 1.2f), variant: StrategicPointTowerVisual.BlasterVariant);
    }
}
