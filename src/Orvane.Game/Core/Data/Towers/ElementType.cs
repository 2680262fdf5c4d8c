namespace Orvane.Game.Core.Data.Towers;

/// <summary>The element of a tower's damage.</summary>
public enum ElementType
{
    None,
    Air,
    Fire,
    Water,
    Earth,
}
