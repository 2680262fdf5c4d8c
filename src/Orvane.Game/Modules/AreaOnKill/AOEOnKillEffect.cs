namespace Orvane.Game.Modules.AreaOnKill;

/// <summary>Acts on everything around a killed unit.</summary>
public delegate void AOEOnKillEffect(TowerBase tower, ITarget killed, float radiusModifier, float modifier);
