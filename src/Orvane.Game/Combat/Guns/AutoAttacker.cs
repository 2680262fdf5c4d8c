namespace Orvane.Game.Combat.Guns;

/// <summary>A gun that takes no orders and fires at a random target in range whenever it has reloaded.</summary>
public sealed class AutoAttacker : Attacker
{
    private Routine? firing;

    public override bool Attack(ITarget? target) => false;

    public override void OnSpawnEnd()
    {
        base.OnSpawnEnd();

        // Death stopped the firing, and a pooled entity has only one first frame.
        if (ReadyToFire)
        {
            StartFiring(this);
        }
    }

    protected override void SubscribeToEvents()
    {
        base.SubscribeToEvents();
        ReadyToFireEvent += StartFiring;
        StartFiring(this);
    }

    protected override void UnsubscribeFromEvents()
    {
        base.UnsubscribeFromEvents();
        firing?.Stop();
    }

    private void StartFiring(IAttacker gun)
    {
        firing?.Stop();
        firing = StartRoutine(Fire());
    }

    private IEnumerator<Wait> Fire()
    {
        do
        {
            yield return Wait.FixedStep;
        }
        while (AttackableTargets.Count == 0);

        base.Attack(AttackableTargets[Rng.Range(0, AttackableTargets.Count)]);
    }
}
