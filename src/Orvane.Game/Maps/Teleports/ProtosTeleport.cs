namespace Orvane.Game.Maps.Teleports;

/// <summary>
/// A teleport pad, paired with another by ids when the map is built. Every unit that takes a link announces it, so each
/// pad listens to every jump and flashes only for those through its own link: once as the unit leaves, once as it lands.
/// </summary>
public class ProtosTeleport : Component
{
    /// <summary>The flashes of a jump, among the muzzle effects of the volcano.</summary>
    public const int DepartureFlash = 2;
    public const int ArrivalFlash = 3;

    public int MyId;
    public int DopId;

    /// <summary>Starts at this pad and ends at the paired one.</summary>
    public NavLink? link;

    /// <summary>The flashes point up the unit's body: the muzzle effects look along +z.</summary>
    internal static Quaternion FlashTurn => Quaternion.Euler(-90, 0, 0);

    /// <summary>The id of the pad at the end of the link; -1 when there is none.</summary>
    public int GetLinkId() => link?.End.OrNull()?.Get<ProtosTeleport>() is { } end ? end.MyId : -1;

    public void Jump(Movement mover, Transform linkStart, Transform linkEnd)
    {
        if (!IsOwn(link, mover, linkStart, linkEnd))
        {
            return;
        }

        if (mover.Get<UnitTarget>() is { } target)
        {
            Flash(target, DepartureFlash);
            try
            {
                StartRoutine(FlashOnArrival(target, ArrivalFlash));
            }
            catch (Exception failure)
            {
                Log.Warning(failure.Message);
            }
        }
    }

    /// <summary>Whether a jump went exactly through the given link, which must have both its ends.</summary>
    internal static bool IsOwn(NavLink? link, Movement? mover, Transform? linkStart, Transform? linkEnd) =>
        link is { Start: { } start, End: { } end } && mover is not null && linkStart is not null && linkEnd is not null
        && ReferenceEquals(start, linkStart) && ReferenceEquals(end, linkEnd);

    internal static void Flash(UnitTarget target, int variant) =>
        EffectsVisualManager.Link?.SetMuzzle(target.AttackPoint.Position, FlashTurn, TowerType.Volcano, ElementType.None, variant);

    /// <summary>The unit is only moved to the far pad within the frame, so the landing flash waits for two frame ends.</summary>
    internal static IEnumerator<Wait> FlashOnArrival(UnitTarget target, int variant)
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        if (target.Exists())
        {
            Flash(target, variant);
        }
    }

    protected override void OnCreate() =>
        Messenger<Movement, Transform, Transform>.AddListener(GameEvents.MovementJump, Jump);

    protected override void OnDestroy() =>
        Messenger<Movement, Transform, Transform>.RemoveListener(GameEvents.MovementJump, Jump);
}
