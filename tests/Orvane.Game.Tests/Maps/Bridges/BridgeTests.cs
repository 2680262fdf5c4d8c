using Orvane.Content.Maps.Objects;
using static Orvane.Game.Tests.Maps.Protoss.MapObjects;

namespace Orvane.Game.Tests.Maps.Bridges;

/// <summary>The shipped bridges across the test battle's lane, which runs from the gate at x 10 to the core at x 50.</summary>
public class BridgeTests
{
    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(3, 1, false)]
    [InlineData(6, 1, false)]
    [InlineData(7, 2, true)]
    [InlineData(12, 2, true)]
    public void The_switch_waves_passed_say_whether_the_passage_is_wanted_closed(int wave, int counter, bool closed)
    {
        using var battle = new TestBattle();
        var bridge = Place(BridgeObjects.Bridge, 30, "switch=3,7").Get<BridgePathBlocker>()!;
        battle.Step(2);

        bridge.StartViewWave(wave, false);

        Assert.Equal((counter, closed, closed != bridge.isBlock), (bridge.counter, bridge.needBlock, bridge.editorShowOrHid));
    }

    [Theory]
    [InlineData(BridgeObjects.Bridge)]
    [InlineData(BridgeObjects.StealthBridge)]
    public void A_closed_bridge_holds_the_column_until_its_wave_opens_it_and_only_then_asks_for_a_route_check(string template)
    {
        using var battle = new TestBattle();
        var checks = 0;
        Messenger.AddListener(GameEvents.BUILD_TOWER_IN_PATH, () => checks++);
        var bridge = Place(template, 30, "opens=2").Get<BridgePathBlocker>()!;
        battle.Step(2);
        var unit = battle.Spawn(Walker());

        battle.Run(8);
        Assert.True(unit.Position.X < 28, $"the unit crossed the closed bridge to {unit.Position.X}");
        Assert.Equal((true, 0), (bridge.isBlock, checks));

        Messenger<int, bool>.Announce(GameEvents.WaveStart, 1, false);
        battle.Run(1);
        Assert.True(bridge.isBlock);
        Messenger<int, bool>.Announce(GameEvents.WaveStart, 2, false);
        battle.RunUntil(() => unit.Position.X > 32, timeout: 15);
        Assert.False(bridge.isBlock);
        Assert.Equal(1, checks);
    }
}
