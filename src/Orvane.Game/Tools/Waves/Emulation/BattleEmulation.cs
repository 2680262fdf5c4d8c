using System.Globalization;

namespace Orvane.Game.Tools.Waves.Emulation;

/// <summary>
/// A numeric model of one wave walking past a set of towers, for balancing away from a running battle. It rates the tower
/// bases by damage bought per energy, places towers greedily with a budget, walks the wave along the path in fixed steps
/// and searches the factor on the units' hit points at which the towers just fail to clear it.
/// </summary>
public partial class BattleEmulation
{
    /// <summary>Two path positions closer than this are one point of the position map.</summary>
    public const float PositionError = 0.2f;

    private const int MaxPasses = 30;
    private const int MaxFailedPlacements = 1000;

    /// <summary>The map position of a path position that maps to no point.</summary>
    public static readonly Vector2 FarPoint = new(float.MinValue, float.MaxValue);

    public WaveSpeciality waveSpeciality;
    public List<UnitEmulator> MyUnits = [];
    public TowerEmulator[] towers = [];

    /// <summary>The path position of the path's end.</summary>
    public float EndTime;

    /// <summary>Path position a second of the wave's units.</summary>
    public float Speed;

    public float TimeBetweenUnits;
    public float WaveLength;

    /// <summary>Seconds after the wave's start at which the next wave arrives.</summary>
    public float TimeToKillWave;

    /// <summary>For every drop position, the range intervals of every tower basis standing there.</summary>
    public Dictionary<string, List<float>>[] AllTimes = [];

    public SortedList<float, Vector2> MapedPositions = [];
    public Dictionary<string, TowerLevelingStats> TStats = [];
    public Dictionary<string, float>[] Damages = [];
    public SpawnManager.SpawnWaveItem? waveItem;
    public SpawnManager.SpawnWaveItem? waveItem2;
    public float OriginalHp;

    /// <summary>The weight of area damage in the rating of a basis; 0 leaves area out.</summary>
    public float AoeEffectivnessCoefficeint;

    private readonly MyComparer myComparer = new();

    public BattleEmulation()
    {
    }

    /// <summary>A copy for a second run: the level and the towers, not the stats, scores, units or waves.</summary>
    public BattleEmulation(BattleEmulation emulator)
    {
        MapedPositions = new SortedList<float, Vector2>(emulator.MapedPositions);
        AllTimes = [.. emulator.AllTimes.Select(times => times.ToDictionary(pair => pair.Key, pair => new List<float>(pair.Value)))];
        towers = [.. emulator.towers.Select(tower => tower.Clone(this))];
        AoeEffectivnessCoefficeint = emulator.AoeEffectivnessCoefficeint;
        EndTime = emulator.EndTime;
    }

    /// <summary>The towers of another emulator on another level's data.</summary>
    public BattleEmulation(
        BattleEmulation emulator, Dictionary<string, List<float>>[] allTimes, float endTime, Dictionary<float, Vector2> mapedPositions)
        : this(emulator)
    {
        AllTimes = allTimes;
        towers = [.. emulator.towers.Select(tower =>
        {
            var clone = tower.Clone(this);
            clone.Range = tower.Position < allTimes.Length && allTimes[tower.Position] is { } times
                && times.TryGetValue(tower.towerLevelingStats.name, out var range) ? [.. range] : [];
            return clone;
        })];
        EndTime = endTime;
        MapedPositions = Sorted(mapedPositions);
    }

    public void InitTowerStats()
    {
        TStats = [];
        foreach (var basis in GameDatabase.Link.MyTowerBasis)
        {
            var costs = new double[16];
            var damages = new double[16];
            var cost = 0d;
            for (var j = 0; j < 16; j++)
            {
                cost += basis.BaseTotalCost[j];
                costs[j] = cost;
                damages[j] = basis.BaseDamage * basis.BaseDmgInc[j + 1] * basis.BaseAttackSpeed * basis.BaseASInc[j + 1] / 100f;
            }

            var perCost = Aproximate(costs, damages);
            Log.Message("Dpsper cost: " + perCost.ToText() + " for " + basis.AssetName);
            TStats.Add(basis.Name, new TowerLevelingStats { DPSPerCost = perCost, AOE = basis.BaseAOE, name = basis.Name });
        }
    }

    public void InitLevel(Dictionary<string, List<float>>[] allTimes, float endTime, Dictionary<float, Vector2> mapedPositions)
    {
        AllTimes = allTimes;
        MapedPositions = Sorted(mapedPositions);
        EndTime = endTime;
    }

    public void InitDamages(
        string[] TowerNames, float Density, float waveTimeLength, float speed, List<Dictionary<string, List<float>>> times, float importance)
    {
        Damages = [.. times.Select(_ => new Dictionary<string, float>())];
        AddDamages(TowerNames, Density, waveTimeLength, speed, times, importance);
    }

    /// <summary>Adds to every position's score of every basis what such a tower could deal to a wave; calls add up.</summary>
    public void AddDamages(
        string[] TowerNames, float Density, float waveTimeLength, float speed, List<Dictionary<string, List<float>>> times, float importance)
    {
        for (var position = 0; position < times.Count; position++)
        {
            foreach (var name in TowerNames)
            {
                if (!times[position].TryGetValue(name, out var range))
                {
                    Log.Warning(string.Format(CultureInfo.InvariantCulture, "Not Found for {0} in Position {1}", name, position));
                    continue;
                }

                var inside = CountTimeInside(range);
                var stats = TStats[name];
                if (float.IsNaN(inside))
                {
                    Log.Error("tempTime is NUN");
                }

                if (float.IsNaN(speed))
                {
                    Log.Error("speed is NUN");
                }

                if (float.IsNaN(importance))
                {
                    Log.Error("importance is NUN");
                }

                if (float.IsNaN(stats.DPSPerCost))
                {
                    Log.Error("DpsPerCost is NUN");
                }

                var score = (inside / speed + waveTimeLength) * Rating(stats, Density) * importance;
                var stored = Damages[position].GetValueOrDefault(name) + score;
                Damages[position][name] = stored;
                if (float.IsNaN(stored))
                {
                    Log.Error("NUN");
                    Log.Error(string.Format(CultureInfo.InvariantCulture, "damage[{0}][{1}]={2}", position, name, stored.ToText()));
                }
            }
        }
    }

    /// <summary>The damage per second a basis buys per energy; an area basis may count the units its splash reaches.</summary>
    public float Rating(TowerLevelingStats stats, float density)
    {
        var rating = stats.DPSPerCost;
        if (stats.AOE > 0)
        {
            rating = MathF.Max(rating, AoeEffectivnessCoefficeint * stats.DPSPerCost * density * 2 * stats.AOE);
        }

        return rating;
    }

    /// <summary>
    /// The best three positions get towers of three different bases with 40, 30 and 20 % of the energy; up to twelve more
    /// share the last tenth.
    /// </summary>
    public void PlaceTowers(int Energy, string[] TowerNames)
    {
        var count = Damages.Length;
        var used = new HashSet<int>();
        var made = new List<TowerEmulator>();
        var top = new List<(int Position, string Name, float Score)>();
        var names = TowerNames.ToList();
        Log.Error("damages Length: " + count);
        foreach (var share in (float[])[0.4f, 0.3f, 0.2f])
        {
            FormTopTowersArray(top, names, used);
            var (position, name, _) = top[0];
            used.Add(position);
            Log.Error("num: " + position);
            Log.Error(" name  " + name);
            made.Add(new TowerEmulator(TStats[name], RangeAt(position, name), Energy * share, this, position));
            names.Remove(name);
        }

        var left = TowerNames.ToList();
        var cursor = 0;
        var further = 0;
        var failures = 0;
        while (further <= 11 && further < count - 3 && left.Count > 0)
        {
            var index = cursor < left.Count ? cursor : 0;
            var name = left[index];
            var position = FindBestTowerPlacement(name, used);
            if (position == -1)
            {
                left.RemoveAt(index);
                if (++failures > MaxFailedPlacements)
                {
                    throw new InvalidOperationException("No further tower could be placed.");
                }
            }
            else
            {
                made.Add(new TowerEmulator(TStats[name], RangeAt(position, name), Energy * 0.1f / (count - 3), this, position));
                used.Add(position);
                further++;
            }

            cursor = index + 1;
        }

        towers = [.. made];
        foreach (var tower in towers)
        {
            Log.Error("Build Towers:" + tower.towerLevelingStats.name);
        }
    }

    /// <summary>For every position, its best basis among the names and that basis's score, best first.</summary>
    public void FormTopTowersArray(List<(int Position, string Name, float Score)> topTowers, List<string> towerNames, HashSet<int> usedPlaces)
    {
        topTowers.Clear();
        for (var position = 0; position < Damages.Length; position++)
        {
            var (best, score) = ("", float.MinValue);
            if (!usedPlaces.Contains(position))
            {
                foreach (var name in towerNames)
                {
                    if (Damages[position].TryGetValue(name, out var damage) && damage > score)
                    {
                        (best, score) = (name, damage);
                    }
                }
            }

            topTowers.Add((position, best, score));
        }

        topTowers.Sort((a, b) => b.Score.CompareTo(a.Score));
    }

    /// <summary>The free position where a basis scores best, the lowest among equals; -1 when there is none.</summary>
    public int FindBestTowerPlacement(string TowerName, HashSet<int> UsedUpPlacements)
    {
        var (best, score) = (-1, float.MinValue);
        for (var position = 0; position < Damages.Length; position++)
        {
            if (!UsedUpPlacements.Contains(position) && Damages[position].TryGetValue(TowerName, out var damage) && damage > score)
            {
                (best, score) = (position, damage);
            }
        }

        return best;
    }

    public void UpgradeTowers(int Energy, float Density, float timeLength, float speed)
    {
        InitUpgradeDamages(Density, timeLength, speed);
        UpgradeTowers(Energy);
    }

    public void InitUpgradeDamages(float density, float timeLength, float speed)
    {
        foreach (var tower in towers)
        {
            tower.InitUpgradeTime(density, timeLength, speed);
        }
    }

    /// <summary>Half the energy to the tower that would use it best, 30 % and 10 % to the next two, the rest spread.</summary>
    public void UpgradeTowers(int Energy)
    {
        var ranked = towers.ToList();
        ranked.Sort((a, b) => b.UpgradeDamage.CompareTo(a.UpgradeDamage));
        ranked.Take(3).ToList().ForEach(DebugUpgrade);
        ranked[0].DPS += ranked[0].towerLevelingStats.DPSPerCost * Energy * 0.5f;
        ranked[1].DPS += ranked[1].towerLevelingStats.DPSPerCost * Energy * 0.3f;
        ranked[2].DPS += ranked[2].towerLevelingStats.DPSPerCost * Energy * 0.1f;
        Log.Error(string.Format(
            CultureInfo.InvariantCulture,
            "Upgrading {0} {1} | {2} {3} | {4} {5}",
            ranked[0].Position,
            ranked[0].towerLevelingStats.name,
            ranked[1].Position,
            ranked[1].towerLevelingStats.name,
            ranked[2].Position,
            ranked[2].towerLevelingStats.name));
        foreach (var tower in ranked.Skip(3))
        {
            tower.DPS += tower.towerLevelingStats.DPSPerCost * (Energy * 0.1f / (ranked.Count - 3));
        }
    }

    public void DebugUpgrade(TowerEmulator t) => Log.Error(string.Format(
        CultureInfo.InvariantCulture,
        "Upgrade Damage: {0} Range: {1}",
        t.UpgradeDamage.ToText(),
        string.Concat(t.Range.Select(value => value.ToText() + " "))));

    /// <summary>Lays the wave out as a column, its kinds interleaved by their shares of the count.</summary>
    public void InitWave(SpawnManager.SpawnWaveItem waveItem, SpawnManager.SpawnWaveItem? waveItem2)
    {
        this.waveItem = waveItem;
        this.waveItem2 = waveItem2;
        Speed = waveItem.SpawnItems.Count > 0 ? waveItem.SpawnItems[0].MoveSpeed : 0;
        TimeBetweenUnits = waveItem.TimeBetweenSpawnUnit * Speed;
        var total = waveItem.SpawnCount.Sum();
        WaveLength = TimeBetweenUnits * total;
        TimeToKillWave = waveItem.TimeToKillWave + waveItem.TimeBetweenSpawnUnit * total + (waveItem2?.TimeBeforeTheWave ?? 0);
        MyUnits = [];
        OriginalHp = 0;
        var made = new int[waveItem.SpawnCount.Count];
        var position = 0f;
        for (var i = 1; i <= total; i++)
        {
            for (var kind = 0; kind < made.Length; kind++)
            {
                // Whole numbers, so that rounding never drops the last unit of a kind: its share of i units is reached.
                if ((long)waveItem.SpawnCount[kind] * i - (long)made[kind] * total >= total)
                {
                    made[kind]++;
                    var hp = CalculateHp(waveItem.SpawnItems[kind]);
                    MyUnits.Add(new UnitEmulator(hp, position, this));
                    OriginalHp += hp;
                    position -= TimeBetweenUnits;
                }
            }
        }

        SetWaveSpeciality(waveItem);
    }

    public static float CalculateHp(UnitStats unitStats) => unitStats.MaxHp + 1.2f * unitStats.MaxShield;

    /// <summary>Every wave is emulated as an ordinary one: no kind decides a speciality.</summary>
    public void SetWaveSpeciality(SpawnManager.SpawnWaveItem waveItem)
    {
        waveSpeciality = WaveSpeciality.Default;
        foreach (var _ in waveItem.SpawnItems)
        {
        }
    }

    /// <summary>
    /// The wave's hit points over those at which the towers just fail to clear it, the factor found by halving: below 1
    /// the towers hold the wave with room to spare, above 1 it gets through. 30 when the halving finds no such factor:
    /// the towers deal nothing, or they clear the wave even at thirty times its hit points.
    /// </summary>
    public float RunEmulation(float precision)
    {
        var (low, high, factor) = (0f, (float)MaxPasses, 1f);
        for (var pass = 0; pass < MaxPasses; pass++)
        {
            var start = LivingHp();
            var (time, next) = (0f, 0f);
            while (time < (EndTime + WaveLength) / Speed)
            {
                if (next == 0 && time > TimeToKillWave && waveItem2 is not null)
                {
                    next = LivingHp();
                }

                time += precision;
                DoIteration(precision, Speed);
                if (AllIsDead())
                {
                    break;
                }
            }

            var left = LivingHp();
            if (left < start * 0.01f && left > 0)
            {
                var destroyed = start - left;
                if (next > left)
                {
                    Log.Error(string.Format(
                        CultureInfo.InvariantCulture,
                        "1: {0}  2: {1}",
                        (OriginalHp / destroyed).ToText(),
                        (OriginalHp / (start - next)).ToText()));
                    return OriginalHp * (1 / destroyed + 1 / (start - next)) / 2;
                }

                return OriginalHp / destroyed;
            }

            InitWave(waveItem!, waveItem2);
            if (left > 0)
            {
                high = factor;
                factor = (factor + low) / 2;
            }
            else
            {
                low = factor;
                factor = (factor + high) / 2;
            }

            ModifyHp(factor);
        }

        return MaxPasses;
    }

    public void ResetUnitPos()
    {
        for (var i = 0; i < MyUnits.Count; i++)
        {
            MyUnits[i].universalTimePos = -i * TimeBetweenUnits;
        }
    }

    public void DebugPositions()
    {
        DoIteration(15, Speed);
        foreach (var unit in MyUnits)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Timepos: {0} RealPos: {1}", unit.universalTimePos.ToText(), unit.RealPos));
        }
    }

    /// <summary>The map position of a path position: the recorded point within tolerance, else the next one ahead.</summary>
    public Vector2 GetMapedPosition(float t)
    {
        if (t < 0)
        {
            return FarPoint;
        }

        var keys = MapedPositions.Keys;
        if (keys.BinarySearchIndexOf(t, myComparer) is >= 0 and var found)
        {
            return MapedPositions.Values[found];
        }

        for (var i = 0; i < keys.Count; i++)
        {
            if (keys[i] > t)
            {
                return MapedPositions.Values[i];
            }
        }

        return FarPoint;
    }

    public void DoIteration(float time, float speed)
    {
        foreach (var unit in MyUnits)
        {
            unit.universalTimePos += time * speed;
        }

        foreach (var tower in towers)
        {
            tower.DoDamage(MyUnits, time);
        }
    }

    public bool AllIsDead() => !MyUnits.Exists(unit => unit.HP > 0);

    public float DamageModifier(string TowerName) => waveSpeciality switch
    {
        WaveSpeciality.LaserResist when TowerName is "Laser" or "LaserPremium" => 0.5f,
        WaveSpeciality.RocketDisabler when TowerName is "Rocket" or "RocketPremium" => 0.5f,
        WaveSpeciality.Paladin when TowerName is "Rocket" or "Mortar" or "RocketPremium" => 0.75f,
        WaveSpeciality.OnKill => 0.85f,
        _ => 1f,
    };

    public void ModifyHp(float k)
    {
        foreach (var unit in MyUnits)
        {
            unit.HP *= k;
        }
    }

    /// <summary>The sum of the interval lengths of a range list read in pairs; an odd last value is ignored.</summary>
    public static float CountTimeInside(IReadOnlyList<float> tempList)
    {
        var sum = 0f;
        for (var i = 0; i < tempList.Count / 2; i++)
        {
            sum += tempList[(2 * i) + 1] - tempList[2 * i];
            if (float.IsNaN(sum))
            {
                Log.Error("Nun Result");
            }
        }

        return sum;
    }

    /// <summary>The slope of the line through the origin that fits the points best.</summary>
    public static float Aproximate(double[] x, double[] y)
    {
        var (products, squares) = (0d, 0d);
        for (var i = 0; i < x.Length; i++)
        {
            products += x[i] * y[i];
            squares += x[i] * x[i];
        }

        return (float)(products / squares);
    }

    private float LivingHp() => MyUnits.Where(unit => unit.HP > 0).Sum(unit => unit.HP);

    private List<float> RangeAt(int position, string name)
    {
        if (!AllTimes[position].TryGetValue(name, out var range))
        {
            AllTimes[position][name] = range = [];
        }

        return range;
    }

    private static SortedList<float, Vector2> Sorted(Dictionary<float, Vector2> positions) => new(positions);
}
