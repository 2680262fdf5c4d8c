namespace Orvane.Game.Menu.Chests;

/// <summary>The three chests of one day in the shop.</summary>
public sealed class ChestAtDate
{
    public Chest chestSmall = null!;
    public Chest chestNormal = null!;
    public Chest chestBig = null!;
}
