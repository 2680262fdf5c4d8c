using static Orvane.Content.Models.Units.Ilvari.IlvariStyle;

namespace Orvane.Content.Models.Units.Ilvari;

/// <summary>Lightning in a cage of thorns, which strikes back at whatever breaks it.</summary>
public static class Reprisal
{
    public static UnitModel Unit { get; } = new("Reprisal", 1.9f, Describe)
    {
        Skins = Ranks,
        Walk = UnitClips.Hover(1.1f, lean: 4).Spin("bolts", y: -180).Pulse("bolts", 0.08f, cycles: 5),
        Deaths = Departure,
    };

    private static void Describe(ModelPart frame)
    {
        var body = frame.Part("body", y: 1.05f);
        body.Crystal(Soul.Glowing(1.4f), 0.3f, 1, 5).At(0, 1.08f, 0);
        body.Lathe(Night, 6, (0, 0.12f), (0.26f, 0.5f), (0.14f, 0.6f)).Band(0.5f, 0.6f, Gold);
        body.Tube(Gold, 4, (0, 0.45f, 0.15f, 0.08f), (0, 0.85f, 0.56f, 0.14f), (0, 1.4f, 0.5f, 0.12f), (0, 1.95f, 0.16f, 0)).FadeTo(Ivory).Radial(4, 45);
        body.Part("bolts", y: 1.05f)
            .Plate(Soul, 0.07f, 0, (-0.1f, 0.55f), (0.1f, 0.55f), (0.02f, 0.76f), (0.18f, 0.74f), (-0.06f, 1.12f), (-0.02f, 0.86f), (-0.18f, 0.88f))
            .At(0, 1.1f, 0).Radial(4);
    }
}
