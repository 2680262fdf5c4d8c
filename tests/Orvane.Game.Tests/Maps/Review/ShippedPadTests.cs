namespace Orvane.Game.Tests.Maps.Review;

/// <summary>The grid's pads, on its own scene: the walker meets a blue one, then a red one, and ends at its own pace.</summary>
public class ShippedPadTests
{
    [Fact]
    public void The_grids_pads_hurry_and_brake_the_walker_and_give_its_pace_back_each_time()
    {
        using var game = TestGame.InMission(25);
        game.Step(3);
        var waves = Scene.FindOfType<SpawnManager>()!;
        waves.StopWaiting();
        var route = waves.path[0];
        var walker = waves.PoolSpawner.SpawnUnitInPosition(
            TestBattle.Kind("ProtosSimpleUnit_1"), 0, route, 0, route.BasePath[0].Position, false, true, false);
        game.Step();
        var movement = walker.myMovement!;
        var pace = movement.MoveSpeed;

        // Each change of pace, in the order the walker meets them.
        var paces = new List<float> { pace };
        game.RunUntil(() =>
        {
            if (MathF.Abs(movement.MoveSpeed - paces[^1]) > 0.001f)
            {
                paces.Add(movement.MoveSpeed);
            }

            return walker.HaveSoul || walker.Unspawned;
        }, timeout: 120);

        Assert.True(walker.HaveSoul, "the walker never reached the core");
        var rounded = paces.Select(value => MathF.Round(value / pace, 2)).ToList();
        Assert.Equal([1, 1.6f, 1, 0.6f, 1], rounded.Take(5));
        Assert.Equal(1, rounded[^1]);
        Assert.Equal(pace, movement.MoveSpeed, 4);
    }
}
