/*
 * Feeds the attack rhythm of StalkerDroneUnit: its circling routine calls DoAnimation and then
 * DoAttack once per reload, and StopAttack ends the beams when the target is given up.
 */
namespace Orvane.Game.Battle.Drones;

/// <summary>A stalker that holds two beams on its target.</summary>
public class LaserDroneUnit : StalkerDroneUnit
{
    private Action? LeftBeamStop;
    private Action? RightBeamStop;
    private bool DrawLaser;

    protected override void DoAnimation()
    {
        if (!DrawLaser && target is not null)
        {
            // The beams have no time limit, so they are drawn once per target and their stop
            // actions kept; DrawLaser keeps later reloads from stacking more beams on top.
            LeftBeamStop = Beam(BarrelEndLeft, target);
            RightBeamStop = Beam(BarrelEndRight, target);
            DrawLaser = true;
        }
    }

    protected override void DoAttack()
    {
        if (target is not null)
        {
            MyAttacker.SimpleAttack(target, MyAttacker.AttackDelay, 1, Vector3.Zero);
        }
    }

    protected override void StopAttack()
    {
        base.StopAttack();
        DrawLaser = false;
        LeftBeamStop?.Invoke();
        RightBeamStop?.Invoke();
        LeftBeamStop = null;
        RightBeamStop = null;
    }

    private Action? Beam(Transform barrel, ITarget prey) => EffectsVisualManager.Link?.DrawBeam(
        barrel, prey, MyAttacker.MyElementType, float.PositiveInfinity, MyAttacker.MaxRange, EffectsType, null);
}
