namespace Orvane.Game.Visuals.Effects.Markers;

/// <summary>The marker of a stunned unit.</summary>
public sealed class StunEffectVisual : Component;
