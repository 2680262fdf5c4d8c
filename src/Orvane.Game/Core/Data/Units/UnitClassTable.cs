/*
 * Steps one place up or down within a unit's class, relying on each class being ordered from
 * weakest to strongest. The table loads on first use and is dropped when the world resets.
 */
namespace Orvane.Game.Core.Data.Units;

/// <summary>Tells the next stronger and the next weaker version of a unit.</summary>
public sealed class UnitClassTable : DataAsset
{
    public UnitClass[] UnitClasses = [];

    private static UnitClassTable? link;

    static UnitClassTable() => World.WhenReset(() => link = null);

    public static UnitClassTable Link => link ??= Assets.Load<UnitClassTable>("UnitClassAsset");

    public UnitStats? GetStrongerUnit(UnitStats unit) => Neighbour(unit, 1);

    public UnitStats? GetWeakerUnit(UnitStats unit)
    {
        var weaker = Neighbour(unit, -1);
        if (weaker == null)
        {
            Log.Error("Could not get Weaker Unit For unit with " + unit.MaxHp.ToText() + " Hp");
        }

        return weaker;
    }

    private UnitStats? Neighbour(UnitStats unit, int step)
    {
        foreach (var unitClass in UnitClasses)
        {
            var units = unitClass.Units;
            for (var i = 0; i < units.Length; i++)
            {
                // At the end of a class the search goes on, so a unit listed again later can still
                // find a neighbour; otherwise the result is null.
                if (units[i] == unit && i + step >= 0 && i + step < units.Length)
                {
                    return units[i + step];
                }
            }
        }

        return null;
    }
}
