using Orvane.Game.Tools.Waves;
using Orvane.Game.Tools.Waves.Emulation;

namespace Orvane.Game.Tests.Tools.Waves.Emulation;

public sealed class BattleEmulationTests
{
    public BattleEmulationTests() => World.Reset(1);

    [Theory]
    [InlineData(new[] { 1, 2 }, new[] { 1, 0, 1 })]
    [InlineData(new[] { 7, 16 }, null)]
    [InlineData(new[] { 3, 0, 5 }, null)]
    public void A_wave_interleaves_its_kinds_by_share_and_loses_no_unit(int[] counts, int[]? order)
    {
        var kinds = counts.Select((_, kind) => new UnitStats { MaxHp = 10 * (kind + 1), MaxShield = kind, MoveSpeed = 2 }).ToList();
        var emulator = new BattleEmulation();

        emulator.InitWave(Wave(kinds, counts), null);

        var made = emulator.MyUnits.Select(unit => kinds.FindIndex(kind => BattleEmulation.CalculateHp(kind) == unit.HP)).ToList();
        Assert.Equal(counts, kinds.Select((_, kind) => made.Count(index => index == kind)));
        if (order is not null)
        {
            Assert.Equal(order, made);
        }

        Assert.Equal(emulator.MyUnits.Select((_, i) => -i * 2f), emulator.MyUnits.Select(unit => unit.universalTimePos));
        Assert.Equal(emulator.MyUnits.Sum(unit => unit.HP), emulator.OriginalHp, 0.01f);
    }

    [Theory]
    [InlineData(10.1f, 1f, 1f)]
    [InlineData(12f, 2f, 2f)]
    [InlineData(15f, 3f, 3f)]
    [InlineData(30.5f, float.MinValue, float.MaxValue)]
    [InlineData(-1f, float.MinValue, float.MaxValue)]
    public void A_path_position_maps_to_the_point_in_tolerance_or_the_next_one_ahead(float at, float x, float y)
    {
        var emulator = new BattleEmulation();
        emulator.InitLevel([], 30, new() { [10] = new(1, 1), [14] = new(2, 2), [20] = new(3, 3) });

        Assert.Equal(new Vector2(x, y), emulator.GetMapedPosition(at));
    }

    [Fact]
    public void A_tower_covers_only_strictly_inside_its_intervals_and_ignores_an_odd_last_value()
    {
        var emulator = new BattleEmulation();
        var tower = new BattleEmulation.TowerEmulator(Stats("Gatling", 1), [2, 5, 8], 10, emulator, 0);

        bool In(float at) => tower.InRange(new BattleEmulation.UnitEmulator(1, at, emulator));

        Assert.Equal([false, true, false, false], new[] { 2f, 3f, 5f, 9f }.Select(In));
        Assert.Equal(3, tower.TimeInside);
    }

    [Fact]
    public void A_splash_equals_what_the_primary_target_received()
    {
        var emulator = new BattleEmulation();
        emulator.InitLevel([], 30, new() { [1] = new(0, 0), [2] = new(1, 0), [3] = new(9, 0) });
        var mortar = new BattleEmulation.TowerEmulator(Stats("Mortar", 1, aoe: 2), [0, 10], 100, emulator, 0);
        emulator.MyUnits = [new(3, 1, emulator), new(50, 2, emulator), new(50, 3, emulator)];

        mortar.DoDamage(emulator.MyUnits, 0.04f);

        // The first unit takes its last 3 and its neighbour as much; the far one is out of the splash.
        Assert.Equal([0f, 46f, 50f], emulator.MyUnits.Select(unit => MathF.Round(unit.HP, 3)));
        Assert.Equal(4, mortar.DamageDone, 3);
    }

    [Fact]
    public void With_twenty_spots_fifteen_towers_stand_and_the_last_tenth_is_shared_by_twelve()
    {
        var emulator = new BattleEmulation();
        string[] names = ["A", "B", "C", "D"];
        emulator.TStats = names.ToDictionary(name => name, name => Stats(name, 1));
        emulator.AllTimes = [.. Enumerable.Range(0, 20).Select(_ => names.ToDictionary(name => name, _ => new List<float> { 0, 5 }))];
        emulator.Damages = [.. Enumerable.Range(0, 20).Select(spot => names.ToDictionary(name => name, name => spot + name[0] - 'A' + 0f))];

        emulator.PlaceTowers(1700, names);

        Assert.Equal(15, emulator.towers.Length);
        Assert.Equal([680f, 510f, 340f], emulator.towers.Take(3).Select(tower => MathF.Round(tower.DPS, 2)));
        Assert.Equal(3, emulator.towers.Take(3).Select(tower => tower.towerLevelingStats.name).Distinct().Count());
        Assert.All(emulator.towers.Skip(3), tower => Assert.Equal(10, tower.DPS, 3));
        Assert.Equal(15, emulator.towers.Select(tower => tower.Position).Distinct().Count());
    }

    [Fact]
    public void A_wave_without_units_or_towers_without_damage_rates_as_thirty()
    {
        var empty = Emulator(dps: 50);
        empty.InitWave(Wave([new UnitStats { MaxHp = 10, MoveSpeed = 2 }], [0]), null);
        var unarmed = Emulator(dps: 0);
        unarmed.InitWave(Wave([new UnitStats { MaxHp = 10, MoveSpeed = 2 }], [4]), null);

        Assert.Equal((30f, 30f), (empty.RunEmulation(0.1f), unarmed.RunEmulation(0.1f)));
    }

    [Fact]
    public void A_stronger_tower_makes_the_same_wave_easier()
    {
        float Rate(float dps)
        {
            var emulator = Emulator(dps);
            emulator.InitWave(Wave([new UnitStats { MaxHp = 100, MoveSpeed = 2 }], [5]), null);
            return emulator.RunEmulation(0.1f);
        }

        var (weak, strong) = (Rate(20), Rate(80));

        Assert.InRange(strong, weak / 4 * 0.8f, weak / 4 * 1.2f);
        Assert.True(weak > 1, $"20 damage a second over 10 m should not stop 500 hit points: {weak}");
    }

    [Fact]
    public void Tower_economy_is_the_slope_of_damage_per_second_over_the_running_cost()
    {
        var emulator = new BattleEmulation();

        emulator.InitTowerStats();

        var gatling = GameDatabase.GetBasisByNameS("Gatling");
        Assert.Equal(GameDatabase.Link.MyTowerBasis.Length, emulator.TStats.Count);
        Assert.InRange(emulator.TStats["Gatling"].DPSPerCost, 0.01f, 10f);
        Assert.Equal(gatling.BaseAOE, emulator.TStats["Gatling"].AOE);
        Assert.Equal(0, BattleEmulation.Aproximate([1, 2, 3], [0, 0, 0]));
        Assert.Equal(2, BattleEmulation.Aproximate([1, 2, 3], [2, 4, 6]), 5);
    }

    // One tower that covers the first 10 m of a 20 m path, at a given damage per second.
    private static BattleEmulation Emulator(float dps)
    {
        var emulator = new BattleEmulation();
        emulator.InitLevel([new() { ["Gatling"] = [0, 10] }], 20, new() { [0] = new(0, 0), [20] = new(20, 0) });
        emulator.towers = [new BattleEmulation.TowerEmulator(Stats("Gatling", 1), [0, 10], dps, emulator, 0)];
        return emulator;
    }

    private static BattleEmulation.TowerLevelingStats Stats(string name, float perCost, float aoe = 0) =>
        new() { name = name, DPSPerCost = perCost, AOE = aoe };

    private static SpawnManager.SpawnWaveItem Wave(List<UnitStats> kinds, int[] counts) =>
        new() { SpawnItems = kinds, SpawnCount = [.. counts], TimeBetweenSpawnUnit = 1, TimeToKillWave = 5 };
}
