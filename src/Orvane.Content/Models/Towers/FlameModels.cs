using static Orvane.Content.Models.Towers.TowerStyle;

namespace Orvane.Content.Models.Towers;

/// <summary>
/// The Flamethrower: a six-sided plinth carrying two round fuel tanks behind a short nozzle with a flared bell and a
/// shield plate. From above it is two balls and a trumpet, unlike any barrel.
/// </summary>
public static class FlameModels
{
    /// <summary>Height of the nozzle.</summary>
    public const float NozzleAxis = 1.7f;

    public static Model Flamethrower { get; } = new("Flamethrower", root =>
    {
        root.RoundFooting(Brick, sides: 6);
        root.Neck(0.7f, 1.25f, 0.5f);
        var mount = root.Part("mount", y: NozzleAxis);
        mount.Cylinder(Steel, 0.95f, 0.2f, 6, 0.05f).At(0, 1.2f, 0);

        // Two tanks with lit gauges, piped into the nozzle's breech.
        mount.Sphere(Hull, 0.48f, 8).Top(Brick).At(0.5f, 1.85f, -0.55f).Mirror();
        mount.Cylinder(Glow, 0.49f, 0.07f, 8).At(0.5f, 1.82f, -0.55f).Mirror();
        mount.Tube(Iron, 5, (0.5f, 1.6f, -0.1f, 0.09f), (0.25f, 1.55f, 0.2f, 0.09f), (0, NozzleAxis, 0.25f, 0.09f)).Mirror();

        // The nozzle: a breech, a ribbed pipe and a flared bell with a pilot light.
        mount.Box(Iron, 0.6f, 0.5f, 0.7f).At(0, NozzleAxis, 0.2f);
        mount.Lathe(Steel, 8, (0.18f, 0), (0.18f, 0.9f), (0.26f, 1.05f), (0.34f, 1.2f), (0.3f, 1.22f)).Band(0.85f, 1.25f, Brick)
            .Top(Soot).Forward().At(0, NozzleAxis, 0.5f);
        mount.Cylinder(Iron, 0.22f, 0.06f, 8).Forward().At(0, NozzleAxis, 0.7f).Repeat(3, z: 0.2f);
        mount.Cylinder(Glow, 0.06f, 0.25f, 5).Forward().At(0, NozzleAxis - 0.28f, 1.3f);
        mount.Profile(Hull, 0.9f, 0.05f, (0.55f, 1.35f), (0.7f, 1.35f), (0.7f, 2.1f), (0.55f, 2.2f)).Top(Brick);
        mount.Point("muzzle", 0, NozzleAxis, 1.75f);
    });
}
