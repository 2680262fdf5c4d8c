namespace Orvane.Game.Combat.Abilities;

/// <summary>The medic: picks the most wounded unit near it, and restores it when its visual says so.</summary>
public sealed class TeranHealer : Component
{
    public SimpleWatcher watcher = null!;
    public UnitBase myBase = null!;
    public UnitBase? targetToHeal;
    public float CDDuration = 5f;

    private float tmpTime;

    /// <summary>A heal is due. The listener calls <see cref="HealUnit"/> at the moment of its animation.</summary>
    public event Action? Ready;

    public bool CanHeal => Time.Now > tmpTime;

    private bool IsWorking => Transform.Parent is { SceneObject.ActiveInScene: true } && myBase.myAI is { Enabled: true };

    public void HealUnit()
    {
        if (targetToHeal is { } unit && IsWorking)
        {
            unit.TakeDamage(unit.HP - unit.MaxHP, DamageType.FIX_DAMAGE);
        }
    }

    // A zone that is switched off hears no exits, and its next life may begin far from these units.
    protected override void OnDisable() => watcher.Clear();

    protected override void OnFixedStep()
    {
        if (!CanHeal || !IsWorking)
        {
            return;
        }

        targetToHeal = null;
        var hpFactor = 1f;
        foreach (var entity in watcher.units)
        {
            if (entity is UnitBase { HP: > 0 } unit && unit != myBase && unit.HP / unit.MaxHP < hpFactor)
            {
                hpFactor = unit.HP / unit.MaxHP;
                targetToHeal = unit;
            }
        }

        if (targetToHeal is not null)
        {
            tmpTime = Time.Now + CDDuration;
            Ready?.Invoke();
        }
    }
}
