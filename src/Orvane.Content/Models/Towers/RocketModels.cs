using static Orvane.Content.Models.Towers.TowerStyle;

namespace Orvane.Content.Models.Towers;

/// <summary>
/// The launchers: the Rocket, one long finned tube on a yoke with its warhead showing, and the Multi Rocket, a square pod
/// of six short tubes with a radar mast. From above, the one is a lance and the other a block with a grid of mouths.
/// </summary>
public static class RocketModels
{
    /// <summary>Height of the rocket tube's pivot.</summary>
    public const float RocketPivot = 1.9f;

    /// <summary>Height of the middle of the six-tube pod.</summary>
    public const float PodAxis = 1.95f;

    /// <summary>Where the six tubes of the pod open, as (x, y) across its face.</summary>
    public static readonly (float X, float Y)[] PodTubes = [(-0.38f, 0.3f), (0, 0.3f), (0.38f, 0.3f), (-0.38f, -0.08f), (0, -0.08f), (0.38f, -0.08f)];

    public static Model Rocket { get; } = new("Rocket", root =>
    {
        root.RoundFooting(Copper);
        root.Neck(0.7f, 1.35f, 0.45f);
        var mount = root.Part("mount", y: RocketPivot);
        mount.Cylinder(Steel, 0.8f, 0.2f, 8, 0.05f).At(0, 1.3f, 0);
        mount.Profile(Hull, 0.14f, 0.04f, (-0.5f, 1.45f), (0.5f, 1.45f), (0.3f, 2.15f), (-0.3f, 2.15f)).Top(Copper).At(0.42f, 0, 0).Mirror();
        mount.Trunnions(Copper, 0.49f, RocketPivot, 0, 0.3f);
        mount.Box(Iron, 0.55f, 0.35f, 0.5f).At(0, 1.55f, -0.55f);

        // The tube, with its rocket's nose showing at the front and fins at the back. It rests run out, where its recoil
        // returns it.
        var barrel = mount.Part("barrel", y: RocketPivot, z: SingleRocketTowerVisual.BarrelRest);
        barrel.Lathe(Hull, 8, (0.3f, 0), (0.3f, 2.5f), (0.36f, 2.55f), (0.36f, 2.75f)).Band(2.5f, 2.8f, Copper).Forward()
            .At(0, RocketPivot, -1.1f);
        barrel.Cylinder(Glow, 0.31f, 0.06f, 8).Forward().At(0, RocketPivot, 0.9f);
        barrel.Cone(Brick, 0.26f, 0.55f, 8).Forward().At(0, RocketPivot, 1.6f);
        barrel.Block(Copper, 0.95f, 0.05f, 0.45f).At(0, RocketPivot, -1);
        barrel.Block(Copper, 0.05f, 0.95f, 0.45f).At(0, RocketPivot, -1);
        barrel.Block(Glow, 0.12f, 0.06f, 0.9f).At(0, RocketPivot + 0.33f, -0.2f);
        barrel.Point("muzzle", 0, RocketPivot, 2.1f);
    });

    public static Model MultiRocket { get; } = new("MultiRocket", root =>
    {
        root.SquareFooting(Copper);
        root.Neck(0.7f, 1.3f, 0.55f);
        var mount = root.Part("mount", y: PodAxis);
        mount.Cylinder(Steel, 0.95f, 0.22f, 8, 0.05f).At(0, 1.25f, 0);
        mount.Box(Iron, 0.5f, 0.45f, 0.9f).At(0.75f, 1.55f, -0.1f).Mirror();

        // A square pod; its face is a grid of six mouths, each with a lit ring.
        mount.Box(Hull, 1.55f, 1.05f, 1.5f).Top(Copper).At(0, PodAxis + 0.1f, 0);
        mount.Block(Copper, 1.6f, 0.12f, 0.3f).At(0, PodAxis - 0.42f, 0.65f);
        foreach (var (x, y) in PodTubes)
        {
            mount.Cylinder(Soot, 0.15f, 0.12f, 6).Forward().At(x, PodAxis + y, 0.7f);
            mount.Ring(Glow, 0.16f, 0.035f, 0.04f, 6).Turn(x: 90).At(x, PodAxis + y, 0.8f);
            mount.Point($"tube{Array.IndexOf(PodTubes, (x, y))}", x, PodAxis + y, 0.85f);
        }

        // A mast with a dish, which gives the pod its shape from above.
        mount.Cylinder(Iron, 0.06f, 0.7f, 5).At(-0.55f, PodAxis + 0.62f, -0.45f);
        mount.Dome(Steel, 0.3f, 8).Turn(x: -60).At(-0.55f, PodAxis + 1.3f, -0.45f);
        mount.Point("muzzle", 0, PodAxis + 0.1f, 0.9f);
    });
}
