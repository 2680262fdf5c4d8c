namespace Orvane.Game.Menu.Workshop;

/// <summary>The categories of module kinds.</summary>
public enum ChestModuleType
{
    ALL,
    ATTACK,
    BASE,
    MISC,
    ECONOMY,
    DEBUFF,
    BUFF,
    ONKILL,
}
