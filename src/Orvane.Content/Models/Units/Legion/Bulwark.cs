/*
 * Describes an armoured walker with a shield on one side only. The legs hang on "frame" and the
 * rest on "body", because the Burst clip in Falls throws "body" away and must leave the legs
 * behind. Stride needs "legR" and "legL", which Legs makes.
 */
using static Orvane.Content.Models.Units.Legion.LegionStyle;

namespace Orvane.Content.Models.Units.Legion;

/// <summary>Heavy infantry behind a slab of a shield.</summary>
public static class Bulwark
{
    /// <summary>
    /// Falls has four clips, so states 2, 3 and 4 pick the first three, and 5 or more plays Burst.
    /// </summary>
    public static UnitModel Unit { get; } = new("Bulwark", 2f, Describe)
    {
        Skins = Ranks,
        Walk = UnitClips.Stride(0.85f, 27, 0.05f),
        Deaths = Falls,
    };

    private static void Describe(ModelPart frame)
    {
        frame.Legs(0.34f, 0.72f, 0.4f);
        var body = frame.Part("body", y: 0.75f);
        body.Block(Joint, 0.66f, 0.26f, 0.46f).At(0, 0.78f, 0);
        body.Box(Armour, 0.74f, 0.8f, 0.66f).Taper(1.5f, 1.35f).At(0, 1.26f, -0.04f);
        body.Helmet(0.46f).At(0, 1.7f, 0.24f);
        body.Box(Rank, 0.54f, 0.46f, 0.76f).Taper(0.75f, 0.8f).Turn(z: -16).At(0.74f, 1.62f, -0.04f).Mirror();
        body.Cylinder(Joint, 0.15f, 0.75f, 6).Top(Eye).Turn(x: -12).At(0.24f, 1.25f, -0.42f).Mirror();
        body.Tube(Joint, 4, (0.78f, 1.45f, 0, 0.17f), (0.86f, 1.05f, 0, 0.15f), (0.7f, 1, 0.42f, 0.15f)).Mirror();
        body.Box(Steel, 0.44f, 0.44f, 0.6f).Front(Joint).At(0.8f, 0.98f, 0.42f);
        body.Block(Eye, 0.2f, 0.2f, 0.05f).Turn(z: 45).At(0.8f, 0.98f, 0.72f);
        body.Group(shield =>
        {
            shield.Extrude(Armour, 0.2f, 0.06f, (-0.5f, 0.5f), (-0.32f, 0.7f), (0.32f, 0.7f), (0.5f, 0.5f), (0.46f, -0.45f),
                (0, -0.75f), (-0.46f, -0.45f));
            // Centred at 0.11 on a slab whose front face is at 0.1, so the 0.06 thick emblem is
            // sunk by 0.02 and stands out by 0.04.
            shield.Extrude(Rank, 0.06f, 0, (-0.36f, 0.42f), (0, 0.16f), (0.36f, 0.42f), (0.34f, -0.04f), (0, -0.34f),
                (-0.34f, -0.04f)).At(0, 0, 0.11f);
        }).Turn(x: -12, y: -14).At(-0.48f, 0.95f, 0.68f);
    }
}
