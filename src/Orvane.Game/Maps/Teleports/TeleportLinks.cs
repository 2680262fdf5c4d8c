namespace Orvane.Game.Maps.Teleports;

/// <summary>Writes a level's teleport ids onto the placed pads and points each link at the pad with the matching id.</summary>
public static class TeleportLinks
{
    public static void AssignIds(SceneObject placed, Levels.ObjectItem item)
    {
        if (placed.Get<ProtosTeleport>() is { } pad)
        {
            (pad.MyId, pad.DopId) = (item.myId, item.dopId);
        }

        if (placed.Get<TpDublicator>() is { } duplicator)
        {
            (duplicator.MyId, duplicator.DopId1, duplicator.DopId2) = (item.myId, item.dopId, item.dopId2);
        }
    }

    /// <summary>
    /// A pad links to the first pad with its id, and so does each way of a switch; a duplicating teleport takes every match, so with repeated ids the last
    /// pad wins there. Pads whose id matches nothing keep the link end they came with.
    /// </summary>
    public static void Pair(SceneObject root)
    {
        var pads = root.GetAllInChildren<ProtosTeleport>();
        foreach (var pad in pads)
        {
            // -1 is no pad at all, and must not find the pads that have no id.
            if (pad.link is not null && pad.DopId >= 0 && pads.FirstOrDefault(other => other.MyId == pad.DopId) is { } end)
            {
                pad.link.End = end.Transform;
            }
        }

        foreach (var switcher in root.GetAllInChildren<TeleportSwitcher>())
        {
            for (var way = 0; way < switcher.wayIds.Length && way < switcher.teleports.Length; way++)
            {
                if (switcher.teleports[way] is { } link && pads.FirstOrDefault(pad => pad.MyId == switcher.wayIds[way]) is { } end)
                {
                    link.End = end.Transform;
                }
            }
        }

        foreach (var duplicator in root.GetAllInChildren<TpDublicator>())
        {
            foreach (var pad in pads)
            {
                var slot = pad.MyId < 0 ? -1 : duplicator.DopId1 == pad.MyId ? 0 : duplicator.DopId2 == pad.MyId ? 1 : -1;
                if (slot >= 0 && slot < duplicator.link.Length && duplicator.link[slot] is { } link)
                {
                    link.End = pad.Transform;
                }
            }
        }
    }
}
