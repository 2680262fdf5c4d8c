namespace Orvane.Game.Tools.Measure;

/// <summary>A level's tower-damage table: the rows grouped by wave, in ascending order of wave.</summary>
public class TowerLevelData
{
    /// <summary>The damage per hit of a reference tower, against which real towers are scaled.</summary>
    public const float DefaultDamage = 320;

    public string FileName = "";

    /// <summary>The table's text, as the level keeps it.</summary>
    public string? MyRowsTextAsset;
    public SortedDictionary<short, List<Row>>? rows = [];

    public TowerLevelData()
    {
    }

    public TowerLevelData(string textAsset)
    {
        MyRowsTextAsset = textAsset;
        LoadData();
    }

    public void LoadData() => LoadData(MyRowsTextAsset ?? "");

    /// <summary>Replaces the rows by those of the text, one a line.</summary>
    /// <exception cref="FormatException">A line does not read; the rows before it stay.</exception>
    public void LoadData(string text)
    {
        rows = [];
        var lines = text.ReplaceLineEndings("\n").Split('\n');

        // A line ending after the last line does not make an empty row.
        var count = lines.Length > 0 && lines[^1].Length == 0 ? lines.Length - 1 : lines.Length;
        for (var i = 0; i < count; i++)
        {
            Row row;
            try
            {
                row = new Row(lines[i]);
            }
            catch (FormatException error)
            {
                throw new FormatException($"line {i + 1}: {error.Message}", error);
            }

            Add(row);
        }
    }

    /// <summary>The row of a key, added with no damage when the table lacks it.</summary>
    public Row GetRow(short dropId, TowerType type, short spawnId, short waveNum)
    {
        rows ??= [];
        if (!rows.TryGetValue(waveNum, out var list))
        {
            Log.Error("Adding new row!!!!!");
            rows[waveNum] = list = [];
        }

        var found = list.Find(row => row.DropId == dropId && row.type == type && row.SpawnId == spawnId);
        if (found is null)
        {
            found = new Row(dropId, waveNum, type, spawnId);
            list.Add(found);
        }

        return found;
    }

    /// <summary>The row of the hit that the unit took last.</summary>
    public Row GetRow(UnitTarget target)
    {
        var tower = target.LastAttacker?.MyTowerBase ?? throw new InvalidOperationException("The unit was not hit by a tower.");
        var record = target.Get<UnitDataGatherer>() ?? throw new InvalidOperationException("The unit carries no balancing record.");
        return GetRow(tower.MyDropArea?.id ?? 0, tower.MyTowerType, record.SpawnId, record.WaveNum);
    }

    /// <summary>The damage per route that the standing towers can be expected to deal in a wave.</summary>
    public float[] GetWaveDamage(IReadOnlyDictionary<short, TowerBase> builtTowers, short waveNum, short MaxSpawn)
    {
        var result = new float[Math.Max((int)MaxSpawn, 0)];
        for (short spawn = 0; spawn < MaxSpawn; spawn++)
        {
            foreach (var (drop, tower) in builtTowers)
            {
                var perHit = ComboResolver.GetCombo(tower.MyTowerType)?.TowerBasis.GetDamage(tower.Level) ?? 0;
                result[spawn] += GetRow(drop, tower.MyTowerType, spawn, waveNum).DamageCount * perHit / DefaultDamage;
            }
        }

        return result;
    }

    /// <summary>The damage per route that a tower adds when its damage per hit grows by <paramref name="dmgDiff"/>.</summary>
    public float[] GetDamages(short waveNum, TowerType towerType, short dropId, float dmgDiff, short MaxSpawn)
    {
        var result = new float[Math.Max((int)MaxSpawn, 0)];
        for (short spawn = 0; spawn < MaxSpawn; spawn++)
        {
            result[spawn] = GetRow(dropId, towerType, spawn, waveNum).DamageCount * dmgDiff / DefaultDamage;
        }

        return result;
    }

    public string GetRowsString()
    {
        var text = new System.Text.StringBuilder();
        foreach (var row in (rows ?? []).Values.SelectMany(list => list))
        {
            text.Append(row.ToString()).Append('\n');
        }

        return text.ToString();
    }

    private void Add(Row row)
    {
        if (!rows!.TryGetValue(row.WaveNum, out var list))
        {
            rows[row.WaveNum] = list = [];
        }

        list.Add(row);
    }
}
