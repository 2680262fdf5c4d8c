using System.Globalization;

namespace Orvane.Game.Tools.Waves;

/// <summary>A few units that walk together, and what the player earns for all of them.</summary>
public class UnitsPack : IComparable<UnitsPack>
{
    /// <summary>The cost as text, for the designer's list; empty until a unit is added.</summary>
    public string diff = "";

    public List<UnitStats> units = [];

    /// <summary>The sum of the units' energy.</summary>
    public int ResultCosts;

    /// <summary>Marks the pack for the next clean-up of the pool.</summary>
    public bool Remove;

    public void AddUnit(UnitStats unit)
    {
        units.Add(unit);
        ResultCosts += unit.Energy;
        diff = ResultCosts.ToString(CultureInfo.InvariantCulture);
    }

    public int CompareTo(UnitsPack? other) => other is null ? 1 : ResultCosts.CompareTo(other.ResultCosts);
}
