using static Orvane.Content.Models.Towers.TowerStyle;

namespace Orvane.Content.Models.Towers;

/// <summary>
/// The seismic tower, in violet: a pile driver. Three lit pillars hold a hammer over an anvil sunk in a ring, and six
/// petals round the ring fold in over it between strikes and fly open when it lands. From above, a three-pointed star in
/// a flower; from the side, the tallest tower of all.
/// </summary>
public static class SeismicModels
{
    /// <summary>Height of the frame's pivot; the hammer hangs 0.9 m above it and strikes 1.7 m below it.</summary>
    public const float FrameHeight = 1.6f;

    /// <summary>How many petals ring the anvil.</summary>
    public const int PetalCount = 6;

    private const float HammerPivot = FrameHeight + 0.9f;
    private const float PetalRadius = 1.15f;
    private const float PetalBase = 0.42f;

    public static Model Seismic { get; } = new("Seismic", root =>
    {
        // A ring round a pit, with the anvil at the bottom.
        root.Lathe(Iron, 6, (1.6f, 0), (1.55f, 0.26f), (1.3f, 0.42f), (1.02f, 0.46f), (0.86f, 0.3f), (0, 0.3f))
            .Band(0.27f, 0.43f, Steel);
        root.Cylinder(Steel, 0.7f, 0.12f, 8, 0.04f).At(0, 0.28f, 0);
        root.Ring(Glow, 0.78f, 0.05f, 0.04f, 12).At(0, 0.33f, 0);

        var mount = root.Part("mount", y: FrameHeight);

        // Three pillars lean in to a crown that guides the hammer; each carries a lit line.
        for (var i = 0; i < 3; i++)
        {
            mount.Tube(Steel, 5, (0, 0.35f, 1.25f, 0.17f), (0, 2.2f, 0.9f, 0.14f), (0, 3.75f, 0.62f, 0.11f)).Turn(y: 120 * i);
        }

        mount.Ring(Hull, 0.7f, 0.2f, 0.22f, 6).At(0, 3.82f, 0);
        mount.Ring(Violet, 0.7f, 0.24f, 0.08f, 6).At(0, 3.95f, 0);
        for (var i = 0; i < 3; i++)
        {
            var line = mount.Part($"line{i + 1}");
            line.Tube(Glow, 4, (0, 0.6f, 1.32f, 0.05f), (0, 2.2f, 0.99f, 0.045f), (0, 3.5f, 0.74f, 0.04f)).Turn(y: 120 * i);
        }

        // The hammer: a heavy drum whose lit face is what strikes.
        var hammer = mount.Part("hammer", y: HammerPivot);
        hammer.Cylinder(Violet, 0.62f, 0.16f, 8, 0.05f).At(0, HammerPivot + 0.5f, 0);
        hammer.Cylinder(Hull, 0.55f, 0.55f, 8, 0.08f).At(0, HammerPivot + 0.62f, 0);
        hammer.Cylinder(Glow, 0.45f, 0.06f, 8).At(0, HammerPivot + 0.47f, 0);
        hammer.Cylinder(Iron, 0.2f, 0.5f, 6).At(0, HammerPivot + 1.15f, 0);

        // Each petal hangs on an arm that is turned about the middle when the tower is put together, so that the petal
        // itself only ever swings about its own hinge.
        for (var i = 0; i < PetalCount; i++)
        {
            var arm = mount.Part($"petalArm{i}", y: PetalBase);
            var petal = arm.Part($"petal{i}", y: PetalBase, z: PetalRadius);
            petal.Extrude(Hull, 0.07f, 0.025f, (-0.26f, 0), (0.26f, 0), (0.36f, 0.45f), (0.16f, 0.85f), (0, 0.95f), (-0.16f, 0.85f), (-0.36f, 0.45f))
                .Edges(Violet).At(0, PetalBase, PetalRadius);
            petal.Block(Glow, 0.05f, 0.55f, 0.03f).At(0, PetalBase + 0.4f, PetalRadius + 0.05f);
        }

        mount.Point("muzzle", 0, 1.1f, 0);
    });

    /// <summary>The yaw of each petal's arm.</summary>
    public static float PetalYaw(int petal) => (360f / PetalCount * petal) + 30;
}
