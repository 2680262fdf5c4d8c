/*
 * Builds a floating core between two pointed caps, with the shields in a part of their own so that
 * they can circle while the body hovers.
 */
using static Orvane.Content.Models.Units.Ilvari.IlvariStyle;

namespace Orvane.Content.Models.Units.Ilvari;

/// <summary>A heart of light inside three circling shields.</summary>
public static class Aegis
{
    public static UnitModel Unit { get; } = new("Aegis", 1.85f, Describe)
    {
        Skins = Ranks,
        Walk = UnitClips.Hover(1.5f, lean: 3).Spin("shields", y: 120),
        Deaths = Departure,
    };

    private static void Describe(ModelPart frame)
    {
        var body = frame.Part("body", y: 1);
        // The light spans y 0.78 to 1.38 and the caps stop at 0.88 and 1.28, so they grip it and
        // leave its middle bare.
        body.Sphere(Soul, 0.3f, 6).At(0, 1.08f, 0);
        body.Lathe(Ivory, 6, (0, 0.2f), (0.3f, 0.72f), (0.4f, 0.8f), (0.3f, 0.88f)).Band(0.73f, 0.9f, Gold);
        body.Lathe(Ivory, 6, (0.3f, 1.28f), (0.44f, 1.36f), (0.32f, 1.46f), (0.14f, 1.64f), (0, 1.95f)).Band(1.2f, 1.45f, Gold);
        // Three shields stand 120 degrees apart, and the walk spins them 120 degrees a loop, so
        // each ends in the next one's place and the loop has no visible jump.
        body.Part("shields", y: 1).Group(shield =>
        {
            shield.Extrude(Ivory, 0.16f, 0.055f, (0, 0.66f), (0.44f, 0.42f), (0.4f, -0.25f), (0, -0.68f), (-0.4f, -0.25f),
                (-0.44f, 0.42f)).Edges(Gold);
            shield.Extrude(Cloth, 0.2f, 0, (0, 0.42f), (0.24f, 0.08f), (0, -0.4f), (-0.24f, 0.08f));
        }).Turn(x: -14).At(0, 0.98f, 0.76f).Radial(3);
    }
}
