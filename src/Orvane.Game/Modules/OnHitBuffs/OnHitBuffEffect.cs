namespace Orvane.Game.Modules.OnHitBuffs;

/// <summary>Lays a buff on a unit as a hit lands. The modifier scales its time.</summary>
public delegate void OnHitBuffEffect(TowerBase tower, ITarget target, float modifier);
