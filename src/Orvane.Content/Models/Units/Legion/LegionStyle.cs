namespace Orvane.Content.Models.Units.Legion;

/// <summary>
/// The Tessarch Legion: pale slab armour over dark joints, plates in the rank's colour, and a slit of amber for a face.
/// </summary>
internal static class LegionStyle
{
    public static readonly Paint Armour = Paint.Hex("d8e0ea");
    public static readonly Paint Steel = Paint.Hex("8290a6");
    public static readonly Paint Joint = Paint.Hex("394153");
    public static readonly Paint Rank = Paint.Accent.Shade(0.9f);
    public static readonly Paint Eye = Paint.Hex("ff9514").Glowing();

    public static readonly Material[] Ranks = UnitModel.SkinsOf(0.45f, "f2452f", "ffc226", "25c9b4", "a45cff");

    public static readonly AnimationClip[] Falls = [UnitClips.FallBack, UnitClips.FallForward, UnitClips.SpinDown, UnitClips.Burst];

    /// <summary>A head about the origin.</summary>
    public static Shape Helmet(this ModelPart part, float width) => part.Group(head =>
    {
        head.Box(Armour, 1, 0.75f, 1.05f).Taper(0.8f, 0.75f, -0.05f);
        head.Block(Joint, 0.9f, 0.36f, 0.3f).At(0, -0.04f, 0.4f);
        head.Block(Eye, 0.74f, 0.18f, 0.1f).At(0, -0.02f, 0.54f);
    }).Scale(width);

    /// <summary>"legL" and "legR": booted legs under hips of the given height.</summary>
    public static void Legs(this ModelPart frame, float x, float hip, float boot) => frame.Pair("leg", x, hip, 0, leg =>
    {
        leg.Tube(Joint, 4, (x * 0.85f, hip + 0.05f, 0, boot * 0.48f), (x, hip * 0.55f, boot * 0.25f, boot * 0.42f),
            (x, 0.1f, 0, boot * 0.4f));
        leg.Box(Armour, boot, hip * 0.48f, boot * 1.55f).Taper(0.85f, 0.55f, -boot * 0.15f).At(x, hip * 0.24f, boot * 0.2f);
        leg.Block(Rank, boot * 0.75f, hip * 0.28f, boot * 0.4f).Turn(x: 12).At(x, hip * 0.56f, boot * 0.55f);
    });
}
