/*
 * Checks that units reused from the pool start clean, and that spawns are reported with the right
 * wave, route and timing. The reuse tests wait until a unit's scene object is inactive, or its
 * soul is back, before they spawn again, and then compare references to prove that the same body
 * returned. The other tests listen to spawn events, from a standalone Spawner and from a hydra
 * that releases children on death.
 */
using static Orvane.Game.Tests.Battle.Fixture.TestBattle;

namespace Orvane.Game.Tests.Battle;

public class UnitPoolTests
{
    [Fact]
    public void A_pooled_unit_lives_three_clean_lives()
    {
        using var battle = new TestBattle();
        var tower = battle.Build(44, "SlowOnHit_3", "Burn_3");
        var unit = Reborn(Dummy(5000, 6), route: 0);

        // Killed while slowed, burning and carrying a soul.
        battle.RunUntil(() => unit.HaveSoul && unit.Buffs.Count > 0);
        unit.KillImmediately();
        // Waits for the dropped soul to get home, so the next life starts with a full core.
        battle.RunUntil(() => battle.Core.souls == 10);

        // Out through the far exit with two.
        Assert.Same(unit, Reborn(Dummy(9000, 9, ModelEnum.TerranCarrier, souls: 2), route: 1));
        battle.RunUntil(() => !unit.SceneObject.ActiveSelf);
        // Ending within 3 units of the far gate shows that the second life left by its own route
        // and not by that of the first.
        Assert.Equal((2, true), (GlobalEnemyWatcher.Link!.SoulCollect, unit.Position.X > FarGateX - 3));

        // Shot by the tower that knew it before, for one bounty.
        var energy = battle.Energy;
        Assert.Same(unit, Reborn(Dummy(30, 5, ModelEnum.TerranGhost), route: 0));
        battle.RunUntil(() => !unit.SceneObject.ActiveSelf);
        // The second life ended by leaving, so Unspawned must have been reset for this death to
        // read false. A bounty of exactly 10 shows that it was paid once.
        Assert.Equal((false, energy + 10), (unit.Unspawned, battle.Energy));

        // Spawns a unit and checks after one second that health, souls, direction, buffs, speed
        // and model are those of the new kind. The tower must list no targets either, which would
        // fail if it still remembered the earlier life.
        UnitBase Reborn(UnitStats kind, int route)
        {
            var born = battle.Spawn(kind, route == 0 ? GateX : FarGateX, route: route);
            battle.Run(1);
            Assert.Equal((kind.MaxHp, 0, false, 0), (born.HP, born.Soul, born.IsExitMove, born.Buffs.Count));
            Assert.Equal(kind.MoveSpeed, born.MoveDirection.Length(), 0.01f);
            Assert.Equal(kind.model, born.myTarget!.MyUnitVisual!.SelectModel);
            Assert.Null(tower.myAttackers[0].TargetsInRange());
            return born;
        }
    }

    [Fact]
    public void A_pooled_units_AI_sees_again_in_every_life()
    {
        using var battle = new TestBattle();
        var sentry = battle.Spawn(Dummy(), x: 30);
        // Subscribed after the sentry's spawn, so only the scouts get the short view. They start
        // 10 units from where it was placed and have to walk before they see it.
        battle.Pool.UnitSpawned += (unit, _, _) => unit.RangeOfView = 3;
        HashSet<UnitBase> bodies = [];

        for (var life = 0; life < 3; life++)
        {
            var scout = battle.Spawn(Dummy(speed: 8), x: 20);
            bodies.Add(scout);
            battle.RunUntil(() => scout.Require<FSMAI>().SeenTargets.Contains(sentry.myTarget!), timeout: 2);
            scout.KillImmediately();
            // The body must be back in the pool before the next spawn, or a second one would be
            // created.
            battle.RunUntil(() => !scout.SceneObject.ActiveSelf);
        }

        Assert.Single(bodies);
    }

    [Fact]
    public void An_entitys_own_spawner_brings_out_whole_batches_until_its_limit_is_passed()
    {
        using var battle = new TestBattle();
        var minion = new SceneObject("Minion");
        minion.Add<Base>();
        var spawner = Scene.Create("Nest").Add<Spawner>();
        // Pairs every 2 seconds with a limit of 5: after 4 units the limit is not reached, so a
        // whole pair still comes and makes 6, and then spawning stops.
        spawner.Init(new SpawnerStats { MySpawnStyle = UnitSpawnStyle.PAIR, SpawnDelay = 2, MaxSpawnUnits = 5 }, minion);
        List<int> seconds = [];
        spawner.SpawnEvent += _ => seconds.Add((int)MathF.Round(Time.Now));

        spawner.IsSpawning = true;
        battle.Run(10);

        Assert.Equal([0, 0, 2, 2, 4, 4], seconds);
    }

    [Fact]
    public void Children_are_reported_with_their_wave_and_keep_their_parents_direction_in_hard_mode()
    {
        var hydra = (HydraStats)Kind("ZergHidra_1");
        // The empty first wave puts the hydra into wave index 1, so a report that fell back to 0
        // would show.
        using var battle = new TestBattle([Wave(), Wave(hydra)], prepare: holder => holder.HardModIsActiv = true);
        List<(short, MyPath?)> reports = [];
        battle.Pool.UnitSpawned += (_, wave, route) => reports.Add((wave, route));
        battle.Waves.CurrentLevelData[0].Time.TimeToKillWave = 0;

        battle.RunUntil(() => battle.Units is [{ HaveSoul: true, Position.X: < 40 }]);
        battle.Units[0].KillImmediately();
        battle.Run(0.5f);

        // One report for the hydra and one for each child, all with the parent's wave and route.
        Assert.Equal(Enumerable.Repeat<(short, MyPath?)>((1, battle.Waves.path[0]), 1 + hydra.childs.Count), reports);
        Assert.All(battle.Units, child =>
        {
            Assert.True(child.IsExitMove && child.MoveDirection.X < 0);
            // Hard mode triples health and raises speed by half for children too: 100 health would
            // become 300.
            Assert.Equal((3 * child.stats.MaxHp, 1.5f * child.stats.MoveSpeed), (child.HP, child.myMovement!.MoveSpeed));
        });
    }
}
