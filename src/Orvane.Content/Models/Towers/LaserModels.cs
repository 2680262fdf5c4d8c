using static Orvane.Content.Models.Towers.TowerStyle;

namespace Orvane.Content.Models.Towers;

/// <summary>
/// The lasers: violet emitters on round plinths, each ending in a lit lens. The plain laser is one slim tube under a prism,
/// the second has twin tubes side by side, the solid-state laser a thick tube ringed by three crystal fins, and the
/// liquid-state laser the same fins before a tall glass tank that its spirals wind around.
/// </summary>
public static class LaserModels
{
    /// <summary>Height of the emitters.</summary>
    public const float Axis = 1.95f;

    public static Model Laser { get; } = new("Laser", root =>
    {
        root.RoundFooting(Violet);
        root.Neck(0.7f, 1.45f, 0.45f);
        var mount = root.Part("mount", y: Axis);
        Housing(mount, 1.0f);
        Emitter(mount, 0, 0.2f, 1.7f);
        mount.Trunnions(Violet, 0.5f, Axis, -0.35f, 0.34f);
        mount.Cylinder(Iron, 0.27f, 0.08f, 8).Forward().At(0, Axis, 0.6f).Repeat(3, z: 0.3f);

        // A prism on the housing's back, which from above reads as the laser's diamond.
        mount.Crystal(Glow, 0.3f, 1.4f, 4).At(0, Axis + 0.4f, -0.45f);
        mount.Point("muzzle", 0, Axis, 2.25f);
    });

    public static Model LaserV2 { get; } = new("LaserV2", root =>
    {
        root.RoundFooting(Violet);
        root.Neck(0.7f, 1.45f, 0.5f);
        var mount = root.Part("mount", y: Axis);
        Housing(mount, 1.45f);
        mount.Block(Violet, 1.5f, 0.14f, 0.5f).At(0, Axis + 0.42f, -0.55f);
        Emitter(mount, 0.42f, 0.17f, 1.5f);
        Emitter(mount, -0.42f, 0.17f, 1.5f);
        mount.Crystal(Glow, 0.22f, 0.6f, 4).At(0.42f, Axis + 0.55f, -0.55f).Mirror();
        mount.Point("muzzle", 0.42f, Axis, 2.05f);
        mount.Point("muzzle2", -0.42f, Axis, 2.05f);
    });

    public static Model SolidStateLaser { get; } = new("SolidStateLaser", root =>
    {
        root.LeggedFooting(Violet, legs: 4);
        root.Neck(0.7f, 1.45f, 0.5f);
        var mount = root.Part("mount", y: Axis);
        Housing(mount, 1.2f);
        Emitter(mount, 0, 0.3f, 1.5f);
        Fins(mount, 0.95f);
        mount.Point("muzzle", 0, Axis, 2.1f);
    });

    /// <summary>The points that the tank's three spirals wind from, and the one that they all wind up to.</summary>
    public static readonly string[] SpiralStarts = ["coilA", "coilB", "coilC"];

    public static Model LiquidStateLaser { get; } = new("LiquidStateLaser", root =>
    {
        root.LeggedFooting(Violet, legs: 3);
        root.Neck(0.7f, 1.45f, 0.5f);
        var mount = root.Part("mount", y: Axis);
        Housing(mount, 1.2f);
        Emitter(mount, 0, 0.3f, 1.5f);
        Fins(mount, 0.95f);

        // The tank stands on the mount's back, a lit core in a ring of three posts.
        mount.Cylinder(Iron, 0.55f, 0.2f, 8, 0.05f).At(0, Axis + 0.35f, -0.7f);
        mount.Cylinder(Glow, 0.22f, 1.7f, 6).At(0, Axis + 0.5f, -0.7f);
        mount.Cylinder(Steel, 0.06f, 1.7f, 4).At(0.45f, Axis + 0.5f, -0.7f).Radial(3, 90);
        mount.Cylinder(Violet, 0.42f, 0.16f, 8, 0.04f).At(0, Axis + 2.2f, -0.7f);
        for (var i = 0; i < SpiralStarts.Length; i++)
        {
            var angle = MathF.PI * 2 * i / SpiralStarts.Length;
            mount.Point(SpiralStarts[i], 0.5f * MathF.Sin(angle), Axis + 0.55f, -0.7f + (0.5f * MathF.Cos(angle)));
        }

        mount.Point("tankTop", 0, Axis + 2.15f, -0.7f);
        mount.Point("muzzle", 0, Axis, 2.1f);
    });

    // The boxy body that all four share, with its cooling grille on top.
    private static void Housing(ModelPart mount, float width)
    {
        mount.Box(Hull, width, 0.75f, 1.5f).Taper(0.8f, 0.9f).Top(Violet).At(0, Axis, -0.35f);
        mount.Block(Soot, width * 0.55f, 0.08f, 0.8f).At(0, Axis + 0.39f, -0.2f);
        mount.Box(Iron, width * 0.7f, 0.45f, 0.5f).At(0, Axis - 0.05f, -1.2f);
    }

    // A tube with a hooded lens at its end.
    private static void Emitter(ModelPart mount, float x, float radius, float length)
    {
        mount.Cylinder(Steel, radius, length, 8, 0.04f).Forward().At(x, Axis, 0.3f);
        mount.Cone(Iron, radius * 1.9f, 0.35f, 8, radius * 1.2f).Forward().At(x, Axis, 0.3f + length - 0.3f);
        mount.Cylinder(Glow, radius * 1.05f, 0.08f, 8).Forward().At(x, Axis, 0.3f + length);
    }

    // Three crystal fins about the tube, which charge the solid-state lasers' second strikes.
    private static void Fins(ModelPart mount, float z)
    {
        mount.Group(fin =>
        {
            fin.Block(Violet, 0.55f, 0.9f, 0.08f).At(0.5f, 0.45f, 0);
            fin.Crystal(Glow, 0.09f, 0.5f, 4).At(0.82f, 0.3f, 0);
        }).Radial(3, 90).Forward().At(0, Axis, z);
    }
}
