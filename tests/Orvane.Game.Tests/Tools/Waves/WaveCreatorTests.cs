using Orvane.Game.Tools.Waves;

namespace Orvane.Game.Tests.Tools.Waves;

public sealed class WaveCreatorTests : IDisposable
{
    private readonly List<string> log = [];

    public WaveCreatorTests()
    {
        World.Reset(1);
        Log.Written += Keep;
    }

    public void Dispose() => Log.Written -= Keep;

    [Fact]
    public void Wave_energies_grow_by_the_ratio_and_add_up_to_about_the_level_budget()
    {
        var (creator, log) = Creator(packCosts: [11, 14, 18, 23, 29], countWave: 5, energy: 100, q: 1.3f);
        creator.minCountsPack = creator.maxCountsPack = 1;

        creator.GenerateLevelData();

        Assert.Equal(["minEnergy: 11", "minEnergy: 14", "minEnergy: 18", "minEnergy: 23", "minEnergy: 29"], log.FindAll(line => line.StartsWith("minEnergy", StringComparison.Ordinal)));
        Assert.Contains(" summ energy: 95", log);
    }

    [Fact]
    public void A_ratio_of_one_gives_every_wave_an_equal_share()
    {
        var (creator, _) = Creator(packCosts: [20], countWave: 4, energy: 80, q: 1f);
        creator.minCountsPack = creator.maxCountsPack = 1;

        creator.GenerateLevelData();

        Assert.Equal([20, 20, 20, 20], creator.waveList.Select(wave => (int)wave.GetEnergy()));
    }

    [Theory]
    [InlineData(9, new[] { 9 })]
    [InlineData(20, new[] { 18, 20, 22 })]
    public void Only_packs_within_a_tenth_of_the_share_are_drawn(int perPack, int[] drawn)
    {
        var (creator, _) = Creator(packCosts: [8, 9, 10, 11, 17, 18, 20, 22, 23], countWave: 1, energy: 0, q: 1.3f);
        creator.minCountsPack = creator.maxCountsPack = 1;
        creator.EnergyForGeneration = perPack;

        var seen = Enumerable.Range(0, 200).Select(_ => (int)creator.TryGenerateWave()!.GetEnergy()).ToHashSet();

        Assert.Equal(drawn, seen.Order());
    }

    [Fact]
    public void A_pool_without_fitting_packs_stops_after_ten_attempts_and_keeps_the_waves_made()
    {
        var (creator, log) = Creator(packCosts: [11], countWave: 3, energy: 33, q: 1.5f);
        creator.minCountsPack = creator.maxCountsPack = 1;

        creator.GenerateLevelData();

        Assert.Equal(10, log.Count(line => line.StartsWith(" не найдены паки юнитов", StringComparison.Ordinal)));
        Assert.Contains(log, line => line.StartsWith(" не могу сгенерировать волну", StringComparison.Ordinal));
        Assert.Empty(creator.waveList);
    }

    [Fact]
    public void Regenerating_leaves_the_saved_waves_whole_and_each_wave_has_its_own_timers()
    {
        var (creator, _) = Creator(packCosts: [10], countWave: 3, energy: 30, q: 1f);
        creator.minCountsPack = creator.maxCountsPack = 1;
        var asset = new WaveItemObject();
        creator.waveScriptableItem = asset;
        creator.GenerateLevelData();
        creator.SaveDataToObject();

        creator.GenerateLevelData();
        asset.WaveList[0].Time.TimeBeforeTheWave = 60;

        Assert.Equal(3, asset.WaveList.Count);
        Assert.Equal([60f, 5f, 5f], asset.WaveList.Select(wave => wave.Time.TimeBeforeTheWave));
        Assert.Equal(3, creator.waveList.Select(wave => wave.Time).Distinct().Count());

        // A generation that fails at its first wave leaves the creator with none, and the saved waves as they were.
        creator.RemoveAllPacks();
        creator.GenerateLevelData();
        Assert.Empty(creator.waveList);
        Assert.Equal([60f, 5f, 5f], asset.WaveList.Select(wave => wave.Time.TimeBeforeTheWave));
    }

    [Fact]
    public void Packs_are_made_only_from_kinds_in_the_energy_band_and_a_wave_separates_its_packs()
    {
        var (creator, log) = Creator(packCosts: [], countWave: 1, energy: 0, q: 1.3f);
        creator.sourceUnitsData = [Unit(2), Unit(3), Unit(9)];
        (creator.minEnergyUnit, creator.maxEnergyUnit, creator.minNumberOfUnits, creator.maxNumberOfUnit) = (2, 3, 4, 4);
        creator.countNewPaks = 5;

        creator.AddNewPack();
        creator.EnergyForGeneration = creator.resultPacks[0].ResultCosts * 2;
        (creator.minCountsPack, creator.maxCountsPack) = (2, 2);
        var units = creator.TryGenerateWave()!.SpawnDatas.Single().Units;

        Assert.Equal(5, creator.resultPacks.Count);
        Assert.All(creator.resultPacks, pack => Assert.All(pack.units, unit => Assert.InRange(unit.Energy, 2, 3)));
        Assert.Equal(creator.resultPacks.Select(pack => pack.ResultCosts).Order(), creator.resultPacks.Select(pack => pack.ResultCosts));
        Assert.Equal((9, 4), (units.Count, units.IndexOf(null)));

        creator.sourceUnitsData = [Unit(9)];
        creator.countNewPaks = 3;
        creator.AddNewPack();
        Assert.Single(log, "Юниты не ныйдены");
    }

    [Fact]
    public void Storing_a_wave_past_the_end_fills_the_gap_with_empty_waves()
    {
        var (creator, _) = Creator(packCosts: [], countWave: 1, energy: 0, q: 1.3f);
        var wave = new SpawnManager.WaveItem();

        creator.SetWaveItemToLevel(0, new SpawnManager.WaveItem());
        creator.SetWaveItemToLevel(3, wave);

        Assert.Equal(4, creator.waveList.Count);
        Assert.Same(wave, creator.waveList[3]);
        Assert.Same(wave, creator.resultWaveItem);
    }

    private (WaveCreator Creator, List<string> Log) Creator(int[] packCosts, int countWave, int energy, float q)
    {
        var creator = new WaveCreator { countWave = countWave, EnergyForLevel = energy, q = q };
        foreach (var cost in packCosts)
        {
            var pack = new UnitsPack();
            pack.AddUnit(Unit(cost));
            creator.resultPacks.Add(pack);
        }

        return (creator, log);
    }

    private void Keep(LogLevel level, string text) => log.Add(text);

    private static UnitStats Unit(int energy) => new() { Energy = energy, AssetName = $"Unit{energy}" };
}
