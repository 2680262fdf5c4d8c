/*
 * Describes a four-legged carrier with a cage on its back; Scuttle moves "legsR" and "legsL", so
 * Pair takes "legs" here and not the "leg" that Stride needs.
 */
using static Orvane.Content.Models.Units.Legion.LegionStyle;

namespace Orvane.Content.Models.Units.Legion;

/// <summary>A four-legged carrier, with a cage on its back for the souls.</summary>
public static class Hauler
{
    public static UnitModel Unit { get; } = new("Hauler", 1.75f, Describe)
    {
        Skins = Ranks,
        Walk = UnitClips.Scuttle(0.8f, 0.24f),
        Deaths = [UnitClips.Collapse],
    };

    private static void Describe(ModelPart frame)
    {
        // Radial(2) copies the leg half a turn round the centre, from x 0.86, z 0.66 to x -0.86, z
        // -0.66, so each set holds two diagonally opposite legs. The set's pivot is the origin
        // because it spans both sides.
        frame.Pair("legs", 0, 0, 0, legs => legs.Group(leg =>
        {
            leg.Tube(Joint, 4, (0.4f, 0.75f, 0.45f, 0.14f), (0.8f, 0.85f, 0.62f, 0.13f));
            leg.Box(Armour, 0.22f, 0.85f, 0.26f).Taper(1.6f, 1.7f).Top(Rank).Turn(z: 9).At(0.86f, 0.52f, 0.66f);
            leg.Block(Joint, 0.32f, 0.14f, 0.4f).At(0.92f, 0.07f, 0.68f);
        }).Radial(2));
        var body = frame.Part("body", y: 0.8f);
        body.Box(Steel, 0.8f, 0.44f, 1.6f).Taper(1.35f, 1.08f).At(0, 0.78f, -0.05f);
        body.Helmet(0.6f).At(0, 0.92f, 0.98f);
        body.Block(Joint, 0.09f, 0.09f, 0.5f).Nose(0.5f, 0.5f).At(0.26f, 0.62f, 1.25f).Mirror();
        // Three posts stand at z -0.72, -0.2 and 0.32, centred on the crystal at -0.2.
        body.Block(Armour, 0.13f, 0.66f, 0.13f).Turn(z: 8).At(0.44f, 1.3f, -0.72f).Repeat(3, z: 0.52f).Mirror();
        body.Block(Rank, 0.22f, 0.16f, 1.36f).At(0.38f, 1.66f, -0.2f).Mirror();
        body.Block(Rank, 0.6f, 0.14f, 0.2f).At(0, 1.65f, -0.76f).Repeat(2, z: 1.12f);
        body.Block(Joint, 0.7f, 0.06f, 1.1f).At(0, 1.01f, -0.2f);
        body.Crystal(Paint.Hex("2fd0ff").Glowing(), 0.32f, 0.85f, 6).Scale(1, 1, 1.4f).At(0, 1.5f, -0.2f);
    }
}
