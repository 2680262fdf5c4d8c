using System.Globalization;

namespace Orvane.Game.Tools.Measure;

/// <summary>
/// A level's tower-damage table: how much damage a reference tower of a kind on a spot dealt to each route's units
/// in each wave. Real towers are compared with the reference by their damage per hit.
/// </summary>
public class TowerLevelData
{
    /// <summary>The reference tower's damage per hit.</summary>
    public const float DefaultDamage = 320;

    /// <summary>Rows by wave number; within a wave, in the order they were read or added.</summary>
    public SortedDictionary<short, List<Row>> rows = [];

    /// <summary>The table's text, read by <see cref="LoadData()"/>.</summary>
    public string? MyRowsTextAsset;

    public void LoadData() => LoadData(MyRowsTextAsset ?? "");

    /// <summary>Replaces the rows by those of the text, one row a line. A malformed line ends the load with an error.</summary>
    public void LoadData(string text)
    {
        rows = [];
        var lines = text.Split('\n');
        var count = text.EndsWith('\n') ? lines.Length - 1 : lines.Length;
        for (var i = 0; i < count; i++)
        {
            var row = new Row(lines[i].TrimEnd('\r'));
            if (!rows.TryGetValue(row.WaveNum, out var wave))
            {
                rows[row.WaveNum] = wave = [];
            }

            wave.Add(row);
        }
    }

    /// <summary>The row of that key, added with no damage when missing.</summary>
    public Row GetRow(short dropId, TowerType type, short spawnId, short waveNum)
    {
        if (!rows.TryGetValue(waveNum, out var wave))
        {
            rows[waveNum] = wave = [];
            Log.Error("Adding new row!!!!!");
        }

        var row = wave.Find(row => row.DropId == dropId && row.type == type && row.SpawnId == spawnId);
        if (row is null)
        {
            row = new Row(dropId, waveNum, type, spawnId);
            wave.Add(row);
        }

        return row;
    }

    /// <summary>The damage per route that the standing towers are expected to deal in a wave.</summary>
    public float[] GetWaveDamage(IReadOnlyDictionary<short, TowerBase> builtTowers, short waveNum, short MaxSpawn)
    {
        var result = new float[MaxSpawn];
        for (short spawn = 0; spawn < MaxSpawn; spawn++)
        {
            foreach (var (drop, tower) in builtTowers)
            {
                var perHit = ComboResolver.GetCombo(tower.MyTowerType)!.TowerBasis.GetDamage(tower.Level);
                result[spawn] += GetRow(drop, tower.MyTowerType, spawn, waveNum).DamageCount * perHit / DefaultDamage;
            }
        }

        return result;
    }

    /// <summary>The damage per route that a tower of the kind on the spot adds when its damage per hit grows by so much.</summary>
    public float[] GetDamages(short waveNum, TowerType towerType, short dropId, float dmgDiff, short MaxSpawn)
    {
        var result = new float[MaxSpawn];
        for (short spawn = 0; spawn < MaxSpawn; spawn++)
        {
            result[spawn] = GetRow(dropId, towerType, spawn, waveNum).DamageCount * dmgDiff / DefaultDamage;
        }

        return result;
    }

    /// <summary>Every row as a line, in ascending wave number.</summary>
    public string GetRowsString() => string.Concat(rows.Values.SelectMany(wave => wave).Select(row => row + "\n"));
}

/// <summary>One line of the table: what the reference tower of a kind on a spot dealt to one route in one wave.</summary>
public class Row
{
    public short DropId;
    public short WaveNum;
    public TowerType type;
    public short SpawnId;
    public float DamageCount;

    public Row(short id, short waveNum, TowerType type, short spawnId)
    {
        DropId = id;
        WaveNum = waveNum;
        this.type = type;
        SpawnId = spawnId;
    }

    /// <summary>Reads "drop,wave,kind,route,damage"; later fields are ignored.</summary>
    public Row(string line)
    {
        var fields = line.Split(',');
        if (fields.Length < 5)
        {
            throw new FormatException($"A row needs five fields: \"{line}\"");
        }

        DropId = short.Parse(fields[0], NumberStyles.Integer, CultureInfo.InvariantCulture);
        WaveNum = short.Parse(fields[1], NumberStyles.Integer, CultureInfo.InvariantCulture);
        type = ParseKind(fields[2].Trim());
        SpawnId = short.Parse(fields[3], NumberStyles.Integer, CultureInfo.InvariantCulture);
        DamageCount = float.Parse(fields[4], NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    public override string ToString() => string.Join(
        ",",
        DropId.ToString(CultureInfo.InvariantCulture),
        WaveNum.ToString(CultureInfo.InvariantCulture),
        type.ToString(),
        SpawnId.ToString(CultureInfo.InvariantCulture),
        DamageCount.ToString("R", CultureInfo.InvariantCulture));

    private static TowerType ParseKind(string name)
    {
        if (int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
        {
            return (TowerType)number;
        }

        return Enum.TryParse<TowerType>(name, ignoreCase: false, out var kind) && Enum.IsDefined(kind)
            ? kind
            : throw new FormatException($"No tower kind is named \"{name}\"");
    }
}
