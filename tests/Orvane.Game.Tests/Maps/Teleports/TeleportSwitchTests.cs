/*
 * Checks that a teleport switch keeps one of its links enabled at a time, moves on in list order,
 * and sends units to the end of the enabled link.
 */
using Orvane.Content.Maps.Objects;
using static Orvane.Game.Tests.Maps.Protoss.MapObjects;

namespace Orvane.Game.Tests.Maps.Teleports;

public class TeleportSwitchTests
{
    [Fact]
    public void A_switch_of_three_links_opens_one_at_a_time_starting_with_the_second()
    {
        using var battle = new TestBattle();
        var root = Scene.Find("Map")!.AddChild("Switch");
        var links = Enumerable.Range(0, 3).Select(i => root.AddChild($"Link {i}").Add<NavLink>()).ToArray();
        root.Add<TeleportSwitcher>(switcher => (switcher.teleports, switcher.timeBetweenSwitch) = ([.. links], 4));

        var open = new List<int>();
        for (var second = 0; second < 4; second++)
        {
            // Samples fall at 1, 5, 9 and 13 seconds, each inside a different 4-second turn, which
            // gives links 1, 2, 0 and 1 again.
            battle.Run(second == 0 ? 1 : 4);
            open.Add(Assert.Single(Enumerable.Range(0, 3), i => links[i].Enabled));
        }

        Assert.Equal([1, 2, 0, 1], open);
    }

    [Fact]
    public void A_switch_sends_the_column_to_its_open_way_and_a_pad_without_a_pair_links_nowhere()
    {
        using var battle = new TestBattle();
        var near = Place(ProtossObjects.Teleport, 32, "id=2");
        var far = Place(ProtossObjects.Teleport, 44, "id=4");
        var lonely = Place(ProtossObjects.Teleport, 60).Get<ProtosTeleport>()!;
        // The order of "ways=4,2" decides the order of the links, so the far pad comes first. A
        // turn of 30 seconds outlasts the walk to the switch.
        var switcher = Place(ProtossObjects.TeleportSwitch, 20, "id=3 ways=4,2 every=30").Get<TeleportSwitcher>()!;

        Assert.Equal([far.Transform, near.Transform], switcher.teleports.Select(link => link!.End));
        Assert.Null(lonely.link!.End);
        var open = switcher.teleports.Single(link => link!.Enabled)!;
        var unit = battle.Spawn(Walker());
        battle.RunUntil(() => unit.Position.X > 21, timeout: 20);
        battle.Step(3);
        // The tolerance covers the steps that the unit walks on after landing.
        Assert.Equal(open.End!.Position.X, unit.Position.X, 1.5f);
    }
}
