using static Orvane.Content.Models.Towers.TowerStyle;

namespace Orvane.Content.Models.Towers;

/// <summary>
/// The lightning towers: teal coils of stacked rings, with the element's ball floating above. The Tesla is one coil on a
/// three-legged footing with a forked striker in front; the second Tesla stands its coil among four lit pylons, a cross
/// from above.
/// </summary>
public static class DisruptorModels
{
    /// <summary>Height of the striker that the arcs leave from.</summary>
    public const float StrikerHeight = 2.9f;

    public static Model Tesla { get; } = new("Tesla", root =>
    {
        root.LeggedFooting(Teal, legs: 3);
        root.Neck(0.7f, 1.3f, 0.5f);
        var mount = root.Part("mount", y: 1.4f);
        mount.Cylinder(Hull, 0.75f, 0.35f, 8, 0.08f).Top(Teal).At(0, 1.25f, 0);
        Coil(mount, 0.42f, 1.6f, 5);

        // A fork that leans towards the target, so that the coil's turning shows.
        mount.Box(Iron, 0.3f, 0.3f, 1.3f).At(0, StrikerHeight - 0.35f, 0.75f);
        mount.Cone(Steel, 0.1f, 0.7f, 4).At(0.16f, StrikerHeight - 0.35f, 1.35f).Mirror();
        mount.Crystal(Glow, 0.12f, 0.35f, 4).At(0.16f, StrikerHeight + 0.3f, 1.35f).Mirror();
        mount.Point("muzzle", 0, StrikerHeight, 1.4f);
        root.Point("orb", 0, 0, 0);
    });

    public static Model TeslaV2 { get; } = new("TeslaV2", root =>
    {
        root.SquareFooting(Teal);
        root.Neck(0.7f, 1.3f, 0.55f);

        // Four pylons at the corners, which stay put while the coil turns.
        root.Group(pylon =>
        {
            pylon.Box(Hull, 0.32f, 1.9f, 0.32f).Taper(0.6f, 0.6f).Top(Teal).At(0, 1.65f, 0);
            pylon.Cylinder(Glow, 0.13f, 0.12f, 6).At(0, 2.55f, 0);
            pylon.Sphere(Steel, 0.14f, 6).At(0, 2.75f, 0);
        }).At(1.05f, 0, 1.05f).Radial(4, 0);
        var mount = root.Part("mount", y: 1.4f);
        mount.Cylinder(Hull, 0.85f, 0.35f, 8, 0.08f).Top(Teal).At(0, 1.25f, 0);
        Coil(mount, 0.5f, 1.9f, 6);
        mount.Box(Iron, 0.36f, 0.3f, 0.8f).At(0, StrikerHeight + 0.05f, 0.55f);
        mount.Crystal(Glow, 0.13f, 0.4f, 4).At(0, StrikerHeight + 0.2f, 0.95f);
        mount.Point("muzzle", 0, StrikerHeight + 0.3f, 1.0f);
        root.Point("orb", 0, 0, 0);
    });

    // A column of rings that narrow as they rise, with the element's light between them.
    private static void Coil(ModelPart mount, float radius, float height, int rings)
    {
        mount.Cylinder(Iron, radius * 0.55f, height, 8).At(0, 1.55f, 0);
        mount.Cylinder(Glow, radius * 0.6f, height * 0.9f, 6).At(0, 1.6f, 0);
        for (var i = 0; i < rings; i++)
        {
            var t = i / (float)(rings - 1);
            mount.Cylinder(i % 2 == 0 ? Steel : Teal, radius * (1.15f - (0.35f * t)), 0.12f, 8, 0.03f)
                .At(0, 1.65f + (t * (height - 0.3f)), 0);
        }

        mount.Sphere(Steel, radius * 0.6f, 8).At(0, 1.6f + height, 0);
    }
}
