namespace Orvane.Game.Visuals.Effects.Markers;

/// <summary>The marker of a unit whose armour is reduced.</summary>
public sealed class DesolEffectVisual : Component;
