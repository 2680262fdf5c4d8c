namespace Orvane.Game.Core.Profile;

/// <summary>What a <see cref="TransactionData"/> gives, and so what its values mean.</summary>
public enum TransactionType
{
    /// <summary>The records of the list, one after the other.</summary>
    ARRAY,

    /// <summary>A module id and the number of copies.</summary>
    MODULE,
    DUST,
    CRYSTAL,
    GOLD,

    /// <summary>A module that the profile itself has announced.</summary>
    MODULE_MANAGER,

    /// <summary>A number of batteries.</summary>
    BUFF,

    /// <summary>The level that a prototype has reached, and its element.</summary>
    TOWER,

    /// <summary>The level that a skill has reached, and the skill.</summary>
    SKILL,

    /// <summary>The name of a tower type.</summary>
    COMBO,
}
