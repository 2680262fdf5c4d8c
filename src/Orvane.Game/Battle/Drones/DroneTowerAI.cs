namespace Orvane.Game.Battle.Drones;

/// <summary>The AI of a tower that fights through its drones. Switched off, it calls them back to their docks.</summary>
public abstract class DroneTowerAI<TDrone> : SwitchedAI
    where TDrone : Drone
{
    public TDrone[] DroneUnits = [];

    private short droneCounter = -1;

    public override void SetTurnedOn(bool turned)
    {
        Enabled = turned;
        foreach (var drone in DroneUnits)
        {
            if (turned)
            {
                drone.Enable();
            }
            else
            {
                drone.Disable();
            }
        }

        Switch(turned);
    }

    /// <summary>A random target in range, if there is one.</summary>
    public ITarget? PickTarget() =>
        MyAttacker?.TargetsInRangeThatCouldBeAttacked is { Count: > 0 } targets ? targets[Rng.Range(0, targets.Count)] : null;

    public TDrone NextDrone()
    {
        droneCounter = (short)((droneCounter + 1) % DroneUnits.Length);
        return DroneUnits[droneCounter];
    }
}
