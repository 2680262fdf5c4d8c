/*
 * Builds a plain six-legged beetle that needs no clip of its own beyond the shared scuttle, since
 * everything above the legs is one rigid body part.
 */
using static Orvane.Content.Models.Units.Brood.BroodStyle;

namespace Orvane.Content.Models.Units.Brood;

/// <summary>The swarm's common beetle.</summary>
public static class Skitter
{
    public static UnitModel Unit { get; } = new("Skitter", 1.2f, Describe)
    {
        Skins = Ranks,
        Walk = UnitClips.Scuttle(0.36f, 0.16f),
        Deaths = [UnitClips.KeelOver],
    };

    private static void Describe(ModelPart frame)
    {
        frame.Legs(0.38f, 0.78f, 0.085f, 0.28f, -0.02f, -0.32f);
        var body = frame.Part("body", y: 0.45f);
        body.Lump(Flesh, 0.36f, 0.24f, 0.6f, 6).At(0, 0.42f, -0.1f);
        body.Carapace(0.48f, 0.42f, 0.55f).Turn(x: 8).At(0, 0.46f, -0.28f);
        // This plate reaches back to about z -0.16 and the rear one forward to about 0.27, so they
        // overlap and hide the flesh between.
        body.Carapace(0.4f, 0.38f, 0.34f).Turn(x: 22).At(0, 0.48f, 0.18f);
        body.Lump(Bone, 0.28f, 0.22f, 0.28f, 6).At(0, 0.46f, 0.52f);
        body.Eyes(0.1f, 0.16f, 0.58f, 0.66f);
        body.Tube(Bone, 4, (0.16f, 0.38f, 0.6f, 0.08f), (0.32f, 0.38f, 0.88f, 0.08f), (0.08f, 0.38f, 1.14f, 0)).Mirror();
        body.Cone(Bone, 0.11f, 0.34f, 4).Turn(x: -35).At(0, 0.8f, -0.42f).Repeat(3, z: 0.27f);
        // Stretches legs and body alike, so the numbers above are before scaling: a foot at x 0.78
        // ends at 0.86.
        frame.Resize(1.1f, 1.15f, 1.05f);
    }
}
