/*
 * Builds a low, six-legged walker whose tail arches over its back and ends in a launching point.
 * Describe hangs the tail from the body, and the clips in Unit drive both by name, so a part
 * renamed in one place must be renamed in the other. Spit throws the tail forward while the body
 * recoils, then brings both back to rest.
 */
using static Orvane.Content.Models.Units.Brood.BroodStyle;

namespace Orvane.Content.Models.Units.Brood;

/// <summary>Lobs bile at towers from the "muzzle" of its arched tail.</summary>
public static class Blighter
{
    public static UnitModel Unit { get; } = new("Blighter", 2f, Describe)
    {
        Skins = Ranks,
        Walk = UnitClips.Scuttle(0.55f, 0.17f).Swing("tail", x: 5, z: 6),
        Special = new AnimationClip("spit", 1)
            .Turn("tail", (0.1f, 32, 0, 0), (0.4f, -14, 0, 0), (1, 0, 0, 0)).Move("body", (0.1f, 0, -0.08f, -0.15f), (0.6f, 0, 0, 0)),
        Deaths = [UnitClips.KeelOver],
    };

    private static void Describe(ModelPart frame)
    {
        frame.Legs(0.38f, 0.88f, 0.095f, 0.35f, 0.05f, -0.25f);
        var body = frame.Part("body", y: 0.45f);
        body.Lump(Flesh, 0.38f, 0.22f, 0.66f, 6).At(0, 0.42f, 0.05f);
        body.Carapace(0.44f, 0.3f, 0.4f).Turn(x: 12).At(0, 0.48f, -0.2f).Repeat(2, z: 0.48f);
        body.Eyes(0.1f, 0.15f, 0.56f, 0.66f);
        body.Tube(Sinew, 4, (0.25f, 0.42f, 0.5f, 0.08f), (0.55f, 0.48f, 0.75f, 0.09f)).Mirror();
        body.Plate(Bone, 0.16f, 0, (0, -0.12f), (0.2f, 0.1f), (0.04f, 0.52f), (0, 0.16f), (-0.18f, 0.38f), (-0.16f, 0.02f))
            .At(0.54f, 0.48f, 0.78f).Mirror();

        var tail = body.Part("tail", 0, 0.55f, -0.45f);
        tail.Tube(DarkShell, 6, (0, 0.5f, -0.4f, 0.24f), (0, 0.8f, -0.85f, 0.22f), (0, 1.3f, -0.95f, 0.18f),
            (0, 1.7f, -0.65f, 0.16f), (0, 1.75f, -0.3f, 0.2f))
            .FadeTo(Shell);
        tail.Cone(Bone, 0.09f, 0.3f, 3).Turn(x: -80).At(0, 0.9f, -1.02f).Repeat(3, 0, 0.3f, 0.03f);
        tail.Lump(Acid, 0.33f, 0.31f, 0.37f).At(0, 1.7f, -0.08f);
        // Turned 100 degrees from upright, the 0.4 long nozzle ends near y 1.67 + 0.4 cos 100 =
        // 1.60 and z 0.2 + 0.4 sin 100 = 0.59, which is where the muzzle point sits; move the two
        // together.
        tail.Cone(Bone, 0.16f, 0.4f, 5, 0.05f).Turn(x: 100).At(0, 1.67f, 0.2f);
        tail.Point("muzzle", 0, 1.6f, 0.6f);
    }
}
