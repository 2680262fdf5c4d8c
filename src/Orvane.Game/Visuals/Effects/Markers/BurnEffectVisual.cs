namespace Orvane.Game.Visuals.Effects.Markers;

/// <summary>The flames on a burning unit.</summary>
public sealed class BurnEffectVisual : Component;
