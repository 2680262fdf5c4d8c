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
    /// A squat gun on a square slab, with one long finned barrel and a coolant tank on either cheek: the plain turret grown
    /// heavy. From above, a long bar between two drums.
    /// </summary>
    public static Model Blaster { get; } = new("Blaster", root =>
    {
        root.SquareFooting(Brick);
        root.Neck(0.7f, 1.3f, 0.5f);
        var mount = root.Part("mount", y: 1.7f);
        mount.Box(Hull, 1.2f, 0.8f, 1.5f).Taper(0.8f, 0.85f).Top(Brick).At(0, 1.7f, -0.2f);
        mount.Cylinder(Steel, 0.3f, 0.9f, 8, 0.06f).Forward().At(0.78f, 1.65f, -0.75f).Mirror();
        mount.Cylinder(Glow, 0.32f, 0.1f, 8).Forward().At(0.78f, 1.65f, -0.25f).Mirror();
        mount.Block(Glow, 0.5f, 0.06f, 0.6f).At(0, 2.11f, -0.35f);
        var barrel = mount.Part("barrel", y: 1.75f);
        barrel.Barrel(0.2f, 2.1f, 8).At(0, 1.75f, 0.4f);

        // Cooling fins along the barrel, which glow as it heats.
        barrel.Box(Steel, 0.62f, 0.62f, 0.07f).At(0, 1.75f, 0.8f).Repeat(4, z: 0.28f);
        barrel.Block(Glow, 0.66f, 0.05f, 0.05f).At(0, 1.75f, 0.94f).Repeat(3, z: 0.28f);
        mount.Point("muzzle", 0, 1.75f, 2.6f);
    });
}
