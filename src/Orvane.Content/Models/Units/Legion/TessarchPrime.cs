/*
 * Describes a large walker with swinging arms and a turning crown. Walk starts from Stride, which
 * moves "legR" and "legL", and adds the arms and crown made in Describe. Each arm swings against
 * the leg of its own side: 24 degrees for "legR" meets -16 for "armR".
 */
using static Orvane.Content.Models.Units.Legion.LegionStyle;

namespace Orvane.Content.Models.Units.Legion;

/// <summary>The Legion's commander: a walking furnace under a crown of four tiles.</summary>
public static class TessarchPrime
{
    public static UnitModel Unit { get; } = new("Tessarch Prime", 3.6f, Describe)
    {
        Skins = Ranks,
        Walk = UnitClips.Stride(1.3f, 24, 0.08f).Swing("armR", x: -16).Swing("armL", x: 16).Spin("crown", y: 90),
        Deaths = [UnitClips.Collapse],
    };

    private static void Describe(ModelPart frame)
    {
        frame.Legs(0.56f, 1.3f, 0.66f);
        var body = frame.Part("body", y: 1.35f);
        body.Box(Joint, 1.05f, 0.5f, 0.7f).At(0, 1.42f, 0);
        body.Extrude(Rank, 0.12f, 0.04f, (-0.3f, 1.55f), (0.3f, 1.55f), (0.22f, 0.9f), (0, 0.72f), (-0.22f, 0.9f)).At(0, 0, 0.42f);
        body.Box(Armour, 1.1f, 1.25f, 0.95f, 0.16f).Taper(1.65f, 1.4f).At(0, 2.2f, 0);
        body.Group(furnace =>
        {
            furnace.Block(Joint, 0.72f, 0.72f, 0.2f);
            // One pane at (0.15, -0.15) is repeated 0.3 higher and mirrored, which makes four; the
            // group's 45 degree turn then stands the grid on a corner.
            furnace.Block(Eye, 0.24f, 0.24f, 0.1f).At(0.15f, -0.15f, 0.08f).Repeat(2, y: 0.3f).Mirror();
        }).Turn(x: 8, z: 45).At(0, 2.22f, 0.55f);
        body.Helmet(0.68f).At(0, 2.98f, 0.26f);
        body.Box(Steel, 1.1f, 0.9f, 0.5f).At(0, 2.35f, -0.72f);
        body.Cylinder(Joint, 0.2f, 1.1f, 6, 0.05f).Top(Eye).Turn(x: -14, z: -8).At(0.34f, 2.3f, -0.78f).Mirror();
        body.Box(Rank, 0.9f, 0.66f, 1.25f, 0.14f).Taper(0.75f, 0.8f).Turn(z: -18).At(1.22f, 2.8f, 0).Mirror();
        body.Block(Armour, 0.5f, 0.34f, 0.13f).Taper(0.5f, 1).Turn(z: -18).At(1.36f, 3.22f, -0.3f).Repeat(3, z: 0.3f).Mirror();
        body.Pair("arm", 1.25f, 2.6f, 0, arm =>
        {
            arm.Tube(Joint, 4, (1.25f, 2.6f, 0, 0.26f), (1.4f, 1.9f, -0.12f, 0.22f));
            arm.Group(fist =>
            {
                fist.Box(Armour, 0.56f, 0.56f, 1.05f).Nose(1.25f, 1.25f);
                fist.Block(Rank, 0.44f, 0.1f, 0.6f).At(0, 0.32f, 0.05f);
                fist.Cylinder(Joint, 0.12f, 0.3f, 5).Top(Eye).Forward().At(0.15f, 0, 0.5f).Mirror();
            }).Turn(x: 24).At(1.42f, 1.72f, 0.25f);
        });
        // Radial works about the group's own centre, before At moves it to z 0.2, so the tiles
        // circle the pivot. Four tiles match the 90 degrees that Walk turns per loop, and the
        // restart does not show.
        body.Part("crown", 0, 3.55f, 0.2f).Group(crown =>
            crown.Block(Eye, 0.2f, 0.2f, 0.06f).Turn(z: 45).At(0, 0, 0.36f).Radial(4)).At(0, 3.52f, 0.2f);
    }
}
