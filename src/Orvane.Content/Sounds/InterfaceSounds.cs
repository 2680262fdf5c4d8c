using static Orvane.Content.Sounds.Kit.Curve;
using static Orvane.Content.Sounds.Kit.Mastering;
using static Orvane.Content.Sounds.Kit.Synth;

namespace Orvane.Content.Sounds;

/// <summary>Buttons, the workshop and the laboratory.</summary>
internal static class InterfaceSounds
{
    public static IEnumerable<AudioClip> Clips() =>
    [
        // A button: a dry tick with a small bright blip.
        Shot("Modern_App_UI_Button_1", 0.16f, level: 0.35f, recipe: () =>
            (Click(3200f) * 0.6f + Tone(Wave.Sine, 0.1f, Settle(880f, 1320f, 0.008f)).Decay(0.016f)).Room(0.15f, 0.15f)),

        // A tab: softer, with a hint of a sweep.
        Shot("Phaser_Game_UI_Tap", 0.25f, level: 0.4f, recipe: () =>
            (Click(5000f) * 0.3f + Fm(0.15f, Glide(520f, 1040f, 0.05f), 2f, Settle(1.5f, 0f, 0.02f)).Decay(0.022f)).Echo(0.045f, 0.3f)),

        // A refusal: two dull notes, falling.
        Shot("bubble_red_tap", 0.32f, level: 0.55f, recipe: () =>
            (Tone(Wave.Square, 0.08f, 233f).Fade(0.004f, 0.03f) + Tone(Wave.Square, 0.14f, 175f).Fade(0.004f, 0.09f).After(0.09f)).LowPass(1100f).Room(0.2f, 0.1f)),

        // A module seats: the slide, the latch, the body.
        Shot("Mech_Gear_Clunk_Lock_1", 0.4f, level: 0.7f, recipe: () =>
            (Click(1800f) * 0.7f + (Click(3600f) + Thump(130f, 0.025f) + Clang(760f, 0.03f) * 0.6f).After(0.06f)).Room(0.25f, 0.15f)),

        // A module comes out: the latch first, then a breath of air.
        Shot("Mech_Gear_Clunk_Lock_21", 0.45f, () =>
            (Click(2600f) + Clang(520f, 0.025f) * 0.7f + Thump(170f, 0.015f) * 0.6f + Whoosh(0.22f, 1500f, 5200f, 0.2f).After(0.04f) * 0.4f).Room(0.25f, 0.15f)),

        // A reward: a lid, and a shower of bells.
        Shot("reward01", 1.8f, level: 0.7f, recipe: () =>
            (Thump(110f, 0.04f) * 0.5f + Chimes("D5 F#5 A5 D6 F#6 A6", 0.065f, 0.16f) + Crackle(0.9f, 90f).HighPass(6000f).Fade(0.2f, 0.6f) * 0.1f).Room(1.2f, 0.35f)),

        // Fusion: a turbine with a quick, bright beat.
        Loop("reaload_1", 2f, level: 0.5f, recipe: length =>
            Swarm(length, 147f).LowPass(((Curve)1100f).Wobble(2f, 0.5f), 3f).Tremolo(12f, 0.5f) + Fm(length, 587f, 2f, ((Curve)1f).Wobble(4f, 0.8f)) * 0.15f),

        // Atomizing: something being ground to dust.
        Loop("reaload_2", 2f, level: 0.5f, recipe: length =>
            Tone(Wave.Saw, length, 58f).LowPass(700f, 2f).Tremolo(19f, 0.7f) + Crackle(length, 900f).BandPass(2600f) + Noise(length).BandPass(((Curve)900f).Wobble(3f, 0.4f), 4f) * 0.4f),

        // Stabilizing: a calm fifth that shimmers.
        Loop("reaload_12", 2f, level: 0.5f, recipe: length =>
            (Fm(length, 220f, 1f, 0.8f) + Tone(Wave.Sine, length, 330f) * 0.6f + Tone(Wave.Sine, length, 1320f).Tremolo(7f, 1f) * 0.18f).Tremolo(3f, 0.3f)),

        // A module wakes as its tower levels up.
        Shot("Abstract_Game_Item_Hit_2", 0.8f, () =>
            (Click(4200f) * 0.6f + Thump(150f, 0.03f) * 0.6f + Chimes("E5 B5", 0.07f, 0.08f) * 1.4f + Whoosh(0.2f, 900f, 6000f) * 0.25f).Room(0.6f)),
    ];
}
