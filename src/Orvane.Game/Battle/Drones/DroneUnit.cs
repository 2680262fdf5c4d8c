namespace Orvane.Game.Battle.Drones;

/// <summary>A drone that flies to its target, shoots one volley from both barrels and goes back to wandering.</summary>
public class DroneUnit : Drone
{
    public float BulletSpeed;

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

    /// <summary>Animation event. It also ends the volley.</summary>
    public void ShootLeft()
    {
        Shoot(BarrelEndLeft, BulletSpeed);
        faceEnemyTweener = null;
        if (State != DroneUnitState.Disabled)
        {
            State = DroneUnitState.Searching;
        }
    }

    /// <summary>Animation event.</summary>
    public void ShootRight() => Shoot(BarrelEndRight, BulletSpeed);

    protected override void OnFirstFrame() => SetSpeed();

    protected override void KeepAttacking()
    {
        if (faceEnemyTweener is null && agent.Velocity.LengthSquared() < 1e-10f)
        {
            SetSpeed();
            FaceTarget(() => Controller.SetTrigger("Attack"));
        }
    }

    // A drone crosses its tower's range in one reload.
    private void SetSpeed()
    {
        agent.Speed = MyAttacker.MaxRange / MyAttacker.AttackDelay;
        agent.Acceleration = agent.Speed * 3;
        FitAttackAnimation();
    }
}
