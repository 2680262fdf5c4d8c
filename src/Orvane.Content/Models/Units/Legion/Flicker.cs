/*
 * Describes a thin runner with jointed legs of its own in place of the shared Legs. Pair must
 * still be given "leg", since Stride animates "legR" and "legL". FallForward is its one death, so
 * UnitModel plays it for each state from 2 up.
 */
using static Orvane.Content.Models.Units.Legion.LegionStyle;

namespace Orvane.Content.Models.Units.Legion;

/// <summary>A stilt-legged runner that blinks out of sight when hit.</summary>
public static class Flicker
{
    public static UnitModel Unit { get; } = new("Flicker", 1.85f, Describe)
    {
        Skins = Ranks,
        Walk = UnitClips.Stride(0.6f, 38, 0.06f),
        Deaths = [UnitClips.FallForward],
    };

    private static void Describe(ModelPart frame)
    {
        frame.Pair("leg", 0.2f, 1.05f, 0, leg =>
        {
            leg.Tube(Armour, 4, (0.22f, 1.12f, 0, 0.18f), (0.27f, 0.72f, 0.24f, 0.11f));
            // The shin starts at height 0.76 and the thigh ends at 0.72, so the two overlap at the
            // knee and leave no gap.
            leg.Tube(Joint, 4, (0.27f, 0.76f, 0.24f, 0.09f), (0.27f, 0.46f, -0.26f, 0.08f));
            leg.Profile(Rank, 0.15f, 0, (-0.38f, 0.58f), (-0.16f, 0.48f), (0, 0.12f), (0.26f, 0), (-0.12f, 0)).At(0.27f, 0, 0);
        });
        var body = frame.Part("body", y: 1.05f);
        body.Block(Joint, 0.3f, 0.24f, 0.26f).At(0, 1.08f, 0);
        body.Box(Armour, 0.3f, 0.52f, 0.3f).Taper(1.9f, 1.4f).Turn(x: 28).At(0, 1.36f, 0.1f);
        body.Box(Armour, 0.36f, 0.26f, 0.66f).Nose(0.45f, 0.55f).At(0, 1.7f, 0.4f);
        body.Block(Eye, 0.3f, 0.07f, 0.34f).Nose(0.62f, 1).At(0, 1.7f, 0.58f);
        body.Plate(Rank, 0.08f, 0.025f, (0, 0.22f), (0.34f, 0.1f), (0.62f, -0.85f), (0.1f, -0.3f)).Turn(x: 18, z: 14)
            .At(0.16f, 1.55f, 0.08f).Mirror();
        body.Profile(Rank, 0.06f, 0, (0.5f, 1.8f), (-0.15f, 2.02f), (0.1f, 1.76f));
        body.Tube(Joint, 4, (0.3f, 1.48f, 0.2f, 0.07f), (0.42f, 1.18f, 0.08f, 0.06f)).Mirror();
        body.Profile(Eye, 0.05f, 0, (0, 1.26f), (0.3f, 1.2f), (0.72f, 0.92f), (0.04f, 1.1f)).At(0.43f, 0, 0).Mirror();
        // Widens and deepens the figure but leaves its height alone, so the 1.85 given to
        // UnitModel, which sets the hit point, needs no change for it.
        frame.Resize(1.2f, 1, 1.1f);
    }
}
