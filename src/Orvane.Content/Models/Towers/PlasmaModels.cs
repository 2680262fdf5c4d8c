using static Orvane.Content.Models.Towers.TowerStyle;

namespace Orvane.Content.Models.Towers;

/// <summary>
/// The plasma guns: a containment orb with a ram barrel that slides back into it at every shot. The Plasma is one orb with
/// two swept radiator fins on a round plinth, a teardrop from above; the second Plasma is a wide armoured bulb on a
/// legged drum with three barrels, two low and one long on top, which reads as a trident from above.
/// Their mounts turn about the tower's centre and rest at its origin, and their barrels rest where their recoil returns them.
/// </summary>
public static class PlasmaModels
{
    public const float OrbHeight = 1.95f;

    public static Model Plasma { get; } = new("Plasma", root =>
    {
        root.RoundFooting(Violet, sides: 10);
        root.Neck(0.7f, 1.2f, 0.55f);
        var mount = root.Part("mount");
        mount.Cylinder(Steel, 0.8f, 0.22f, 10, 0.06f).At(0, 1.15f, 0);

        // The orb, banded with its containment rings, and a bright slot where the charge shows.
        mount.Sphere(Hull, 0.82f, 10).Scale(1, 0.9f, 1.05f).Band(OrbHeight + 0.55f, 3, Violet).At(0, OrbHeight, -0.1f);
        mount.Ring(Iron, 0.8f, 0.14f, 0.18f, 12).At(0, OrbHeight, -0.1f);
        mount.Ring(Glow, 0.84f, 0.05f, 0.08f, 12).At(0, OrbHeight, -0.1f);
        mount.Ring(Iron, 0.62f, 0.12f, 0.12f, 10).Turn(x: 90).At(0, OrbHeight, -0.35f);

        // Two radiator wings swept back, which give the orb its tail.
        mount.Plate(Violet, 0.1f, 0.03f, (0, 0.35f), (0.85f, -0.15f), (1.15f, -0.85f), (0.25f, -0.75f))
            .Turn(z: 14).At(0.55f, OrbHeight - 0.25f, -0.15f).Mirror();
        mount.Block(Glow, 0.7f, 0.04f, 0.06f).Turn(y: 30, z: 14).At(0.95f, OrbHeight - 0.1f, -0.45f).Mirror();
        mount.Box(Iron, 0.55f, 0.35f, 0.5f).At(0, OrbHeight - 0.1f, -0.95f);

        var barrel = mount.Part("barrel", y: OrbHeight, z: 1.8f);
        barrel.Lathe(Iron, 8, (0.3f, 0.9f), (0.3f, 2.25f), (0.4f, 2.3f), (0.42f, 2.65f), (0.32f, 2.7f))
            .Band(2.28f, 2.7f, Violet).Top(Soot).Forward().At(0, OrbHeight, 0);
        barrel.Ring(Steel, 0.36f, 0.1f, 0.1f, 8).Turn(x: 90).At(0, OrbHeight, 1.5f).Repeat(2, z: 0.35f);
        barrel.Cylinder(Glow, 0.32f, 0.06f, 8).Forward().At(0, OrbHeight, 1.68f).Repeat(2, z: 0.35f);
        barrel.Point("muzzle", 0, OrbHeight, 2.75f);
    });

    /// <summary>Height of the two low barrels and of the long top one.</summary>
    public const float LowBarrel = 1.75f;
    public const float TopBarrel = 2.45f;

    /// <summary>The side of each barrel, in firing order, and its resting reach.</summary>
    public static readonly (float X, float Y, float Reach)[] Barrels = [(0.62f, LowBarrel, 1.2f), (-0.62f, LowBarrel, 1.2f), (0, TopBarrel, 1.5f)];

    public static Model PlasmaV2 { get; } = new("PlasmaV2", root =>
    {
        root.LeggedFooting(Violet, legs: 5);
        root.Neck(0.75f, 1.2f, 0.6f);
        var mount = root.Part("mount");
        mount.Cylinder(Steel, 0.95f, 0.24f, 10, 0.06f).At(0, 1.1f, 0);

        // A wide armoured drum under a violet dome, with a ring of vents round its crown.
        mount.Cylinder(Hull, 1.0f, 0.62f, 10, 0.1f).Band(1.6f, 2, Violet).At(0, 1.32f, -0.1f);
        mount.Dome(Violet, 0.92f, 10).Scale(1, 0.55f, 1).At(0, 1.93f, -0.1f);
        mount.Ring(Iron, 1.02f, 0.14f, 0.16f, 12).At(0, 1.5f, -0.1f);
        mount.Ring(Glow, 1.06f, 0.05f, 0.08f, 12).At(0, 1.5f, -0.1f);
        mount.Block(Glow, 0.12f, 0.08f, 0.4f).At(0, 2.28f, -0.55f);
        mount.Box(Violet, 1.1f, 0.45f, 0.45f).At(0, 1.75f, -1.15f);

        for (var i = 0; i < Barrels.Length; i++)
        {
            var (x, y, rest) = Barrels[i];
            var (radius, length) = i == 2 ? (0.24f, 1.9f) : (0.21f, 1.45f);
            var barrel = mount.Part($"barrel{i}", x, y, rest);
            barrel.Lathe(Iron, 8, (radius, 0), (radius, length - 0.3f), (radius * 1.35f, length - 0.25f), (radius * 1.35f, length))
                .Band(length - 0.27f, length, Violet).Top(Soot).Forward().At(x, y, rest - 0.6f);
            barrel.Cylinder(Glow, radius * 1.1f, 0.06f, 8).Forward().At(x, y, rest + 0.1f).Repeat(2, z: 0.3f);
            barrel.Point($"muzzle{i}", x, y, rest - 0.6f + length + 0.05f);
        }

        // The top barrel rides on a rail between the low ones.
        mount.Box(Steel, 0.3f, 0.3f, 0.9f).At(0, TopBarrel - 0.3f, 0.55f);
    });
}
