namespace Orvane.Game.Combat.Abilities;

/// <summary>The revenge jolt: the tower that kills this unit is switched off for a moment.</summary>
public sealed class TowerDisableOnKill : Component
{
    public const float disbaleDuration = 5f;

    /// <summary>Where the jolt starts.</summary>
    public Transform AttackPoint = null!;

    private UnitTarget? myTarget;
    private bool wasEnabled;

    protected override void OnFirstFrame()
    {
        myTarget = GetInParent<UnitTarget>();
        myTarget?.DieStartEvent += Avenge;
    }

    protected override void OnEnable() => wasEnabled = true;

    // A living unit that changes its model loses the ability with it.
    protected override void OnDisable() => wasEnabled &= myTarget is { HP: <= 0 };

    private void Avenge(ITarget target)
    {
        if (!wasEnabled)
        {
            return;
        }

        wasEnabled = false;
        var tower = myTarget?.LastAttacker.OrNull()?.GetInParent<TowerBase>();
        if (tower?.DisableFor(typeof(TowerDisableOnKill), disbaleDuration) is not null)
        {
            EffectsVisualManager.Link?.ShowShortDisable(AttackPoint.Position, tower.GlobalPosition);
        }
    }
}
