namespace Orvane.Game.Tests.Maps.Review;

/// <summary>The closing ladder's three passages, on its own scene: the hidden bridge that opens at the fourth wave and the slabs at the eighth and twelfth.</summary>
public class ShippedBridgeTests
{
    [Fact]
    public void Each_passage_locks_its_path_point_joins_the_spots_and_opens_at_its_wave_counted_from_one()
    {
        using var game = TestGame.InMission(36);
        game.Step(3);
        Scene.FindOfType<SpawnManager>()!.StopWaiting();
        var bridges = Scene.FindAllOfType<BridgePathBlocker>().OrderBy(bridge => bridge.levelsSwithBridge[0]).ToList();
        Assert.Equal([4, 8, 12], bridges.Select(bridge => bridge.levelsSwithBridge.Single()));
        foreach (var bridge in bridges)
        {
            var spot = bridge.dropArea!;
            Assert.True(spot.IsDefaultDropZone);
            Assert.Contains(spot, DropZonesController.Link!.dropAreaList);
            Assert.True(spot.lockPathPoint!.IsBusy, "a closed passage leaves its path point open to the route check");
        }

        // Waves are numbered from 1: the third leaves the first passage shut, the fourth opens it.
        Messenger<int, bool>.Announce(GameEvents.WaveStart, 3, false);
        game.Run(3);
        Assert.Equal((true, true), (bridges[0].isBlock, bridges[0].dropArea!.lockPathPoint!.IsBusy));
        Messenger<int, bool>.Announce(GameEvents.WaveStart, 4, false);
        game.Run(3);
        Assert.Equal((false, false), (bridges[0].isBlock, bridges[0].dropArea!.lockPathPoint!.IsBusy));
        Assert.Equal((true, true), (bridges[1].isBlock, bridges[1].dropArea!.lockPathPoint!.IsBusy));
        Assert.True(Scene.FindOfType<TowerCreator>()!.CheckCalculete(), "the route graph still reaches the core");
    }
}
