namespace Orvane.Game.Modules.AddedAttacks;

/// <summary>Launches further attacks from a unit that was just hit.</summary>
public delegate void AddAttacksEffect(TowerBase tower, ITarget target, float damage, float delay, float modifier);
