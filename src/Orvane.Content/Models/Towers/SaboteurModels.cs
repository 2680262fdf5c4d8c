using static Orvane.Content.Models.Towers.TowerStyle;

namespace Orvane.Content.Models.Towers;

/// <summary>
/// The mine layers: three stubby mortars splayed out of a turning drum, a three-bladed fan from above. The Saboteur's drum
/// is round and brick-trimmed; the second Saboteur sits on a square slab, carries a mine drum between each pair of mortars
/// and a mast in the middle. Each mortar "mortarN" holds a tube "tubeN" that recoils, and the points "launchN" and
/// "muzzleN" at its mouth.
/// </summary>
public static class SaboteurModels
{
    public const int Mortars = 3;

    /// <summary>How far each tube leans out from upright.</summary>
    public const float Lean = 50;

    public static Model Saboteur { get; } = new("Saboteur", root =>
    {
        root.RoundFooting(Brick);
        root.Neck(0.7f, 1.2f, 0.5f);
        var mount = root.Part("mount", y: 1.25f);
        mount.Lathe(Hull, 9, (0.95f, 1.15f), (1.0f, 1.45f), (0.85f, 1.75f), (0.5f, 1.9f)).Band(1.4f, 1.5f, Brick).Top(Iron);
        mount.Cylinder(Glow, 0.3f, 0.1f, 9).At(0, 1.88f, 0);
        mount.Dome(Steel, 0.32f, 8).At(0, 1.95f, 0);
        mount.Point("muzzle", 0, 2.1f, 0);
        for (var j = 0; j < Mortars; j++)
        {
            Mortar(mount, j, radius: 0.3f, length: 1.35f, trim: Brick);
        }
    });

    public static Model SaboteurV2 { get; } = new("SaboteurV2", root =>
    {
        root.SquareFooting(Ochre);
        root.Neck(0.7f, 1.2f, 0.55f);
        var mount = root.Part("mount", y: 1.25f);
        mount.Cylinder(Iron, 1.05f, 0.3f, 12, 0.06f).At(0, 1.15f, 0);
        mount.Lathe(Hull, 12, (1.0f, 1.45f), (0.95f, 1.75f), (0.7f, 1.95f), (0.45f, 2.05f)).Band(1.6f, 1.7f, Ochre).Top(Iron);

        // A mine drum between each pair of mortars, its magazine lit.
        mount.Group(drum =>
        {
            drum.Cylinder(Steel, 0.28f, 0.55f, 8, 0.06f).At(0, 1.5f, 0.82f);
            drum.Cylinder(Glow, 0.2f, 0.08f, 8).At(0, 2.07f, 0.82f);
        }).Radial(Mortars, 60);

        // A mast with a lit tip marks the middle.
        mount.Cylinder(Soot, 0.09f, 1.9f, 6).At(0, 2.0f, 0);
        mount.Crystal(Glow, 0.16f, 0.45f, 4).At(0, 3.9f, 0);
        mount.Point("muzzle", 0, 2.1f, 0);
        for (var j = 0; j < Mortars; j++)
        {
            Mortar(mount, j, radius: 0.36f, length: 1.6f, trim: Ochre);
        }
    });

    /// <summary>The way a tube points, for the recoil that pushes it back down its bore.</summary>
    public static Vector3 Bore(int index)
    {
        var (lean, heading) = (Lean * MathF.PI / 180, index * 360f / Mortars * MathF.PI / 180);
        return new Vector3(MathF.Sin(lean) * MathF.Sin(heading), MathF.Cos(lean), MathF.Sin(lean) * MathF.Cos(heading));
    }

    // A tube on a hinge block at the drum's rim, leaning out along its heading.
    private static void Mortar(ModelPart mount, int index, float radius, float length, Paint trim)
    {
        var heading = index * 360f / Mortars;
        var (sin, cos) = MathF.SinCos(heading * MathF.PI / 180);
        var (foot, hinge) = (0.62f, 1.55f);
        var mortar = mount.Part($"mortar{index}", foot * sin, hinge, foot * cos);
        mortar.Box(Iron, 0.55f, 0.4f, 0.5f).Turn(y: heading).At(foot * sin, hinge - 0.1f, foot * cos);
        var tube = mortar.Part($"tube{index}", foot * sin, hinge, foot * cos);
        tube.Lathe(Iron, 8, (radius, -0.2f), (radius, length - 0.3f), (radius * 1.3f, length - 0.25f), (radius * 1.3f, length),
                (radius * 0.9f, length))
            .Band(length - 0.28f, length + 0.01f, trim).Top(Soot).Turn(x: Lean).Turn(y: heading).At(foot * sin, hinge, foot * cos);
        tube.Cylinder(Glow, radius * 1.05f, 0.07f, 8).At(0, length * 0.45f, 0).Turn(x: Lean).Turn(y: heading)
            .At(foot * sin, hinge, foot * cos);
        var mouth = (Bore(index) * length) + new Vector3(foot * sin, hinge, foot * cos);
        tube.Point($"launch{index}", mouth.X, mouth.Y, mouth.Z);
        tube.Point($"muzzle{index}", mouth.X, mouth.Y, mouth.Z);
    }
}
