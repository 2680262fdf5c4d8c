namespace Orvane.Game.Battle.Drones;

/// <summary>Sends one drone per reload, in turn, against a random target.</summary>
public class DronesAI : DroneTowerAI<DroneUnit>
{
    private float timeForNextAttack;

    protected override void OnUpdate()
    {
        if (IsTurnedOn && Time.Now > timeForNextAttack && PickTarget() is { } target)
        {
            timeForNextAttack = Time.Now + MyAttacker!.AttackDelay;
            NextDrone().Attack(target);
        }
    }
}
