using System.Globalization;
using Orvane.Game.Tools.Ai;

namespace Orvane.Game.Tools.Balance;

// How strong every spawn should be, and how its unit list is rebuilt out of packs to match.
public partial class AIBalancer
{
    /// <summary>Every spawn of every wave gets the pack mix of the starting balance, and the wave times are set.</summary>
    public void InitFirstTimeBalance()
    {
        var waves = CurrentSpawner!.CurrentLevelData;
        for (short k = 0; k < startingBalance.Waves.Count; k++)
        {
            if (k >= waves.Count)
            {
                Unchanged.Add($"the starting balance has {startingBalance.Waves.Count} waves, the level only {waves.Count}: the rest are left out");
                break;
            }

            foreach (var entry in startingBalance.Waves[k].Spawns)
            {
                var combination = GetBasicCombination(k, entry);
                var spawn = waves[k].GetSpawnDataByPath((short)entry.SpawnId);
                ApplyCombinationToCurrentPacks(combination, spawn, entry.Packs, k);
            }

            SetWaveTime(k);
        }
    }

    /// <summary>The battle gets a fresh copy of the remembered balance, so that the play never changes it.</summary>
    public void ApplyBalance() => CurrentSpawner!.CurrentLevelData = newBalance!.WaveList.ConvertAll(wave => wave.Clone());

    /// <summary>Brings the spawns of <paramref name="spawns"/> down to their desired health, and every spawn of the wave within reach of the weakest.</summary>
    public void AdjustDesiredSpawnHpEasier(short wave, SpawnManager.SpawnPointData[] spawns)
    {
        var all = Balanced(wave);
        if (all.Count == 0)
        {
            return;
        }

        var weakest = all.Min(spawn => Wanted(wave, spawn, spawns));
        foreach (var spawn in all)
        {
            var wanted = Wanted(wave, spawn, spawns);
            if (wanted > weakest * SpawnDiversity)
            {
                Log.Error("Keeping Spawns in reasonable borders");
            }

            if (wanted < 10)
            {
                Log.Error("Hp after adjustement <10");
            }

            var target = MathF.Min(wanted, weakest * SpawnDiversity);
            Log.Error("Making Spawn Easier");
            var hp = GetSpawnHp(spawn);
            if (hp == 0)
            {
                Unchanged.Add($"wave {wave}, route {spawn.Path}: the spawn has no health to scale");
                continue;
            }

            if (MathF.Abs(target - hp) / hp < 0.05f)
            {
                if (!spawns.Contains(spawn))
                {
                    continue;
                }

                var initial = hp;
                Log.Error(string.Format(CultureInfo.InvariantCulture, "initialHp{0}   GetSpawnHp(spawn){1}", initial, GetSpawnHp(spawn)));
                for (var step = 1; 0.05f * step < MaxCreepDownDecrease && MathF.Abs(initial - GetSpawnHp(spawn)) < 1; step++)
                {
                    Log.Error("MakingCreepingEasier");
                    AdjustSpawn(wave, spawn, (1 - (0.05f * step)) * GetSpawnHp(spawn));
                }
            }
            else if (target != hp)
            {
                for (var step = 0; ; step++)
                {
                    Log.Error("MakingCreepingEasier v2");
                    var before = GetSpawnHp(spawn);
                    AdjustSpawn(wave, spawn, target * (1 - (0.05f * step)));
                    if ((0.05f * (step + 1)) >= MaxCreepDownDecrease || GetSpawnHp(spawn) != before)
                    {
                        break;
                    }
                }
            }
        }
    }

    /// <summary>Raises every spawn of <paramref name="spawns"/> to its desired health, and at least to the strongest one's divided by <see cref="SpawnDiversity"/>.</summary>
    public void AdjustDesiredSpawnHpHarder(short wave, SpawnManager.SpawnPointData[] spawns)
    {
        var all = Balanced(wave);
        if (all.Count == 0)
        {
            return;
        }

        var strongest = all.Max(spawn => Wanted(wave, spawn, spawns));
        foreach (var spawn in all)
        {
            var target = MathF.Max(Wanted(wave, spawn, spawns), strongest / SpawnDiversity);
            var hp = GetSpawnHp(spawn);
            if (hp == 0)
            {
                Unchanged.Add($"wave {wave}, route {spawn.Path}: the spawn has no health to scale");
            }
            else if (MathF.Abs(target - hp) / hp >= 0.05f)
            {
                AdjustSpawn(wave, spawn, target);
            }
        }
    }

    /// <summary>Gives one spawn a new health: by new pack counts, or else by packs of the same classes.</summary>
    public void AdjustSpawn(short wave, SpawnManager.SpawnPointData spawn, float hpAfterAdjustement)
    {
        Log.Warning("Adjust Start for Wave " + wave);
        var entry = wave < startingBalance.Waves.Count ? startingBalance.GetSpawn(wave, (short)spawn.Path) : null;
        if (entry is null)
        {
            Unchanged.Add($"wave {wave}, route {spawn.Path}: the starting balance has no such spawn");
            return;
        }

        if (AdjustBalanceWithLength(spawn, hpAfterAdjustement, entry, wave))
        {
            return;
        }

        Log.Warning("Failed to Adjust With Length" + wave);
        if (GetBasicCombination(wave, entry) is not { } basic)
        {
            Unchanged.Add($"wave {wave}, route {spawn.Path}: no mix of pack counts keeps the shares");
            return;
        }

        if (!PackResolver.Link.PickBestPacks(entry.Packs, basic, hpAfterAdjustement, PacksInSpawnerDiversity))
        {
            Unchanged.Add($"wave {wave}, route {spawn.Path}: no other packs of the same classes fit");
            return;
        }

        AdjustBalanceWithLength(spawn, hpAfterAdjustement, entry, wave);
    }

    /// <summary>Picks the pack counts whose health lies nearest to <paramref name="desiredHp"/>, on its side of the present health.</summary>
    /// <returns>False, with the spawn unchanged, when no mix rates above one half.</returns>
    public bool AdjustBalanceWithLength(
        SpawnManager.SpawnPointData spawn, float desiredHp, StartingBalance.Helper2 spawnInitialData, short wave)
    {
        var combinations = new List<List<int>>();
        GetAllPossibleCombinations(spawnInitialData.Packs, combinations, MaxWaveLength, null);
        var current = GetSpawnHp(spawn);
        List<int>? winner = null;
        var best = float.MinValue;
        foreach (var combination in combinations)
        {
            var rating = EvaluateCombination(spawnInitialData.Packs, combination, desiredHp, current);
            if (rating > best)
            {
                (winner, best) = (combination, rating);
            }
        }

        if (winner is null || best <= 0.5f)
        {
            return false;
        }

        Log.Error("Best Rating: " + best.ToString(CultureInfo.InvariantCulture));
        ApplyCombinationToCurrentPacks(winner, spawn, spawnInitialData.Packs, wave);
        SetWaveTime(wave);
        return true;
    }

    /// <summary>Adds every count list that extends <paramref name="baseCombination"/> and spawns for less than <paramref name="RemainingLength"/>, depth first.</summary>
    public void GetAllPossibleCombinations(
        List<StartingBalance.Helper1> StartingPacks, List<List<int>> result, float RemainingLength, List<int>? baseCombination)
    {
        var prefix = baseCombination ?? [];
        if (prefix.Count >= StartingPacks.Count)
        {
            return;
        }

        var length = StartingPacks[prefix.Count].Pack.Length;
        var pause = SpawnDelayHolder.BetweenSpawnsDelay;
        for (var n = 1; ; n++)
        {
            var remaining = RemainingLength - ((length * n) + (pause * (n - 1)));
            if (remaining <= 0)
            {
                break;
            }

            List<int> combination = [.. prefix, n];
            if (ComboLength(combination, StartingPacks) >= MinWaveLength)
            {
                result.Add(combination);
            }

            if (prefix.Count + 1 < StartingPacks.Count)
            {
                GetAllPossibleCombinations(StartingPacks, result, remaining - pause, combination);
            }

            // A pack that takes no time would fit any number of times.
            if (length <= 0 && pause <= 0)
            {
                break;
            }
        }
    }

    /// <summary>The spawning time of the packs in a row, with one pause between two.</summary>
    public static float ComboLength(IReadOnlyList<int> combination, List<StartingBalance.Helper1> startingPacks)
    {
        var length = 0f;
        for (var i = 0; i < combination.Count; i++)
        {
            length += combination[i] * startingPacks[i].Pack.Length;
        }

        return length + ((combination.Sum() - 1) * SpawnDelayHolder.BetweenSpawnsDelay);
    }

    /// <summary>1 when the counts hit <paramref name="desiredHp"/>, falling to 0 toward <paramref name="currentHp"/>; -1 when beyond either or off the shares.</summary>
    public float EvaluateCombination(List<StartingBalance.Helper1> packs, IReadOnlyList<int> combination, float desiredHp, float currentHp)
    {
        var total = 0f;
        for (var i = 0; i < combination.Count; i++)
        {
            total += combination[i] * packs[i].Pack.Hp;
        }

        if ((total > desiredHp && total > currentHp) || total == currentHp || (total < desiredHp && total < currentHp))
        {
            return -1;
        }

        if (ShareErrors(packs, combination) is not { } errors || errors.Max() > MaxError || errors.Sum() > 0.3f)
        {
            return -1;
        }

        var error = (desiredHp - total) / (desiredHp - currentHp);
        Log.Error(string.Format(
            CultureInfo.InvariantCulture, "HpError with sign: {0}   desiredHp: {1}   currentHp: {2}   HP: {3}", error, desiredHp, currentHp, total));
        return 1 - MathF.Abs(error);
    }

    /// <summary>The longest count list that keeps the target shares, or null when none does.</summary>
    public List<int>? GetBasicCombination(short wave, StartingBalance.Helper2 spawnInitialData)
    {
        var packs = spawnInitialData.Packs;
        var combinations = new List<List<int>>();
        GetAllPossibleCombinations(packs, combinations, (MaxWaveLength + MinWaveLength) * 0.5f, null);
        List<int>? winner = null;
        var longest = float.MinValue;
        foreach (var combination in combinations)
        {
            var length = 0f;
            for (var i = 0; i < packs.Count; i++)
            {
                var count = combination.ElementAtOrDefault(i);
                length += (count * packs[i].Pack.Length) + ((count - 1) * SpawnDelayHolder.BetweenSpawnsDelay);
            }

            if (ShareErrors(packs, combination) is { } errors && errors.Max() <= MaxError && length > longest)
            {
                (winner, longest) = (combination, length);
            }
        }

        return winner;
    }

    /// <summary>
    /// Deals the packs out in turns into the spawn's unit list (counts 2, 1, 3 give the packs 0, 1, 2, 0, 2, 2), with a
    /// pause between two. Without counts the spawn keeps its units.
    /// </summary>
    public void ApplyCombinationToCurrentPacks(
        List<int>? combination, SpawnManager.SpawnPointData spawn, List<StartingBalance.Helper1> basePacks, short wave = -1)
    {
        if (combination is null || combination.Count == 0)
        {
            Unchanged.Add($"wave {wave}, route {spawn.Path}: no mix of pack counts keeps the shares");
            return;
        }

        var counts = combination.ToArray();
        var remaining = counts.Sum();
        spawn.Units = [];
        for (var i = 0; remaining > 0; i = (i + 1) % counts.Length)
        {
            if (counts[i] > 0)
            {
                AddPack(spawn, basePacks[i]);
                counts[i]--;
                remaining--;
            }
        }
    }

    /// <summary>Appends a pack's units, after a pause when the spawn already has units.</summary>
    public static void AddPack(SpawnManager.SpawnPointData spawn, StartingBalance.Helper1 pack)
    {
        if (spawn.Units.Count > 0)
        {
            spawn.Units.Add(null);
        }

        spawn.Units.AddRange(pack.Pack.Units);
    }

    /// <summary>Sets the wave's wait before it, and its time to kill: its longest spawn plus ten seconds.</summary>
    public void SetWaveTime(short wave)
    {
        var item = CurrentSpawner!.CurrentLevelData[wave];
        var longest = 0f;
        foreach (var spawn in item.SpawnDatas)
        {
            var time = spawn.Delay;
            for (var i = 1; i < spawn.Units.Count; i++)
            {
                if (spawn.Units[i - 1] is { } unit)
                {
                    time += spawn.Units[i] is { } next ? SpawnDelayHolder.GetUnitSpawnDelay(unit.model, next.model) : SpawnDelayHolder.BetweenSpawnsDelay;
                }
            }

            longest = MathF.Max(longest, time);
        }

        item.Time.TimeBeforeTheWave = wave == 0 ? TimeBeforeFirstWave : TimeBeforeWave;
        item.Time.TimeToKillWave = longest + 10;
    }

    // How far each pack's share of the count strays from its target share; null for no count at all.
    private static float[]? ShareErrors(List<StartingBalance.Helper1> packs, IReadOnlyList<int> combination)
    {
        var n = combination.Sum();
        var shares = packs.Sum(pack => pack.Percentage);
        if (n <= 0 || shares <= 0)
        {
            return null;
        }

        return [.. packs.Select((pack, i) => MathF.Abs(((float)combination.ElementAtOrDefault(i) / n) - (pack.Percentage / shares)))];
    }

    // The spawns of a wave that the balancer keeps a record of: the first on each route. A second one on the same route
    // is left as the level has it.
    private List<SpawnManager.SpawnPointData> Balanced(short wave)
    {
        var spawns = CurrentSpawner!.CurrentLevelData[wave].SpawnDatas;
        return spawns.FindAll(spawn => spawns.Find(first => first.Path == spawn.Path) == spawn);
    }

    private float Wanted(short wave, SpawnManager.SpawnPointData spawn, SpawnManager.SpawnPointData[] chosen) =>
        chosen.Contains(spawn) && waveData1!.GetValueOrDefault(wave)?.GetValueOrDefault((short)spawn.Path) is { } record
            ? record.DesiredHp
            : GetSpawnHp(spawn);

    /// <summary>What the plays have shown about one spawn's health.</summary>
    public class SpawnData1(short spawnId)
    {
        public short SpawnId = spawnId;
        public bool ReachedCore;
        public bool ReachedExit;

        /// <summary>A health the towers beat without the spawn reaching the core.</summary>
        public float MinHp = 1;

        /// <summary>A health that proved too much; the largest float while none is known.</summary>
        public float MaxHp = float.MaxValue;

        /// <summary>The health at the last won play.</summary>
        public float AcceptableHp;

        /// <summary>Halfway between the last won health and the one that was too much, but no more than 1.8 times the won one.</summary>
        public float DesiredHp
        {
            get
            {
                Log.Warning(string.Format(CultureInfo.InvariantCulture, "MaxHp: {0}, MinHp: {1}, AcceptableHp: {2}", MaxHp, MinHp, AcceptableHp));
                if (AcceptableHp == 0 && AcceptableHp < MaxHp)
                {
                    return (AcceptableHp + MaxHp) * 0.5f;
                }

                if (AcceptableHp > MaxHp && MaxHp == 0)
                {
                    return (MaxHp + MinHp) * 0.5f;
                }

                if (MaxHp <= AcceptableHp)
                {
                    AcceptableHp = MaxHp;
                    return MaxHp * 0.95f;
                }

                return MathF.Min((AcceptableHp + MaxHp) * 0.5f, AcceptableHp * 1.8f);
            }
        }
    }
}
