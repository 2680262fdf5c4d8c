/*
 * Builds a dart-shaped unit that lies along z and hovers; Walk finds "body", "halo" and the wings
 * by the names Describe gives them, so both must change together.
 */
using static Orvane.Content.Models.Units.Ilvari.IlvariStyle;

namespace Orvane.Content.Models.Units.Ilvari;

/// <summary>A dart with swept wings, and the fastest thing on any lane.</summary>
public static class Glint
{
    public static UnitModel Unit { get; } = new("Glint", 1.25f, Describe)
    {
        Skins = Ranks,
        Walk = UnitClips.Hover(0.8f, lean: 0).Swing("body", z: 9).Swing("wingR", z: 9).Swing("wingL", z: -9).Spin("halo", z: 180),
        Deaths = Departure,
    };

    private static void Describe(ModelPart frame)
    {
        var body = frame.Part("body", y: 0.8f);
        // Band counts heights on the upright profile, before Forward lays it along z, so 0.6 to
        // 1.1 gilds the nose, which ends at 1.05.
        body.Lathe(Ivory, 6, (0.1f, -0.6f), (0.27f, -0.25f), (0.25f, 0.15f), (0.13f, 0.6f), (0, 1.05f)).Band(0.6f, 1.1f, Gold)
            .Forward().At(0, 0.8f, 0);
        body.Crystal(Soul, 0.15f, 0.7f, 4, 0.4f).Forward().At(0, 1, 0.1f);
        body.Cone(Soul, 0.13f, 0.75f, 5).Turn(x: -90).At(0, 0.8f, -0.58f);
        body.Profile(Gold, 0.06f, 0, (-0.1f, 1), (-0.8f, 1.4f), (-0.5f, 0.9f));
        // The ring is centred on its part's pivot, so it spins in place; half a turn per loop
        // brings a six-sided ring back onto itself.
        body.Part("halo", 0, 0.8f, -0.5f).Ring(Gold, 0.36f, 0.08f, 0.08f, 6).Forward().At(0, 0.8f, -0.5f);
        body.Pair("wing", 0.25f, 0.8f, 0, wing =>
        {
            wing.Plate(Ivory, 0.1f, 0.035f, (0.3f, 0.45f), (0.68f, 0), (0.92f, -0.85f), (0.34f, -0.25f)).At(0, 0.8f, 0);
            wing.Plate(Cloth, 0.12f, 0, (0.4f, 0.16f), (0.6f, -0.06f), (0.76f, -0.56f), (0.42f, -0.2f)).At(0, 0.8f, 0);
        });
    }
}
