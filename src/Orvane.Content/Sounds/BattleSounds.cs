using static Orvane.Content.Sounds.Kit.Curve;
using static Orvane.Content.Sounds.Kit.Mastering;
using static Orvane.Content.Sounds.Kit.Synth;

namespace Orvane.Content.Sounds;

/// <summary>Waves, souls, skills and deaths.</summary>
internal static class BattleSounds
{
    public static IEnumerable<AudioClip> Clips() =>
    [
        // A wave sets out: a drum and a two-note horn.
        Shot("Start_Game_2", 2f, () =>
            (Thump(60f, 0.12f) + Horn(147f, 0.3f) + (Horn(220f, 0.8f) + Horn(110f, 0.8f) * 0.6f + Thump(60f, 0.14f)).After(0.3f)).Room(1.3f, 0.3f)),

        // A soul is taken: a startled glassy call.
        Shot("soul01", 1.1f, () =>
            (Chimes("B5 F6", 0.09f, 0.11f) + Tone(Wave.Sine, 0.6f, Glide(700f, 1400f, 0.5f).Wobble(11f, 0.03f)).Fade(0.1f, 0.4f) * 0.25f).Room(0.9f, 0.4f)),

        // A soul is lost: the same voice sinking away.
        Shot("soul_lost_sound", 1.9f, () =>
            (Chimes("F5 D5 G#4", 0.16f, 0.17f) + Fm(1.2f, Glide(520f, 130f, 1.2f).Wobble(6f, 0.02f), 1f, 1.2f).Fade(0.05f, 0.9f) * 0.35f + Thump(52f, 0.18f) * 0.7f).Room(1.4f, 0.4f)),

        // The damage skill: a charge that crackles upwards and strikes.
        Shot("Abstract_Electric_Power_Up", 1.4f, () =>
            (Tone(Wave.Saw, 0.55f, Glide(90f, 620f, 0.55f)).LowPass(Glide(500f, 5000f, 0.5f), 3f).Tremolo(Glide(14f, 45f, 0.5f), 0.7f).Fade(0.3f, 0.03f) * 0.6f
                + (Thump(70f, 0.09f) + Swarm(0.7f, 620f).LowPass(4000f).Decay(0.11f) + Crackle(0.6f, 700f).HighPass(2500f).Decay(0.14f) * 0.5f).After(0.52f)).Room(0.8f)),

        // The energy skill: a bright chord opening like a flower.
        Shot("Sci-fi_Epic_Power_Up", 1.8f, () =>
            ((Swarm(1.2f, 220f) + Swarm(1.2f, 330f) + Swarm(1.2f, 554f)).LowPass(Glide(300f, 6000f, 0.6f), 2f).Fade(0.3f, 0.7f) * 0.5f
                + Chimes("A5 C#6 E6 A6", 0.08f, 0.14f).After(0.3f) * 0.7f).Room(1.1f, 0.35f)),

        // The stun skill and a new upgrade: air drawn in, then a deep ringing pulse.
        Shot("Dark_Matter_Power_Up", 1.9f, () =>
            (Whoosh(0.35f, 250f, 2800f, 0.9f) * 0.6f
                + (Thump(48f, 0.2f) + Fm(1.3f, 147f, 1.5f, Settle(5f, 0.5f, 0.15f)).Tremolo(Glide(16f, 5f, 1f), 0.6f).Decay(0.25f) * 0.7f + Bell(880f, 0.2f) * 0.2f).After(0.33f)).Room(1.2f, 0.3f)),

        // A battery goes in: a valve, then pressure let go.
        Shot("Game_Water_Pressure_Burst", 0.9f, () =>
            (Click(1500f) + Thump(120f, 0.03f) * 0.7f + Whoosh(0.6f, 1200f, 6500f, 0.08f) * 0.7f + Tone(Wave.Sine, 0.35f, Glide(300f, 1200f, 0.3f).Wobble(30f, 0.08f)).Fade(0.05f, 0.2f) * 0.3f).Room(0.5f)),

        // A tower shuts down: its motor runs out.
        Shot("Game_Twisted_Power_Down_4", 1.2f, () =>
            (Click(2200f) + Crackle(0.25f, 500f).HighPass(2000f).Decay(0.06f) * 0.5f
                + Tone(Wave.Saw, 1f, Glide(480f, 42f, 1f)).LowPass(Glide(3500f, 220f, 1f), 2.5f).Tremolo(Glide(30f, 6f, 1f), 0.6f).Fade(0.01f, 0.5f) * 0.6f).Room(0.5f)),

        // The brood bursts wetly.
        Shot("Alien_Sac_Explode_3", 0.6f, () =>
            (Thump(95f, 0.03f) + Noise(0.35f).BandPass(Settle(2400f, 380f, 0.05f).Wobble(31f, 0.35f), 6f).Decay(0.06f) * 1.6f + Bubble(420f, 0.08f) + Bubble(640f, 0.15f) + Bubble(330f, 0.23f)).Room(0.3f, 0.15f)),

        // The legion's soldiers are machines: each dies with a broken call of its own and a fall of scrap.
        Shot("m08_death_short_04", 0.6f, () => Scrap(Settle(620f, 90f, 0.06f), 1300f, 910f)),
        Shot("Male_Pain_28", 0.65f, () => Scrap(Arch(140f, 380f, 0.2f).Wobble(34f, 0.2f), 800f, 670f)),
        Shot("Male_Pain_64", 0.7f, () => Scrap(Glide(330f, 70f, 0.3f).Wobble(13f, 0.35f), 1900f, 1180f)),

        // A heavy machine blows up: its hull splits with a clang, its fuel roars up, and plates rain down after.
        Shot("FireExplosion6", 1.5f, () =>
            ((Click(1800f) + Thump(52f, 0.11f) + Blast(4200f, 0.14f)).Drive(2f) + Clang(310f, 0.12f).After(0.05f) * 0.7f + Crackle(1f, 110f).BandPass(2400f).Decay(0.25f) * 0.6f
                + Noise(0.9f).LowPass(Arch(220f, 1600f, 0.6f), 1.4f).Fade(0.12f, 0.5f).After(0.12f) * 1.2f + Clang(1230f, 0.03f).After(0.42f) * 0.35f + Clang(870f, 0.04f).After(0.61f) * 0.3f + Clang(1540f, 0.02f).After(0.77f) * 0.25f).Room(0.9f)),

        // Three seconds of beeps that come ever faster.
        Shot("bomb_timer", 3.6f, level: 0.7f, recipe: () => Enumerable.Range(0, 16).Aggregate(new Signal([]), (beeps, i) =>
            beeps + (Tone(Wave.Triangle, 0.05f, 1250f + i * 30f).Fade(0.003f, 0.02f) + Click(4000f) * 0.2f).After(3.45f * (1f - MathF.Pow(0.87f, i)))).Room(0.3f, 0.15f)),
    ];

    private static Signal Horn(float hertz, float seconds) =>
        Swarm(seconds, hertz, 0.004f).LowPass(Settle(300f, 1900f, 0.05f), 1.5f).Fade(0.03f, seconds * 0.4f) * 0.9f;

    private static Signal Bubble(float hertz, float at) => Tone(Wave.Sine, 0.07f, Glide(hertz, hertz * 2.2f, 0.06f)).Decay(0.015f).After(at) * 0.35f;

    private static Signal Scrap(Curve call, float throat, float plate) =>
        (Click(2800f) + Tone(Wave.Square, 0.28f, call).BandPass(throat, 2f).Drive(2f).Fade(0.005f, 0.15f) * 0.55f
            + (Thump(100f, 0.025f) * 0.7f + Clang(plate, 0.03f) * 0.5f).After(0.2f) + Clang(plate * 1.3f, 0.02f).After(0.3f) * 0.25f).Room(0.3f, 0.15f);
}
