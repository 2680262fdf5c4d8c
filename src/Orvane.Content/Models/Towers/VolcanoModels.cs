using static Orvane.Content.Models.Towers.TowerStyle;

namespace Orvane.Content.Models.Towers;

/// <summary>
/// The volcanoes: a squat kiln whose crater glows, ringed by four armoured petals that flick up as it erupts and sag back
/// open. From above, the Volcano is a four-leafed flower; the second Volcano wears a turning collar with a rocket rack on
/// one side, so its flower carries a box. The petals are modelled as they lie in their own frame, running out along +z from
/// the hinge; the design turns them to their resting pose.
/// </summary>
public static class VolcanoModels
{
    public const float CraterHeight = 2.05f;

    /// <summary>Where each petal is hinged on the crater's rim, in the order that the eruption moves them.</summary>
    public static readonly Vector3[] Hinges =
        [new(0.95f, RimHeight, 0), new(-0.95f, RimHeight, 0), new(0, RimHeight, 0.95f), new(0, RimHeight, -0.95f)];

    /// <summary>The height of the collar that the petals hang from, below the crater's lip.</summary>
    private const float RimHeight = CraterHeight - 0.25f;

    public static Model Volcano { get; } = new("Volcano", root =>
    {
        root.RoundFooting(Brick, sides: 10);

        // The kiln stands still; the rules never turn a volcano.
        Kiln(root.Part("mount"));
        Petals(root);
    });

    public static Model VolcanoV2 { get; } = new("VolcanoV2", root =>
    {
        root.SquareFooting(Brick);
        Kiln(root);
        Petals(root);

        // A collar that turns on the kiln's waist and carries the rack to the target.
        var mount = root.Part("mount");
        mount.Ring(Steel, 1.0f, 0.24f, 0.3f, 8).At(0, 1.2f, 0);
        mount.Ring(Glow, 1.13f, 0.05f, 0.08f, 8).At(0, 1.2f, 0);
        mount.Block(Hull, 0.34f, 0.7f, 0.5f).Top(Brick).At(0.78f, 1.35f, 0.72f).Mirror();
        mount.Box(Hull, 1.25f, 0.7f, 0.95f).Top(Brick).At(0, 1.85f, 1.25f);
        mount.Cylinder(Soot, 0.15f, 0.1f, 6).Forward().At(0.3f, 2.02f, 1.7f).Mirror();
        mount.Cylinder(Soot, 0.15f, 0.1f, 6).Forward().At(0.3f, 1.68f, 1.7f).Mirror();
        mount.Block(Glow, 1.05f, 0.06f, 0.08f).At(0, 1.85f, 1.74f);
        mount.Point("barrel", 0, 1.85f, 1.85f);
    });

    private static void Kiln(ModelPart root)
    {
        // A slim cone with a lipped crater, and the lava showing in its mouth and in its seams; the petals hang from a collar
        // wide enough to hold them clear of the cone.
        root.Lathe(Iron, 10, (1.05f, 0.6f), (0.88f, 1.05f), (0.66f, 1.6f), (0.6f, CraterHeight - 0.1f), (0.66f, CraterHeight),
                (0.5f, CraterHeight), (0.42f, CraterHeight - 0.2f))
            .Band(1.1f, 1.3f, Hull).Band(CraterHeight - 0.12f, CraterHeight + 0.01f, Brick);
        root.Ring(Steel, 0.85f, 0.26f, 0.16f, 10).At(0, RimHeight, 0);
        root.Cylinder(Glow, 0.44f, 0.06f, 10).At(0, CraterHeight - 0.22f, 0);
        root.Ring(Glow, 0.8f, 0.04f, 0.08f, 10).At(0, 1.38f, 0);
        root.Block(Glow, 0.06f, 0.5f, 0.06f).Turn(z: 22).At(0.78f, 1.3f, 0.3f).Radial(3, 30);
        root.Point("crater", 0, CraterHeight, 0);
    }

    private static void Petals(ModelPart root)
    {
        for (var i = 0; i < Hinges.Length; i++)
        {
            var hinge = Hinges[i];
            var petal = root.Part($"petal{i}", hinge.X, hinge.Y, hinge.Z);

            // A leaf of armour: its length along +z, its breadth along y, its back (local -x) lined with a lit vein.
            petal.Profile(Hull, 0.12f, 0.04f, (0, -0.26f), (0.6f, -0.58f), (1.35f, -0.42f), (1.75f, 0), (1.35f, 0.42f), (0.6f, 0.58f),
                    (0, 0.26f))
                .Where((centre, _) => centre.Z > 1.25f, Brick).At(hinge);
            petal.Block(Glow, 0.04f, 0.08f, 1.25f).At(hinge + new Vector3(-0.08f, 0, 0.7f));
            petal.Cylinder(Steel, 0.12f, 0.5f, 6).At(hinge + new Vector3(0, -0.25f, 0));
        }
    }
}
