/*
 * Tests the two jobs of TowerEvaluator: adding up the damage that towers on numbered spots deal to
 * recorded units, and putting reference towers on the spots. The first test fights a real battle,
 * in which each unit's UnitDataGatherer supplies the wave, route and weight for a hit. The second
 * numbers the spots and then builds the towers without any fighting.
 */
using static Orvane.Game.Tests.Battle.Fixture.TestBattle;

namespace Orvane.Game.Tests.Tools.Measure;

public class TowerEvaluatorTests
{
    [Fact]
    public void Every_hit_counts_once_to_its_towers_row_also_in_a_pooled_units_later_life()
    {
        using var battle = new TestBattle();
        var evaluator = Scene.Create("Evaluator").Add<TowerEvaluator>();
        evaluator.Init();
        var tower = battle.Build(30, Design());
        tower.MyDropArea!.id = 7;

        var first = Walker(wave: 0, route: 0, mul: 1);
        var dealt = 0;
        // An independent sum of the hits, to compare with the evaluator's row. The handler stays
        // on the target when the pooled unit returns, so it counts in the second life as well.
        first.myTarget!.TakeDamageEvent += (amount, _) => dealt += amount;
        battle.RunUntil(() => dealt > 0);
        battle.Run(3);
        // Drops the message about the new row of wave 0, so that the check further down sees only
        // what the second life logs.
        battle.Errors.Clear();
        first.KillImmediately();
        battle.RunUntil(() => !first.SceneObject.ActiveSelf);
        var row = evaluator.data.rows![0].Single();
        Assert.Equal((7, TowerType.Default, 0, dealt), (row.DropId, row.type, (int)row.SpawnId, (int)row.DamageCount));

        // The same object, back for wave 2 at half weight.
        Assert.Same(first, Walker(wave: 2, route: 0, mul: 0.5f));
        dealt = 0;
        battle.RunUntil(() => dealt > 0);
        battle.Run(3);
        Assert.Equal(dealt * 0.5f, evaluator.data.rows![2].Single().DamageCount, 1);
        // Several hits land in wave 2, but only the first one has to create a row.
        Assert.Equal(["Adding new row!!!!!"], battle.Errors);
        battle.Errors.Clear();

        UnitBase Walker(short wave, short route, float mul)
        {
            var unit = battle.Spawn(Dummy(hp: 50), x: 30, route: route);
            // A reused object may still carry a record, and a second one beside it must not be
            // added.
            var record = unit.Get<UnitDataGatherer>() ?? unit.SceneObject.Add<UnitDataGatherer>();
            record.Init(wave, route);
            record.SetMultiplier(mul);
            return unit;
        }
    }

    [Fact]
    public void Reference_towers_stand_on_every_numbered_spot_with_the_reference_damage()
    {
        using var battle = new TestBattle();
        var spots = Enumerable.Range(0, 3).Select(i => Scene.Create($"Spot {i}").Add<DropArea>()).ToArray();
        spots[0].Transform.Position = new Vector3(20, 0, LaneZ + 4);
        var evaluator = Scene.Create("Evaluator").Add<TowerEvaluator>(measure => measure.TowerTypesToBalance = [TowerType.Gatling, TowerType.Gauss]);

        // Spots without ids are refused before any tower is built, so no half-built set is left
        // behind.
        Assert.Throws<InvalidOperationException>(evaluator.BuildTowers);
        Assert.Empty(Scene.FindAllOfType<TowerBase>());

        TowerEvaluator.SetIdForAllDropZones();
        var towers = evaluator.BuildTowers();

        Assert.Equal([0, 1, 2], spots.Select(spot => (int)spot.id));
        // Three spots times two kinds. The towers come spot by spot, with the kinds in the
        // configured order, so the first two both stand on the first spot.
        Assert.Equal(6, towers.Count);
        // 320 is the reference damage per hit that the table's expected damage is later divided
        // by.
        Assert.All(towers, tower => Assert.Equal((1, 320f), (tower.Level, ((Attacker)tower.myAttackers[0]).Damage)));
        Assert.Equal([TowerType.Gatling, TowerType.Gauss], towers.Take(2).Select(tower => tower.MyTowerType));
        Assert.Equal(spots[0].Transform.Position, towers[0].Transform.Position);
        Assert.Equal(
            ComboResolver.GetCombo(TowerType.Gauss)!.Modules.Select(module => module.SpriteName),
            towers[1].MyPrototype.MyModes.Where(slot => slot.module is not null).Select(slot => slot.SpriteName));
    }
}
