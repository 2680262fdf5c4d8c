namespace Orvane.Content.Screens.Menu;

/// <summary>Each planet's picture and the colour of its air, from the steel world of the first campaign to the shattered moon.</summary>
public static class PlanetColors
{
    private static readonly Color[] Air = [Color.Hex("ffb860"), Color.Hex("d48cff"), Color.Hex("8fd0ff"), Color.Hex("ff5ae0")];

    public static string Sprite(int planet) => "planet_" + Math.Clamp(planet, 0, Air.Length - 1);

    public static Color Atmosphere(int planet) => Air[Math.Clamp(planet, 0, Air.Length - 1)];
}
