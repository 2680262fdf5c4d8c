namespace Orvane.Game.Visuals;

/// <summary>Picks the one of five things that belongs to an element.</summary>
public static class ElementChoice
{
    /// <summary>The element's own item; a value that is no element gets <paramref name="none"/>.</summary>
    public static T Pick<T>(this ElementType element, T none, T air, T fire, T water, T earth) => element switch
    {
        ElementType.Air => air,
        ElementType.Fire => fire,
        ElementType.Water => water,
        ElementType.Earth => earth,
        _ => none,
    };
}
