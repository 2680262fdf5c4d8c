/*
 * Models a crawling brood mother whose egg sac is a separate part hung from the body. The walk
 * makes the sac throb and sway, while hatch swells it in two surges, squeezes it below its own
 * size and lets it settle. As a child of the body, the sac is also carried by the body's tilt,
 * which peaks with the second surge.
 */
using static Orvane.Content.Models.Units.Brood.BroodStyle;

namespace Orvane.Content.Models.Units.Brood;

/// <summary>Drags a sac of eggs, and stops to let them hatch.</summary>
public static class Broodsow
{
    public static UnitModel Unit { get; } = new("Broodsow", 1.9f, Describe)
    {
        Skins = Ranks,
        Walk = UnitClips.Scuttle(0.75f, 0.18f).Pulse("sac", 0.035f).Swing("sac", y: -5),
        Special = new AnimationClip("hatch", 1)
            .Scale("sac", (0.3f, 1.2f, 1.2f, 1.1f), (0.42f, 1.1f, 1.1f, 1.1f), (0.75f, 1.35f, 1.35f, 1.2f),
                (0.88f, 0.8f, 0.75f, 0.9f), (1, 1, 1, 1))
            .Turn("body", (0.75f, 12, 0, 0), (1, 0, 0, 0)),
        Deaths = [UnitClips.Pop],
    };

    private static void Describe(ModelPart frame)
    {
        frame.Legs(0.45f, 1, 0.13f, 0.65f, 0.3f, -0.05f);
        var body = frame.Part("body", y: 0.55f);
        body.Lump(Flesh, 0.42f, 0.3f, 0.55f, 6).At(0, 0.52f, 0.45f);
        body.Carapace(0.55f, 0.5f, 0.5f).Turn(x: 24).At(0, 0.6f, 0.42f);
        body.Lump(Bone, 0.3f, 0.24f, 0.3f, 6).At(0, 0.52f, 0.96f);
        body.Eyes(0.1f, 0.17f, 0.66f, 1.1f);
        body.Tube(Bone, 3, (0.16f, 0.42f, 1.1f, 0.09f), (0.24f, 0.34f, 1.35f, 0.07f), (0.06f, 0.26f, 1.5f, 0)).Mirror();

        // The pivot lies low at the sac's front, so scaling swells it mostly up and back: at 1.35
        // the top goes from 1.74 to 0.6 + 1.14 * 1.35 = 2.14.
        var sac = body.Part("sac", 0, 0.6f, 0.1f);
        sac.Lump(Flesh, 0.82f, 0.76f, 0.92f).At(0, 0.98f, -0.55f);
        // The bands stand at z -0.2 and -0.88, which leaves the lights at -0.54 halfway between
        // them.
        sac.Ring(Shell, 0.76f, 0.16f, 0.2f, 7, 230).Turn(x: -90).At(0, 0.98f, -0.2f).Repeat(2, z: -0.68f);
        sac.Lump(Acid, 0.23f, 0.25f, 0.23f, 5).At(0.42f, 1.55f, -0.54f).Mirror();
        sac.Lump(Acid, 0.22f, 0.24f, 0.22f, 5).At(0.74f, 1.1f, -0.54f).Mirror();
        sac.Lump(Acid, 0.25f, 0.27f, 0.25f, 5).At(0, 1.74f, -0.54f);
        sac.Lump(Acid, 0.26f, 0.26f, 0.24f, 5).At(0, 1.25f, -1.3f);
    }
}
