using static Orvane.Content.Models.Towers.TowerStyle;

namespace Orvane.Content.Models.Towers;

/// <summary>
/// The command points: a turret with two weapons and an olive trim. The Tactical Point carries a lens between two tall
/// pods, the Strategic Point a long beam projector over a pair of blaster barrels and a dish, and the Command Point twin
/// blasters between low pods under a mast. From above, the one is a cross, the next a spear with a dish, the last a trident.
/// </summary>
public static class CommandModels
{
    /// <summary>Height of the turret's axis, about which it turns.</summary>
    public const float Axis = 1.9f;

    /// <summary>How many tubes each rocket pod has; a salvo fires them left, right, left, …</summary>
    public const int TubesPerPod = 2;

    /// <summary>The rocket pods' names, as the model's pair makes them.</summary>
    public static readonly string[] Pods = ["podL", "podR"];

    public static Model TacticalPoint { get; } = new("TacticalPoint", root =>
    {
        root.SquareFooting(Olive);
        root.Neck(0.7f, 1.3f, 0.5f);
        var mount = root.Part("mount", y: Axis);
        Turret(mount, width: 1.1f);

        // A squat lens housing with a lit eye, between two tall pods held at the shoulders.
        mount.Cylinder(Iron, 0.42f, 0.7f, 8, 0.06f).Forward().At(0, Axis + 0.05f, 0.2f);
        mount.Cylinder(Hull, 0.5f, 0.16f, 8, 0.05f).Forward().At(0, Axis + 0.05f, 0.8f);
        mount.Cylinder(Glow, 0.3f, 0.06f, 8).Forward().At(0, Axis + 0.05f, 0.95f);
        mount.Point("beam", 0, Axis + 0.05f, 1.05f);
        mount.Point("muzzle", 0, Axis + 0.05f, 1.05f);
        PodPair(mount, x: 0.95f, y: Axis + 0.35f, height: 1.05f, width: 0.5f);
    });

    public static Model StrategicPoint { get; } = new("StrategicPoint", root =>
    {
        root.RoundFooting(Olive);
        root.Neck(0.7f, 1.3f, 0.5f);
        var mount = root.Part("mount", y: Axis);
        Turret(mount, width: 1.2f);

        // A long projector on top, with lit fins along it.
        mount.Box(Hull, 0.5f, 0.42f, 2.1f).Taper(0.7f, 0.8f).Top(Olive).At(0, Axis + 0.42f, 0.5f);
        mount.Cylinder(Iron, 0.17f, 0.5f, 6).Forward().At(0, Axis + 0.42f, 1.5f);
        mount.Cylinder(Glow, 0.12f, 0.08f, 6).Forward().At(0, Axis + 0.42f, 2);
        mount.Block(Glow, 0.06f, 0.1f, 1.2f).At(0.26f, Axis + 0.42f, 0.5f).Mirror();
        mount.Point("beam", 0, Axis + 0.42f, 2.1f);

        // Two short blaster barrels under it, fired in turn.
        mount.Pair("blaster", 0.45f, Axis - 0.12f, 0.5f, barrel =>
        {
            barrel.Barrel(0.11f, 1.1f).At(0.45f, Axis - 0.12f, 0.5f);
            barrel.Point("bolt", 0.45f, Axis - 0.12f, 1.65f);
        });

        // A dish at the back, which gives the turret its shape from above.
        mount.Cylinder(Iron, 0.07f, 0.6f, 5).At(-0.4f, Axis + 0.4f, -0.75f);
        mount.Dome(Steel, 0.42f, 8).Turn(x: -70).At(-0.4f, Axis + 1.05f, -0.75f);
        mount.Point("muzzle", 0, Axis + 0.1f, 1.4f);
    });

    public static Model CommandPoint { get; } = new("CommandPoint", root =>
    {
        root.LeggedFooting(Olive, legs: 6);
        root.Neck(0.7f, 1.3f, 0.55f);
        var mount = root.Part("mount", y: Axis);
        Turret(mount, width: 1.3f);

        // Twin blaster barrels on one cradle that recoil in turn.
        var blaster = mount.Part("blaster", y: Axis + 0.25f, z: 0.3f);
        blaster.Box(Hull, 0.75f, 0.36f, 0.8f).Top(Olive).At(0, Axis + 0.25f, 0.3f);
        blaster.Pair("barrel", 0.2f, Axis + 0.25f, 0.6f, barrel =>
        {
            barrel.Barrel(0.1f, 1.45f).At(0.2f, Axis + 0.25f, 0.6f);
            barrel.Point("bolt", 0.2f, Axis + 0.25f, 2.1f);
        });
        blaster.Block(Glow, 0.5f, 0.06f, 0.3f).At(0, Axis + 0.44f, 0.2f);

        // Low pods on the flanks, and a mast at the back that sets it apart from the tactical point.
        PodPair(mount, x: 1.05f, y: Axis - 0.05f, height: 0.6f, width: 0.62f);
        mount.Cylinder(Iron, 0.06f, 1.2f, 5).At(0.3f, Axis + 0.3f, -0.75f);
        mount.Cylinder(Glow, 0.1f, 0.1f, 6).At(0.3f, Axis + 1.5f, -0.75f);
        mount.Block(Steel, 0.7f, 0.05f, 0.05f).At(0.3f, Axis + 1.2f, -0.75f);
        mount.Point("muzzle", 0, Axis + 0.25f, 1.2f);
    });

    /// <summary>The tube mouths of a pod, in the order a salvo fires them.</summary>
    public static string[] TubesOf(string pod) => [.. Enumerable.Range(0, TubesPerPod).Select(tube => $"tube{tube}{pod[^1]}")];

    // The turret body that all three share: an armoured wedge with a lit band and a pivot ring under it.
    private static void Turret(ModelPart mount, float width)
    {
        mount.Cylinder(Steel, 0.85f, 0.2f, 8, 0.05f).At(0, 1.3f, 0);
        mount.Box(Hull, width, 0.6f, 1.35f).Taper(0.8f, 0.75f).Top(Olive).At(0, Axis - 0.05f, -0.1f);
        mount.Block(Glow, width * 0.8f, 0.06f, 0.1f).At(0, Axis - 0.1f, 0.58f);
        mount.Box(Iron, width * 0.6f, 0.4f, 0.5f).At(0, Axis - 0.1f, -0.95f);
    }

    // A pod on each flank, each its own part so that it can slide out of its housing to fire.
    private static void PodPair(ModelPart mount, float x, float y, float height, float width)
    {
        mount.Box(Iron, 0.3f, 0.3f, 0.7f).At(x - (width / 2) - 0.05f, y - 0.15f, -0.1f).Mirror();
        mount.Pair("pod", x, y, 0, pod =>
        {
            pod.Box(Hull, width, height, 1.05f).Top(Olive).At(x, y, 0);
            pod.Block(Olive, width + 0.04f, 0.08f, 0.3f).At(x, y - (height / 2) + 0.1f, -0.2f);
            for (var tube = 0; tube < TubesPerPod; tube++)
            {
                var ty = y + (height * (TubesPerPod == 1 ? 0 : 0.22f - (0.44f * tube / (TubesPerPod - 1))));
                pod.Cylinder(Soot, 0.13f, 0.1f, 6).Forward().At(x, ty, 0.5f);
                pod.Ring(Glow, 0.14f, 0.03f, 0.04f, 6).Turn(x: 90).At(x, ty, 0.56f);
                pod.Point($"tube{tube}", x, ty, 0.6f);
            }
        });
    }
}
