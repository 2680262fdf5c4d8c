/*
 * Checks when waves and their units appear, what they announce, how energy is earned and spent,
 * and how wave files are read. The timing tests change a wave's two times, the wait before it and
 * the time allowed to kill it, before the battle is created or run. They then follow waveIndex,
 * which is -1 until the first wave starts and counts from zero, while the announced number counts
 * from one.
 */
using static Orvane.Game.Tests.Battle.Fixture.TestBattle;

namespace Orvane.Game.Tests.Battle;

public class WaveTests
{
    [Fact]
    public void Packs_keep_their_pauses_and_routes_start_together()
    {
        var (marine, ghost) = (Kind("TerranMarine_1"), Kind("TerranGhost_1"));
        // The nulls are pauses within the pack, not units.
        var wave = Wave(marine, marine, ghost, null, null, marine);
        wave.SpawnDatas.Add(new(1) { Delay = 0.5f, Units = [ghost] });
        using var battle = new TestBattle([wave]);
        List<(float Time, int Route)> spawns = [];
        List<string> announced = [];
        battle.Pool.UnitSpawned += (_, _, route) => spawns.Add((Time.Now, battle.Waves.path.IndexOf(route!)));
        Messenger<string>.AddListener(GameEvents.EncyclopediaUnit, announced.Add);

        battle.RunUntil(() => spawns.Count == 5);

        var alike = SpawnDelayHolder.GetUnitSpawnDelay(marine.model, marine.model);
        var mixed = alike + SpawnDelayHolder.link.defaultDelay;
        // In order of time: first marine, the ghost of route 1 after its own 0.5 delay, second
        // marine, first route's ghost, last marine. A change of model costs the default delay, and
        // each null adds one BetweenSpawnsDelay, here two.
        float[] expected = [0, 0.5f, alike, mixed, mixed + (2 * SpawnDelayHolder.BetweenSpawnsDelay)];
        Assert.All(spawns.Zip(expected), pair => Assert.Equal(pair.Second, pair.First.Time - spawns[0].Time, 0.1f));
        Assert.Equal([0, 1, 0, 0, 0], spawns.Select(spawn => spawn.Route));
        // Five spawns but two announcements: each model is announced at its first appearance only.
        Assert.Equal(["TerranMarine", "TerranGhost"], announced);
    }

    [Fact]
    public void Each_wave_start_is_announced_with_its_number_from_one_and_whether_it_is_the_last()
    {
        List<SpawnManager.WaveItem> waves = [Wave(Dummy()), Wave(Dummy())];
        // Nobody kills the first dummy, so this short limit is what lets the second wave start.
        waves[0].Time.TimeToKillWave = 2;
        using var battle = new TestBattle(waves);
        List<(int Wave, bool IsFinal)> starts = [];
        Messenger<int, bool>.AddListener(GameEvents.WaveStart, (wave, isFinal) => starts.Add((wave, isFinal)));

        battle.RunUntil(() => battle.Waves.waveIndex == 1, timeout: 10);
        Assert.Equal([(1, false), (2, true)], starts);
    }

    [Fact]
    public void The_player_can_call_a_wave_early_but_not_in_a_pause_or_during_a_wave()
    {
        List<SpawnManager.WaveItem> waves = [Wave(Dummy()), Wave(Dummy())];
        // With 100 seconds before each wave, a wave that starts within this test can only come
        // from the player's call.
        waves.ForEach(wave => wave.Time.TimeBeforeTheWave = 100);
        using var battle = new TestBattle(waves);

        battle.SetSpeed(0);
        Assert.Equal(-1, Call());
        battle.SetSpeed(1);
        Assert.Equal(0, Call());
        // The first wave's unit is still alive, so the second call is ignored and the index stays
        // at 0.
        Assert.Equal(0, Call());

        battle.Units[0].KillImmediately();
        battle.Run(2.5f);
        Assert.Equal(1, Call());

        // Lets the battle advance, sends the player's request and returns the wave index right
        // after it: unchanged means refused.
        int Call()
        {
            battle.Step(10);
            Messenger.Broadcast(GameEvents.NextWaveSendByUser);
            return battle.Waves.waveIndex;
        }
    }

    [Fact]
    public void A_wave_that_outlives_its_kill_time_is_followed_anyway_and_each_bonus_is_paid_once()
    {
        List<SpawnManager.WaveItem> waves = [Wave(Dummy()), Wave(Dummy())];
        waves[0].Time.TimeToKillWave = 2;
        waves[1].Time.TimeBeforeTheWave = 5;
        using var battle = new TestBattle(waves, energy: 100);
        var bonus = EnergyGenerator.Link!.EnergyPerWave[1];

        battle.Run(2.5f);
        // The kill time of 2 has passed, but neither the permission to send nor the bonus is there
        // yet; both arrive within the next second.
        Assert.Equal((false, 100f), (battle.Waves.CanSendNextWave, battle.Energy));
        battle.Run(1);
        Assert.Equal((true, 100f + bonus), (battle.Waves.CanSendNextWave, battle.Energy));

        // Clearing the wave late must add only the dummy's bounty. A second bonus would show in
        // the final sum.
        battle.Units[0].KillImmediately();
        battle.RunUntil(() => battle.Waves.waveIndex == 1);
        Assert.Equal(100 + bonus + Dummy().Energy, battle.Energy);
    }

    [Fact]
    public void The_energy_factor_scales_income_and_a_block_stops_all_but_forced_spending()
    {
        using var battle = new TestBattle(energy: 50);
        var energy = EnergyGenerator.Link!;
        var tower = battle.Build(40);
        Messenger<float>.Broadcast(GameEvents.SetEnergyFactor, 2);

        // Spending more than the 50 in stock is refused and takes nothing, so exactly 50 can still
        // be spent and leaves zero for the sum below.
        Assert.False(energy.SpendEnergy(50.5f));
        Assert.True(energy.SpendEnergy(50));
        battle.Spawn(Dummy()).KillImmediately();
        battle.Sell(tower);
        // The factor of 2 applies to the bounty and to the sale alike.
        var earned = 2 * (Dummy().Energy + tower.GetSellCost());
        Assert.Equal(earned, battle.Energy);

        energy.EnergyBlock = true;
        Assert.False(energy.SpendEnergy(1));
        // A forced spend during a block takes the 5 and still returns false, so the result does
        // not tell whether energy was taken.
        Assert.False(energy.SpendEnergy(5, force: true));
        Assert.Equal(earned - 5, battle.Energy);
    }

    /// <summary>
    /// A count repeats its unit, a comma continues the pack and each bar becomes one null, printed
    /// as a dash. A sum in braces works as a count, so {1+2} B gives three. Null expects an error:
    /// a missing comma, or a unit the catalog does not have.
    /// </summary>
    [Theory]
    [InlineData("2 A, B | A", "A A B - A")]
    [InlineData("{1+2} B||A", "B B B - - A")]
    [InlineData("2 A B", null)]
    [InlineData("3 C", null)]
    public void Wave_files_list_units_by_count_and_pack(string units, string? expected)
    {
        var catalog = new DataCatalog(
        [
            ("units.json", """{ "$type": "UnitStats", "A": {}, "B": {} }"""),
            ("waves.json", $$"""
                { "W": { "$type": "WaveItemObject", "WaveList": [{ "Time": [20, 25], "SpawnDatas": [{ "Units": "{{units}}" }] }] } }
                """),
        ]);

        if (expected is null)
        {
            // Exactly one problem is reported, and it names the path down to the faulty field.
            Assert.Contains("WaveList[0].SpawnDatas[0].Units", Assert.Single(catalog.Check()));
            return;
        }

        var wave = ((WaveItemObject)catalog.Find(typeof(WaveItemObject), "W")!).WaveList[0];
        Assert.Equal((20f, 25f), (wave.Time.TimeBeforeTheWave, wave.Time.TimeToKillWave));
        Assert.Equal(expected, string.Join(' ', wave.SpawnDatas[0].Units.Select(unit => unit?.AssetName ?? "-")));
    }
}
