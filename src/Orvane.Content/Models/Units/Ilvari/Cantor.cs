/*
 * Builds a robed, floating caster with a separate halo above its head. The cast lifts both,
 * shrinks the halo, then drops it wide over the figure, and raises its event at 0.55, during that
 * drop. The halo is a child of the body, so their moves add up: at 0.45 it stands 0.45 + 0.3 =
 * 0.75 above rest. Its full turn ends in the pose it began with.
 */
using static Orvane.Content.Models.Units.Ilvari.IlvariStyle;

namespace Orvane.Content.Models.Units.Ilvari;

/// <summary>Sings shields onto its neighbours from under a wide halo. The cast shows at "focus".</summary>
public static class Cantor
{
    public static UnitModel Unit { get; } = new("Cantor", 2.2f, Describe)
    {
        Skins = Ranks,
        Walk = UnitClips.Hover(1.6f, lean: 4).Spin("halo", y: 60).Bob("halo", y: 0.05f, phase: 0.3f),
        SpecialTrigger = "castspell",
        Special = new AnimationClip("cast", 1.2f)
            .Move("body", (0.45f, 0, 0.45f, 0), (0.6f, 0, -0.1f, 0), (1, 0, 0, 0)).Turn("halo", (1, 0, 360, 0))
            .Grow("halo", (0.45f, 0.6f), (0.6f, 1.8f), (1, 1)).Move("halo", (0.45f, 0, 0.3f, 0), (0.65f, 0, -0.9f, 0), (1, 0, 0, 0))
            .Event(0.55f, "ShowShieldEffect"),
        Deaths = Departure,
    };

    private static void Describe(ModelPart frame)
    {
        var body = frame.Part("body", y: 1.1f);
        body.Robe(0.36f, 0.5f, 1.5f);
        body.Lathe(Ivory, 8, (0.56f, 0.3f), (0.54f, 0.4f), (0.3f, 0.8f), (0.18f, 1.1f)).Band(0.31f, 0.4f, Gold);
        body.Petal(Cloth, 0.34f, 0.8f).Turn(x: 154).At(0, 1.08f, 0.24f).Radial(4);
        body.Cowl(0.2f).At(0, 1.7f, 0.04f);
        body.Tube(Ivory, 4, (0.3f, 1.42f, 0, 0.09f), (0.48f, 1.18f, 0.15f, 0.11f), (0.28f, 1.22f, 0.5f, 0.15f)).Mirror();
        body.Sphere(Soul, 0.17f, 6).At(0, 1.3f, 0.62f);

        var halo = body.Part("halo", y: 2.1f);
        halo.Ring(Gold, 0.74f, 0.14f, 0.07f).At(0, 2.1f, 0);
        // Six crystals are 60 degrees apart, matching the walk's 60 degree spin; another count
        // needs another angle to loop smoothly.
        halo.Crystal(Soul, 0.1f, 0.5f, 4, 0.7f).At(0, 1.95f, 0.76f).Radial(6);
        halo.Point("focus", 0, 2.1f, 0);
    }
}
