/*
 * Builds a legless-walking flyer: its small limbs are fixed to the body and just dangle, while the
 * hover clip carries it and the two wing parts beat five times in each loop.
 */
using static Orvane.Content.Models.Units.Brood.BroodStyle;

namespace Orvane.Content.Models.Units.Brood;

/// <summary>A winged hatchling.</summary>
public static class Mite
{
    public static UnitModel Unit { get; } = new("Mite", 1f, Describe)
    {
        Skins = Ranks,
        Walk = UnitClips.Hover(0.7f).Swing("wingR", z: 32, cycles: 5).Swing("wingL", z: -32, cycles: 5),
        Deaths = [UnitClips.Pop],
    };

    private static void Describe(ModelPart frame)
    {
        var body = frame.Part("body", y: 0.65f);
        body.Lump(Shell, 0.25f, 0.24f, 0.28f, 6).At(0, 0.68f, 0.08f);
        body.Lump(Acid, 0.2f, 0.2f, 0.3f, 6).Turn(x: -25).At(0, 0.56f, -0.3f);
        body.Lump(Bone, 0.17f, 0.15f, 0.17f, 6).At(0, 0.68f, 0.38f);
        body.Eyes(0.08f, 0.11f, 0.75f, 0.46f);
        body.Tube(Bone, 3, (0, 0.63f, 0.48f, 0.06f), (0, 0.52f, 0.8f, 0));
        body.Tube(Sinew, 3, (0.12f, 0.55f, 0.18f, 0.05f), (0.24f, 0.4f, 0.22f, 0.04f), (0.16f, 0.22f, 0.1f, 0))
            .Repeat(2, z: -0.2f).Mirror();
        // The hinge at x 0.12 is by the wing's root, so a 32 degree swing moves the tip, 0.68
        // further out, by about 0.36. The walk gives the two sides opposite signs so that they
        // rise together.
        body.Pair("wing", 0.12f, 0.85f, 0.08f, wing => wing
            .Plate(Shell, 0.03f, 0, (0.1f, 0.16f), (0.5f, 0.22f), (0.8f, -0.05f), (0.5f, -0.14f), (0.48f, -0.42f), (0.1f, 0))
            .FadeTo(Bone, Vector3.UnitX).At(0, 0.86f, 0));
    }
}
