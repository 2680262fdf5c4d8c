/*
 * Halts the unit at each interval, plays its special action, releases the brood where it stands
 * and sends it back along its path. The update only keeps the clock; Release does the rest over
 * several frames.
 */
namespace Orvane.Game.Combat.Abilities;

/// <summary>Stops its unit every few seconds to release a brood.</summary>
public sealed class ZergSpawner : Component
{
    public ZergUnitModelData unitView = null!;
    public UnitBase unitBase = null!;

    /// <summary>The seconds between two broods.</summary>
    public float Duration = 15f;

    private float time;

    protected override void OnEnable() => time = Time.Now + Duration;

    protected override void OnUpdate()
    {
        if (unitView.isStun || Time.Now <= time || unitBase.HP <= 0)
        {
            return;
        }

        // The clock restarts before the release begins, so the interval includes the animation.
        time = Time.Now + Duration;
        if (unitBase.GetStats is SpawnerUnitStats stat)
        {
            StartRoutine(Release(stat));
        }
    }

    private IEnumerator<Wait> Release(SpawnerUnitStats stat)
    {
        unitBase.StopMovement();
        unitView.SpecialAction();
        yield return Wait.Seconds(unitView.SpecialActionDuration);
        // The unit can die during the animation, and a dead one must release nothing.
        if (unitBase.HP > 0)
        {
            unitBase.ReleaseUnits(stat.spawnUnits, Transform.Position);
        }

        yield return Wait.EndOfFrame;
        // Checked again, because a frame's end has passed since the release.
        if (unitBase.HP > 0)
        {
            Messenger.Announce(GameEvents.ReloadMovement);
            unitBase.FollowPath();
            unitView.ReloadModel(unitBase.SpeedFactor);
        }
    }
}
