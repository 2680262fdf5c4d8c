namespace Orvane.Game.Core.Data.Legacy;

/// <summary>One rung of an <see cref="UpgradeTree"/>.</summary>
public sealed class LevelTreeItem
{
    public List<Upgrade> list = [];
    public int Cost;
}
