/*
 * Plays mission 1 with its shipped content and checks the route, the spots, a tower's effect and
 * the route guide in the running battle. Step advances the game by a number of frames, and
 * RunUntil waits for a state within a time limit. The tutorial stops game time, so tests that need
 * a long walk call ReadTheTutorial before they wait for it. The helpers at the end look the scene
 * up afresh on each call, so their results follow the battle as it changes.
 */
using Orvane.Game.BattleUi.Hud;

namespace Orvane.Game.Tests.Maps;

/// <summary>Mission 1 through the real scenes, data and level file, as a player meets it.</summary>
public class MissionOneTests
{
    [Fact]
    public void The_map_is_built_and_the_enemy_walks_from_its_gate_to_the_core_and_out_by_the_exit()
    {
        using var game = TestGame.WithProfile();
        var loaded = 0;
        // The listener has to be in place before StartMission, or the announcement made while the
        // map loads would be missed.
        Messenger<LOADING_ITEMS>.AddListener(GameEvents.ItemIsLoaded, _ => loaded++);
        GameSetup.StartMission(1);
        game.Step(2);

        Assert.Equal(1, loaded);
        var route = Scene.FindOfType<SpawnManager>()!.path.Single();
        Assert.Equal(Place(LevelText.SpawnGate), route.BasePath[0].Position);
        Assert.Equal(Place(LevelText.Core), route.BasePath[^1].Position);
        Assert.Equal(Place(LevelText.ExitGate), route.ExitPath[^1].Position);
        Assert.Equal(16, DropZonesController.Link!.dropAreaList.Count);

        ReadTheTutorial(game);
        UnitBase? thief = null;
        // The unit is kept in thief so that the second wait follows the same walker out, not
        // another one that takes a soul later.
        game.RunUntil(() => (thief = Walkers().FirstOrDefault(unit => unit.HaveSoul)) is not null, timeout: 60);
        game.RunUntil(() => thief!.Unspawned, timeout: 40);
        Assert.True(Scene.FindOfType<CorePresenter>()!.view!.SoulCount < DataHolder.Link!.GetMaxSoul());
    }

    [Fact]
    public void A_tower_on_a_spot_beside_the_lane_shoots_the_walkers()
    {
        using var game = TestGame.InMission(1);
        var spot = Spots().First(area => area.bonus == CurrentDropAreaBonus.Damage);
        var tower = TestBattle.BuildFree(game, spot);

        ReadTheTutorial(game);

        // Either a death or lost health proves a hit. A unit already at zero satisfies the first
        // half, so its myTarget is not read.
        game.RunUntil(() => Walkers().Any(unit => unit.HP <= 0 || unit.myTarget!.HP < unit.myTarget.MaxHP), timeout: 60);
        Assert.True(tower.isSpawned);
    }

    [Fact]
    public void A_tower_on_a_lane_sends_walkers_and_the_guide_round_the_other_way_until_it_is_sold()
    {
        using var game = TestGame.InMission(1);
        // Spots with a path point stand on the lane; the first and the last of them lie on the two
        // branches the enemy can choose between.
        var (left, right) = (Spots().First(area => area.lockPathPoint != null), Spots().Last(area => area.lockPathPoint != null));
        Assert.All(Spots(), area => Assert.True(area.Availiable));
        var guide = Scene.FindOfType<PathShower>()!;
        // The guide needs a path before the tower goes up, so that the later check sees it change
        // its way.
        game.RunUntil(() => guide.agent!.HasPath, timeout: 5);

        var tower = TestBattle.BuildFree(game, left);
        game.Step(3);

        // With the left branch blocked, the right one is the last way through, so its spot must
        // refuse a tower.
        Assert.False(right.Availiable);
        Assert.All(Spots().Where(area => area.lockPathPoint == null && area != left), area => Assert.True(area.Availiable));
        Assert.True(Crosses(right.Transform.Position), "the enemy's way runs through the other branch");
        Assert.False(Crosses(left.Transform.Position), "the enemy's way runs through the tower");
        Assert.DoesNotContain(Corners(guide.agent!), corner => Vector3.Distance(corner.Flat(), left.Transform.Position.Flat()) < 2);

        tower.SellTower(0);
        game.Step(3);

        Assert.True(right.Availiable);
        Assert.True(left.Availiable);
    }

    [Fact]
    public void The_route_guide_laps_from_the_gate_by_the_core_to_the_exit_also_after_the_battle_resumes()
    {
        using var game = TestGame.InMission(1);
        var guide = Scene.FindOfType<PathShower>()!;
        ReadTheTutorial(game);
        List<string> legs = [];

        // Gives the guide at most 600 × 5 = 3000 frames to start five legs.
        for (var i = 0; i < 600 && legs.Count < 5; i++)
        {
            game.Step(5);
            // While the list is empty and the guide has no target, null equals null and nothing is
            // added, so the dereference below is reached only with a target.
            if (legs.LastOrDefault() != guide.toPosition?.SceneObject.Name)
            {
                legs.Add(guide.toPosition!.SceneObject.Name);
            }
        }

        Assert.Equal([LevelText.CoreWaypoint, LevelText.ExitWaypoint, LevelText.CoreWaypoint, LevelText.ExitWaypoint, LevelText.CoreWaypoint], legs);
    }

    /// <summary>The first mission opens its tutorial a moment in, and holds the battle until the player closes it.</summary>
    private static void ReadTheTutorial(TestGame game)
    {
        game.RunUntil(() => Time.Scale == 0, timeout: 10);
        Scene.FindOfType<GameSceneButtons>()!.CloseTutorial();
        game.Step();
        Assert.NotEqual(0, Time.Scale);
    }

    private static Vector3 Place(string template) => Scene.Find(template)!.Transform.Position;

    private static List<DropArea> Spots() => DropZonesController.Link!.dropAreaList;

    private static IEnumerable<UnitBase> Walkers() => Scene.Find("UnitsMap")!.GetAllInChildren<UnitBase>();

    private static IEnumerable<Vector3> Corners(NavAgent agent) => Enumerable.Range(0, agent.CornerCount).Select(agent.GetCorner);

    /// <summary>Whether the way from the spawn gate to the core passes within a tile of a place.</summary>
    private static bool Crosses(Vector3 place)
    {
        var path = new NavPath();
        Assert.True(NavMesh.CalculatePath(Place(LevelText.SpawnGate), Place(LevelText.Core), path));
        // A partial path would stop short of the core and could make a crossing look absent.
        Assert.Equal(PathStatus.Complete, path.Status);
        var points = path.Corners;
        return Enumerable.Range(0, points.Count - 1).Any(i => DistanceToSegment(place.Flat(), points[i].Flat(), points[i + 1].Flat()) < 2);
    }

    private static float DistanceToSegment(Vector3 point, Vector3 from, Vector3 to)
    {
        var along = to - from;
        // Share is how far along the segment the nearest point lies, clamped to its ends. From
        // (0,0,0) to (10,0,0), the point (4,0,3) gives 40 / 100 = 0.4 and distance 3, while
        // (12,0,0) gives 1.2, clamped to 1, and distance 2. A segment of almost no length uses its
        // start, which avoids dividing by zero.
        var share = along.LengthSquared() < 1e-6f ? 0 : Math.Clamp(Vector3.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector3.Distance(point, from + (along * share));
    }
}
