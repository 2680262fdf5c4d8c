namespace Orvane.Game.Menu.Shop;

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
