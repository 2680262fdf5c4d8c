namespace Orvane.Game.Combat.Abilities;

/// <summary>An ability that stops its unit to shoot at the nearest tower in its zone, and then cools down.</summary>
public abstract class TowerHunter : Component
{
    public const float CooldownTime = 10f;

    /// <summary>The factor on the unit's speed while it shoots. It is not 0, so that it can be divided out again.</summary>
    protected const float SlowPercentage = 0.0001f;

    /// <summary>The zone, set to the towers' side.</summary>
    public SimpleWatcher Watcher = null!;
    public UnitBase unitBase = null!;

    private bool readyToDesable;
    private Routine? reload;

    protected virtual bool CanShootAt(TowerBase tower) =>
        tower is { isSpawned: true, myAI.Enabled: true } && !TowerManager.HasConsumableBuff(tower);

    protected abstract void ShootAt(TowerBase tb);

    protected override void OnEnable()
    {
        Watcher.UnitPassed += UnitPassed;
        readyToDesable = true;
    }

    protected override void OnDisable()
    {
        // A zone that is switched off hears no exits, and its next life may begin far from these towers.
        Watcher.Clear();
        reload?.Stop();
        reload = null;
    }

    private void UnitPassed(IBaseControl entity, bool entered)
    {
        if (entered && readyToDesable && entity is TowerBase)
        {
            CheckTowers();
        }
    }

    // Only the nearest tower is considered, so a boosted or switched-off tower shields those behind it.
    private void CheckTowers()
    {
        if (NearestTower() is { } tb && CanShootAt(tb))
        {
            ShootAt(tb);
            readyToDesable = false;
            reload = StartRoutine(CoolDown());
        }
    }

    private TowerBase? NearestTower()
    {
        TowerBase? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var entity in Watcher.units)
        {
            var distance = Vector3.Distance(Transform.Position, entity.Position);
            if (entity is TowerBase tower && distance < least)
            {
                (nearest, least) = (tower, distance);
            }
        }

        return nearest;
    }

    private IEnumerator<Wait> CoolDown()
    {
        yield return Wait.Seconds(CooldownTime);
        readyToDesable = true;
        reload = null;
        CheckTowers();
    }
}
