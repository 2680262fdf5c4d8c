/*
 * Extends the unit stats with units to spawn; SetStats fills the base values, fixing souls at 1
 * and level at 0, then replaces the earlier list.
 */
namespace Orvane.Game.Core.Data.Units;

/// <summary>A unit that brings out other units as it walks.</summary>
public sealed class SpawnerUnitStats : UnitStats
{
    public List<UnitStats> spawnUnits = [];

    public void SetStats(
        float moveSpeed, float maxHp, int energy, ModelEnum model, Element? element, ArmorType armorType, int maxShield,
        IEnumerable<UnitStats> units)
    {
        SetStats(moveSpeed, maxHp, energy, model, element, armorType, maxShield, maxSoulCount: 1, level: 0, hasShield: false);
        spawnUnits = [.. units];
    }
}
