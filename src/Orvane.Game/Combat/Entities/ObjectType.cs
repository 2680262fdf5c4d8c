namespace Orvane.Game.Combat.Entities;

/// <summary>The kind of a battle entity.</summary>
public enum ObjectType
{
    NONE,
    BARRACK,
    CASTLE,
    TOWER,
    UNIT,
    INFANTRY,
    PANZER,
}
