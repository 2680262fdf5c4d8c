/*
 * Hands out targets on two occasions: when one enters the tower's range, and when a drone reports
 * that it is free.
 */
using DroneUnitState = Orvane.Game.Battle.Drones.DroneUnit.DroneUnitState;

namespace Orvane.Game.Battle.Drones;

/// <summary>Gives every free drone a target of its own to stalk.</summary>
public class StalkerDronesAI : DroneTowerAI<StalkerDroneUnit>
{
    protected override void OnFirstFrame()
    {
        MyAttacker?.TargetInRange += TargetInRange;
        foreach (var drone in DroneUnits)
        {
            drone.OnStalkingStop += OnStalkingStop;
        }
    }

    private void TargetInRange(IAttacker gun, ITarget target)
    {
        if (IsTurnedOn)
        {
            // With no drone searching, the target is passed over here; PickTarget can still choose
            // it later, while it is in range.
            Array.Find(DroneUnits, static drone => drone.State == DroneUnitState.Searching)?.Attack(target);
        }
    }

    private void OnStalkingStop(StalkerDroneUnit drone)
    {
        if (IsTurnedOn && PickTarget() is { } target)
        {
            drone.Attack(target);
        }
    }
}
