namespace Orvane.Game.Core.Data.Legacy;

/// <summary>A fixed ladder of upgrades, from before they were rolled.</summary>
public sealed class UpgradeTree : DataAsset
{
    public List<LevelTreeItem> list = [];

    public bool isMaxLevel(int level) => level >= list.Count;

    public int GetCostByLevel(int level) => level < 0 || isMaxLevel(level) ? 0 : list[level].Cost;
}
