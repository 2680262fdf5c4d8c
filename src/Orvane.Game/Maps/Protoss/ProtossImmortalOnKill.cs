namespace Orvane.Game.Maps.Protoss;

/// <summary>
/// On an Ilvari unit: where a tower kills it, a sphere rises in which the other enemies cannot be attacked for a while.
/// A unit that left by the exit leaves none.
/// </summary>
public class ProtossImmortalOnKill : Component
{
    public UnitTarget? myTarget;
    public Transform? AttackPoint;

    private bool wasEnabled;

    public void AddDisableBuff(ITarget target)
    {
        if (wasEnabled && myTarget.Exists() && myTarget.LastAttacker.OrNull() is not null && GetInParent<UnitBase>() is { Unspawned: false })
        {
            EffectsVisualManager.Link?.AddImmortalEffect(AttackPoint ?? Transform);
            wasEnabled = false;
        }
    }

    protected override void OnEnable()
    {
        wasEnabled = true;
        myTarget ??= GetInParent<UnitTarget>();
        myTarget?.DieStartEvent += AddDisableBuff;
    }

    protected override void OnDisable() => myTarget?.DieStartEvent -= AddDisableBuff;
}
