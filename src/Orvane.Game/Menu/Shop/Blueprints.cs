namespace Orvane.Game.Menu.Shop;

/// <summary>Which combos a blueprint query returns.</summary>
public enum GetterComboType
{
    ALL = 0,

    /// <summary>Only the combos that the player has opened.</summary>
    AVAILABLE = 1,

    /// <summary>Only the combos still to be found or bought.</summary>
    UNAVAILABLE = 2,
}

/// <summary>The plan of one combo tower, as the shop and the workshop show it.</summary>
public sealed class BlueprintCombo
{
    /// <summary>What an unopened combo shows in place of each of its modules.</summary>
    public const string UnknownModule = "unknown_mod";

    public TowerType MyTowerType;

    /// <summary>The kinds of the combo's modules in its order, or one <see cref="UnknownModule"/> each while it is unopened.</summary>
    public List<string> Modules = [];
    public int BaseDamage;
    public int BaseAttackSpeed;
    public int BaseRange;

    /// <summary>The price in crystals: five a module, and never more than 25.</summary>
    public int Cost => Modules.Count is >= 1 and <= 4 ? 5 * Modules.Count : 25;

    public bool IsOpened => Modules.FirstOrDefault() != UnknownModule;
}

/// <summary>Lists the combos of the combo table as blueprints, opened or not.</summary>
public static class ComboBlueprintChecker
{
    /// <summary>Fewest modules first.</summary>
    public static List<BlueprintCombo> GetAllCombos(GetterComboType filter)
    {
        List<BlueprintCombo> list = [];
        foreach (var combo in ComboResolver.Link.Combos)
        {
            var opened = EncyclopediaHolder.Link?.IsTowerComboOpened(combo.MyTowerType) == true;
            if ((opened && filter == GetterComboType.UNAVAILABLE) || (!opened && filter == GetterComboType.AVAILABLE))
            {
                continue;
            }

            var basis = combo.TowerBasis;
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
