/*
 * Stacks a floating figure round a glowing sphere, with "inner" and "outer" as child parts of
 * "body", so that they ride its bob and lean while Walk spins them in opposite directions.
 */
using static Orvane.Content.Models.Units.Ilvari.IlvariStyle;

namespace Orvane.Content.Models.Units.Ilvari;

/// <summary>The eldest of the Ilvari: a captive sun, with its worlds still turning round it.</summary>
public static class Orrery
{
    public static UnitModel Unit { get; } = new("Orrery", 3.7f, Describe)
    {
        Skins = Ranks,
        Walk = UnitClips.Hover(3, lean: 2).Spin("inner", y: 360).Spin("outer", y: -120),
        Deaths = Departure,
    };

    private static void Describe(ModelPart frame)
    {
        var body = frame.Part("body", y: 1.9f);
        body.Sphere(Soul.Glowing(1.2f), 0.58f, 10).Smooth().At(0, 1.9f, 0);
        body.Lathe(Ivory, 8, (0, 0.15f), (0.3f, 0.8f), (0.24f, 0.92f), (0.66f, 1.3f), (0.5f, 1.42f)).Band(0.8f, 0.92f, Night)
            .Band(1.3f, 1.5f, Gold);
        body.Petal(Cloth, 0.5f, 1).Turn(x: 165).At(0, 1.3f, 0.56f).Radial(4);
        body.Lathe(Ivory, 8, (0.45f, 2.38f), (0.8f, 2.52f), (0.66f, 2.68f), (0.25f, 2.85f)).Band(2.3f, 2.65f, Gold);
        body.Cowl(0.36f).At(0, 3.1f, 0.12f);
        body.Group(crown =>
        {
            // Seven petals fan from -84 to 84 degrees, the middle one longest at 1.15 and the
            // outermost 0.91. At comes before Turn, so each swings about a point 0.4 below its
            // root.
            for (var i = -3; i <= 3; i++)
            {
                crown.Petal(i % 2 == 0 ? Gold : Ivory, 0.42f, 1.15f - 0.08f * Math.Abs(i)).At(0, 0.4f, 0).Turn(z: 28 * i);
            }
        }).Turn(x: -30).At(0, 2.75f, -0.3f);

        var inner = body.Part("inner", y: 1.9f);
        inner.Group(orbit =>
        {
            orbit.Ring(Gold, 1.05f, 0.14f, 0.1f, 14);
            orbit.Sphere(Soul, 0.18f, 6).At(1.05f, 0, 0).Mirror();
        }).Turn(x: 22).At(0, 1.9f, 0);

        var outer = body.Part("outer", y: 1.7f);
        // Three arcs of 84 degrees leave gaps of 36. All of "outer" repeats every 120 degrees, the
        // amount Walk spins it per loop, so the restart does not show.
        outer.Ring(Ivory, 1.55f, 0.24f, 0.12f, 5, 84).At(0, 1.7f, 0).Radial(3);
        outer.Sphere(Cloth, 0.27f, 7).FadeTo(Soul).Smooth().At(0, 1.7f, 1.55f).Radial(3, 60);
        outer.Crystal(Gold, 0.15f, 0.9f, 4, 0.6f).At(0, 1.7f, 1.55f).Radial(3);
    }
}
