/*
 * Builds pads and duplicators by hand under one root, then checks how TeleportLinks.Pair turns
 * their ids into link ends. The ids must be in place before Pair runs, whether set directly or
 * through AssignIds from a level item.
 */
namespace Orvane.Game.Tests.Maps;

public class TeleportLinksTests
{
    [Fact]
    public void Pads_link_to_the_first_pad_of_their_id_and_a_duplicator_to_the_last()
    {
        using var host = new HeadlessHost();
        var root = Scene.Create("Map");
        var keep = root.AddChild("Kept").Transform;
        var first = Pad(root, id: 7, to: 3);
        // Shares id 7 with the pad before it and leads to 7, so its link ends on that first pad
        // and not on itself.
        var second = Pad(root, id: 7, to: 7);
        // No pad has id 99, so the link keeps the end it was given and the pad reports -1.
        var lost = Pad(root, id: 3, to: 99, end: keep);
        var splitter = root.AddChild("Splitter").Add<TpDublicator>(duplicator =>
        {
            (duplicator.MyId, duplicator.DopId1, duplicator.DopId2) = (1, 7, 3);
            duplicator.link = [Link(root), Link(root)];
        });

        TeleportLinks.Pair(root);

        Assert.Equal([3, 7, -1], new[] { first, second, lost }.Select(pad => pad.GetLinkId()));
        Assert.Same(first.Transform, second.link!.End);
        Assert.Same(keep, lost.link!.End);
        // For the same id 7 a duplicator takes the last pad, where a pad takes the first.
        Assert.Same(second.Transform, splitter.link[0]!.End);
        // Indexes 2 and -1 lie outside the two links and give -1.
        Assert.Equal([7, 3, -1, -1], new[] { 0, 1, 2, -1 }.Select(splitter.GetLinkId));
    }

    [Fact]
    public void Ids_come_from_the_level_and_equal_ids_fill_only_the_first_link()
    {
        using var host = new HeadlessHost();
        var root = Scene.Create("Map");
        var target = Pad(root, id: 0, to: -1);
        var splitter = root.AddChild("Splitter").Add<TpDublicator>(duplicator => duplicator.link = [Link(root), Link(root)]);
        TeleportLinks.AssignIds(target.SceneObject, new ObjectItem { myId = 5, dopId = -1 });
        TeleportLinks.AssignIds(splitter.SceneObject, new ObjectItem { myId = 6, dopId = 5, dopId2 = 5 });

        TeleportLinks.Pair(root);

        Assert.Equal((5, 5, 5), (target.MyId, splitter.DopId1, splitter.DopId2));
        // Both ids are 5, yet only link 0 reports it; link 1 reports -1.
        Assert.Equal((5, -1), (splitter.GetLinkId(0), splitter.GetLinkId(1)));
    }

    private static ProtosTeleport Pad(SceneObject root, int id, int to, Transform? end = null) =>
        root.AddChild($"Pad {id}").Add<ProtosTeleport>(pad => (pad.MyId, pad.DopId, pad.link) = (id, to, Link(root, end)));

    private static NavLink Link(SceneObject root, Transform? end = null) =>
        root.AddChild("Link").Add<NavLink>(link => link.End = end);
}
