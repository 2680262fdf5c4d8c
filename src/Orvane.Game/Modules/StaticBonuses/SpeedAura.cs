namespace Orvane.Game.Modules.StaticBonuses;

/// <summary>An aura that raises the attack speed of nearby towers.</summary>
public sealed class SpeedAura : AuraModule;
