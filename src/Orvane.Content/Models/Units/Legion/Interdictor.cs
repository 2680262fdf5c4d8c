/*
 * Describes a walker whose guns are animated apart from its gait. UnitModel's graph plays Walk,
 * Stunned and the deaths, while LeftGun and RightGun are separate graphs for animators on the gun
 * parts. The unit's clips move "hips", the legs or "frame" and leave the aim to code, so a clip
 * that moves "body", such as Burst or the default Dazed, would fight with it.
 */
using static Orvane.Content.Models.Units.Legion.LegionStyle;

namespace Orvane.Content.Models.Units.Legion;

/// <summary>A twin-cannon walker that shuts towers down. Code aims its "body", "gunL" and "gunR", so no clip moves them.</summary>
public static class Interdictor
{
    public static UnitModel Unit { get; } = new("Interdictor", 2.1f, Describe)
    {
        Skins = Ranks,
        Walk = new AnimationClip("walk", 0.9f).Looped()
            .Swing("legR", x: 24).Lift("legR", 0.14f, phase: 0.75f).Swing("legL", x: -24).Lift("legL", 0.14f, phase: 0.25f)
            .Bob("hips", y: 0.05f, phase: 0.25f, cycles: 2).Swing("hips", z: 2, phase: 0.25f),
        Stunned = new AnimationClip("stunned", 1.3f).Looped().Move("hips", (0, 0, -0.15f, 0)).Swing("hips", y: 12, z: 3),
        Deaths = [UnitClips.FallBack, UnitClips.Collapse],
    };

    /// <summary>For an animator on "gunL".</summary>
    public static AnimatorGraph LeftGun { get; } = Gun("barrelL");

    /// <summary>For an animator on "gunR".</summary>
    public static AnimatorGraph RightGun { get; } = Gun("barrelR");

    private static Paint Shock => Paint.Hex("2f9dff").Glowing();

    /// <summary>
    /// Times are shares of the clip, so ShootAnimation fires at 0.38 x 0.8 = 0.304 seconds, after
    /// the barrel has swollen and before the recoil is deepest at 0.36. The graph returns to idle
    /// once the shot has played; "dead" can cut in from any state and holds until "iamdead" is
    /// false.
    /// </summary>
    private static AnimatorGraph Gun(string barrel) => new AnimatorGraph()
        .State("idle")
        .State(new AnimationClip("shoot", 0.8f)
            .Grow(barrel, (0.35f, 1.18f), (0.45f, 1)).Move(barrel, (0.35f, 0, 0, 0.08f), (0.45f, 0, 0, -0.35f), (1, 0, 0, 0))
            .Event(0.38f, "ShootAnimation").Event(1, "ShootComplete"))
        .State(new AnimationClip("dead", 0.4f).Turn(barrel, (1, 55, 0, 0)))
        .FromAny("dead", When.True("iamdead"))
        .Go("dead", "idle", When.False("iamdead"))
        .Go("idle", "shoot", When.Trigger("Shoot"))
        .Then("shoot", "idle");

    private static void Describe(ModelPart frame)
    {
        frame.Pair("leg", 0.42f, 1.05f, 0, leg =>
        {
            leg.Box(Armour, 0.3f, 0.7f, 0.36f).Taper(1.1f, 1.4f).Turn(x: 32).At(0.48f, 0.86f, -0.14f);
            leg.Tube(Joint, 4, (0.48f, 0.62f, -0.36f, 0.14f), (0.48f, 0.1f, 0.02f, 0.12f));
            leg.Plate(Steel, 0.17f, 0.04f, (-0.14f, -0.3f), (0.14f, -0.3f), (0.26f, 0.45f), (0, 0.24f), (-0.26f, 0.45f))
                .At(0.48f, 0.085f, 0.05f);
        });
        var hips = frame.Part("hips");
        hips.Cylinder(Joint, 0.38f, 0.4f).At(0, 0.88f, 0);
        // Hung on "hips", so the bob and sway of the walk add to the aim instead of replacing it.
        var body = hips.Part("body");
        body.Profile(Armour, 0.86f, 0.09f, (-0.6f, 1.25f), (0.45f, 1.2f), (0.74f, 1.5f), (0.3f, 1.9f), (-0.5f, 1.9f));
        body.Block(Joint, 0.66f, 0.24f, 0.1f).Turn(x: -46).At(0, 1.67f, 0.55f);
        body.Block(Eye, 0.54f, 0.11f, 0.1f).Turn(x: -46).At(0, 1.69f, 0.57f);
        body.Cylinder(Joint, 0.2f, 0.16f, 6).At(0, 1.9f, -0.18f);
        body.Crystal(Shock, 0.17f, 0.4f).At(0, 2.14f, -0.18f);
        body.Pair("gun", 0.7f, 1.68f, 0, gun =>
        {
            // The gun and its barrel are separate parts on one pivot: code turns the gun, and the
            // clip kicks the barrel.
            var barrel = gun.Part("barrel", 0.7f, 1.68f, 0);
            barrel.Box(Rank, 0.48f, 0.52f, 0.95f).Nose(0.85f, 0.85f).At(0.7f, 1.68f, -0.12f);
            barrel.Cylinder(Shock, 0.1f, 0.75f, 5).Forward().At(0.7f, 1.68f, 0.3f);
            barrel.Block(Steel, 0.09f, 0.28f, 0.95f).Nose(1, 0.45f).At(0.56f, 1.68f, 0.8f).Repeat(2, x: 0.28f);
            // Placed on the gun, not the barrel, so recoil does not shift it.
            gun.Point("muzzle", 0.7f, 1.68f, 1.3f);
        });
    }
}
