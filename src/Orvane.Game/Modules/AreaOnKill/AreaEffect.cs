namespace Orvane.Game.Modules.AreaOnKill;

/// <summary>Acts on one of the units around a killed unit.</summary>
public delegate void AreaEffect(TowerBase tower, ITarget killed, ITarget target, float modifier);
