/*
 * Builds a four-legged body with three necks, each a part with its own head. The middle one is
 * "neck", and the pair of the same name adds "neckL" and "neckR", so the walk can drive the three
 * apart. Their phases of 0, 0.33 and 0.66 spread them over the loop, which keeps the heads from
 * moving as one.
 */
using static Orvane.Content.Models.Units.Brood.BroodStyle;

namespace Orvane.Content.Models.Units.Brood;

/// <summary>Three creatures knotted into one, which come apart when it dies.</summary>
public static class Tangle
{
    public static UnitModel Unit { get; } = new("Tangle", 2.05f, Describe)
    {
        Skins = Ranks,
        Walk = UnitClips.Scuttle(0.8f, 0.2f)
            .Swing("neck", x: 9, z: 4).Swing("neckL", x: 12, z: 7, phase: 0.33f).Swing("neckR", x: 12, z: -7, phase: 0.66f),
        Deaths = [UnitClips.Pop],
    };

    private static void Describe(ModelPart frame)
    {
        frame.Legs(0.38f, 0.85f, 0.14f, 0.25f, -0.35f);
        var body = frame.Part("body", y: 0.5f);
        body.Lump(Flesh, 0.55f, 0.36f, 0.65f, 6).At(0, 0.48f, -0.1f);
        body.Carapace(0.6f, 0.42f, 0.62f).Turn(x: -10).At(0, 0.54f, -0.2f);
        body.Tube(Sinew, 4, (0, 0.5f, -0.6f, 0.22f), (0.15f, 0.35f, -1.05f, 0.13f), (-0.1f, 0.55f, -1.35f, 0))
            .FadeTo(Bone, -Vector3.UnitZ);
        var neck = body.Part("neck", 0, 0.7f, 0.1f);
        neck.Tube(Sinew, 5, (0, 0.6f, 0.2f, 0.22f), (0, 1.15f, 0.15f, 0.17f), (0, 1.6f, -0.05f, 0.15f),
            (0, 1.85f, 0.15f, 0.14f)).FadeTo(Flesh).Smooth();
        neck.Maw(0.34f).Turn(x: 10).At(0, 1.85f, 0.25f);
        // The necks start at y 0.6, inside the flesh and close to their pivots at 0.7, so their
        // open ends stay buried as they swing.
        body.Pair("neck", 0.25f, 0.7f, 0.1f, side =>
        {
            side.Tube(Sinew, 5, (0.2f, 0.6f, 0.15f, 0.2f), (0.55f, 0.95f, 0.05f, 0.15f), (0.66f, 1.38f, 0.2f, 0.13f))
                .FadeTo(Flesh).Smooth();
            side.Maw(0.3f).Turn(x: 8, y: 22).At(0.68f, 1.42f, 0.3f);
        });
    }
}
