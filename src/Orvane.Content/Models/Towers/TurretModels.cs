using static Orvane.Content.Models.Towers.TowerStyle;

namespace Orvane.Content.Models.Towers;

/// <summary>The turret that every tower starts as, and the blaster that it is one step from.</summary>
public static class TurretModels
{
    public static Model Default { get; } = new("Default", root =>
    {
        root.LeggedFooting(Steel, legs: 3);
        root.Neck(0.7f, 1.45f, 0.42f);
        var mount = root.Part("mount", y: 1.8f);
        mount.Profile(Hull, 1.15f, 0.13f, (-0.85f, 1.45f), (0.5f, 1.35f), (0.85f, 1.8f), (0.35f, 2.35f), (-0.7f, 2.35f), (-1, 1.9f));
        mount.Block(Iron, 0.56f, 0.08f, 0.95f).At(0, 2.36f, -0.18f);
        mount.Block(Glow, 0.26f, 0.08f, 0.75f).At(0, 2.39f, -0.18f);
        mount.Trunnions(Steel, 0.55f, 1.82f, -0.15f, 0.42f);
        mount.Cylinder(Steel, 0.33f, 0.45f, 8, 0.08f).Forward().At(0, 1.8f, 0.6f);
        var barrel = mount.Part("barrel", y: 1.8f);
        barrel.Barrel(0.18f, 1.35f).At(0, 1.8f, 0.65f);
        barrel.Cylinder(Glow, 0.22f, 0.12f, 6).Forward().At(0, 1.8f, 1.44f);
        mount.Point("muzzle", 0, 1.8f, 2.1f);
    });

    /// <summary>
    /// A wedge-shaped gun on a six-sided plinth, with one long finned barrel and two swept heat fins standing on its back:
    /// the plain turret grown heavy. From above, a long bar with a forked tail.
    /// </summary>
    public static Model Blaster { get; } = new("Blaster", root =>
    {
        root.RoundFooting(Brick, sides: 6);
        root.Neck(0.7f, 1.3f, 0.5f);
        var mount = root.Part("mount", y: 1.7f);
        mount.Profile(Hull, 1.1f, 0.1f, (-0.9f, 1.3f), (0.55f, 1.3f), (0.75f, 1.75f), (0.3f, 2.15f), (-0.85f, 2.15f))
            .Top(Brick).At(0, 0, -0.1f);
        mount.Cylinder(Steel, 0.26f, 0.8f, 8, 0.06f).Forward().At(0.62f, 1.55f, -0.85f).Mirror();
        mount.Cylinder(Glow, 0.28f, 0.08f, 8).Forward().At(0.62f, 1.55f, -0.4f).Mirror();

        // Heat fins that stand up off its back and sweep behind it.
        mount.Profile(Iron, 0.1f, 0.03f, (-0.2f, 2.1f), (0.2f, 2.1f), (-0.9f, 2.95f), (-1.25f, 2.9f))
            .Turn(z: 12).At(0.32f, 0, -0.2f).Mirror();
        mount.Block(Glow, 0.04f, 0.06f, 0.9f).Turn(x: -38, z: 12).At(0.38f, 2.5f, -0.6f).Mirror();
        var barrel = mount.Part("barrel", y: 1.75f);
        barrel.Barrel(0.2f, 2.3f, 8).At(0, 1.75f, 0.45f);

        // Cooling rings along the barrel, which glow as it heats.
        barrel.Ring(Steel, 0.3f, 0.12f, 0.1f, 8).Turn(x: 90).At(0, 1.75f, 0.95f).Repeat(4, z: 0.3f);
        barrel.Cylinder(Glow, 0.24f, 0.05f, 8).Forward().At(0, 1.75f, 1.08f).Repeat(3, z: 0.3f);
        mount.Point("muzzle", 0, 1.75f, 2.85f);
    });
}
