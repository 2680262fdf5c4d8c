namespace Orvane.Content.Models.Units.Brood;

/// <summary>The Mirebrood: glossy shell in the level's colour over soft flesh, with bone spines and acid-green lights.</summary>
internal static class BroodStyle
{
    public static readonly Paint Shell = Paint.Accent;
    public static readonly Paint DarkShell = Paint.Accent.Shade(0.55f);
    public static readonly Paint Flesh = Paint.Hex("e8b9a0");
    public static readonly Paint Sinew = Paint.Hex("6e3a70");
    public static readonly Paint Bone = Paint.Hex("f5ecd0");
    public static readonly Paint Acid = Paint.Hex("8fe818").Glowing();

    public static readonly Material[] Ranks = UnitModel.SkinsOf(0.7f, "e8386f", "ff8420", "20bcd4", "8f62ff");

    /// <summary>A smooth lump with the given radii, darker underneath.</summary>
    public static Shape Lump(this ModelPart part, Paint paint, float x, float y, float z, int sides = 8) =>
        part.Sphere(paint.Shade(0.6f), 1, sides).FadeTo(paint).Smooth().Scale(x, y, z);

    /// <summary>A plate of shell with the given radii, standing on the origin.</summary>
    public static Shape Carapace(this ModelPart part, float x, float y, float z) =>
        part.Dome(DarkShell, 1).FadeTo(Shell).Scale(x, y, z);

    public static void Eyes(this ModelPart part, float radius, float x, float y, float z) =>
        part.Sphere(Acid, radius, 4).At(x, y, z).Mirror();

    /// <summary>A head about the origin, with open jaws.</summary>
    public static Shape Maw(this ModelPart part, float size) => part.Group(head =>
    {
        head.Tube(Shell, 5, (0, 0, -0.6f, 0.35f), (0, 0.2f, 0, 0.8f), (0, 0.25f, 1.5f, 0.2f));
        head.Tube(Bone, 3, (0, -0.3f, 0, 0.55f), (0, -0.7f, 1.25f, 0));
        head.Eyes(0.3f, 0.5f, 0.55f, 0.45f);
    }).Scale(size);

    /// <summary>"legsL" and "legsR": two sets of legs, each taking every other hip from front to back.</summary>
    public static void Legs(this ModelPart frame, float hipY, float span, float thickness, params float[] hipsZ) =>
        frame.Pair("legs", 0, 0, 0, legs =>
        {
            for (var i = 0; i < hipsZ.Length; i++)
            {
                var (x, z) = (i % 2 == 0 ? span : -span, hipsZ[i]);
                var splay = (z - hipsZ.Average()) * 0.7f;
                legs.Tube(Sinew, 4, (x * 0.2f, hipY, z, thickness), (x * 0.72f, hipY * 1.3f, z + splay * 0.6f, thickness * 1.15f),
                    (x, 0, z + splay, thickness * 0.25f)).FadeTo(Bone, -Vector3.UnitY);
            }
        });
}
