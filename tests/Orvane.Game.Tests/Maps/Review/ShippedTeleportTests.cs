/*
 * Walks one hand-spawned unit through missions 21 and 27 on their real scenes, counting jump
 * messages, spawned units and soul carriers until each spawned unit has gone.
 */
namespace Orvane.Game.Tests.Maps.Review;

/// <summary>The teleports of the Ilvari missions, on their own scenes, as the first walker of a gate meets them.</summary>
public class ShippedTeleportTests
{
    [Theory]
    [InlineData(21, 1)]
    [InlineData(27, 2)]
    public void A_walker_jumps_once_a_duplicator_adds_exactly_one_copy_and_every_carrier_gets_home(int mission, int walkers)
    {
        using var game = TestGame.InMission(mission);
        game.Step(3);
        var waves = Scene.FindOfType<SpawnManager>()!;
        waves.StopWaiting();
        var core = Scene.FindOfType<CoreView>()!;
        var souls = core.SoulCount;
        var jumps = 0;
        Messenger<Movement, Transform, Transform>.AddListener(GameEvents.MovementJump, (_, _, _) => jumps++);
        var spawned = new List<UnitBase>();
        // Attached before the walker is spawned, so the list holds the walker itself as well as a
        // copy made later.
        waves.PoolSpawner.UnitSpawned += (unit, _, _) => spawned.Add(unit);
        var route = waves.path[0];

        var walker = waves.PoolSpawner.SpawnUnitInPosition(
            TestBattle.Kind("ProtosSimpleUnit_1"), 0, route, 0, route.BasePath[0].Position, false, true, false);
        var carriers = new HashSet<UnitBase>();
        game.RunUntil(() =>
        {
            // A unit seen with a soul on many polls still counts once in the set.
            carriers.UnionWith(spawned.Where(unit => unit.HaveSoul));
            return spawned.All(unit => unit.Unspawned);
        }, timeout: 180);

        // Mission 27 expects (1, 2, 2): the copy adds a unit and a carrier but no second jump
        // message.
        Assert.Equal((1, walkers, walkers), (jumps, spawned.Count, carriers.Count));
        Assert.Contains(walker, spawned);
        Assert.Equal(souls - walkers, core.SoulCount);
    }
}
