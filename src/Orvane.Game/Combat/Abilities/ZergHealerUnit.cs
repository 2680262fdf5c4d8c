namespace Orvane.Game.Combat.Abilities;

/// <summary>Leaves a healing zone behind its unit at regular intervals.</summary>
public sealed class ZergHealerUnit : Component
{
    public ZergUnitModelData unitData = null!;
    public UnitBase unitBase = null!;

    /// <summary>Both the time between two zones and the life of each.</summary>
    public float duration = 15f;

    /// <summary>The share of its full health that a unit regains each second.</summary>
    public float hpPercent = 0.001f;

    private float time;

    // The random start keeps the healers of one wave from casting together.
    protected override void OnEnable() => time = Time.Now + Rng.Range(0f, duration);

    protected override void OnFixedStep()
    {
        if (unitBase.HP <= 0 || unitData.isStun || Time.Now <= time + duration)
        {
            return;
        }

        time = Time.Now;
        if (EffectsVisualManager.Link?.GetFreeEffect(Transform.Position) is { } zone)
        {
            zone.Transform.Position = unitData.AtackPoint.Position;
            zone.Activate(duration, hpPercent);
        }
    }
}
