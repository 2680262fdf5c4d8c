/*
 * Assembles a robed, winged figure from the shared Ilvari shapes; Pair turns the one wing
 * described into "wingR" and "wingL", which Walk swings with opposite signs so that they beat
 * together.
 */
using static Orvane.Content.Models.Units.Ilvari.IlvariStyle;

namespace Orvane.Content.Models.Units.Ilvari;

/// <summary>A winged reliquary. What it carries shelters its kin once it has fallen.</summary>
public static class Martyr
{
    public static UnitModel Unit { get; } = new("Martyr", 2.3f, Describe)
    {
        Skins = Ranks,
        Walk = UnitClips.Hover(1.7f, lean: 5).Swing("wingR", y: 12, z: 7).Swing("wingL", y: -12, z: -7),
        Deaths = Departure,
    };

    private static void Describe(ModelPart frame)
    {
        var body = frame.Part("body", y: 1.2f);
        body.Robe(0.56f, 0.16f, 1.7f);
        body.Cowl(0.25f).At(0, 1.94f, 0.1f);
        body.Ring(Soul, 0.3f, 0.07f, 0.05f, 8).Turn(x: -15).At(0, 2.36f, 0);
        body.Sphere(Paint.Hex("ffe28a").Glowing(1.2f), 0.29f).At(0, 1.15f, 0.58f);
        body.Tube(Gold, 4, (0.5f, 1.55f, 0.05f, 0.17f), (0.58f, 1.1f, 0.3f, 0.12f), (0.14f, 0.88f, 0.66f, 0.08f)).Mirror();
        body.Pair("wing", 0.25f, 1.55f, -0.3f, wing => wing.Group(feathers =>
        {
            // Petals shorten and fan out from a shared root: i = 0 gives length 1.4 at -32
            // degrees, i = 3 gives 0.92 at -113. Each sits 0.03 further back than the last, so
            // overlapping petals do not share a plane.
            for (var i = 0; i < 4; i++)
            {
                feathers.Petal(Ivory, 0.52f, 1.4f - 0.16f * i).FadeTo(i % 2 == 0 ? Ivory : Cloth).Turn(z: -32 - 27 * i)
                    .At(0, 0, -0.03f * i);
            }

            feathers.Sphere(Gold, 0.2f, 5).At(0.12f, 0.06f, 0);
        }).Turn(x: -38).At(0.3f, 1.58f, -0.3f));
    }
}
