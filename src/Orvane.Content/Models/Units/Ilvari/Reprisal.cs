/*
 * Builds a crystal caged by three curved ribs, with the plates that Walk spins and pulses kept in
 * a "bolts" part of their own so that the cage does not turn with them.
 */
using static Orvane.Content.Models.Units.Ilvari.IlvariStyle;

namespace Orvane.Content.Models.Units.Ilvari;

/// <summary>Lightning in a cage of thorns, which strikes back at whatever breaks it.</summary>
public static class Reprisal
{
    public static UnitModel Unit { get; } = new("Reprisal", 1.9f, Describe)
    {
        Skins = Ranks,
        Walk = UnitClips.Hover(1.1f, lean: 4).Spin("bolts", y: -240).Pulse("bolts", 0.08f, cycles: 5),
        Deaths = Departure,
    };

    private static void Describe(ModelPart frame)
    {
        var body = frame.Part("body", y: 1.05f);
        body.Crystal(Soul, 0.4f, 1.3f, 5).At(0, 1.2f, 0);
        body.Lathe(Night, 6, (0, 0.12f), (0.26f, 0.5f), (0.14f, 0.6f)).Band(0.5f, 0.6f, Gold);
        body.Tube(Ivory, 4, (0, 0.45f, 0.15f, 0.1f), (0, 0.8f, 0.58f, 0.18f), (0, 1.4f, 0.64f, 0.17f), (0, 2, 0.42f, 0)).Radial(3, 60);
        body.Ring(Gold, 0.7f, 0.2f, 0.14f, 6).At(0, 1.1f, 0);
        // Radial(3) repeats the plate every 120 degrees, so Walk's -240 per loop ends on an
        // identical pose and the restart does not show.
        body.Part("bolts", y: 1.05f)
            .Plate(Soul, 0.07f, 0, (-0.1f, 0.55f), (0.1f, 0.55f), (0.02f, 0.76f), (0.18f, 0.74f), (-0.06f, 1.12f),
                (-0.02f, 0.86f), (-0.18f, 0.88f))
            .Scale(1.3f, 1, 1).At(0, 1.1f, 0.2f).Radial(3);
    }
}
