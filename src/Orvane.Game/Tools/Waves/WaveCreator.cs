namespace Orvane.Game.Tools.Waves;

/// <summary>
/// Composes a first set of waves for a level: random packs from unit kinds within an energy band, then waves whose energy
/// grows by a fixed ratio while all of them together spend the level's budget. A designer's tool; the game never runs it.
/// </summary>
public class WaveCreator : Component
{
    /// <summary>The asset that <see cref="SaveDataToObject"/> writes into.</summary>
    public WaveItemObject? waveScriptableItem;

    public List<SpawnManager.WaveItem> waveList = [];
    public int intWaveIndex;
    public int countWave = 5;
    public int EnergyForLevel = 100;

    /// <summary>The energy of a wave over that of the wave before.</summary>
    public float q = 1.3f;

    public int maxTryCount = 10;

    /// <summary>The wave made last; the next one starts from a copy of its timers.</summary>
    public SpawnManager.WaveItem resultWaveItem = new();

    public int energyPerWave = 10;
    public int fullForAllUnits = 10;
    public int EnergyForGeneration = 10;
    public int minCountsPack = 4;
    public int maxCountsPack = 7;
    public List<UnitStats> sourceUnitsData = [];
    public List<UnitsPack> resultPacks = [];
    public int countNewPaks = 1;
    public int minEnergyUnit = 1;
    public int maxEnergyUnit = 4;
    public int minNumberOfUnits = 4;
    public int maxNumberOfUnit = 6;

    public void AddNewPack()
    {
        RemoveOnRemovePack();
        var pool = sourceUnitsData.FindAll(unit => unit.Energy >= minEnergyUnit && unit.Energy <= maxEnergyUnit);
        for (var made = 0; made < countNewPaks; made++)
        {
            if (pool.Count == 0)
            {
                Log.Error("Юниты не ныйдены");
                break;
            }

            var pack = new UnitsPack();
            var count = Rng.Range(minNumberOfUnits, maxNumberOfUnit + 1);
            for (var i = 0; i < count; i++)
            {
                pack.AddUnit(pool[Rng.Range(0, pool.Count)]);
            }

            resultPacks.Add(pack);
        }

        SortPacks();
    }

    public void RemoveOnRemovePack() => resultPacks.RemoveAll(pack => pack.Remove);

    public void SortPacks() => resultPacks.Sort();

    public void RemoveAllPacks() => resultPacks.Clear();

    public void GenerateLevelData()
    {
        var energy = FirstWaveEnergy();
        waveList.Clear();
        var sum = 0;
        for (var index = 0; index < countWave; index++)
        {
            intWaveIndex = index;
            Log.Error("minEnergy: " + energy);
            SpawnManager.WaveItem? wave = null;
            for (var attempt = 0; attempt < maxTryCount && wave is null; attempt++)
            {
                EnergyForGeneration = energy;
                wave = TryGenerateWave();
            }

            if (wave is null)
            {
                Log.Error(" не могу сгенерировать волну : " + energy);
                return;
            }

            SetWaveItemToLevel(index, wave);
            sum += energy;
            energy = (int)(q * energy);
        }

        Log.Error(" summ energy: " + sum);
    }

    public SpawnManager.WaveItem? TryGenerateWave()
    {
        var packs = Rng.Range(minCountsPack, maxCountsPack + 1);
        var perPack = packs == 0 ? 0 : EnergyForGeneration / packs;
        var tolerance = (int)(perPack * 0.1f);
        var candidates = resultPacks.FindAll(pack => pack.ResultCosts >= perPack - tolerance && pack.ResultCosts <= perPack + tolerance);
        if (candidates.Count == 0)
        {
            Log.Error(" не найдены паки юнитов energyPerpack:" + perPack);
            return null;
        }

        fullForAllUnits = 0;
        var spawn = new SpawnManager.SpawnPointData(0);
        for (var i = 0; i < packs; i++)
        {
            var pack = candidates[Rng.Range(0, candidates.Count)];
            fullForAllUnits += pack.ResultCosts;
            spawn.Units.AddRange(pack.units);
            spawn.Units.Add(null);
        }

        if (spawn.Units.Count > 0)
        {
            spawn.Units.RemoveAt(spawn.Units.Count - 1);
        }

        energyPerWave = (int)(fullForAllUnits * 0.3f / 0.7f);

        // Every wave keeps timers of its own, so that tuning one wave later leaves the others alone.
        var wave = new SpawnManager.WaveItem { Time = resultWaveItem.Time.Clone(), SpawnDatas = [spawn] };
        resultWaveItem = wave;
        return wave;
    }

    public void SetWaveItemToLevel(int index, SpawnManager.WaveItem item)
    {
        Log.Error("index: " + index);
        while (waveList.Count <= index)
        {
            waveList.Add(new SpawnManager.WaveItem());
        }

        waveList[index] = item;
        resultWaveItem = item;
    }

    public void SaveDataToObject()
    {
        if (waveScriptableItem is null)
        {
            Log.Error("object is null");
            return;
        }

        // The asset gets copies: generating again must not empty or rewrite what was saved.
        waveScriptableItem.WaveList = waveList.ConvertAll(wave => wave.Clone());
    }

    /// <summary>
    /// The first wave's energy, so that the waves, each the ratio times the one before, add up to the level's energy.
    /// With a ratio of 1 every wave gets an equal share.
    /// </summary>
    public int FirstWaveEnergy()
    {
        if (countWave <= 0)
        {
            return 0;
        }

        if (q == 1f)
        {
            return EnergyForLevel / countWave;
        }

        return (int)((1f - q) * EnergyForLevel / (1f - MathF.Pow(q, countWave)));
    }

}
