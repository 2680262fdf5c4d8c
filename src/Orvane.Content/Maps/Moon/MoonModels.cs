namespace Orvane.Content.Maps.Moon;

/// <summary>
/// The last world, Orvane: a shattered moon where the three races meet. Obsidian lanes with white seams run over grey
/// dust; the cracks of the moon glow magenta, and the wrecks of all three lie about.
/// </summary>
public static class MoonModels
{
    public static readonly Paint Obsidian = Paint.Hex("2a2630");
    public static readonly Paint Glass = Paint.Hex("5a5668");

    // A step lighter than the dust round it, so that the lanes read as the way through even under the white sun.
    public static readonly Paint Slab = Paint.Hex("6e6a80");
    public static readonly Paint Dust = Paint.Hex("6a6670");
    public static readonly Paint Chalk = Paint.Hex("b8b4bc");
    public static readonly Paint Magenta = Paint.Hex("ff3cc8").Glowing();
    public static readonly Paint Ember = Paint.Hex("b02a8c").Glowing(0.5f);
    public static readonly Paint Steel = Paint.Hex("4f596c");
    public static readonly Paint Bone = Paint.Hex("a39684");
    public static readonly Paint Gold = Paint.Hex("b08a3c");

    /// <summary>One 4 m lane tile: a slab of dark glass, split by a white seam, on a broken plinth.</summary>
    public static Model Tile { get; } = new("MoonTile", root =>
    {
        root.Block(Obsidian, 4, 0.9f, 4).At(0, -0.55f, 0);
        root.Plate(Slab, 0.2f, 0.06f, (-1.95f, -1.95f), (1.95f, -1.95f), (1.95f, 0.4f), (-1.95f, -0.3f)).At(0, -0.2f, 0);
        root.Plate(Slab.Shade(0.92f), 0.2f, 0.06f, (-1.95f, -0.15f), (1.95f, 0.55f), (1.95f, 1.95f), (-1.95f, 1.95f)).At(0, -0.2f, 0);
        root.Decal(Chalk, 0.12f, 0.12f).At(1.7f, 0.01f, 1.7f).Radial(4);
    })
    { Occlusion = 0 };

    /// <summary>A white lip on the open side with a magenta lamp, and a shard of the moon hanging under it.</summary>
    public static Model Kerb { get; } = new("MoonKerb", root =>
    {
        root.Box(Chalk.Shade(0.7f), 4.4f, 0.6f, 0.45f).At(0, -0.1f, 2.1f);
        root.Block(Magenta, 0.9f, 0.1f, 0.12f).At(0, 0.21f, 2.1f);
        root.Crystal(Obsidian, 0.7f, 4.5f, 4, 0.95f).Turn(z: 8).At(0.8f, -0.4f, 1.9f);
        root.Crystal(Obsidian, 0.5f, 3, 4, 0.95f).Turn(z: -12).At(-1.2f, -0.4f, 1.8f);
    })
    { OnGround = false };

    /// <summary>A gate torn in the moon: two leaning slabs of obsidian with a field between.</summary>
    public static Model SpawnGate { get; } = new("MoonSpawnGate", root => Tear(root, Paint.Hex("ff3b2f").Glowing()));

    public static Model ExitGate { get; } = new("MoonExitGate", root => Tear(root, Paint.Hex("c060ff").Glowing()));

    /// <summary>Spires of black glass bursting from the ground, magenta in their cracks.</summary>
    public static Model Shards { get; } = new("Shards", root =>
    {
        root.Crystal(Obsidian, 0.9f, 6.5f, 5, 0.08f).Turn(x: 8, z: 12).At(0, 0.4f, 0);
        root.Crystal(Glass, 0.6f, 4.2f, 5, 0.08f).Turn(x: -18, z: -16).At(1.2f, 0.3f, 0.6f);
        root.Crystal(Obsidian, 0.5f, 3, 4, 0.08f).Turn(x: 24, z: 30).At(-1, 0.2f, -0.8f);
        root.Block(Magenta, 0.08f, 3.8f, 0.08f).Turn(z: 12).At(-0.35f, 2.2f, 0.55f);
        root.Sphere(Dust, 1.2f, 6).Rough(0.25f).Scale(1.4f, 0.4f, 1.2f).At(0, 0, 0);
    });

    /// <summary>What the three left behind: a Legion hull plate, a Brood tusk and a broken Ilvari ring.</summary>
    public static Model Wreck { get; } = new("Wreck", root =>
    {
        root.Box(Steel, 3.6f, 0.4f, 2.2f).Turn(x: -12, z: 18).At(-1.2f, 0.6f, 0);
        root.Block(Paint.Hex("ff8812").Glowing(0.6f), 0.5f, 0.08f, 0.1f).Turn(x: -12, z: 18).At(-1.4f, 0.85f, 1.05f);
        root.Tube(Bone, 6, (1.2f, 0, -1, 0.4f), (1.6f, 1.6f, -0.8f, 0.3f), (2.6f, 2.6f, -0.4f, 0.16f)).Smooth();
        root.Ring(Gold, 1.8f, 0.25f, 0.3f, 16, arc: 200).Turn(x: 80, y: 30).At(0.6f, 1.2f, 1.4f);
        root.Sphere(Dust, 0.8f, 5).Rough(0.2f).At(0.2f, 0.1f, 0.4f);
    });

    /// <summary>A crater with a raised rim, its floor still glowing where the moon split.</summary>
    public static Model Crater { get; } = new("Crater", root =>
    {
        root.Lathe(Dust, 12, (4.2f, -0.2f), (3.6f, 0.6f), (3, 0.7f), (2.4f, 0.1f)).Rough(0.15f);
        root.Cylinder(Obsidian, 2.5f, 0.1f, 12).At(0, 0.02f, 0);
        root.Block(Ember, 3.6f, 0.06f, 0.16f).Turn(y: 30).At(0, 0.13f, 0);
        root.Block(Ember, 2.2f, 0.06f, 0.12f).Turn(y: -50).At(0.4f, 0.13f, 0.3f);
    })
    { Occlusion = 0 };

    /// <summary>
    /// The landmark: a broken piece of the moon hanging over the field, magenta fire in its wound, with its debris circling.
    /// </summary>
    public static Model Rift { get; } = new("Rift", root =>
    {
        root.Lathe(Obsidian, 9, (3, 0), (3.4f, 0.7f), (3, 1.5f), (2, 2.1f), (0.8f, 2.4f)).Rough(0.3f).FadeTo(Glass).At(0, 6.5f, 0);
        root.Cone(Obsidian, 3.2f, 4, 9).Rough(0.3f).Turn(x: 180).At(0, 6.5f, 0);
        root.Block(Magenta, 5.4f, 0.2f, 0.35f).Turn(y: 20).At(0, 6.55f, 0);
        root.Block(Magenta, 3, 0.2f, 0.3f).Turn(y: -40).At(0.7f, 6.55f, 0.6f);
        root.Box(Obsidian, 0.8f, 0.6f, 0.7f).Rough(0.2f).At(4.6f, 7.2f, 0).Radial(5, 15);
        root.Crystal(Obsidian, 1.1f, 4.4f, 5, 0.1f).Rough(0.2f).At(0, 0.5f, 0);
        root.Crystal(Glass, 0.6f, 2.6f, 5, 0.1f).Turn(z: 24).At(1.2f, 0.3f, 0.4f);
        root.Block(Magenta, 0.1f, 2.8f, 0.1f).At(0.3f, 1.5f, 0.5f);
        root.Sphere(Dust, 1.6f, 6).Rough(0.3f).Scale(1.5f, 0.4f, 1.3f).At(0, 0, 0);
    });

    /// <summary>A heave of the moon's crust: tilted plates of dark rock over black glass, split by a dim crack.</summary>
    public static Model Heave { get; } = new("Heave", root =>
    {
        var (rock, lit) = (Paint.Hex("34303a"), Paint.Hex("4a4654"));
        root.Box(rock, 5.6f, 1.2f, 4, 0.1f).Rough(0.3f).FadeTo(lit).Turn(x: 8, z: 16).At(0, 0.6f, 0);
        root.Box(rock.Shade(0.9f), 4.2f, 1, 3.2f, 0.1f).Rough(0.25f, 1).FadeTo(lit).Turn(x: -12, z: -22).At(3.4f, 0.8f, -0.6f);
        root.Crystal(Obsidian, 0.8f, 3.6f, 5, 0.1f).Turn(x: 14, z: 24).At(-2.4f, 0.6f, 1.2f);
        root.Crystal(Glass.Shade(0.8f), 0.5f, 2.2f, 4, 0.1f).Turn(x: -20, z: -18).At(1.6f, 0.5f, 1.8f);
        root.Block(Ember, 3.4f, 0.05f, 0.12f).Turn(y: 24).At(1.6f, 0.18f, 0.9f);
        root.Sphere(rock, 1.1f, 5).Rough(0.25f, 2).FadeTo(lit).At(-3.8f, 0.2f, -1.4f);
    });

    /// <summary>Dark rubble of the crust, in threes: the ground's own stone, a step below the lanes.</summary>
    public static Model Rubble { get; } = new("MoonRubble", root =>
    {
        var (rock, lit) = (Paint.Hex("302c36"), Paint.Hex("4a4654"));
        root.Sphere(rock, 1.2f, 6).Rough(0.3f).FadeTo(lit).Scale(1.1f, 0.8f, 1).At(0, 0.3f, 0);
        root.Crystal(Obsidian, 0.45f, 1.6f, 4, 0.1f).Turn(z: -16).At(1.3f, 0.2f, -0.5f);
        root.Sphere(rock, 0.5f, 5).Rough(0.14f, 2).FadeTo(lit).At(-0.8f, 0.1f, -1.3f);
    });

    /// <summary>Moon rock, in threes: grey dust, only its sunlit top paler, so that it stays below the lanes.</summary>
    public static Model Rocks { get; } = new("MoonRocks", root =>
    {
        root.Sphere(Dust.Shade(0.7f), 1.2f, 6).Rough(0.28f).FadeTo(Dust).Scale(1, 0.85f, 1).At(0, 0.3f, 0);
        root.Crystal(Obsidian, 0.4f, 1.4f, 4, 0.1f).Turn(z: 18).At(1.3f, 0.2f, -0.5f);
        root.Sphere(Dust.Shade(0.7f), 0.45f, 5).Rough(0.12f, 2).At(-0.7f, 0.1f, -1.3f);
    });

    private static void Tear(ModelPart root, Paint field)
    {
        root.Box(Obsidian, 1.1f, 6, 1.3f).Turn(z: -8).At(2.3f, 2.8f, 0).Mirror();
        root.Block(Chalk, 0.12f, 5.4f, 0.14f).Turn(z: -8).At(1.8f, 2.8f, 0.66f).Mirror();
        root.Block(field, 3.2f, 4.4f, 0.08f).At(0, 2.4f, 0);
        root.Crystal(Magenta, 0.2f, 0.9f, 4).At(2.5f, 6.2f, 0).Mirror();
    }
}
