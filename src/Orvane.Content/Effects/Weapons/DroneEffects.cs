namespace Orvane.Content.Effects.Weapons;

/// <summary>
/// What the drones show. Their shots are small beside a turret's, since three of them fire at once: the rotor drones spit
/// short tracers, the carriers fling rockets that burst wide, the lens drones hold a pair of thin beams, and the darts fire
/// fat bolts that splash.
/// </summary>
public sealed class DroneEffects : IEffectSet
{
    public void AddTo(EffectBook book)
    {
        book.Muzzle(TowerType.Drones, color => Fx.Once("drone muzzle").Flash(color, 0.9f, 0.1f).Sparks(color, 3, 8, cone: 20),
            "plane_red_explo", 0.05f);
        book.Shot(TowerType.Drones, color => Fx.Looping("drone tracer").Halo(color, 0.7f).Trail(color, 0.3f, 0.08f).AsProjectile(0.15f));
        book.Impact(TowerType.Drones, color => Fx.Once("drone hit").Flash(color, 1.1f, 0.12f).Sparks(color, 5, 7));

        book.Muzzle(TowerType.RocketDrones, color => Fx.Once("drone launch").Flash(color, 1.1f, 0.12f).Smoke(0.6f, 3));
        book.Shot(TowerType.RocketDrones, color => Fx.Looping("drone rocket")
            .Halo(Color.Lerp(color, Color.White, 0.7f), 0.4f).Wake(color, 40, 0.35f).Wake(Fx.Soot, 25, 0.6f)
            .Trail(Color.Hex("b8c0cc80"), 0.18f, 0.3f).AsProjectile(0.3f), "rocket_loop2");
        book.Impact(TowerType.RocketDrones, color => RocketEffects.Strike(color, 1.6f), "rocket_impact3", 0.15f);

        book.Muzzle(TowerType.LaserDrones, color => Fx.Looping("drone lens").Halo(color, 0.8f)
            .Halo(Color.Lerp(color, Color.White, 0.75f), 0.35f));
        book.Impact(TowerType.LaserDrones, color => Fx.Looping("drone scorch").Halo(color, 1.1f).Spray(color, 25, 5));
        book.Special(TowerType.LaserDrones, color =>
            Fx.Beam(Color.White, 0.3f, Fx.Dyed(Texture.Beam, color, Color.Lerp(color, Color.White, 0.85f)), $"drone laser {color.ToHex()}"));

        book.Muzzle(TowerType.BlasterDrones, color => Fx.Once("dart muzzle").Flash(color, 1.2f, 0.12f).Sparks(color, 4, 9, cone: 25),
            "plane_red_explo", 0.05f);
        book.Shot(TowerType.BlasterDrones, color => Fx.Looping("dart bolt")
            .Halo(color, 1.1f).Halo(Color.Lerp(color, Color.White, 0.8f), 0.45f).Wake(color, 40, 0.4f).Trail(color, 0.45f, 0.1f)
            .AsProjectile(0.2f));
        book.Impact(TowerType.BlasterDrones, color => Fx.Once("dart hit").Flash(color, 1.6f, 0.16f).Sparks(color, 8, 9).Ring(color, 1.4f),
            "Abstract_Game_Item_Hit_2", 0.08f);
    }
}
