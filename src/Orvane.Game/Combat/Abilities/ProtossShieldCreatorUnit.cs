namespace Orvane.Game.Combat.Abilities;

/// <summary>The ancients' healer: on a cooldown it gives every neighbour a shield charge, when its model says so.</summary>
public sealed class ProtossShieldCreatorUnit : Component
{
    public SimpleWatcher watcher = null!;
    public UnitBase myBase = null!;
    public float CDDuration = 15;

    /// <summary>Spreads the cooldown, so that the healers of one wave do not cast together.</summary>
    public float RandomStart = 5;

    private float tmpTime;

    /// <summary>A cast is due. The listener calls <see cref="SetShieldToUnits"/> at the moment of its animation.</summary>
    public event Action? ReadyToCast;

    public bool CanCreateShield => Time.Now > tmpTime;

    public void SetShieldToUnits()
    {
        foreach (var entity in watcher.units)
        {
            if (entity is UnitBase unit && unit != myBase)
            {
                unit.myTarget?.AddShield(1);
            }
        }
    }

    protected override void OnCreate() => CDDuration += Rng.Range(-RandomStart, RandomStart + 1);

    // A zone that is switched off hears no exits, and its next life may begin far from these units.
    protected override void OnDisable() => watcher.Clear();

    protected override void OnFixedStep()
    {
        if (CanCreateShield && Transform.Parent is { SceneObject.ActiveInScene: true } && myBase.myAI is { Enabled: true })
        {
            tmpTime = Time.Now + CDDuration;
            ReadyToCast?.Invoke();
        }
    }
}
