namespace Orvane.Game.Battle.Drones;

/// <summary>A stalker that shoots a volley from both barrels at every reload.</summary>
public class BlasterDroneUnit : StalkerDroneUnit
{
    public float BulletSpeed;

    /// <summary>Animation event.</summary>
    public void ShootLeft() => Shoot(BarrelEndLeft, BulletSpeed);

    /// <summary>Animation event.</summary>
    public void ShootRight() => Shoot(BarrelEndRight, BulletSpeed);

    protected override void DoAnimation()
    {
        FitAttackAnimation();
        Controller.SetTrigger("Attack");
    }
}
