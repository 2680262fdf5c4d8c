namespace Orvane.Content.Units;

/// <summary>The passing looks of an enemy's skin: the flash of a hit and the frost of a slow.</summary>
public static class UnitLooks
{
    private static readonly Color White = Color.Hex("ffffff8c");
    private static readonly Color Ice = Color.Hex("8fe3ffa0");

    /// <summary>Bright enough to read at a glance, brief enough to leave the skin's colour in the eye.</summary>
    public static Material Hit(Material skin)
    {
        var hit = skin.Copy();
        (hit.Name, hit.Flash, hit.Rim) = ($"{skin.Name} hit", White, 1.6f);
        return hit;
    }

    /// <summary>Frost over the whole figure, its rank colour frozen too, so that a slowed unit reads from across the map.</summary>
    public static Material Frost(Material skin)
    {
        var frost = skin.Copy();
        (frost.Name, frost.Flash, frost.Accent, frost.Gloss) = ($"{skin.Name} frost", Ice, Color.Hex("7fd8ff"), 0.8f);
        frost.Color = Color.Hex("c8e6ff");
        return frost;
    }
}
