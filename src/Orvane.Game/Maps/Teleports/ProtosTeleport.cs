namespace Orvane.Game.Maps.Teleports;

/// <summary>A teleport pad, paired with another by ids when the map is built. What a jump does comes with the pads' rules.</summary>
public class ProtosTeleport : Component
{
    public int MyId;
    public int DopId;

    /// <summary>Starts at this pad and ends at the paired one.</summary>
    public NavLink? link;

    /// <summary>The id of the pad at the end of the link; -1 when there is none.</summary>
    public int GetLinkId() => link?.End.OrNull()?.Get<ProtosTeleport>() is { } end ? end.MyId : -1;
}
