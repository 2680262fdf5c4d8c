/*
 * Turns each combo of the table into a BlueprintCombo that passes the filter, hiding the module
 * kinds of unopened ones, and returns them sorted by module count.
 */
namespace Orvane.Game.Menu.Shop;

/// <summary>Lists the combos of the combo table as blueprints, opened or not.</summary>
public static class ComboBlueprintChecker
{
    /// <summary>Fewest modules first.</summary>
    public static List<BlueprintCombo> GetAllCombos(GetterComboType filter)
    {
        List<BlueprintCombo> list = [];
        foreach (var combo in ComboResolver.Link.Combos)
        {
            // Without an encyclopedia the result is false, so each combo counts as unopened.
            var opened = EncyclopediaHolder.Link?.IsTowerComboOpened(combo.MyTowerType) == true;
            if ((opened && filter == GetterComboType.UNAVAILABLE) || (!opened && filter == GetterComboType.AVAILABLE))
            {
                continue;
            }

            var basis = combo.TowerBasis;
            // An unopened combo of three modules gets three placeholders, so its count still gives
            // the right order and a cost of 15. The casts drop fractions: 12.9 becomes 12.
            list.Add(new BlueprintCombo
            {
                MyTowerType = combo.MyTowerType,
                Modules = opened ? combo.GetModulesAsString() : [.. Enumerable.Repeat(BlueprintCombo.UnknownModule, combo.Modules.Count)],
                BaseDamage = (int)basis.BaseDamage,
                BaseAttackSpeed = (int)basis.BaseAttackSpeed,
                BaseRange = (int)basis.BaseRange,
            });
        }

        // Within one size, the table's order.
        return [.. list.OrderBy(blueprint => blueprint.Modules.Count)];
    }
}
