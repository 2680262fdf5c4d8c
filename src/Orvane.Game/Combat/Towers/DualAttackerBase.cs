namespace Orvane.Game.Combat.Towers;

/// <summary>A tower with two guns.</summary>
public sealed class DualAttackerBase : TowerBase;
