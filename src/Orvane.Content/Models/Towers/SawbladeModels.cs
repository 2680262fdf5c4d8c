using static Orvane.Content.Models.Towers.TowerStyle;

namespace Orvane.Content.Models.Towers;

/// <summary>
/// The sawblade launchers, in teal: the Sawblade, a flat jaw that spits its disc from between two plates, and the Sawblade
/// Mk II, a wider launcher whose three jaws open around a larger disc. From above, the one is a wedge with a wheel at its
/// tip, the other a claw.
/// </summary>
public static class SawbladeModels
{
    /// <summary>Height of the launchers' mounts at rest; the first one's recoil is measured from it.</summary>
    public const float MountHeight = 1.704181f;

    /// <summary>Where the waiting blade sits, ahead of the mount.</summary>
    public const float MuzzleReach = 1.05f;

    public static Model Sawblade { get; } = new("Sawblade", root =>
    {
        root.RoundFooting(Teal);
        root.Neck(0.7f, 1.3f, 0.45f);
        var mount = root.Part("mount", y: MountHeight);

        // A motor drum at the back drives the belt that flings the disc from between the plates.
        mount.Cylinder(Steel, 0.8f, 0.18f, 8, 0.05f).At(0, 1.28f, 0);
        mount.Cylinder(Iron, 0.5f, 0.55f, 8, 0.06f).At(0, MountHeight - 0.3f, -0.45f);
        mount.Cylinder(Glow, 0.3f, 0.6f, 8).At(0, MountHeight - 0.32f, -0.45f);
        mount.Plate(Hull, 0.1f, 0.04f, (-0.55f, -0.55f), (0.55f, -0.55f), (0.45f, 0.8f), (0.2f, 1.15f), (-0.2f, 1.15f), (-0.45f, 0.8f))
            .Top(Teal).At(0, MountHeight + 0.22f, 0);
        mount.Plate(Iron, 0.08f, 0.03f, (-0.5f, -0.4f), (0.5f, -0.4f), (0.4f, 0.8f), (-0.4f, 0.8f)).At(0, MountHeight - 0.18f, 0);
        mount.Box(Steel, 0.14f, 0.42f, 0.9f).At(0.5f, MountHeight + 0.02f, 0.1f).Mirror();
        mount.Block(Glow, 0.05f, 0.1f, 0.7f).At(0.58f, MountHeight + 0.05f, 0.15f).Mirror();
        mount.Cylinder(Soot, 0.12f, 0.44f, 6).At(0, MountHeight - 0.2f, MuzzleReach);

        // Spare discs stacked on the top plate, which show what it throws.
        mount.Group(spare => Disc(spare, 0.68f, 12)).At(0, MountHeight + 0.33f, -0.05f);
        mount.Point("muzzle", 0, MountHeight + 0.02f, MuzzleReach);
    });

    public static Model SawbladeV2 { get; } = new("SawbladeV2", root =>
    {
        root.LeggedFooting(Teal, legs: 3);
        root.Neck(0.7f, 1.3f, 0.5f);
        var mount = root.Part("mount", y: MountHeight);
        mount.Cylinder(Steel, 0.9f, 0.2f, 8, 0.05f).At(0, 1.28f, 0);
        mount.Box(Hull, 1.2f, 0.55f, 1.1f).Taper(0.85f, 0.8f).Top(Teal).At(0, MountHeight, -0.35f);
        mount.Block(Glow, 0.9f, 0.06f, 0.1f).At(0, MountHeight + 0.05f, 0.22f);
        mount.Cylinder(Iron, 0.14f, 0.5f, 6).At(0, MountHeight - 0.25f, 0.9f);

        // Two side jaws hinged at the front of the body, and a ram behind the disc; all three close on it at rest.
        mount.Pair("jaw", 0.45f, MountHeight, 0.2f, jaw =>
        {
            jaw.Profile(Hull, 0.16f, 0.05f, (0.2f, -0.22f), (1.2f, -0.12f), (1.45f, 0.05f), (1.2f, 0.2f), (0.2f, 0.24f))
                .Top(Teal).At(0.5f, MountHeight, 0);
            jaw.Block(Glow, 0.05f, 0.08f, 0.9f).At(0.42f, MountHeight + 0.05f, 0.75f);
            jaw.Cone(Steel, 0.12f, 0.3f, 4).Turn(z: 90).At(0.42f, MountHeight, 1.3f);
        });
        mount.Group(spare => Disc(spare, 0.44f, 12)).Turn(x: 70).At(0, MountHeight + 0.45f, -0.75f);
        var ram = mount.Part("ram", y: MountHeight);
        ram.Box(Iron, 0.5f, 0.3f, 0.5f).At(0, MountHeight + 0.05f, -0.05f);
        ram.Block(Teal, 0.56f, 0.08f, 0.1f).At(0, MountHeight + 0.05f, 0.22f);
        mount.Point("muzzle", 0, MountHeight + 0.05f, MuzzleReach);
    });

    /// <summary>The thrown disc of the first launcher, lying level, with teeth round its rim; it spins in the part "disc".</summary>
    public static Model Blade { get; } = new("Blade", root => Disc(root.Part("disc"), 0.4f, 10));

    /// <summary>The larger disc of the second launcher.</summary>
    public static Model BigBlade { get; } = new("BigBlade", root => Disc(root.Part("disc"), 0.5f, 12));

    private static void Disc(ModelPart disc, float radius, int teeth)
    {
        disc.Cylinder(Steel, radius, 0.06f, teeth).At(0, -0.03f, 0);
        disc.Block(Hull, radius * 0.45f, 0.05f, radius * 0.28f).Taper(0.2f, 1).At(radius * 0.98f, -0.025f, 0).Radial(teeth);
        disc.Cylinder(Glow, radius * 0.35f, 0.1f, 8).At(0, -0.05f, 0);
        disc.Ring(Glow, radius * 0.72f, 0.04f, 0.08f, teeth).At(0, 0, 0);
    }
}
