/*
 * Builds a legless crawler from two parts, a reared body and a trailing tail, and gives it a
 * looped slither of its own in place of a shared walk. The two swing in opposite directions while
 * the whole frame shifts from side to side.
 */
using static Orvane.Content.Models.Units.Brood.BroodStyle;

namespace Orvane.Content.Models.Units.Brood;

/// <summary>One head of a Tangle, making off on its own.</summary>
public static class Tendril
{
    public static UnitModel Unit { get; } = new("Tendril", 1.25f, Describe)
    {
        Skins = Ranks,
        Walk = new AnimationClip("walk", 0.5f).Looped().Swing("tail", y: 24).Swing("body", y: -10, z: 8)
            .Bob("frame", x: 0.07f, phase: 0.25f),
        Deaths = [UnitClips.SpinDown],
    };

    private static void Describe(ModelPart frame)
    {
        var body = frame.Part("body", y: 0.2f);
        body.Tube(Sinew, 6, (0, 0.2f, -0.15f, 0.23f), (0, 0.28f, 0.25f, 0.24f), (0, 0.65f, 0.32f, 0.19f), (0, 1, 0.2f, 0.15f))
            .FadeTo(Flesh).Smooth();
        body.Extrude(DarkShell, 0.08f, 0, (0, 0.45f), (0.42f, 0.8f), (0.46f, 1.12f), (0, 1), (-0.46f, 1.12f), (-0.42f, 0.8f))
            .FadeTo(Shell).At(0, 0, 0.16f);
        body.Maw(0.32f).Turn(x: 8).At(0, 1.03f, 0.32f);
        // The tail hangs from the frame at the body's own pivot, so neither swing carries the
        // other; their tubes overlap round that point, which covers the joint as it bends.
        var tail = frame.Part("tail", 0, 0.2f, 0);
        tail.Tube(Shell, 6, (0, 0.21f, 0.05f, 0.24f), (0.14f, 0.19f, -0.4f, 0.21f), (-0.12f, 0.14f, -0.8f, 0.14f),
            (0.05f, 0.2f, -1.15f, 0)).Smooth();
        tail.Cone(Bone, 0.09f, 0.28f, 4).Turn(x: -35).At(0.06f, 0.38f, -0.15f).Repeat(3, -0.03f, -0.06f, -0.26f);
    }
}
