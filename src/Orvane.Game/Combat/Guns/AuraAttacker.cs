namespace Orvane.Game.Combat.Guns;

/// <summary>Marks its tower as an aura tower.</summary>
public sealed class AuraAttacker : ModuleAttacker;
