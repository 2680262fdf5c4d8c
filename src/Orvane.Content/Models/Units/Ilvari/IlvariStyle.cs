namespace Orvane.Content.Models.Units.Ilvari;

/// <summary>
/// The Ilvari: legless figures of ivory and gold, whose loose pieces hang in the air round a light of the level's colour.
/// </summary>
internal static class IlvariStyle
{
    public static readonly Paint Ivory = Paint.Hex("f4eddc");
    public static readonly Paint Gold = Paint.Hex("e6a228");
    public static readonly Paint Night = Paint.Hex("2f3570");
    public static readonly Paint Cloth = Paint.Accent.Shade(0.85f);
    public static readonly Paint Soul = Paint.Accent.Glowing(0.85f);

    public static readonly Material[] Ranks = UnitModel.SkinsOf(0.6f, "1c96ff", "9a4dff", "14d884", "ff3558");

    public static readonly AnimationClip[] Departure = [UnitClips.Ascend];

    /// <summary>A torso that narrows to a point in the air, with a gold collar at its shoulders.</summary>
    public static void Robe(this ModelPart part, float radius, float hem, float shoulders)
    {
        float Up(float share) => float.Lerp(hem, shoulders, share);
        part.Lathe(Ivory, 6, (0, hem), (radius * 0.72f, Up(0.42f)), (radius * 0.52f, Up(0.58f)), (radius * 0.55f, Up(0.64f)),
            (radius, Up(0.9f)),
            (radius * 0.5f, Up(1.04f))).Band(hem, Up(0.4f), Cloth).Band(Up(0.58f), Up(0.64f), Night).Band(Up(0.92f), Up(1.1f), Gold);
        part.Crystal(Soul, radius * 0.32f, radius).At(0, Up(0.82f), radius * 0.72f);
    }

    /// <summary>A head about the origin: a hood swept back to a point, over a single light.</summary>
    public static Shape Cowl(this ModelPart part, float size) => part.Group(head =>
    {
        head.Tube(Ivory, 6, (0, -0.1f, 0.75f, 0.68f), (0, 0.15f, 0, 1), (0, 1, -1.7f, 0)).Front(Night);
        head.Crystal(Soul, 0.42f, 0.95f).At(0, -0.12f, 0.75f);
    }).Scale(size);

    /// <summary>A pointed leaf that rises from the origin, flat to the front.</summary>
    public static Shape Petal(this ModelPart part, Paint paint, float width, float length) =>
        part.Crystal(paint, width * 0.5f, length, 4, 0.35f).Turn(y: 45).Scale(1, 1, 0.38f).At(0, length * 0.35f, 0);
}
