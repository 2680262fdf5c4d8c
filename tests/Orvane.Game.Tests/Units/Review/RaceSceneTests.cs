namespace Orvane.Game.Tests.Units.Review;

/// <summary>The unit pool of each race's battle scene sends that race's enemy, whatever order the two race lists keep.</summary>
public class RaceSceneTests
{
    [Theory]
    [InlineData(3, Race.TERRAN)]
    [InlineData(11, Race.ZERG)]
    [InlineData(21, Race.PROTOS)]
    public void A_missions_pool_sends_the_enemy_of_its_maps_race(int mission, Race race)
    {
        using var game = TestGame.InMission(mission);
        game.Step(3);
        var waves = Scene.FindOfType<SpawnManager>()!;
        var route = waves.path[0];

        var unit = waves.PoolSpawner.SpawnUnitInPosition(
            TestBattle.Kind("TerranMarine_1"), 0, route, 0, route.BasePath[0].Position, false, true, false);

        Assert.Equal(race, unit.MyRace);
    }
}
