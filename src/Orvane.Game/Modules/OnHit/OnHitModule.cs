namespace Orvane.Game.Modules.OnHit;

/// <summary>Modules that act on a unit each time a hit lands.</summary>
public abstract class OnHitModule : EffectModule<OnHitEffect>;
