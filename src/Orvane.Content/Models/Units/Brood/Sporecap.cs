/*
 * Builds a four-legged stalk under a separate cap, which sways and pulses in the walk and is drawn
 * tall, then squashed wide, by puff.
 */
using static Orvane.Content.Models.Units.Brood.BroodStyle;

namespace Orvane.Content.Models.Units.Brood;

/// <summary>A walking fungus that sheds healing spores.</summary>
public static class Sporecap
{
    public static UnitModel Unit { get; } = new("Sporecap", 1.9f, Describe)
    {
        Skins = Ranks,
        Walk = UnitClips.Scuttle(0.7f, 0.17f).Swing("cap", z: 6, phase: 0.3f).Pulse("cap", 0.03f),
        Special = new AnimationClip("puff", 0.8f).Scale("cap", (0.35f, 0.8f, 1.3f, 0.8f), (0.55f, 1.3f, 0.7f, 1.3f), (1, 1, 1, 1)),
        Deaths = [UnitClips.Pop],
    };

    private static void Describe(ModelPart frame)
    {
        frame.Legs(0.34f, 0.66f, 0.12f, 0.16f, -0.16f);
        var body = frame.Part("body", y: 0.4f);
        body.Lathe(Flesh, 7, (0.2f, 0.22f), (0.42f, 0.48f), (0.3f, 0.9f), (0.2f, 1.4f)).FadeTo(Bone).Smooth();
        body.Eyes(0.1f, 0.15f, 0.68f, 0.33f);

        // The pivot sits where the stem enters the cap, so scaling keeps them joined: in puff the
        // top at 1.88 rises to 2.05, then drops to 1.71.
        var cap = body.Part("cap", y: 1.3f);
        cap.Lathe(DarkShell, 10, (0.2f, 1.32f), (0.8f, 1.22f), (0.9f, 1.32f), (0.7f, 1.62f), (0.34f, 1.84f), (0, 1.88f))
            .FadeTo(Shell).Band(0, 1.3f, Acid).Smooth();
        cap.Dome(Acid, 0.16f, 5).Scale(1, 0.6f, 1).Turn(x: 40).At(0, 1.66f, 0.56f).Radial(5);
        cap.Dome(Bone, 0.2f, 6).Scale(1, 0.6f, 1).At(0, 1.84f, 0);
        // Five crystals are 72 degrees apart, and the 36 degree start hangs them between the spots
        // above.
        cap.Crystal(Acid, 0.07f, 0.42f, 3, 0.3f).At(0, 0.98f, 0.72f).Radial(5, 36);
    }
}
