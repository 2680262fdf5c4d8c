/*
 * Parses small level texts and checks what becomes of teleport ids, jumps and floors. The first
 * test reads the parsed items and route points, matching the two by position; the second reads the
 * message of the ContentException that a bad id or target raises.
 */
namespace Orvane.Game.Tests.Maps.Teleports;

/// <summary>What a level file says of teleports and of objects that bring their own floor.</summary>
public class TeleportLevelTextTests
{
    [Fact]
    public void A_pads_ids_reach_its_item_and_its_jump_joins_the_route_graph_one_way()
    {
        // An empty cell parts 1 from 2 in the top row, so they are not neighbours and an edge
        // between them can come only from the jump.
        var level = LevelText.Parse("""
            id Level_9
            object 1 Teleport id=1 to=2
            object 2 Teleport id=2
            object 3 Duplicator id=3 to=2 copy=1
            object 4 Bridge floor=own
            route A X
            map
            A = 1 . 2 = @ = X
            . . 3 . . . 4 . .
            . . = = = = = . .
            """, "Level_9.txt");

        // Keys join name and id, as in "Teleport1"; two items with the same key would make
        // ToDictionary throw.
        var pads = level.items.Where(item => item.settings is not null).ToDictionary(item => item.objectName + item.myId);
        Assert.Equal((1, 2, -1), (pads["Teleport1"].myId, pads["Teleport1"].dopId, pads["Teleport1"].dopId2));
        Assert.Equal((2, -1), (pads["Teleport2"].myId, pads["Teleport2"].dopId));
        Assert.Equal((3, 2, 1), (pads["Duplicator3"].myId, pads["Duplicator3"].dopId, pads["Duplicator3"].dopId2));

        var points = level.dopPaths.ToDictionary(point => point.position);
        var (from, to) = (points[pads["Teleport1"].position], points[pads["Teleport2"].position]);
        Assert.Contains(to.name, from.dopPathPoints);
        Assert.DoesNotContain(from.name, to.dopPathPoints);

        var bridge = level.items.Single(item => item.objectName == "Bridge").position;
        // The "or" belongs to the pattern, so the position test holds for deck and kerb alike.
        // With floor=own neither lies under the bridge, while the pad's cell keeps its deck.
        Assert.DoesNotContain(level.items, item => item.objectName is LevelText.Deck or LevelText.Kerb && item.position == bridge);
        Assert.Contains(level.items, item => item.objectName == LevelText.Deck && item.position == pads["Teleport1"].position);
    }

    [Theory]
    [InlineData("id Level_9\nobject 1 Teleport id=1 to=7\nroute A X\nmap\nA 1 @ = X", "Level_9.txt:5: the teleport in column 2 leads to id 7")]
    [InlineData("id Level_9\nobject 1 Teleport id=one\nroute A X\nmap\nA 1 @ = X", "Level_9.txt:2: \"one\": a teleport id must be a whole number from 0 to 999")]
    public void A_teleport_that_leads_nowhere_is_a_fault(string text, string fault)
    {
        var error = Assert.Throws<ContentException>(() => LevelText.Parse(text, "Level_9.txt"));

        Assert.Contains(fault, error.Message, StringComparison.Ordinal);
    }
}
