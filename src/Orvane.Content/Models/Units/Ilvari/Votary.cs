/*
 * Puts a robe, a hood and two floating hands on one "body" part; Walk finds "handR" and "handL" by
 * the names that Pair derives from "hand".
 */
using static Orvane.Content.Models.Units.Ilvari.IlvariStyle;

namespace Orvane.Content.Models.Units.Ilvari;

/// <summary>The least of the ancients.</summary>
public static class Votary
{
    /// <summary>
    /// The hands take opposite signs: about z that makes the mirrored pair spread together, about x
    /// it sends one forward as the other goes back.
    /// </summary>
    public static UnitModel Unit { get; } = new("Votary", 1.75f, Describe)
    {
        Skins = Ranks,
        Walk = UnitClips.Hover(1.3f).Swing("handR", x: 12, z: 6).Swing("handL", x: -12, z: -6),
        Deaths = Departure,
    };

    private static void Describe(ModelPart frame)
    {
        var body = frame.Part("body", y: 1);
        body.Robe(0.4f, 0.2f, 1.25f);
        body.Cowl(0.25f).At(0, 1.5f, 0.04f);
        body.Ring(Gold, 0.36f, 0.08f, 0.06f, 8, 250).Turn(x: -65).At(0, 1.45f, -0.18f);
        body.Pair("hand", 0.5f, 1.2f, 0, hand =>
        {
            hand.Petal(Cloth, 0.85f, 0.85f).Turn(y: 90).Turn(z: -132).At(0.3f, 1.42f, 0);
            hand.Crystal(Soul, 0.12f, 0.34f).At(0.52f, 0.82f, 0.34f);
        });
        frame.Resize(1.1f, 1.05f, 1.15f);
    }
}
