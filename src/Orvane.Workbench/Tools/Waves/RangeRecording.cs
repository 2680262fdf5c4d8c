using Orvane.Game.Tools.Waves;
using Orvane.Game.Tools.Waves.Reach;

namespace Orvane.Workbench.Tools.Waves;

/// <summary>
/// Records a level's ranges in its real battle scene: a test tower on every drop spot with the reach of every ranged basis,
/// and a test unit carried along the first route from its gate to the core. Times become path positions on the way out.
/// </summary>
public static class RangeRecording
{
    public const float Speed = 8;
    private const float Precision = 0.05f;

    /// <param name="progress">Told the share of the walk done, now and then.</param>
    public static WaveDiffcultyAppriser.LevelDiffcultyData Record(int mission, int seed, Action<float> progress)
    {
        using var host = new HeadlessHost(seed);
        GameSetup.StartServices();
        GameSetup.StartMission(mission);
        host.Step(2);
        var waves = Scene.FindOfType<SpawnManager>() ?? throw new InvalidOperationException("The battle has no waves.");

        // No wave comes while the test unit walks: the recording is of the map alone.
        waves.StopWaiting();
        var route = Walk(waves.path[0]);
        var length = Length(route);
        var spots = Scene.FindAllOfType<DropArea>().OrderBy(spot => spot.id).ToList();
        var bases = GameDatabase.Link.MyTowerBasis.Where(basis => basis.BaseRange > 0).ToList();

        var recorder = Scene.Create("RangeRecorder");
        var towers = spots.ConvertAll(spot =>
        {
            var place = recorder.AddChild($"TestTower {spot.id}", spot.Transform.Position);
            var relays = bases.ConvertAll(basis => place.AddChild(basis.Name).Add<ViewRelayForTestTower>(relay => relay.MyBasis = basis));
            return place.Add<TestTower>(tower => tower.Relays = [.. relays]);
        });

        var start = Time.Now;
        var unit = recorder.AddChild("TestUnit", route[0]);
        unit.Add<BasicTarget>();
        unit.Add<SphereCollider>(body => body.Radius = 0.05f);
        unit.Add<UnitForTesting>(test => (test.Speed, test.StartTime, test.precision) = (Speed, start, Precision));
        var walk = unit.Add<RouteWalk>(carry => (carry.Points, carry.Speed, carry.StartTime) = (route, Speed, start));
        for (var frame = 0; walk.Walked < length + Speed * 0.2f; frame++)
        {
            // A first mission's tutorial pauses the battle; the recording needs only its clock to run.
            Time.Scale = 1;
            host.Step();
            if (frame % 120 == 0)
            {
                progress(MathF.Min(1, walk.Walked / length));
            }
        }

        var data = new WaveDiffcultyAppriser.LevelDiffcultyData
        {
            Level = mission,
            EndTime = length,
            WalkLength = length,
            AllTimes = towers.ConvertAll(tower => tower.times.ToDictionary(pair => pair.Key, pair => PathPositions(pair.Value, start, length))),
            // The unit waits at the core for the last reaches to close; what it samples there is not on the walk.
            MapedPositions = UnitForTesting.MapedPositions.Where(sample => sample.Key <= length).ToDictionary(),
        };
        return data;
    }

    // Enter and exit times as path positions; a reach that holds the core is left at the end of the walk.
    private static List<float> PathPositions(List<float> times, float start, float length)
    {
        var positions = times.ConvertAll(time => MathF.Min(length, Speed * (time - start)));
        if (positions.Count % 2 == 1)
        {
            positions.Add(length);
        }

        return positions;
    }

    // The way a unit takes from the gate to the core: over the lanes from each waypoint to the next.
    private static List<Vector3> Walk(MyPath path)
    {
        var points = new List<Vector3> { path.BasePath[0].Position };
        var leg = new NavPath();
        for (var i = 1; i < path.BasePath.Count; i++)
        {
            if (NavMesh.CalculatePath(points[^1], path.BasePath[i].Position, leg) && leg.Corners.Count > 0)
            {
                points.AddRange(leg.Corners.Skip(1));
            }
            else
            {
                points.Add(path.BasePath[i].Position);
            }
        }

        return points;
    }

    private static float Length(List<Vector3> points) =>
        points.Zip(points.Skip(1)).Sum(pair => Vector3.Distance(pair.First, pair.Second));
}
