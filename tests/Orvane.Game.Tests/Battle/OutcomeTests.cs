/*
 * Tests when and how often a battle ends, and that battles can be restarted and repeated.
 * TestBattle records an ending as a pair of the souls at the start and the souls left, so a list
 * with one pair proves both the result and that it came once. Several tests run on after the end
 * to catch a second one.
 */
using static Orvane.Game.Tests.Battle.Fixture.TestBattle;

namespace Orvane.Game.Tests.Battle;

public class OutcomeTests
{
    private static UnitStats Marine => Kind("TerranMarine_1");

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_defended_core_wins_once(float speed)
    {
        using var battle = new TestBattle([Wave(Marine, Marine, null, Marine), Wave(Marine, Kind("ZergHidra_1"), Marine)]);
        battle.Build(22, "DamageUp_1");
        battle.Build(30, "DamageUp_1");
        battle.SetSpeed(speed);

        battle.RunUntil(() => battle.Endings.Count > 0, timeout: 120);

        Assert.Empty(battle.Units);
        // Waves count from 0, so 1 is the second and last.
        Assert.Equal(1, battle.Waves.waveIndex);
        battle.Run(10);
        Assert.Equal([(10, 10)], battle.Endings);
    }

    [Fact]
    public void An_undefended_core_is_lost_once_while_enemies_still_walk()
    {
        // Eight marines come for three souls, so the last soul is gone while others are still on
        // the map.
        using var battle = new TestBattle([Wave([.. Enumerable.Repeat(Marine, 8)])], souls: 3);

        battle.RunUntil(() => battle.Endings.Count > 0, timeout: 60);

        Assert.NotEmpty(battle.Units);
        battle.RunUntil(() => battle.Units.Count == 0).Run(3);
        Assert.Equal([(3, 0)], battle.Endings);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void The_last_enemy_leaving_with_a_soul_ends_the_battle(int souls, int left)
    {
        using var battle = new TestBattle([Wave(Dummy(speed: 12))], souls);

        // At 12 m/s the 80 m to the core and back take under 7 s, so 15 s is ample. The dummy
        // leaves alive, so its 10 energy is not paid.
        battle.Run(15);

        Assert.Equal([(souls, left)], battle.Endings);
        Assert.Equal(1000, battle.Energy);
    }

    [Fact]
    public void A_last_wave_of_one_boss_is_not_won_while_the_boss_lives()
    {
        using var battle = new TestBattle([Wave(Kind("TerranBigBoss_1"))]);

        battle.Run(10);
        Assert.Empty(battle.Endings);

        Assert.Single(battle.Units).KillImmediately();
        battle.Run(3);
        Assert.Equal([(10, 10)], battle.Endings);
    }

    [Fact]
    public void The_children_of_the_last_enemy_must_die_too()
    {
        using var battle = new TestBattle([Wave(Kind("ZergHidra_1"))]);
        battle.Run(3);

        Assert.Single(battle.Units).KillImmediately();
        battle.Run(4);
        Assert.Empty(battle.Endings);

        // Units builds a new list at each read, so the kills cannot disturb this loop.
        battle.Units.ForEach(child => child.KillImmediately());
        battle.Run(3);
        Assert.Single(battle.Endings);
    }

    // A check from outside, and the debug listing of the counts: no screen uses either.
    [Fact]
    public void A_check_from_outside_ends_a_lost_battle_once_and_the_counts_can_be_listed()
    {
        using var battle = new TestBattle();
        battle.Spawn(Dummy(), x: 30);
        battle.Step(2);
        var watcher = GlobalEnemyWatcher.Link!;

        watcher.PrintCounts();
        // The listing goes out as a logged error, so it must be cleared or Dispose would fail the
        // test.
        Assert.Equal(["count: 1 waveNum: 0"], battle.Errors);
        battle.Errors.Clear();

        watcher.UpdateSouls();
        Assert.Empty(battle.Endings);
        // All souls now count as taken, so the first call ends the battle and the second must add
        // nothing.
        watcher.SoulCollect = watcher.MaxSoul;
        watcher.UpdateSouls();
        watcher.UpdateSouls();
        Assert.Equal([(watcher.MaxSoul, 0)], battle.Endings);
    }

    [Fact]
    public void Ten_restarts_in_mid_battle_leave_the_bus_as_it_was()
    {
        using var battle = new TestBattle([Wave([.. Enumerable.Repeat(Marine, 6)])]);
        var before = MessengerInternal.CountListeners();

        for (var round = 0; round < 10; round++)
        {
            battle.Build(14, "Burn_1");
            battle.Build(18, Recipe(round % 2 == 0 ? TowerType.Saboteur : TowerType.LaserDrones));
            // Runs for 0 to 3.6 s, so the restart comes at a different stage each round.
            battle.Run(round * 0.4f);
            battle.Restart();
            Assert.Equal(before, MessengerInternal.CountListeners());
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_battle()
    {
        var first = Play(seed: 7);

        Assert.Equal(first, Play(seed: 7));
        // Without this, a trace that no random draw touches would pass too.
        Assert.NotEqual(first, Play(seed: 8));

        static List<(Vector3, float, float)> Play(int seed)
        {
            using var battle = new TestBattle([Wave([.. Enumerable.Repeat(Kind("ZergHidra_4"), 6)])], seed: seed);
            battle.Build(18, "CriticalStrike_3");
            battle.Build(26, Recipe(TowerType.Saboteur));
            battle.Build(34, Recipe(TowerType.Drones));
            List<(Vector3, float, float)> trace = [];
            for (var second = 0; second < 20; second++)
            {
                battle.Run(1);
                // Tuples compare by value, so two traces are equal only if position, health and
                // energy agree for each living enemy at each second.
                trace.AddRange(battle.Units.Select(unit => (unit.Position, unit.HP, battle.Energy)));
            }

            return trace;
        }
    }
}
