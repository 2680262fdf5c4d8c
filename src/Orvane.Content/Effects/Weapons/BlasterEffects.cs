namespace Orvane.Content.Effects.Weapons;

/// <summary>The blaster's bolt: a long white-hot dart with a coloured sheath, that hits with a hard flat crack.</summary>
public sealed class BlasterEffects : IEffectSet
{
    public void AddTo(EffectBook book)
    {
        book.Muzzle(TowerType.Blaster, color =>
            Fx.Once("blaster muzzle").Flash(color, 2, 0.1f).Sparks(color, 8, 16, cone: 14), "blaster_bolt", 0.16f);
        book.Shot(TowerType.Blaster, color => Fx.Looping("blaster bolt")
            .Halo(Color.Lerp(color, Color.White, 0.8f), 0.6f).Halo(color, 1.3f)
            .Trail(Color.Lerp(color, Color.White, 0.3f), 0.3f, 0.16f).AsProjectile(0.2f));
        book.Impact(TowerType.Blaster, color =>
            Fx.Once("blaster hit").Flash(color, 1.9f, 0.12f).Ring(color, 1.6f, 0.2f).Sparks(color, 12, 13));
    }
}
