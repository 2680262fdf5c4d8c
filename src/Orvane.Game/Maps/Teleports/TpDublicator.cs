namespace Orvane.Game.Maps.Teleports;

/// <summary>
/// A teleport that sends a jumping unit through its first link and, at the same moment, a copy of it out of the end of
/// the second, with the same health and shield: one enemy becomes two. The second link is only a place to land, so its
/// template leaves it switched off and nobody walks through it.
/// </summary>
public class TpDublicator : Component
{
    public const int DepartureFlash = 0;
    public const int ArrivalFlash = 1;

    public int MyId;
    public int DopId1 = -1;
    public int DopId2 = -1;

    /// <summary>Element 0 is the way units walk through, element 1 the place where the copy appears.</summary>
    public NavLink?[] link = [];

    /// <summary>The target part of the unit that jumped last.</summary>
    public UnitTarget? target;

    /// <summary>The id of the pad at the end of a link; -1 when the link, its end or a pad there is missing.</summary>
    public int GetLinkId(int index) =>
        index >= 0 && index < link.Length && link[index]?.End.OrNull()?.Get<ProtosTeleport>() is { } end ? end.MyId : -1;

    public void Jump(Movement mover, Transform linkStart, Transform linkEnd)
    {
        if (link.Length < 2 || !ProtosTeleport.IsOwn(link[0], mover, linkStart, linkEnd)
            || link[1]?.End.OrNull() is not { } landing
            || mover.Get<UnitBase>() is not { myTarget: { HP: > 0 } original } unit
            || UnitPoolSpawner.Link is not { } pool)
        {
            return;
        }

        var copy = pool.SpawnUnitInPosition(unit.stats, unit.WaveNum, null, 0, landing.Position, unit.IsExitMove, true, true);
        copy.myTarget!.HP = original.HP;
        target = original as UnitTarget;

        // The copy starts from a fresh shield; it must carry exactly what the original carries, not both.
        if (target is not null && copy.myTarget is UnitTarget copied)
        {
            copied.ShieldCount = target.ShieldCount;
        }

        if (original.HP < original.MaxHP && copy.myVisual is UnitVisual visual)
        {
            visual.DamageAnimation();
        }

        if (target is null)
        {
            return;
        }

        ProtosTeleport.Flash(target, DepartureFlash);
        try
        {
            StartRoutine(ProtosTeleport.FlashOnArrival(target, ArrivalFlash));
            if (copy.myTarget is UnitTarget landed)
            {
                StartRoutine(ProtosTeleport.FlashOnArrival(landed, ArrivalFlash));
            }
        }
        catch (Exception failure)
        {
            Log.Warning(failure.Message);
        }
    }

    protected override void OnCreate() =>
        Messenger<Movement, Transform, Transform>.AddListener(GameEvents.MovementJump, Jump);

    protected override void OnDestroy() =>
        Messenger<Movement, Transform, Transform>.RemoveListener(GameEvents.MovementJump, Jump);
}
