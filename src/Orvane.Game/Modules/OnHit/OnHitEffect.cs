namespace Orvane.Game.Modules.OnHit;

/// <summary>Acts on a unit as a hit lands. The damage is that of a full hit, and the modifier the share of it that lands.</summary>
public delegate void OnHitEffect(TowerBase tower, ITarget target, float damage, float modifier);
