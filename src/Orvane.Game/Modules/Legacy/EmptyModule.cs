namespace Orvane.Game.Modules.Legacy;

/// <summary>A module with nothing but the default bonuses and a cost.</summary>
public sealed class EmptyModule : ModulePrototype;
