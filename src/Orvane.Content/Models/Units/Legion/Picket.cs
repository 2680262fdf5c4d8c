/*
 * Describes a foot soldier from the shared legs, helmet and paints, with the arms, gun and pack on
 * "body" so that Burst can throw them off the legs together.
 */
using static Orvane.Content.Models.Units.Legion.LegionStyle;

namespace Orvane.Content.Models.Units.Legion;

/// <summary>The Legion's line infantry.</summary>
public static class Picket
{
    public static UnitModel Unit { get; } = new("Picket", 1.65f, Describe)
    {
        Skins = Ranks,
        Walk = UnitClips.Stride(0.62f, 34, 0.04f),
        Deaths = Falls,
    };

    private static void Describe(ModelPart frame)
    {
        frame.Legs(0.23f, 0.64f, 0.27f);
        var body = frame.Part("body", y: 0.66f);
        body.Block(Joint, 0.44f, 0.2f, 0.3f).At(0, 0.68f, 0);
        body.Box(Armour, 0.48f, 0.52f, 0.42f).Taper(1.45f, 1.3f).At(0, 0.99f, 0);
        body.Block(Eye, 0.12f, 0.12f, 0.05f).Turn(z: 45).At(0, 1.05f, 0.25f);
        body.Helmet(0.42f).At(0, 1.38f, 0.07f);
        body.Box(Rank, 0.34f, 0.3f, 0.5f).Taper(0.8f, 0.8f).Turn(z: -20).At(0.48f, 1.2f, 0).Mirror();
        body.Tube(Joint, 4, (0.5f, 1.1f, 0, 0.11f), (0.54f, 0.84f, -0.02f, 0.1f), (0.42f, 0.82f, 0.3f, 0.11f)).Mirror();
        // Not mirrored, so one side alone carries it; x 0.42 is where the arm's tube ends.
        body.Box(Steel, 0.2f, 0.24f, 0.7f).At(0.42f, 0.88f, 0.4f);
        body.Cylinder(Joint, 0.06f, 0.3f, 5).Top(Eye).Forward().At(0.42f, 0.9f, 0.72f);
        body.Box(Steel, 0.46f, 0.44f, 0.24f).At(0, 1.08f, -0.34f);
        body.Block(Eye, 0.08f, 0.26f, 0.04f).At(0.1f, 1.08f, -0.46f).Mirror();
        body.Cone(Joint, 0.035f, 0.5f, 3).At(-0.16f, 1.28f, -0.36f);
        // Scales the finished figure: the helmet's top, 1.38 + 0.1575 = 1.5375, becomes about
        // 1.66, which agrees with the 1.65 given to UnitModel.
        frame.Resize(1.2f, 1.08f, 1.2f);
    }
}
