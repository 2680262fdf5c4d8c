namespace Orvane.Game.Menu.Chests;

/// <summary>A number of modules drawn by a rule, each at a level from the range.</summary>
public sealed class RandomModulesData
{
    /// <summary>A note for whoever fills the chest; the game does not read it.</summary>
    public string Key = "";
    public int Count = 1;
    public RandomChestType randomChestType = RandomChestType.RandomUnstable;
    public int startLevel = 1;
    public int endLevel = 1;

    /// <summary>The categories kept by <see cref="RandomChestType.RandomByType"/>.</summary>
    public List<ChestModuleType> moduleTypes = [];
}
