namespace Orvane.Game.Combat.Abilities;

/// <summary>
/// The revenge jolt: the tower that kills its unit is switched off for a few seconds. A tower already held by a control
/// buff only has that one prolonged. The ancients' maps use their own, longer jolt, which also spares some towers.
/// </summary>
public sealed class TowerDisableOnKill : Component
{
    public const float disbaleDuration = 5f;

    /// <summary>Where the jolt's bolt starts.</summary>
    public Transform? AttackPoint;
    public UnitTarget? myTarget;

    // A pooled unit dies many times; the jolt fires once for each life.
    private bool wasEnabled;

    protected override void OnEnable() => wasEnabled = true;

    protected override void OnFirstFrame()
    {
        myTarget ??= GetInParent<UnitTarget>();
        myTarget?.DieStartEvent += Jolt;
    }

    protected override void OnDestroy() => myTarget?.DieStartEvent -= Jolt;

    private void Jolt(ITarget target)
    {
        if (!wasEnabled)
        {
            return;
        }

        wasEnabled = false;
        if (myTarget?.LastAttacker.OrNull()?.GetInParent<TowerBase>() is not { } tower)
        {
            return;
        }

        if (tower.DisableFor(typeof(TowerDisableOnKill), disbaleDuration) is not null)
        {
            EffectsVisualManager.Link?.ShowShortDisable((AttackPoint ?? Transform).Position, tower.GlobalPosition);
        }
    }
}
