/*
 * Extends the unit stats with child units: SetStats passes one soul, level 0 and an uncharged
 * shield to the base, then copies the given sequence.
 */
namespace Orvane.Game.Core.Data.Units;

/// <summary>A unit that splits when it is killed.</summary>
public sealed class HydraStats : UnitStats
{
    public List<UnitStats> childs = [];

    public void SetStats(
        float moveSpeed, float maxHp, int energy, ModelEnum model, Element? element, ArmorType armorType, int maxShield,
        IEnumerable<UnitStats> units)
    {
        SetStats(moveSpeed, maxHp, energy, model, element, armorType, maxShield, maxSoulCount: 1, level: 0, hasShield: false);
        childs = [.. units];
    }
}
