namespace Orvane.Content.Screens.Kit;

/// <summary>The names of the icons that many screens share. The white glyphs are "glyph_" and a word: see content/sprites/glyphs.</summary>
public static class Icons
{
    public const string Gold = "metamaterials_icon";
    public const string Crystal = "crystal_icon";
    public const string Dust = "dust_icon";
    public const string Battery = "battery_icon";
    public const string Energy = "energy_icon";
    public const string Soul = "soul_icon";
    public const string Star = "star_icon";
    public const string EmptyStar = "star_empty_icon";
    public const string Unstable = "unstable_icon";
}
