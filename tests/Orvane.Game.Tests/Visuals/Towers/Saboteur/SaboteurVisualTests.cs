
/*
 * Checks the mine-throwing tower: the arithmetic of its turning core, the aim of its mortars, and
 * the life of a mine from the mouth to the ground. The AI sets the quota of active mines, the
 * visual queues volleys, turns the core and throws, and the tests watch both frame by frame
 * through VolleysUnderWay, RotationCore and MinesInUse. In these tests a mine has IsTriggered set
 * while it is in the air and cleared once it has landed and armed. Several tests change
 * MaxActiveMines or AttackSpeed right after building, before the first step, to set the rhythm of
 * the volleys.
 */
namespace Orvane.Game.Tests.Visuals.Towers.Saboteur;

public sealed class SaboteurVisualTests
{
    /// <summary>
    /// The sign gives the way round, so the same spot has two answers 360 apart: a quarter turn is
    /// 90 counter-clockwise or 90 - 360 = -270 clockwise. Note that toZ becomes the vector's X and
    /// toX its Z, so (1, 0) is straight ahead and needs no turn.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true, 90)]
    [InlineData(0, 1, false, -270)]
    [InlineData(0, -1, false, -90)]
    [InlineData(0, -1, true, 270)]
    [InlineData(1, 0, true, 0)]
    [InlineData(-1, 0, true, 180)]
    [InlineData(-1, 0, false, -180)]
    public void A_volley_turns_its_core_only_one_way_round(float toX, float toZ, bool counterClockwise, float degrees)
    {
        // From a mortar that points along +z, seen from above.
        var turn = SabateurTowerVisual.TurnTowards(Vector3.UnitZ, new Vector3(toZ, 0, toX), counterClockwise);
        Assert.Equal(degrees, turn, 1e-3f);
    }

    /// <summary>
    /// A vector straight up has no direction on the ground plane, so there is no angle to work out
    /// and the answer is zero.
    /// </summary>
    [Fact]
    public void A_spot_on_no_flat_bearing_needs_no_turn() =>
        Assert.Equal(0, SabateurTowerVisual.TurnTowards(Vector3.UnitZ, Vector3.UnitY, counterClockwise: true));

    [Fact]
    public void Each_mortar_faces_its_spot_when_it_throws_and_the_mine_arms_where_it_lands()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Saboteur);
        var visual = tower.SceneObject.GetAllInChildren<SabateurTowerVisual>().Single();
        var launches = new Dictionary<SimpleMine, Vector3>();

        // A mine waits in the mouth of its mortar for a moment before it flies, while the tube kicks back.
        for (var frame = 0; frame < 12 * 60; frame++)
        {
            bench.Battle.Step();
            // A mine is noted once, at the first frame in which it is active and near a mouth;
            // later frames skip it, so the stored mouth is where it started.
            foreach (var mine in TowerBench.MinesInUse.Where(mine => mine.SceneObject.ActiveInScene && !launches.ContainsKey(mine)))
            {
                if (visual.MountTransforms.FirstOrDefault(mount => Vector3.Distance(mount.Position, mine.Transform.Position) < 0.5f) is { } mouth)
                {
                    launches[mine] = mouth.Position;
                }
            }
        }

        var centre = tower.Transform.Position;
        var quota = tower.Require<SabateurAI>().MaxActiveMines;
        // As many launches as the quota means that no mine was missed at the mouth, and the checks
        // below cover them all.
        Assert.Equal(quota, launches.Count);
        Assert.All(launches, launch =>
        {
            Assert.False(launch.Key.IsTriggered);
            Assert.InRange(launch.Key.Transform.Position.Y, -0.1f, 0.1f);
            var (aim, landed) = ((launch.Value - centre).Flat(), (launch.Key.Transform.Position - centre).Flat());
            // The dot product of two unit vectors is the cosine of the angle between them; 0.995
            // allows about 5.7 degrees between mouth and landing spot, and 1.001 leaves room for
            // rounding.
            Assert.InRange(Vector3.Dot(Vector3.Normalize(aim), Vector3.Normalize(landed)), 0.995f, 1.001f);
        });
    }

    [Fact]
    public void Volleys_that_overlap_each_throw_their_own_mines_and_all_of_them_arm()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Saboteur);
        var visual = tower.SceneObject.GetAllInChildren<SabateurTowerVisual>().Single();
        var ai = tower.Require<SabateurAI>();
        ai.MaxActiveMines = 15;

        // A volley every tenth of a second, far sooner than one can be thrown.
        tower.MyAttackers[0].AttackSpeed = 1000;
        var overlapped = false;
        for (var frame = 0; frame < 120; frame++)
        {
            bench.Battle.Step();
            // Overlap may last a few frames only, so it is gathered over the whole run and not
            // read at the end.
            overlapped |= visual.VolleysUnderWay > 1;
        }

        // They queue for the core, and each throws all of its own.
        tower.MyAttackers[0].AttackSpeed = 0.01f;
        bench.Battle.Run(30);

        Assert.True(overlapped);
        Assert.Equal(15, ai.MinesInUse);
        Assert.All(TowerBench.MinesInUse, mine => Assert.False(mine.IsTriggered, "a mine was never thrown or never armed"));
        Assert.Equal(0, visual.VolleysUnderWay);
    }

    [Fact]
    public void Each_volley_turns_the_core_one_way_round_and_the_next_the_other()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Saboteur);
        var visual = tower.SceneObject.GetAllInChildren<SabateurTowerVisual>().Single();
        tower.Require<SabateurAI>().MaxActiveMines = 30;

        // A volley every four seconds, so that each has thrown all its mines before the next comes.
        tower.MyAttackers[0].AttackSpeed = 25;

        // The sense in which each volley turned the core, found from the core's heading frame by frame.
        var senses = new List<HashSet<int>>();
        var (wasThrowing, heading) = (false, visual.RotationCore.Forward.Flat());
        for (var frame = 0; frame < 40 * 60; frame++)
        {
            bench.Battle.Step();
            var throwing = visual.VolleysUnderWay > 0;
            // A new volley is counted when the number under way rises from zero, which is why
            // volleys must not overlap here.
            if (throwing && !wasThrowing)
            {
                senses.Add([]);
            }

            var now = visual.RotationCore.Forward.Flat();
            // The Y of the cross product is positive for a turn one way and negative for the
            // other; turns below 0.0001 are dropped as rounding noise.
            var turn = Vector3.Cross(heading, now).Y;
            if (throwing && MathF.Abs(turn) > 1e-4f)
            {
                senses[^1].Add(MathF.Sign(turn));
            }

            (wasThrowing, heading) = (throwing, now);
        }

        var turned = senses.Where(volley => volley.Count > 0).ToList();
        Assert.True(turned.Count >= 3, $"{turned.Count} volleys turned the core");
        // The set holds each sign once, so a single entry means the core never reversed within the
        // volley.
        Assert.All(turned, volley => Assert.Single(volley));
        for (var i = 1; i < senses.Count; i++)
        {
            // Neighbours are compared in the full list: a volley that did not turn the core breaks
            // the chain, so no two volleys are compared across it.
            if (senses[i].Count > 0 && senses[i - 1].Count > 0)
            {
                Assert.NotEqual(senses[i - 1].Single(), senses[i].Single());
            }
        }
    }

    [Fact]
    public void A_mine_in_the_air_waits_out_a_pause_and_arms_once_it_lands()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Saboteur);
        bench.Battle.RunUntil(() => TowerBench.MinesInUse.Any(mine => mine.SceneObject.ActiveInScene && mine.Transform.Position.Y > 2));
        var mine = TowerBench.MinesInUse.First(mine => mine.SceneObject.ActiveInScene && mine.Transform.Position.Y > 2);

        bench.Battle.SetSpeed(0);
        bench.Battle.Run(0.1f);
        // The position is taken inside the pause, so both readings compare moments at which the
        // battle stands still.
        var where = mine.Transform.Position;
        bench.Battle.Run(3);
        Assert.Equal(where, mine.Transform.Position);
        Assert.True(mine.IsTriggered);

        bench.Battle.SetSpeed(3);
        bench.Battle.Run(1.5f);
        Assert.False(mine.IsTriggered);
        Assert.InRange(mine.Transform.Position.Y, -0.1f, 0.1f);
    }

    [Fact]
    public void A_saboteur_at_work_for_long_keeps_no_more_mines_than_its_quota()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.Saboteur);
        var quota = tower.Require<SabateurAI>().MaxActiveMines;
        bench.Battle.Run(10);
        // Inactive mines count too, since those waiting for reuse would otherwise hide a growing
        // pool.
        var pooled = Scene.FindAllOfType<SimpleMine>(includeInactive: true).Length;
        for (var wave = 0; wave < 4; wave++)
        {
            // Units with little health run up to the tower so that mines are used up and replaced;
            // the total must stay as it was before the first wave.
            bench.Spawn(TowerBench.TowerX - 14, speed: 3, hp: 50);
            bench.Battle.Run(12);
        }

        Assert.InRange(pooled, quota, quota + 3);
        Assert.Equal(pooled, Scene.FindAllOfType<SimpleMine>(includeInactive: true).Length);
    }
}
