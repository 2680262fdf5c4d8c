namespace Orvane.Game.Battle.Drones;

/// <summary>A drone that flies to its target, shoots one volley from both barrels and goes back to wandering.</summary>
public class DroneUnit : Drone
{
    public enum DroneUnitState
    {
        Disabled = 0,
        Searching = 1,
        Homing = 2,

        /// <summary>Backing away from a target that is too close to shoot.</summary>
        Fleeing = 3,
        Attacking = 4,
    }

    public override void Attack(ITarget newTarget)
    {
        if (State != DroneUnitState.Disabled)
        {
            base.Attack(newTarget);
        }
    }

    /// <summary>The left barrel fires last, and ends the volley.</summary>
    public override void ShootLeft()
    {
        base.ShootLeft();
        faceEnemyTweener = null;
        if (State != DroneUnitState.Disabled)
        {
            State = DroneUnitState.Searching;
        }
    }

    protected override void OnFirstFrame() => SetSpeed();

    protected override void KeepAttacking()
    {
        if (faceEnemyTweener is null && agent.Velocity.LengthSquared() < 1e-10f)
        {
            SetSpeed();
            FaceTarget(() => Controller.SetTrigger("Attack"));
        }
    }

    // A drone crosses its tower's range in one reload, and takes a third of a second to get up to speed.
    private void SetSpeed()
    {
        agent.Speed = MyAttacker.MaxRange / MyAttacker.AttackDelay;
        agent.Acceleration = 3 * agent.Speed;
        FitAttackAnimation();
    }
}
