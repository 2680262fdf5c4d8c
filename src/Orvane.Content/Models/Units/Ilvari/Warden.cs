/*
 * Builds a robed figure with a floating blade at each side; Describe shapes one blade, and Walk
 * slides "bladeR" and "bladeL" in turn, one forward while the other goes back.
 */
using static Orvane.Content.Models.Units.Ilvari.IlvariStyle;

namespace Orvane.Content.Models.Units.Ilvari;

/// <summary>A soldier between two crescent blades.</summary>
public static class Warden
{
    public static UnitModel Unit { get; } = new("Warden", 2f, Describe)
    {
        Skins = Ranks,
        Walk = UnitClips.Hover(1.4f).Bob("bladeR", z: 0.14f).Bob("bladeL", z: -0.14f).Swing("bladeR", y: -8).Swing("bladeL", y: -8),
        Deaths = Departure,
    };

    private static void Describe(ModelPart frame)
    {
        var body = frame.Part("body", y: 1.1f);
        body.Robe(0.52f, 0.18f, 1.5f);
        body.Cowl(0.25f).At(0, 1.74f, 0.08f);
        body.Profile(Gold, 0.07f, 0, (0.25f, 1.88f), (0.05f, 2.22f), (-0.55f, 2.15f), (-0.15f, 1.9f));
        // Turning 158 degrees about x points the petal down with its tip 22 degrees outward, and
        // 45 sets the four copies on the diagonals.
        body.Petal(Ivory, 0.36f, 0.7f).Turn(x: 158).At(0, 0.98f, 0.28f).Radial(4, 45);
        body.Dome(Cloth, 0.34f, 6).Scale(1, 0.8f, 1.15f).Turn(z: -28).At(0.56f, 1.42f, 0).Mirror();
        body.Petal(Gold, 0.3f, 0.6f).Turn(x: -15, z: -50).At(0.62f, 1.55f, 0).Mirror();
        body.Pair("blade", 0.8f, 1.05f, 0, blade => blade.Group(crescent =>
        {
            crescent.Plate(Gold, 0.12f, 0.04f, (-0.05f, -0.6f), (0.22f, -0.2f), (0.24f, 0.35f), (-0.12f, 1), (0, 0.3f),
                (-0.06f, -0.1f));
            // Thinner than the gold plate, 0.04 against 0.12, so it shows only where its outline
            // reaches further, as at x 0.38 against 0.24.
            crescent.Plate(Soul, 0.04f, 0, (0.08f, -0.5f), (0.36f, -0.2f), (0.38f, 0.42f), (-0.08f, 1.12f), (0.1f, 0.3f));
        }).Turn(z: -25).At(0.8f, 1, 0.1f));
    }
}
