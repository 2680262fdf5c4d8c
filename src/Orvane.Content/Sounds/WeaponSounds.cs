/*
 * Builds the weapon clips as layered recipes: a click or thump gives the attack, noise, saw or FM
 * layers give the body, and gains set each layer's weight before they are summed. Effects after
 * the closing bracket, such as Drive, Echo and Room, work on the whole mix, while those inside
 * shape a single layer. SoundLibrary gathers this list once and registers each clip under its
 * name, so the names are lookup keys and must stay as they are, however odd. The recipes are
 * lambdas, so building the list only hands them over and does not evaluate their expressions here.
 */
using static Orvane.Content.Sounds.Kit.Curve;
using static Orvane.Content.Sounds.Kit.Mastering;
using static Orvane.Content.Sounds.Kit.Synth;

namespace Orvane.Content.Sounds;

/// <summary>Shots, flights and impacts. Those heard many times a second are short and leave the middle free.</summary>
internal static class WeaponSounds
{
    /// <summary>
    /// Bracket placement matters: in "mystic_explosion_nuke3" the crackle is added after Drive, so
    /// it stays undistorted but still shares the Room. After delays what it is called on; in
    /// "mystic_explosion_blackhole2" it holds the whole collapse back to 0.1, just before the 0.12
    /// whoosh ends. A Loop recipe builds its layers from the length it receives, and has no overall
    /// decay, fade or room, which would make the seam audible. Its wobble and tremolo rates
    /// complete whole cycles so that the end meets the start: in "fireloop", 5.2, 1.2 and 8.4 over
    /// 2.5 give 13, 3 and 21. Keep that when changing a length or rate.
    /// </summary>
    public static IEnumerable<AudioClip> Clips() =>
    [
        // A light gun.
        Shot("plane_red_explo", 0.3f, () =>
            (Click(3400f) + Thump(140f, 0.018f) * 0.8f + Tone(Wave.Saw, 0.12f, Settle(1500f, 220f, 0.014f)).LowPass(4200f).Decay(0.02f) * 0.5f + Blast(6000f, 0.018f) * 0.5f).Room(0.22f, 0.15f)),

        // A heavy bolt: a hard crack and a falling zap.
        Shot("blaster_bolt", 0.35f, () =>
            (Click(2800f) + Thump(120f, 0.025f) * 0.9f + Tone(Wave.Saw, 0.16f, Glide(1900f, 260f, 0.14f)).LowPass(5000f).Decay(0.035f) * 0.6f + Blast(4200f, 0.02f) * 0.4f).Drive(1.3f).Room(0.25f, 0.15f)),

        // A shell leaves its tube.
        Shot("mystic_shoot_nuke", 0.6f, () =>
            (Click(1300f) * 0.8f + Thump(85f, 0.045f) + Noise(0.3f).BandPass(Settle(900f, 260f, 0.04f), 5f).Decay(0.045f) * 2f + Whoosh(0.35f, 700f, 2200f, 0.15f) * 0.2f).Drive(1.4f).Room(0.4f, 0.2f)),

        // And lands.
        Shot("mystic_explosion_nuke3", 1.3f, () =>
            ((Click(1100f) + Thump(44f, 0.13f) * 1.2f + Blast(2600f, 0.13f)).Drive(1.8f) + Crackle(0.8f, 160f).BandPass(1300f).Decay(0.18f).After(0.1f) * 0.7f).Room(0.9f)),

        // The rail gun: a crack and a long ringing fall.
        Shot("gaus_gun", 0.9f, () =>
            (Click(5200f) * 1.3f + Thump(75f, 0.05f) + Fm(0.6f, Settle(3200f, 260f, 0.035f), 1.41f, Settle(3f, 0.4f, 0.06f)).Decay(0.075f) * 0.6f + Clang(1480f, 0.08f) * 0.2f).Echo(0.085f, 0.25f).Room(0.5f, 0.2f)),

        // An aura pulses.
        Shot("aura01", 1.1f, level: 0.35f, recipe: () =>
            (Tone(Wave.Sine, 0.7f, Glide(294f, 330f, 0.2f)) + Tone(Wave.Sine, 0.7f, 494f) * 0.5f + Tone(Wave.Sine, 0.7f, 1320f).Tremolo(11f, 1f) * 0.12f).Fade(0.12f, 0.55f).Room(0.7f, 0.4f)),

        // A beam hums.
        Loop("lightning_loop", 2f, length =>
            Swarm(length, 110f, 0.009f).BandPass(((Curve)950f).Wobble(3f, 0.25f), 1.6f) + Fm(length, 220f, 2f, ((Curve)1.2f).Wobble(6f, 0.4f)) * 0.22f + Crackle(length, 120f).HighPass(4000f) * 0.08f),

        // A bolt strikes.
        Shot("LightningImpact1", 0.55f, () =>
            (Click(6000f) + Crackle(0.35f, 2600f).BandPass(3200f, 1f).Decay(0.06f) + Tone(Wave.Saw, 0.25f, ((Curve)130f).Wobble(47f, 0.5f)).HighPass(500f).LowPass(5000f).Decay(0.05f) * 0.8f).Drive(1.6f).Room(0.35f, 0.2f)),

        // Ball lightning bursts, with thunder behind it.
        Shot("mystic_explosion_lightning", 1.3f, () =>
            (Click(5000f) + Crackle(0.7f, 3400f).BandPass(Glide(5200f, 1100f, 0.6f), 1f).Decay(0.11f) + Thump(58f, 0.09f) * 0.8f + Blast(1500f, 0.15f).Tremolo(13f, 0.6f).After(0.04f)).Drive(1.6f).Room(0.9f)),

        // A flame catches, and roars.
        Shot("FireIn", 0.7f, () =>
            (Click(2400f) * 0.4f + Noise(0.6f).LowPass(Arch(250f, 2400f, 0.5f), 1.4f).Fade(0.07f, 0.45f) * 1.6f + Thump(70f, 0.05f).After(0.04f) * 0.5f + Crackle(0.55f, 70f).BandPass(3000f) * 0.4f).Room(0.3f, 0.15f)),
        Loop("fireloop", 2.5f, length =>
            Noise(length).LowPass(((Curve)620f).Wobble(5.2f, 0.3f).Wobble(1.2f, 0.2f), 1.2f) * 2f + Noise(length).BandPass(2800f, 0.8f).Tremolo(8.4f, 0.5f) * 0.14f + Crackle(length, 45f).BandPass(2200f) * 0.6f),

        // A rocket flies, and hits.
        Loop("rocket_loop2", 2f, length =>
            Noise(length).BandPass(((Curve)1700f).Wobble(1f, 0.12f), 1.4f) + Noise(length).LowPass(240f).Tremolo(27f, 0.6f) * 2.2f + Tone(Wave.Sine, length, ((Curve)2300f).Wobble(5f, 0.01f)) * 0.02f),
        Shot("rocket_impact3", 0.9f, () =>
            ((Click(3000f) * 1.2f + Thump(68f, 0.06f) + Blast(7000f, 0.075f)).Drive(2.2f) + Crackle(0.5f, 220f).BandPass(3600f).Decay(0.1f) * 0.5f).Room(0.6f)),

        // A mote of the swarm darts off.
        Shot("Fly2", 0.5f, level: 0.8f, recipe: () =>
            (Fm(0.32f, Arch(620f, 1500f, 0.42f), 0.5f, 1.4f).Tremolo(42f, 0.7f).Fade(0.02f, 0.22f) * 0.6f + Whoosh(0.3f, 2000f, 5200f, 0.2f) * 0.3f).Room(0.3f)),

        // A blade is flung, and bites.
        Shot("DP-116-STEELFINGER_shot_21", 0.7f, () =>
            (Click(2400f) + Thump(150f, 0.02f) * 0.6f + Clang(1750f, 0.07f).Tremolo(Glide(60f, 24f, 0.5f), 0.8f) * 0.8f + Whoosh(0.45f, 4200f, 1500f, 0.1f).Tremolo(38f, 0.8f) * 0.5f).Room(0.3f, 0.15f)),
        Shot("BloodExplosion", 0.45f, () =>
            (Click(1900f) + Thump(110f, 0.025f) * 0.8f + Tone(Wave.Saw, 0.22f, Glide(820f, 430f, 0.2f).Wobble(90f, 0.2f)).BandPass(2500f).Decay(0.045f) + Blast(3200f, 0.03f) * 0.7f).Drive(2f).Room(0.25f, 0.12f)),

        // A strike comes down from orbit, and shatters like crystal.
        Shot("orbital02", 1f, () =>
            (Fm(0.6f, Glide(2400f, 340f, 0.5f), 2f, Settle(2f, 0.5f, 0.15f)).Fade(0.04f, 0.4f) * 0.5f + Whoosh(0.6f, 6000f, 700f, 0.2f) * 0.5f).Echo(0.11f, 0.3f).Room(0.6f, 0.3f)),
        Shot("orbital_hit", 1f, () =>
            (Click(4600f) + Thump(66f, 0.06f) + Blast(3400f, 0.05f) * 0.6f + Clang(1170f, 0.09f) * 0.4f + Chimes("B6 F#6 C#7", 0.04f, 0.04f).After(0.04f) * 0.3f).Room(0.7f, 0.3f)),

        // Plasma is spat out, and collapses.
        Shot("mystic_explosion_small3", 0.55f, () =>
            (Click(2000f) * 0.5f + Thump(100f, 0.03f) * 0.7f + Fm(0.35f, Settle(760f, 170f, 0.05f), 0.5f, Settle(5f, 1f, 0.06f)).LowPass(3200f).Decay(0.055f) * 0.8f).Room(0.35f, 0.2f)),
        Shot("mystic_explosion_blackhole2", 1.5f, () =>
            (Whoosh(0.12f, 500f, 3200f, 0.9f) * 0.5f
                + (Thump(40f, 0.16f) + Fm(1f, Glide(210f, 48f, 0.8f), 1.41f, Settle(7f, 1f, 0.2f)).Tremolo(Glide(24f, 7f, 0.9f), 0.6f).Decay(0.18f) * 0.7f + Blast(1900f, 0.08f) * 0.6f).After(0.1f)).Room(1f, 0.3f)),

        // The seismic hammer falls.
        Shot("Big_Warehouse_Game_Hit", 1.7f, () =>
            ((Click(900f) * 1.4f + Thump(38f, 0.18f) * 1.3f + Clang(124f, 0.16f) * 0.8f + Blast(900f, 0.18f).Tremolo(17f, 0.5f)).Drive(2f) + Crackle(1f, 130f).BandPass(700f).Decay(0.25f).After(0.12f)).Room(1.3f, 0.3f)),
    ];
}
