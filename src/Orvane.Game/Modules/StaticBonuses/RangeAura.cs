namespace Orvane.Game.Modules.StaticBonuses;

/// <summary>An aura that raises the range of nearby towers.</summary>
public sealed class RangeAura : AuraModule;
