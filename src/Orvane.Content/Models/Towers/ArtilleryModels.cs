using static Orvane.Content.Models.Towers.TowerStyle;

namespace Orvane.Content.Models.Towers;

/// <summary>
/// The guns that lob shells: the Mortar, a fat short tube between two cheeks on a legged drum, and the Vacuum Mortar, a
/// wider bore ringed with lit coils and two tall tanks at its back. From above, the one is a short tube in a yoke and the other a
/// ringed cask between two pillars. Both barrels lie level at rest and rise about the pivot "gun".
/// </summary>
public static class ArtilleryModels
{
    /// <summary>Height of the mortar's trunnions, about which its barrel rises.</summary>
    public const float MortarPivot = 1.85f;

    /// <summary>Height of the vacuum mortar's trunnions.</summary>
    public const float VacuumPivot = 2.0f;

    public static Model Mortar { get; } = new("Mortar", root =>
    {
        root.LeggedFooting(Olive);
        root.Neck(0.75f, 1.25f, 0.5f);
        var mount = root.Part("mount", y: 1.3f);
        mount.Cylinder(Steel, 1.05f, 0.22f, 10, 0.06f).At(0, 1.15f, 0);
        mount.Cylinder(Glow, 0.9f, 0.05f, 10).At(0, 1.37f, 0);

        // Two cheeks with a sloping back, which hold the barrel at its middle.
        mount.Profile(Hull, 0.18f, 0.05f, (-0.85f, 1.35f), (0.7f, 1.35f), (0.45f, 2.25f), (-0.35f, 2.25f), (-0.85f, 1.8f))
            .Top(Olive).At(0.66f, 0, 0).Mirror();
        mount.Trunnions(Olive, 0.74f, MortarPivot, 0, 0.36f);
        mount.Box(Iron, 0.9f, 0.4f, 0.6f).At(0, 1.55f, -0.75f);

        var gun = mount.Part("gun", y: MortarPivot);
        var barrel = gun.Part("barrel", y: MortarPivot);

        // A stubby tube with a thick ringed mouth and a round breech.
        barrel.Lathe(Iron, 10, (0.42f, 0), (0.42f, 1.3f), (0.52f, 1.35f), (0.52f, 1.7f), (0.4f, 1.74f))
            .Band(1.32f, 1.75f, Olive).Top(Soot).Forward().At(0, MortarPivot, -0.45f);
        barrel.Cylinder(Steel, 0.47f, 0.22f, 10).Forward().At(0, MortarPivot, -0.15f);
        barrel.Cylinder(Glow, 0.45f, 0.05f, 10).Forward().At(0, MortarPivot, 0.75f);
        barrel.Sphere(Steel, 0.5f, 8).Scale(1, 1, 0.8f).At(0, MortarPivot, -0.5f);
        barrel.Point("muzzle", 0, MortarPivot, 1.3f);
    });

    public static Model VacuumMortar { get; } = new("VacuumMortar", root =>
    {
        root.LeggedFooting(Teal, legs: 6);
        root.Neck(0.75f, 1.3f, 0.55f);
        var mount = root.Part("mount", y: 1.35f);
        mount.Cylinder(Steel, 1.15f, 0.24f, 10, 0.06f).At(0, 1.2f, 0);

        // Two vacuum tanks stand at the back corners, taller than the barrel, piped into the breech.
        mount.Cylinder(Hull, 0.27f, 1.35f, 8, 0.08f).Top(Teal).At(0.95f, 1.35f, -0.7f).Mirror();
        mount.Cylinder(Glow, 0.28f, 0.08f, 8).At(0.95f, 2.3f, -0.7f).Mirror();
        mount.Tube(Iron, 5, (0.95f, 1.9f, -0.45f, 0.09f), (0.6f, 1.95f, -0.4f, 0.09f), (0.35f, VacuumPivot, -0.3f, 0.09f)).Mirror();
        mount.Profile(Teal, 0.2f, 0.05f, (-0.6f, 1.4f), (0.8f, 1.4f), (0.5f, 2.35f), (-0.4f, 2.35f)).At(0.78f, 0, 0).Mirror();
        mount.Trunnions(Teal, 0.88f, VacuumPivot, 0.1f, 0.4f);

        var gun = mount.Part("gun", y: VacuumPivot, z: 0.1f);
        var barrel = gun.Part("barrel", y: VacuumPivot, z: 0.1f);

        // A wide bore with three lit coils; the breech is a flat drum.
        barrel.Lathe(Iron, 10, (0.5f, 0), (0.5f, 1.85f), (0.6f, 1.9f), (0.6f, 2.1f), (0.46f, 2.14f))
            .Band(1.87f, 2.15f, Teal).Top(Soot).Forward().At(0, VacuumPivot, -0.45f);
        barrel.Ring(Steel, 0.58f, 0.12f, 0.14f, 8).Turn(x: 90).At(0, VacuumPivot, 0.45f).Repeat(3, z: 0.42f);
        barrel.Cylinder(Glow, 0.53f, 0.07f, 8).Forward().At(0, VacuumPivot, 0.62f).Repeat(3, z: 0.42f);
        barrel.Cylinder(Hull, 0.62f, 0.4f, 10, 0.08f).Forward().At(0, VacuumPivot, -0.75f);
        barrel.Cylinder(Glow, 0.3f, 0.42f, 8).Forward().At(0, VacuumPivot, -0.76f);
        barrel.Point("muzzle", 0, VacuumPivot, 1.75f);
    });
}
