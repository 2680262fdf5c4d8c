namespace Orvane.Game.Maps.Teleports;

/// <summary>A teleport that sends a jumping unit through its first link and a copy of it out of the second.</summary>
public class TpDublicator : Component
{
    public int MyId;
    public int DopId1 = -1;
    public int DopId2 = -1;

    /// <summary>Element 0 is the way units walk through, element 1 the place where the copy appears.</summary>
    public NavLink?[] link = [];

    /// <summary>The id of the pad at the end of a link; -1 when the link, its end or a pad there is missing.</summary>
    public int GetLinkId(int index) =>
        index >= 0 && index < link.Length && link[index]?.End.OrNull()?.Get<ProtosTeleport>() is { } end ? end.MyId : -1;
}
