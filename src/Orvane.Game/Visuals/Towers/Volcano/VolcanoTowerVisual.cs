namespace Orvane.Game.Visuals.Towers.Volcano;

/// <summary>Erupts round itself: it never turns, and every attack strikes the whole ring within its gun's area.</summary>
public sealed class VolcanoTowerVisual : TowerVisual
{
    public Transform[] petals = [];

    private Eruption? eruption;

    private Eruption Eruption => eruption ??= new Eruption(this);

    /// <summary>The crater's burst, while the tower stands.</summary>
    public ParticleSystem? myPs => Eruption.Burst;

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        mTarget = target;
        StartRoutine(ShowShoot(gun, target, hit));
    }

    protected override IEnumerator<Wait> ShowShoot(IAttacker gun, ITarget? target, OnAttackConnected? hit) =>
        Eruption.Run(gun, petals, () => hit);

    protected override void SetUpEffects() => Eruption.TakeBurst(AttackPoint, myElement);

    protected override void DisableEffects() => Eruption.ReleaseBurst();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Eruption.ReleaseBurst();
    }
}
