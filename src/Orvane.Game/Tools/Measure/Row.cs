using System.Globalization;

namespace Orvane.Game.Tools.Measure;

/// <summary>
/// One line of a level's tower-damage table: what a reference tower of one kind on one spot dealt to the units of one
/// route in one wave.
/// </summary>
public class Row
{
    public short DropId;
    public short WaveNum;
    public TowerType type;
    public short SpawnId;
    public float DamageCount;

    /// <summary>Reads a line "drop,wave,kind,route,damage"; fields after the fifth are ignored.</summary>
    /// <exception cref="FormatException">The line has fewer than five fields, or one of them does not read.</exception>
    public Row(string line)
    {
        var fields = line.Split(',');
        if (fields.Length < 5)
        {
            throw new FormatException($"\"{line}\" has {fields.Length} of the five fields drop,wave,kind,route,damage.");
        }

        DropId = Short(fields[0], "drop area");
        WaveNum = Short(fields[1], "wave");
        type = Kind(fields[2]);
        SpawnId = Short(fields[3], "route");
        var damage = fields[4].Trim();
        // "NaN" and "Infinity" read as floats, but no tower deals them: they would spoil every score built on the row.
        if (!float.TryParse(damage, NumberStyles.Float, CultureInfo.InvariantCulture, out DamageCount) || !float.IsFinite(DamageCount))
        {
            throw new FormatException($"The damage \"{fields[4]}\" is not a number.");
        }
    }

    public Row(short id, short waveNum, TowerType type, short spawnId)
    {
        DropId = id;
        WaveNum = waveNum;
        this.type = type;
        SpawnId = spawnId;
    }

    public override string ToString()
    {
        var kind = Enum.IsDefined(type) ? type.ToString() : ((int)type).ToString(CultureInfo.InvariantCulture);
        return string.Join(
            ',',
            DropId.ToString(CultureInfo.InvariantCulture),
            WaveNum.ToString(CultureInfo.InvariantCulture),
            kind,
            SpawnId.ToString(CultureInfo.InvariantCulture),
            DamageCount.ToString("R", CultureInfo.InvariantCulture));
    }

    private static short Short(string field, string what) =>
        short.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"The {what} \"{field}\" is not a whole number from -32768 to 32767.");

    // A kind is named as it is declared, letter case included, or given by its number.
    private static TowerType Kind(string field)
    {
        var name = field.Trim();
        if (int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
        {
            return (TowerType)number;
        }

        return Enum.GetNames<TowerType>().Contains(name, StringComparer.Ordinal)
            ? Enum.Parse<TowerType>(name)
            : throw new FormatException($"\"{field}\" is no tower kind.");
    }
}
