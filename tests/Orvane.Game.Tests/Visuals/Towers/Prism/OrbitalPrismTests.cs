using Orvane.Game.Visuals.Towers.Prism;

namespace Orvane.Game.Tests.Visuals.Towers.Prism;

/// <summary>The prism's column: it heats up before it hurts, lags behind a runner and cools, and earns its combo's bonuses.</summary>
public sealed class OrbitalPrismTests
{
    [Fact]
    public void The_column_hurts_only_once_it_is_hot_and_cools_when_attacks_stop()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.OrbitalPrism);
        var visual = tower.SceneObject.GetAllInChildren<OrbitalPrismTowerVisual>().Single();
        Assert.True(tower.MyAttackers[0].AttackDelay < visual.timeToHeatUp, "the prism attacks too slowly ever to hurt");

        var gun = (Attacker)tower.MyAttackers[0];
        var firstAttack = float.NaN;
        gun.AttackStartEvent += (_, _, _, _) => firstAttack = float.IsNaN(firstAttack) ? Time.Now : firstAttack;
        var target = bench.Spawn(TowerBench.TowerX).myTarget!;
        var hurt = new List<float>();
        target.TakeDamageEvent += (_, _) => hurt.Add(Time.Now);
        bench.Battle.RunUntil(() => !float.IsNaN(firstAttack));

        var beam = visual.myEffect!;
        Assert.False(beam.IsHeated);
        bench.Battle.Run(visual.timeToHeatUp - 0.1f);
        Assert.Empty(hurt);
        bench.Battle.Run(1);
        Assert.True(beam.IsHeated);
        Assert.NotEmpty(hurt);
        Assert.True(hurt[0] >= firstAttack + visual.timeToHeatUp, $"hurt at {hurt[0]}, first attack at {firstAttack}");
        Assert.Single(bench.OpenLoops);

        // Without attacks it goes cold within its heat-up time and a cool-down, and its hum with it.
        tower.MyAI!.SetTurnedOn(false);
        bench.Battle.Run((2 * visual.timeToHeatUp) + 0.2f);
        Assert.True(beam.IsCold);
        Assert.Empty(bench.OpenLoops);
    }

    [Fact]
    public void A_runner_outpaces_the_column_which_cools_and_heats_again_where_the_runner_is()
    {
        using var bench = new TowerBench();
        var tower = bench.Build(TowerType.OrbitalPrism);
        var visual = tower.SceneObject.GetAllInChildren<OrbitalPrismTowerVisual>().Single();
        var runner = bench.Spawn(TowerBench.TowerX - 12, speed: visual.beamSpeed * 3);
        var beam = default(OrbitalPrismEffectVisual);
        bench.Battle.RunUntil(() => (beam = visual.myEffect) is { IsHeated: true });

        var cooled = false;
        bench.Battle.RunUntil(() => cooled = beam!.isHeatingNow && !beam.IsHeated, 6);
        Assert.True(cooled);
        Assert.True(Vector3.Distance(beam!.Transform.Position, beam.destinationPosition) > visual.distanceToStopAim - 0.5f);

        // Cold again, it jumps to the runner at the next attack.
        bench.Battle.RunUntil(() => beam.IsCold, 3);
        bench.Battle.RunUntil(() => beam.isHeatingNow, 3);
        Assert.True(Vector3.Distance(beam.Transform.Position, runner.myTarget!.AttackPoint.Position) < 1.5f);
    }

    // The Level-Up comes last in the recipe, so it widens the burn by the Mirror and Charge levels less one.
    public static TheoryData<string[], float, float, float> Bonuses => new()
    {
        // Autoloaders summing to 2 leave the column's speed alone, summing to 6 raise it by 30 %.
        { ["Mirror_1", "Charge_1", "AttackSpeedUp_1", "AttackSpeedUp_1", "LevelUp_1"], 1, 0, 1.075f },
        { ["Mirror_1", "Charge_1", "AttackSpeedUp_3", "AttackSpeedUp_3", "LevelUp_1"], 1.3f, 0, 1.075f },

        // Mirror and Charge levels summing to 6 add 30 % of the base damage.
        { ["Mirror_3", "Charge_3", "AttackSpeedUp_1", "AttackSpeedUp_1", "LevelUp_1"], 1, 0.3f, 1.375f },
    };

    [Theory]
    [MemberData(nameof(Bonuses))]
    public void The_combo_bonus_is_laid_afresh_on_each_level_and_never_piles_up(
        string[] recipe, float speedFactor, float damageShare, float areaFactor)
    {
        var area = GameDatabase.GetBasisByNameS("OrbitalPrism")!.BaseAOE;
        using var bench = new TowerBench();
        var tower = bench.Battle.Build(TowerBench.TowerX, recipe);
        Assert.Equal(TowerType.OrbitalPrism, tower.MyTowerType);
        for (var level = 0; level < 3; level++)
        {
            var visual = tower.SceneObject.GetAllInChildren<OrbitalPrismTowerVisual>().Single();
            var gun = tower.MyAttackers[0];
            Assert.Equal(visual.minBeamSpeed * speedFactor, visual.beamSpeed, 3);
            Assert.Equal(damageShare, (gun.Damage - gun.BaseDamage) / gun.BaseDamage, 3);
            Assert.Equal(area * areaFactor, gun.AOERange, 3);
            tower = bench.Battle.LevelUp(tower);
        }
    }
}
