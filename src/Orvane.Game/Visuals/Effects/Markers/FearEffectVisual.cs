namespace Orvane.Game.Visuals.Effects.Markers;

/// <summary>The marker of a frightened unit or a weakened tower.</summary>
public sealed class FearEffectVisual : Component;
