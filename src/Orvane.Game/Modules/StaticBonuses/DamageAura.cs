namespace Orvane.Game.Modules.StaticBonuses;

/// <summary>An aura that raises the damage of nearby towers.</summary>
public sealed class DamageAura : AuraModule;
