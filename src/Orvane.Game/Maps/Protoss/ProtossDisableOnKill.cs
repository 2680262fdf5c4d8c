namespace Orvane.Game.Maps.Protoss;

/// <summary>
/// On an Ilvari unit: the tower that kills it is switched off for ten seconds, with a short beam from the dying unit to
/// the tower. A tower already held off only has its shutdown brought up to ten seconds again; a tower that is still
/// spawning, being sold or boosted by a battery is spared, and so is every tower when the unit left by the exit.
/// </summary>
public class ProtossDisableOnKill : Component
{
    public const float disbaleDuration = 10;

    public UnitTarget? myTarget;
    public Transform? AttackPoint;

    private bool wasEnabled;

    public void AddDisableBuff(ITarget target)
    {
        if (!wasEnabled)
        {
            return;
        }

        wasEnabled = false;
        if (!myTarget.Exists() || myTarget.LastAttacker.OrNull() is not { } gun || GetInParent<UnitBase>() is { Unspawned: true }
            || gun.GetInParent<TowerBase>() is not { isSpawned: true, IsRemoved: false } tower
            || TowerManager.HasConsumableBuff(tower))
        {
            return;
        }

        if (tower.DisableFor(typeof(ProtossDisableOnKill), disbaleDuration) is not null)
        {
            EffectsVisualManager.Link?.ShowShortDisable((AttackPoint ?? Transform).Position, tower.GlobalPosition);
        }
    }

    protected override void OnFirstFrame()
    {
        myTarget ??= GetInParent<UnitTarget>();
        myTarget?.DieStartEvent += AddDisableBuff;
    }

    protected override void OnEnable() => wasEnabled = true;

    protected override void OnDestroy() => myTarget?.DieStartEvent -= AddDisableBuff;
}
