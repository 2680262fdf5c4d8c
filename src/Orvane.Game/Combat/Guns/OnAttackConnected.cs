namespace Orvane.Game.Combat.Guns;

/// <summary>The hit callback. A visual calls it when a shot lands, once for each projectile of the shot.</summary>
/// <param name="duration">Above 0, the seconds over which the damage is spread.</param>
/// <param name="percentage">The share of the full hit that lands.</param>
/// <param name="point">Zero for a direct hit; otherwise the centre of the area damage.</param>
/// <param name="replaceTarget">Who takes a direct hit in place of the target aimed at.</param>
public delegate void OnAttackConnected(
    float duration = 0f, float percentage = 1f, Vector3 point = default, ITarget? replaceTarget = null);
