/*
 * Builds a four-legged charger with its shell, crest, horn and eyes all in one body part, so that
 * the walk's two nods a loop tip them together.
 */
using static Orvane.Content.Models.Units.Brood.BroodStyle;

namespace Orvane.Content.Models.Units.Brood;

/// <summary>A plated bruiser that leads with its horn.</summary>
public static class Ramhorn
{
    public static UnitModel Unit { get; } = new("Ramhorn", 1.65f, Describe)
    {
        Skins = Ranks,
        Walk = UnitClips.Scuttle(0.7f, 0.22f).Swing("body", x: 3, cycles: 2),
        Deaths = [UnitClips.KeelOver],
    };

    private static void Describe(ModelPart frame)
    {
        // With two hips, each leg set holds a front leg and the rear leg of the other side, so the
        // sets step as diagonal pairs.
        frame.Legs(0.5f, 0.95f, 0.19f, 0.35f, -0.45f);
        var body = frame.Part("body", y: 0.7f);
        body.Lump(Flesh, 0.58f, 0.4f, 0.9f, 6).At(0, 0.64f, -0.15f);
        body.Carapace(0.52f, 0.46f, 0.48f).Turn(x: 12).At(0, 0.66f, -0.72f);
        body.Carapace(0.68f, 0.66f, 0.56f).Turn(x: 14).At(0, 0.68f, -0.3f);
        body.Carapace(0.8f, 0.82f, 0.6f).Turn(x: 18).At(0, 0.7f, 0.12f);
        // The steps follow the plates back and down: spines at z 0.2, -0.24 and -0.68 stand just
        // ahead of the plate centres at 0.12, -0.3 and -0.72.
        body.Cone(Bone, 0.14f, 0.42f, 4).Turn(x: -25, z: -42).At(0.5f, 1.18f, 0.2f).Repeat(3, -0.08f, -0.11f, -0.44f).Mirror();
        body.Extrude(Sinew, 0.16f, 0.05f, (0, -0.42f), (0.4f, -0.2f), (0.62f, 0.42f), (0.24f, 0.3f), (0, 0.5f),
            (-0.24f, 0.3f), (-0.62f, 0.42f), (-0.4f, -0.2f))
            .Turn(x: -32).At(0, 0.88f, 0.76f);
        body.Tube(Bone, 5, (0, 0.62f, 0.8f, 0.24f), (0, 0.72f, 1.25f, 0.21f), (0, 1.1f, 1.5f, 0.12f), (0, 1.6f, 1.42f, 0));
        body.Eyes(0.11f, 0.29f, 0.88f, 0.87f);
    }
}
