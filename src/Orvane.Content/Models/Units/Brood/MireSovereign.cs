/*
 * Builds a six-legged queen whose head and two scythe arms are parts of the body, so that they
 * ride on its motion and add their own. The pair named "scythe" becomes "scytheR" and "scytheL",
 * which the walk swings in opposite directions. The neck belongs to the body and stays still under
 * the swaying head.
 */
using static Orvane.Content.Models.Units.Brood.BroodStyle;

namespace Orvane.Content.Models.Units.Brood;

/// <summary>The mother of the swarm: crested, scythe-armed and swollen with light.</summary>
public static class MireSovereign
{
    public static UnitModel Unit { get; } = new("Mire Sovereign", 3.4f, Describe)
    {
        Skins = Ranks,
        Walk = UnitClips.Scuttle(1.1f, 0.32f).Swing("scytheR", x: 12).Swing("scytheL", x: -12).Swing("head", y: 9, phase: 0.2f),
        Deaths = [UnitClips.Collapse],
    };

    private static void Describe(ModelPart frame)
    {
        frame.Legs(0.85f, 1.5f, 0.22f, 0.45f, -0.15f, -0.75f);
        var body = frame.Part("body", y: 1);
        body.Lump(Acid, 0.85f, 0.6f, 1.25f).At(0, 0.98f, -0.85f);
        body.Carapace(0.7f, 0.6f, 0.55f).Turn(x: -22).At(0, 1.02f, -1.6f);
        body.Carapace(1, 0.85f, 0.55f).At(0, 1.05f, -0.85f);
        body.Carapace(0.95f, 0.9f, 0.6f).Turn(x: 14).At(0, 1, -0.1f);
        // Steps of -0.72 put the spines at z -0.15, -0.87 and -1.59, a mirrored pair for each of
        // the three plates at -0.1, -0.85 and -1.6.
        body.Cone(Bone, 0.17f, 0.75f, 4).Turn(x: -25, z: -28).At(0.5f, 1.65f, -0.15f).Repeat(3, -0.06f, -0.09f, -0.72f).Mirror();
        body.Tube(Sinew, 7, (0, 0.85f, 0.2f, 0.62f), (0, 1.5f, 0.62f, 0.46f), (0, 2.15f, 0.62f, 0.55f),
            (0, 2.65f, 0.7f, 0.26f)).FadeTo(Flesh).Smooth();
        body.Carapace(0.42f, 0.34f, 0.44f).Turn(z: -35).At(0.52f, 2.2f, 0.62f).Mirror();

        // The pivot is set just inside the neck's top end, at y 2.65, so the head turns there
        // without pulling away.
        var head = body.Part("head", 0, 2.6f, 0.7f);
        head.Maw(0.56f).Turn(x: 14).At(0, 2.72f, 0.92f);
        head.Extrude(Shell, 0.14f, 0, (0, -0.1f), (0.5f, 0.05f), (1.05f, 0.65f), (0.55f, 0.55f), (0.55f, 1.15f),
            (0.22f, 0.75f), (0, 1.35f),
                (-0.22f, 0.75f), (-0.55f, 1.15f), (-0.55f, 0.55f), (-1.05f, 0.65f), (-0.5f, 0.05f))
            .FadeTo(Flesh).Turn(x: -48).At(0, 2.8f, 0.72f);
        body.Pair("scythe", 0.6f, 2.1f, 0.7f, arm =>
        {
            arm.Tube(Sinew, 5, (0.55f, 2.1f, 0.7f, 0.2f), (1.05f, 1.7f, 0.9f, 0.15f), (1.15f, 2.3f, 1.4f, 0.19f)).FadeTo(Shell);
            // A profile's points are (z, y), so only x is left to place: 1.15 brings the blade's
            // root round the end of the arm at y 2.3, z 1.4.
            arm.Profile(Bone, 0.16f, 0.05f, (1.2f, 2.4f), (1.7f, 2.45f), (2.15f, 1.9f), (2.2f, 0.95f), (1.8f, 1.8f),
                (1.35f, 2.1f)).At(1.15f, 0, 0);
        });
    }
}
