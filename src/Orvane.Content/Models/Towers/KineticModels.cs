using static Orvane.Content.Models.Towers.TowerStyle;

namespace Orvane.Content.Models.Towers;

/// <summary>
/// The guns that throw metal: the Gatling, a squat drum of barrels on a square slab, and the Gauss, one long rail on a round
/// plinth whose coils light up as it charges. From above, the one is a squat block with a wheel and the other a needle.
/// </summary>
public static class KineticModels
{
    /// <summary>Height of the Gatling's barrels, about which its drum spins.</summary>
    public const float GatlingAxis = 1.75f;

    /// <summary>Height of the Gauss rail.</summary>
    public const float GaussAxis = 1.95f;

    public static Model Gatling { get; } = new("Gatling", root =>
    {
        root.SquareFooting(Ochre);
        root.Neck(0.7f, 1.3f, 0.5f);
        var mount = root.Part("mount", y: GatlingAxis);

        // A boxy receiver with ammunition drums on its flanks and a lit sight on top.
        mount.Box(Hull, 1.2f, 0.9f, 1.3f).Taper(0.85f, 0.9f).Top(Ochre).At(0, GatlingAxis, -0.2f);
        mount.Box(Iron, 0.8f, 0.5f, 0.6f).At(0, GatlingAxis - 0.05f, -0.95f);
        mount.Cylinder(Steel, 0.38f, 0.34f, 8, 0.06f).Sideways().At(0.6f, GatlingAxis - 0.1f, -0.35f).Mirror();
        mount.Cylinder(Glow, 0.16f, 0.38f, 6).Sideways().At(0.6f, GatlingAxis - 0.1f, -0.35f).Mirror();
        mount.Block(Glow, 0.5f, 0.07f, 0.12f).At(0, GatlingAxis + 0.46f, 0.28f);
        mount.Block(Soot, 0.2f, 0.18f, 0.5f).At(0, GatlingAxis + 0.5f, -0.1f);
        mount.Cylinder(Iron, 0.3f, 0.35f, 8).Forward().At(0, GatlingAxis, 0.45f);

        // Six barrels between two clamps, all on the part that spins.
        var drum = mount.Part("drum", y: GatlingAxis, z: 0.8f);
        drum.Group(barrels =>
        {
            barrels.Cylinder(Iron, 0.085f, 1.45f, 5).At(0.2f, 0, 0).Radial(6, 30);
            barrels.Cylinder(Steel, 0.34f, 0.16f, 6, 0.04f).At(0, 0.12f, 0);
            barrels.Cylinder(Ochre, 0.31f, 0.12f, 6, 0.03f).At(0, 1.05f, 0);
            barrels.Cylinder(Glow, 0.12f, 1.5f, 6).At(0, 0, 0);
        }).Forward().At(0, GatlingAxis, 0.8f);
        mount.Point("muzzle", 0, GatlingAxis, 2.35f);
    });

    /// <summary>The Gatling grown a second drum: a wider receiver with a drum on either flank, and a muzzle at each.</summary>
    public static Model GatlingV2 { get; } = new("GatlingV2", root =>
    {
        root.SquareFooting(Brick);
        root.Neck(0.7f, 1.3f, 0.55f);
        var mount = root.Part("mount", y: GatlingAxis);
        mount.Box(Hull, 1.5f, 0.95f, 1.35f).Taper(0.8f, 0.9f).Top(Brick).At(0, GatlingAxis, -0.25f);
        mount.Box(Iron, 0.9f, 0.5f, 0.6f).At(0, GatlingAxis - 0.05f, -1);
        mount.Block(Glow, 0.7f, 0.07f, 0.12f).At(0, GatlingAxis + 0.49f, 0.25f);
        mount.Block(Soot, 0.3f, 0.2f, 0.55f).At(0, GatlingAxis + 0.53f, -0.15f);
        mount.Pair("drum", 0.62f, GatlingAxis, 0.75f, drum =>
        {
            drum.Group(barrels =>
            {
                barrels.Cylinder(Iron, 0.075f, 1.3f, 5).At(0.17f, 0, 0).Radial(6, 30);
                barrels.Cylinder(Steel, 0.29f, 0.15f, 6, 0.04f).At(0, 0.1f, 0);
                barrels.Cylinder(Brick, 0.27f, 0.11f, 6, 0.03f).At(0, 0.95f, 0);
                barrels.Cylinder(Glow, 0.1f, 1.35f, 6);
            }).Forward().At(0.62f, GatlingAxis, 0.75f);
            drum.Cylinder(Iron, 0.27f, 0.3f, 8).Forward().At(0.62f, GatlingAxis, 0.45f);
            drum.Point("muzzle", 0.62f, GatlingAxis, 2.15f);
        });
        mount.Point("muzzle", 0, GatlingAxis, 2.15f);
    });

    public static Model Gauss { get; } = new("Gauss", root =>
    {
        root.RoundFooting(Navy);
        root.Neck(0.7f, 1.4f, 0.45f);
        var mount = root.Part("mount", y: GaussAxis);

        // A cradle that holds the rail low at the back, so that the long barrel reads as balanced.
        mount.Profile(Hull, 1.05f, 0.12f, (-1.2f, 1.45f), (0.6f, 1.45f), (0.9f, 1.75f), (0.2f, 2.3f), (-1.1f, 2.3f), (-1.35f, 1.9f));
        mount.Block(Navy, 0.7f, 0.1f, 1.1f).At(0, 2.32f, -0.4f);
        mount.Trunnions(Navy, 0.52f, 1.85f, -0.3f, 0.38f);

        // Two rails with coils between them; the gap glows along its whole length.
        mount.Box(Steel, 0.16f, 0.3f, 2.6f).At(0.2f, GaussAxis, 1.2f).Mirror();
        mount.Block(Iron, 0.2f, 0.1f, 2.5f).At(0, GaussAxis - 0.12f, 1.2f);
        mount.Block(Glow, 0.1f, 0.08f, 2.4f).At(0, GaussAxis - 0.04f, 1.25f);
        mount.Cylinder(Iron, 0.34f, 0.16f, 8, 0.04f).Forward().At(0, GaussAxis, 0.35f).Repeat(3, z: 0.6f);
        mount.Cylinder(Glow, 0.37f, 0.05f, 8).Forward().At(0, GaussAxis, 0.4f).Repeat(3, z: 0.6f);
        mount.Cylinder(Navy, 0.3f, 0.3f, 6, 0.05f).Forward().At(0, GaussAxis, 2.35f);
        mount.Box(Iron, 0.5f, 0.4f, 0.7f).At(0, GaussAxis + 0.05f, -1.45f);
        mount.Point("coils", 0, GaussAxis + 0.12f, 1.05f);
        mount.Point("muzzle", 0, GaussAxis, 2.75f);
    });
}
