namespace Orvane.Engine.Navigation;

/// <summary>Which of the two surfaces a floor, an agent or a query belongs to.</summary>
public enum NavKind
{
    /// <summary>The lanes, which obstacles carve and links join.</summary>
    Lanes,

    /// <summary>One sheet over the whole map, for drones that ignore walls.</summary>
    Open,
}
