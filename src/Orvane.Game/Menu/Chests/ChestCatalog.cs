namespace Orvane.Game.Menu.Chests;

/// <summary>Every chest that the menu sells or gives away, and where it goes.</summary>
public sealed class ChestCatalog : DataAsset
{
    public const string ResourceName = "Chests";

    /// <summary>The three chests that the shop always sells, in cell order.</summary>
    public List<Chest> BaseChests = [];

    /// <summary>The chests of the day: the entry of a day is its number modulo the count.</summary>
    public List<ChestAtDate> DatesChests = [];

    /// <summary>The pools from which a new list of the chests of the day can be made.</summary>
    public List<Chest> ChestsSmall = [];
    public List<Chest> ChestsNormal = [];
    public List<Chest> ChestsBig = [];

    /// <summary>The timed chests: each of the first list comes up twice as often as each of the second.</summary>
    public List<Chest> Chests20 = [];
    public List<Chest> Chests10 = [];

    /// <summary>The timed chest added for a player who lost the last battle and is short of batteries.</summary>
    public Chest? BuffChest;

    /// <summary>The daily rewards of days 4 and 7.</summary>
    public Chest? DailyChest4;
    public Chest? DailyChest7;

    public static ChestCatalog Link => Assets.Load<ChestCatalog>(ResourceName);
}
