using Orvane.Game.Tools.Ai;

namespace Orvane.Game.Tools.Balance;

// A second model of a wave: its units grouped into packs, the packs into spawns, and within a spawn the packs of the
// same units into kinds. A spawn's health is scaled by a factor that its kinds share out among themselves, each
// reaching its share by swapping single units for the next stronger or weaker unit of their class.
public partial class AIBalancer
{
    /// <summary>Scales the spawns of <paramref name="spawns"/> toward their desired health, keeps the others of the wave near them, and writes the wave back into the remembered balance.</summary>
    public void AdjustBalance(short waveIndex, WaveData wave, SpawnData[] spawns)
    {
        if (spawns.Length == 0)
        {
            return;
        }

        float Wanted(SpawnData spawn) => spawns.Contains(spawn) ? spawn.DesiredHp : spawn.FullHp;
        var balanced = new List<SpawnData>();
        if (spawns[0].FullHp < spawns[0].DesiredHp)
        {
            var strongest = wave.Spawns.Max(Wanted);
            foreach (var spawn in spawns)
            {
                var target = MathF.Max(spawn.DesiredHp, strongest / SpawnDiversity);
                if (spawn.FullHp < target && (target - spawn.FullHp) / spawn.FullHp < 0.05f)
                {
                    continue;
                }

                RebalanceUniquePacks(spawn.UniquePacks, target / spawn.FullHp);
                balanced.Add(spawn);
            }
        }
        else
        {
            var weakest = wave.Spawns.Min(Wanted);
            foreach (var spawn in spawns)
            {
                var target = MathF.Min(spawn.DesiredHp, weakest * SpawnDiversity);
                RebalanceUniquePacks(spawn.UniquePacks, target / spawn.FullHp);
                balanced.Add(spawn);
            }
        }

        if (balanced.Count == 0)
        {
            Log.Error("Evaluation Finished");
        }

        AdjustSpawns(balanced, wave.Spawns);
        RememberWaveBalance(wave);
    }

    /// <summary>Shares a factor of health out among the kinds of a spawn, and swaps their units to reach it when the kinds can get within 10 % of it together.</summary>
    public void RebalanceUniquePacks(List<UniquePackData> uniquePacks, float change)
    {
        change = Math.Clamp(change, MinChange, MaxChange);
        var balanced = new List<UniquePackData>();
        var share = change;
        while (balanced.Count < uniquePacks.Count)
        {
            foreach (var kind in uniquePacks.Except(balanced))
            {
                kind.RecalculateWithConstrains(balanced, this);
            }

            SetDesiredHpForNextPack(uniquePacks, balanced, share);
            share = RecalculateChange(uniquePacks, balanced, change);
        }

        var full = uniquePacks.Sum(kind => kind.FullHp * kind.Packs.Count);
        var desired = uniquePacks.Sum(kind => kind.DesiredHp * kind.Packs.Count);
        if (full > 0 && MathF.Abs((desired - (change * full)) / (change * full)) < 0.1f)
        {
            uniquePacks.ForEach(kind => kind.ApplyDesiredHp());
        }
        else
        {
            Log.Error("Pack Hereditary Replacement required");
        }

        uniquePacks.ForEach(kind => kind.ApplChangesToMainData());
    }

    /// <summary>Gives the next kind its target: for a cut the one that can fall least, for a rise the one that can rise least.</summary>
    public void SetDesiredHpForNextPack(List<UniquePackData> uniquePacks, List<UniquePackData> balancedPacks, float change)
    {
        var open = uniquePacks.Except(balancedPacks).ToList();
        if (open.Count == 0)
        {
            return;
        }

        UniquePackData next;
        float factor;
        if (change < 1)
        {
            next = open.First(kind => kind.MinChangeWithUnits == open.Max(other => other.MinChangeWithUnits));
            factor = MathF.Max(next.MinChangeWithUnits, change);
        }
        else
        {
            next = open.First(kind => kind.MaxChangeWithUnits == open.Min(other => other.MaxChangeWithUnits));
            factor = MathF.Min(next.MaxChangeWithUnits, change);
        }

        next.DesiredHp = factor * next.FullHp;
        balancedPacks.Add(next);
    }

    /// <summary>The factor the kinds not yet given a target must reach for the whole spawn to reach <paramref name="change"/>.</summary>
    public float RecalculateChange(List<UniquePackData> uniquePacks, List<UniquePackData> balancedPacks, float change)
    {
        var open = uniquePacks.Except(balancedPacks).ToList();
        if (open.Count == 0)
        {
            Log.Error("all is balanced already");
            return change;
        }

        var total = uniquePacks.Sum(kind => kind.FullHp * kind.Packs.Count);
        var given = balancedPacks.Sum(kind => kind.DesiredHp * kind.Packs.Count);
        var rest = open.Sum(kind => kind.FullHp * kind.Packs.Count);
        return ((total * change) - given) / rest;
    }

    /// <summary>Brings the spawns that were not scaled within <see cref="SpawnDiversity"/> of the weakest and strongest that were.</summary>
    public void AdjustSpawns(List<SpawnData> balancedSpawns, List<SpawnData> spawns)
    {
        if (balancedSpawns.Count == 0)
        {
            return;
        }

        var low = balancedSpawns.Min(spawn => spawn.FullHp);
        var high = balancedSpawns.Max(spawn => spawn.FullHp);
        foreach (var spawn in spawns.Except(balancedSpawns))
        {
            var full = spawn.FullHp;
            if (low * SpawnDiversity < full)
            {
                RebalanceUniquePacks(spawn.UniquePacks, low * SpawnDiversity / full);
            }

            if (high / SpawnDiversity > full)
            {
                RebalanceUniquePacks(spawn.UniquePacks, high / SpawnDiversity / full);
            }
        }
    }

    /// <summary>Writes the wave's spawns into the remembered balance: their packs in order, with a pause between two.</summary>
    public void RememberWaveBalance(WaveData wave)
    {
        if (newBalance is null || wave.WaveNum >= newBalance.WaveList.Count)
        {
            Unchanged.Add($"wave {wave.WaveNum} is not in the remembered balance");
            return;
        }

        foreach (var spawn in wave.Spawns)
        {
            var units = new List<UnitStats?>();
            foreach (var pack in spawn.Packs.Values)
            {
                if (units.Count > 0)
                {
                    units.Add(null);
                }

                units.AddRange(pack.units.Select(unit => unit.Stats));
            }

            newBalance.WaveList[wave.WaveNum].GetSpawnDataByPath(spawn.SpawnId).Units = units;
        }
    }

    /// <summary>Adds to the spawn, in turns, one pack a count of the kind that matches each base pack's units.</summary>
    public void ApplyCombinationToCurrentPacks(IReadOnlyList<int> combination, SpawnData spawn, List<StartingBalance.Helper1> basePacks)
    {
        var counts = combination.ToArray();
        var remaining = counts.Sum();
        if (remaining <= 0)
        {
            return;
        }

        var packId = (short)(spawn.Packs.Count == 0 ? 0 : spawn.Packs.Keys.Max() + 1);
        for (var i = 0; remaining > 0; i = (i + 1) % counts.Length)
        {
            if (counts[i] <= 0)
            {
                continue;
            }

            counts[i]--;
            remaining--;
            var kind = spawn.UniquePacks.Find(unique => PackResolver.IsSameType(unique.units, basePacks[i].Pack.Units));
            if (kind is null)
            {
                Unchanged.Add($"route {spawn.SpawnId}: the spawn has no pack like {basePacks[i].Pack.AssetName}");
                continue;
            }

            spawn.Packs[packId] = new PackData(kind, spawn.SpawnId, packId);
            packId++;
        }

        spawn.FullHp = spawn.Packs.Values.Sum(pack => pack.FullHp);
    }

    /// <summary>One unit of a wave.</summary>
    public class UnitData(int id, short packId, short spawnId, UnitStats stats)
    {
        public UnitStats Stats = stats;

        /// <summary>The number of pauses before it in its spawn.</summary>
        public short PackId = packId;
        public short SpawnId = spawnId;
        public bool ReachedCore;

        public int Id => id;
    }

    /// <summary>One pack of a spawn.</summary>
    public class PackData
    {
        public List<UnitData> units;
        public float FullHp;
        public short SpawnId;
        public short PackId;
        public bool ReachedCore;

        public PackData(UnitData unit)
        {
            units = [unit];
            (SpawnId, PackId) = (unit.SpawnId, unit.PackId);
            Calculate();
        }

        /// <summary>A new pack with the units of the kind's first pack.</summary>
        public PackData(UniquePackData uniquePack, short spawnId, short packId)
        {
            units = [.. uniquePack.Packs[0].units];
            (SpawnId, PackId) = (spawnId, packId);
            Calculate();
        }

        public void Calculate()
        {
            FullHp = units.Sum(unit => unit.Stats.MaxHp);
            ReachedCore = units.Exists(unit => unit.ReachedCore);
        }
    }

    /// <summary>The packs of one spawn that hold the same units: one kind.</summary>
    public class UniquePackData
    {
        public List<PackData> Packs;
        public UnitPack? PackPrototype;

        /// <summary>The kind's units, which the rebalancing swaps.</summary>
        public List<UnitStats> units;

        /// <summary>The smallest and largest factor that swapping units can reach.</summary>
        public float MinChangeWithUnits = 0.01f;
        public float MaxChangeWithUnits = 10;
        public float MinChangeWithPacks;
        public float MaxChangeWithPacks;
        public float FullHp;

        /// <summary>The kind's target health, a pack.</summary>
        public float DesiredHp;
        public float Length;

        public UniquePackData(PackData pack)
        {
            Packs = [pack];
            units = [.. pack.units.Select(unit => unit.Stats)];
            SetFullHp();
        }

        public void SetFullHp() => FullHp = units.Sum(unit => unit.MaxHp);

        /// <summary>Whether the pack holds the kind's units, the same number of times, in any order.</summary>
        public bool IsEqual(PackData pack) => UnitPack.SameMembers(units, [.. pack.units.Select(unit => unit.Stats)], unit => unit);

        /// <summary>Swaps units, one at a time, until the kind's health reaches its target from below or falls to it from above.</summary>
        public void ApplyDesiredHp()
        {
            if (FullHp < DesiredHp)
            {
                while (FullHp < DesiredHp && UpgradeUnit())
                {
                }
            }
            else if (FullHp > DesiredHp)
            {
                while (DesiredHp < FullHp && DowngradeUnit())
                {
                }
            }
        }

        /// <summary>Swaps for a stronger one the unit whose stronger version is the weakest.</summary>
        public bool UpgradeUnit() => Swap(UnitClassTable.Link.GetStrongerUnit, float.MaxValue, (hp, bound) => hp < bound);

        /// <summary>Swaps for a weaker one the unit whose weaker version is the strongest.</summary>
        public bool DowngradeUnit() => Swap(UnitClassTable.Link.GetWeakerUnit, -1, (hp, bound) => hp > bound);

        /// <summary>Every pack of the kind takes over the kind's units.</summary>
        public void ApplChangesToMainData()
        {
            foreach (var pack in Packs)
            {
                for (var i = 0; i < units.Count && i < pack.units.Count; i++)
                {
                    pack.units[i].Stats = units[i];
                }

                pack.Calculate();
            }
        }

        public void RecalculateWithConstrains(List<UniquePackData> balancedPacks, AIBalancer balancer) =>
            Log.Error("tring to recalculate with constrains, пока нет");

        private bool Swap(Func<UnitStats, UnitStats?> neighbour, float bound, Func<float, float, bool> beyond)
        {
            var index = -1;
            UnitStats? last = null;
            for (var i = 0; i < units.Count; i++)
            {
                if (beyond(units[i].MaxHp, bound))
                {
                    last = neighbour(units[i]);
                    if (last is not null)
                    {
                        (index, bound) = (i, last.MaxHp);
                    }
                }
            }

            if (last is null)
            {
                return false;
            }

            units[index] = last;
            SetFullHp();
            return true;
        }
    }

    /// <summary>What a wave sends down one route, as packs.</summary>
    public class SpawnData
    {
        public List<UniquePackData> UniquePacks = [];
        public SortedDictionary<short, PackData> Packs = [];
        public float FullHp;
        public bool ReachedCore;
        public bool ReachedExit;
        public short SpawnId;
        public float MinHp = 1;
        public float MaxHp = float.MaxValue;
        public float AcceptableHp;

        public SpawnData(PackData pack)
        {
            SpawnId = pack.SpawnId;
            Packs[pack.PackId] = pack;
        }

        /// <summary>Halfway between the health that was too much and the last won one (or the lower bound).</summary>
        public float DesiredHp => (MaxHp + (AcceptableHp < MaxHp ? AcceptableHp : MinHp)) * 0.5f;

        public void SetMaxHp() => MaxHp = FullHp;

        public void Calculate()
        {
            FullHp = Packs.Values.Sum(pack => pack.FullHp);
            ReachedCore = Packs.Values.Any(pack => pack.ReachedCore);
            ReachedExit = false;
            InitUniquePacks();
        }

        public void InitUniquePacks()
        {
            UniquePacks = [];
            foreach (var pack in Packs.Values)
            {
                if (UniquePacks.Find(kind => kind.IsEqual(pack)) is { } kind)
                {
                    kind.Packs.Add(pack);
                }
                else
                {
                    UniquePacks.Add(new UniquePackData(pack));
                }
            }
        }
    }

    /// <summary>A wave as units, packs and spawns.</summary>
    public class WaveData
    {
        public short WaveNum;
        public List<UnitData>? Units;
        public List<PackData> Packs = [];
        public List<SpawnData> Spawns = [];
        public float FullHp;
        public bool ReachedCore;

        public WaveData()
        {
        }

        public WaveData(List<UnitData> units)
        {
            Units = units;
            Build();
            Recalculate();
        }

        /// <summary>Takes the wave's units when it has none yet, and works out every pack, spawn and the wave anew.</summary>
        public void Init(SpawnManager.WaveItem waveItem, short waveNum)
        {
            WaveNum = waveNum;
            if (Units is null)
            {
                Units = [];
                foreach (var spawn in waveItem.SpawnDatas)
                {
                    short pack = 0;
                    foreach (var unit in spawn.Units)
                    {
                        if (unit is null)
                        {
                            pack++;
                        }
                        else
                        {
                            Units.Add(new UnitData(Units.Count, pack, (short)spawn.Path, unit));
                        }
                    }
                }

                Build();
            }

            Recalculate();
        }

        public SpawnData? GetSpawn(short spawnId) => Spawns.Find(spawn => spawn.SpawnId == spawnId);

        public void Calculate()
        {
            FullHp = Spawns.Sum(spawn => spawn.FullHp);
            ReachedCore |= Spawns.Exists(spawn => spawn.ReachedCore);
        }

        private void Build()
        {
            Packs = [];
            foreach (var unit in Units!)
            {
                if (Packs.Find(pack => pack.PackId == unit.PackId && pack.SpawnId == unit.SpawnId) is { } pack)
                {
                    pack.units.Add(unit);
                }
                else
                {
                    Packs.Add(new PackData(unit));
                }
            }

            Spawns = [];
            foreach (var pack in Packs)
            {
                if (GetSpawn(pack.SpawnId) is { } spawn)
                {
                    spawn.Packs[pack.PackId] = pack;
                }
                else
                {
                    Spawns.Add(new SpawnData(pack));
                }
            }
        }

        private void Recalculate()
        {
            Packs.ForEach(pack => pack.Calculate());
            Spawns.ForEach(spawn => spawn.Calculate());
            Calculate();
        }
    }
}
