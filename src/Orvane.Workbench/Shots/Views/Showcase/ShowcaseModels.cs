/*
 * Holds two models as shared static instances, each described by a builder that adds shapes to a
 * root. ShowcaseView places the pipeline as it stands, but builds the tower and reaches into it
 * through the part names "mount" and "muzzle".
 */
namespace Orvane.Workbench.Shots.Views.Showcase;

/// <summary>The showcase's own pieces beside the first planet's kit, in its paints: a long pipeline and a stand-in tower.</summary>
internal static class ShowcaseModels
{
    /// <summary>
    /// Static initializers run in textual order, so the paints stand above the models whose
    /// builders read them.
    /// </summary>
    private static readonly Paint Deck = DrossModels.Deck;
    private static readonly Paint Iron = DrossModels.Iron;
    private static readonly Paint Soot = DrossModels.Soot;
    private static readonly Paint Rust = DrossModels.Rust;
    private static readonly Paint Hull = DrossModels.Hull;
    private static readonly Paint Lamp = DrossModels.Lamp;

    public static Model Tower { get; } = new("Tower", root =>
    {
        root.Lathe(Hull, 8, (1.25f, 0), (1.2f, 0.4f), (0.8f, 0.75f), (0.72f, 0.9f), (0.6f, 1.5f))
            .Band(0.76f, 0.9f, Paint.AccentGlow).Band(1, 2, Iron);
        root.Profile(Deck, 0.5f, 0.08f, (0.6f, 0), (1.6f, 0), (1.5f, 0.35f), (0.6f, 1.15f)).Radial(4, 45);
        // Everything that turns with the aim hangs on this part, two units up; the base and its
        // four fins stay on the root and keep still.
        var mount = root.Part("mount", y: 2);
        mount.Profile(Hull, 1.2f, 0.12f, (-1, 1.55f), (0.6f, 1.45f), (0.95f, 1.95f), (0.4f, 2.55f), (-0.8f, 2.55f));
        mount.Block(Paint.Accent, 0.4f, 0.06f, 1).At(0, 2.56f, -0.2f);
        mount.Cylinder(Deck, 0.52f, 0.35f, 8, 0.1f).Sideways().At(0.6f, 2, -0.15f).Mirror();
        mount.Cylinder(Paint.AccentGlow, 0.24f, 0.4f).Sideways().At(0.6f, 2, -0.15f).Mirror();
        mount.Cylinder(Iron, 0.2f, 1.6f).Forward().At(0, 2.05f, 0.7f);
        mount.Ring(Paint.AccentGlow, 0.26f, 0.1f, 0.1f, 8).Forward().At(0, 2.05f, 1.1f).Repeat(3, z: 0.25f);
        mount.Plate(Hull, 0.34f, 0.06f, (0.2f, 1.75f), (0.46f, 1.9f), (0.34f, 2.7f), (0.18f, 2.5f)).At(0, 2.05f, 0).Mirror();
        // The point belongs to the mount, so it follows the aim, and beams and flashes can start
        // from its position.
        mount.Point("muzzle", 0, 2.05f, 2.6f);
    });

    public static Model Pipeline { get; } = new("Pipeline", root =>
    {
        root.Cylinder(Rust.Shade(0.75f), 0.28f, 60).Smooth().Sideways().At(-30, 0, 0).Repeat(2, z: 0.66f);
        // Fifteen supports stand 4 apart from x -28 to 28. Their z of 0.33 is midway between the
        // two pipes, at 0 and 0.66.
        root.Box(Iron, 0.4f, 0.8f, 1.5f).At(-28, 0, 0.33f).Repeat(15, x: 4);
    })
    { Occlusion = 0 };
}
