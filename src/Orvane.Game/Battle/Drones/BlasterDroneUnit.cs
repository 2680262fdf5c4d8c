namespace Orvane.Game.Battle.Drones;

/// <summary>A stalker that shoots a volley from both barrels at every reload.</summary>
public class BlasterDroneUnit : StalkerDroneUnit
{
    protected override void DoAnimation()
    {
        FitAttackAnimation();
        Controller.SetTrigger("Attack");
    }
}
