namespace Orvane.Game.Menu.Chests;

public enum RandomChestType
{
    /// <summary>Any module that can be unstable, in its unstable form.</summary>
    RandomUnstable,

    /// <summary>Any stable module.</summary>
    RandomStable,

    /// <summary>A kind the player already holds, the more often the more entries of it.</summary>
    HasStable,

    /// <summary>A stable kind the player does not hold yet.</summary>
    NewStable,

    /// <summary>A stable kind of the listed categories.</summary>
    RandomByType,
}
