namespace Orvane.Content.Effects.Weapons;

/// <summary>Where a Gatling's tracer strikes: a small spit of sparks, many a second, that leaves the lane clear.</summary>
public sealed class KineticSparks : IEffectSet
{
    public void AddTo(EffectBook book) =>
        book.Impact(TowerType.Gatling, color => Fx.Once("gatling hit").Flash(color, 1.1f, 0.08f).Sparks(color, 5, 8));
}
