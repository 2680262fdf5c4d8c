namespace Orvane.Game.Visuals.Effects;

/// <summary>The occasion of a module's effect. Only the area on a kill has a look.</summary>
public enum EffectType
{
    AOEOnKill,
    OnHit,
    OnDie,
}
