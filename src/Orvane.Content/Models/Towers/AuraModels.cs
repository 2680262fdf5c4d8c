using static Orvane.Content.Models.Towers.TowerStyle;

namespace Orvane.Content.Models.Towers;

/// <summary>
/// The beacons: no gun, but a tall lit mast that its neighbours can see from anywhere. All three stand on the same stepped
/// plinth and differ by their crown, which is what the camera sees: the Power Beacon holds a crystal in three claws, the Tempo
/// Beacon spins two tilted rings about its mast, and the Survey Beacon turns a wide dish. The crown is the part "mount", though
/// nothing aims it.
/// </summary>
public static class AuraModels
{
    public const float MastTop = 3.1f;

    public static Model DamageAura { get; } = new("DamageAuraTower", root =>
    {
        Mast(root, Brick);
        var crown = root.Part("mount", y: MastTop);
        crown.Crystal(Glow, 0.6f, 1.7f, 4, 0.4f).At(0, MastTop + 0.85f, 0);
        crown.Tube(Hull, 5, (0.25f, MastTop, 0, 0.13f), (0.85f, MastTop + 0.55f, 0, 0.11f), (0.72f, MastTop + 1.3f, 0, 0.07f),
            (0.4f, MastTop + 1.65f, 0, 0.03f)).Radial(3);
        crown.Cone(Brick, 0.16f, 0.4f, 4).At(0.85f, MastTop + 0.4f, 0).Radial(3);
    });

    public static Model SpeedAura { get; } = new("SpeedAuraTower", root =>
    {
        Mast(root, Ochre);
        var crown = root.Part("mount", y: MastTop);
        crown.Sphere(Glow, 0.3f, 8).At(0, MastTop + 0.35f, 0);
        crown.Cone(Hull, 0.18f, 0.55f, 6).At(0, MastTop + 0.55f, 0);

        // Two rings on gimbals, tilted against each other, which spin at different rates.
        var outer = root.Part("ringOuter", y: MastTop - 0.35f);
        outer.Ring(Hull, 1.05f, 0.16f, 0.12f, 14).Top(Ochre).Turn(x: 18).At(0, MastTop - 0.35f, 0);
        outer.Ring(Glow, 1.05f, 0.05f, 0.14f, 14).Turn(x: 18).At(0, MastTop - 0.35f, 0);
        var inner = root.Part("ringInner", y: MastTop - 0.35f);
        inner.Ring(Steel, 0.7f, 0.12f, 0.1f, 12).Turn(x: -24).At(0, MastTop - 0.35f, 0);
        inner.Box(Ochre, 0.16f, 0.16f, 0.16f).At(0.7f, MastTop - 0.35f, 0).Radial(2);
    });

    public static Model RangeAura { get; } = new("RangeAuraTower", root =>
    {
        Mast(root, Navy);
        var dish = root.Part("mount", y: MastTop);
        dish.Cylinder(Steel, 0.22f, 0.3f, 6).At(0, MastTop - 0.05f, 0);

        // A shallow dish tilted up and out, with a feed on three struts.
        dish.Group(bowl =>
        {
            bowl.Lathe(Hull, 12, (0.12f, 0), (0.7f, 0.12f), (1.15f, 0.38f), (1.08f, 0.42f), (0.66f, 0.18f), (0.1f, 0.06f))
                .Band(0.3f, 0.45f, Navy);
            bowl.Tube(Iron, 4, (0.95f, 0.36f, 0, 0.04f), (0, 0.95f, 0, 0.03f)).Radial(3);
            bowl.Sphere(Glow, 0.14f, 6).At(0, 0.98f, 0);
        }).Turn(x: -28).At(0, MastTop + 0.2f, 0.1f);
    });

    private static void Mast(ModelPart root, Paint trim)
    {
        root.RoundFooting(trim, sides: 6);
        root.Lathe(Iron, 6, (0.7f, 0.7f), (0.5f, 1.1f), (0.32f, 1.4f), (0.26f, MastTop), (0.18f, MastTop + 0.05f));
        root.Box(Hull, 0.3f, 1.3f, 0.3f).Taper(0.5f, 0.5f).Top(trim).At(0.42f, 1.35f, 0).Radial(3, 60);
        root.Cylinder(Glow, 0.28f, 0.07f, 6).At(0, 1.75f, 0).Repeat(3, y: 0.42f);
        root.Cylinder(Steel, 0.36f, 0.12f, 6).At(0, MastTop - 0.12f, 0);

        // Where a cast bursts.
        root.Point("muzzle", 0, MastTop + 0.6f, 0);
    }
}
