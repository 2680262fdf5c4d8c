namespace Orvane.Game.Tools.Balance;

/// <summary>A small fixed group of enemies that walk one after the other. The balancer writes its waves out of these.</summary>
public class UnitPack : DataAsset
{
    /// <summary>How strong the pack looks. It orders a spawn's packs when they are swapped for others of their class.</summary>
    public float VisualStrength;

    /// <summary>The units in walking order, without pauses.</summary>
    public List<UnitStats> Units = [];

    // The walking length, kept once it has been worked out; 0 until then.
    internal float _length;

    public float _Hp;

    /// <summary>The sum of the units' health.</summary>
    public float Hp => Units.Sum(unit => unit.MaxHp);

    /// <summary>Seconds from the first unit's start to the last unit's start. It is worked out once and then kept.</summary>
    public float Length
    {
        get
        {
            if (_length != 0)
            {
                return _length;
            }

            for (var i = 1; i < Units.Count; i++)
            {
                _length += SpawnDelayHolder.GetUnitSpawnDelay(Units[i - 1].model, Units[i].model);
            }

            return _length;
        }
    }

    /// <summary>Whether two packs hold the same units the same number of times, in any order.</summary>
    public static bool Equals(UnitPack? a, UnitPack? b) => Equals(a, b?.Units);

    /// <summary>Whether a pack holds the same units as the list, the same number of times, in any order.</summary>
    public static bool Equals(UnitPack? a, IReadOnlyList<UnitStats>? units) => SameMembers(a?.Units, units, unit => unit);

    public bool Equals(UnitPack? other) => Equals(this, other);

    public bool Equals(IReadOnlyList<UnitStats>? units) => Equals(this, units);

    /// <summary>Whether two lists hold the same keys the same number of times, in any order; false when either is missing.</summary>
    internal static bool SameMembers<TKey>(IReadOnlyList<UnitStats?>? first, IReadOnlyList<UnitStats?>? second, Func<UnitStats, TKey> key)
        where TKey : notnull
    {
        if (first is null || second is null || first.Count != second.Count)
        {
            return false;
        }

        var counts = new Dictionary<TKey, int>();
        foreach (var unit in first.OfType<UnitStats>())
        {
            counts[key(unit)] = counts.GetValueOrDefault(key(unit)) + 1;
        }

        foreach (var unit in second.OfType<UnitStats>())
        {
            if (counts.GetValueOrDefault(key(unit)) == 0)
            {
                return false;
            }

            counts[key(unit)]--;
        }

        return true;
    }
}
