namespace Orvane.Game.Modules.OnKill;

/// <summary>Rewards a tower for a kill.</summary>
public delegate void OnKillEffect(TowerBase tower, ITarget killed, float modifier);
