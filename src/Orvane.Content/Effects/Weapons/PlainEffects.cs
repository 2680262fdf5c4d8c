namespace Orvane.Content.Effects.Weapons;

/// <summary>The plain turret's shot, which also stands in for any key that has no effect of its own.</summary>
public sealed class PlainEffects : IEffectSet
{
    public void AddTo(EffectBook book)
    {
        book.Muzzle(TowerType.Default, color =>
            Fx.Once("muzzle").Flash(color, 2.4f, 0.14f).Sparks(color, 6, 13, cone: 22), "plane_red_explo");
        book.Shot(TowerType.Default, color =>
            Fx.Looping("bolt").Halo(color, 1.8f).Wake(color, 50, 0.55f).Trail(color, 0.8f).AsProjectile());
        book.Impact(TowerType.Default, color => Fx.Once("impact").Flash(color, 2.6f).Sparks(color, 9, 11));
        book.Special(TowerType.Default, color => Fx.Beam(color, 0.6f));
    }
}
