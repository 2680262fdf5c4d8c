/*
 * Describes a one-wheeled unit with a dish that code can turn. Having no legs, it has its own walk
 * clip, which rolls "wheel" and rocks "body" above it. That clip leaves "emitter" alone, so the
 * two do not fight over its rotation.
 */
using static Orvane.Content.Models.Units.Legion.LegionStyle;

namespace Orvane.Content.Models.Units.Legion;

/// <summary>A one-wheeled medic. Code turns its "emitter", and the beam starts at "core".</summary>
public static class Tinker
{
    public static UnitModel Unit { get; } = new("Tinker", 1.9f, Describe)
    {
        Skins = Ranks,
        Walk = new AnimationClip("walk", 0.9f).Looped()
            .Spin("wheel", x: 360).Turn("body", (0, 7, 0, 0)).Swing("body", z: 4).Bob("body", y: 0.02f, cycles: 2),
        Deaths = [UnitClips.SpinDown],
    };

    private static void Describe(ModelPart frame)
    {
        var mending = Paint.Hex("14e860").Glowing();
        // The pivot height equals the wheel's radius, 0.42, so it turns on its axle and touches
        // the ground at 0.
        var wheel = frame.Part("wheel", y: 0.42f);
        wheel.Lathe(Joint, 10, (0.32f, -0.19f), (0.42f, -0.1f), (0.42f, 0.1f), (0.32f, 0.19f)).Sideways().At(0, 0.42f, 0);
        wheel.Block(Steel, 0.26f, 0.88f, 0.12f).At(0, 0.42f, 0);

        var body = frame.Part("body", y: 0.42f);
        body.Profile(Rank, 0.12f, 0, (-0.3f, 0.9f), (-0.1f, 0.3f), (0.1f, 0.3f), (0.3f, 0.9f)).At(0.26f, 0, 0).Mirror();
        body.Lathe(Armour, 8, (0.3f, 0.8f), (0.52f, 0.96f), (0.52f, 1.1f), (0.5f, 1.2f), (0.32f, 1.38f)).Band(1.11f, 1.19f, Joint);
        body.Block(Eye, 0.34f, 0.09f, 0.06f).At(0, 1.15f, 0.48f);
        body.Lathe(Rank, 6, (0.18f, 0), (0.18f, 0.12f), (0.15f, 0.13f), (0.15f, 0.42f), (0.18f, 0.43f), (0.14f, 0.56f))
            .Band(0.2f, 0.35f, mending).At(0.62f, 0.8f, -0.08f).Mirror();

        var emitter = body.Part("emitter", y: 1.68f);
        emitter.Block(Joint, 0.14f, 0.4f, 0.14f).At(0, 1.52f, -0.08f);
        emitter.Group(dish =>
        {
            // The test picks the dish's floor at height 0.08: the rim also faces up but lies at
            // 0.15, above the 0.1 limit. These are heights before the group is tilted and raised.
            dish.Lathe(Rank, 8, (0.12f, -0.12f), (0.62f, 0.06f), (0.58f, 0.15f), (0.46f, 0.15f), (0.42f, 0.08f))
                .Where((centre, normal) => normal.Y > 0.9f && centre.Y < 0.1f, Joint);
            dish.Block(mending, 0.72f, 0.07f, 0.2f).At(0, 0.12f, 0);
            dish.Block(mending, 0.2f, 0.07f, 0.72f).At(0, 0.12f, 0);
        }).Turn(x: 20).At(0, 1.76f, 0);
        // Belongs to "emitter", so the start of the beam turns with the dish.
        emitter.Point("core", 0, 1.95f, 0.15f);
    }
}
