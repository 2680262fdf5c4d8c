namespace Orvane.Game.Visuals.Towers.Orbital;

/// <summary>
/// The orbital blaster: each unit of a volley takes its own share of the attack, and its bolt shows how much, a light bolt
/// for a share below one and a heavy one above. A bolt whose unit is gone when it arrives only scorches the ground.
/// </summary>
public sealed class BlasterOrbitalPlatformTowerVisual : DiscreteOrbitalPlatformTowerVisual
{
    /// <summary>The look of a bolt by its share: 1 for a light bolt, 2 for a heavy one, 0 for the plain one.</summary>
    public static int PickBlasterByDamage(float share) => share < 1 ? 1 : share > 1 ? 2 : 0;

    protected override void OnTargetsPicked(List<ITarget> targets, List<float> damages)
    {
        var step = Step(targets.Count);
        for (var i = 0; i < targets.Count; i++)
        {
            var share = i < damages.Count ? damages[i] : 1;
            StartRoutine(ShowTargeting(targets[i], i * step, ProjectilesType, PickBlasterByDamage(share), share));
        }
    }

    protected override void OnArrival(
        ITarget target, TowerType type, int AddID, float DamagePercent, TargetingLine line, TargetingCircle circle)
    {
        var spot = circle.Transform.Position;
        Unmark(circle, line);
        if (target.Exists() && target.GameobjectIsAlive)
        {
            EffectsVisualManager.Link?.SetImpact(target.AttackPoint.Position, Quaternion.Identity, type, myElement, AddID);
            Strike(target, DamagePercent, Vector3.Zero);
        }
        else
        {
            EffectsVisualManager.Link?.SetImpact(spot, Quaternion.Identity, type, myElement, AddID);
        }
    }
}
