namespace Orvane.Content.Maps.Aurelune;

/// <summary>
/// The ancients' world: causeways of ivory stone that float over a blue void, inlaid with gold, among azure crystals and
/// great rings. The void is darkest, the stone a step lighter; only crystals, glyphs and the player's sockets glow.
/// </summary>
public static class AureluneModels
{
    public static readonly Paint Ivory = Paint.Hex("726e68");
    public static readonly Paint Stone = Paint.Hex("7c7a74");
    public static readonly Paint Shadow = Paint.Hex("34343c");
    public static readonly Paint Slate = Paint.Hex("262a38");
    public static readonly Paint Gold = Paint.Hex("9a7834");
    public static readonly Paint Azure = Paint.Hex("4ab8ff").Glowing();
    public static readonly Paint Glyph = Paint.Hex("7fd4ff").Glowing(0.7f);
    public static readonly Paint Crystal = Paint.Hex("3c86d8").Glowing(0.45f);

    /// <summary>One 4 m causeway tile: a single dressed slab with a gold inlay, its underside tapering into the void.</summary>
    public static Model Tile { get; } = new("AureluneTile", root =>
    {
        root.Lathe(Shadow, 4, (2.83f, -0.2f), (2.2f, -1.4f), (0.9f, -2.6f)).Turn(y: 45);
        root.Box(Ivory, 3.9f, 0.3f, 3.9f, 0.1f).At(0, -0.15f, 0);
        root.Decal(Gold, 3.2f, 0.08f).At(0, 0.01f, 1.6f).Radial(4);
        root.Decal(Stone, 0.5f, 0.5f).Turn(y: 45).At(0, 0.01f, 0);
    })
    { Occlusion = 0 };

    /// <summary>A low gold rail on the open side, with an azure glyph in its middle and a stone keel below.</summary>
    public static Model Kerb { get; } = new("AureluneKerb", root =>
    {
        root.Box(Stone, 4.3f, 0.5f, 0.4f).At(0, -0.05f, 2.05f);
        root.Box(Gold, 4.3f, 0.12f, 0.44f, 0.04f).At(0, 0.24f, 2.05f);
        root.Block(Glyph, 0.5f, 0.14f, 0.1f).At(0, 0.05f, 2.27f);
        root.Crystal(Shadow, 0.5f, 3.2f, 4, 0.95f).At(0, -0.3f, 2.0f);
    })
    { OnGround = false };

    /// <summary>A gate of the ancients: a standing ring, its field the colour of who passes.</summary>
    public static Model SpawnGate { get; } = new("AureluneSpawnGate", root => Portal(root, Paint.Hex("ff3b2f").Glowing()));

    public static Model ExitGate { get; } = new("AureluneExitGate", root => Portal(root, Paint.Hex("c060ff").Glowing()));

    /// <summary>A cluster of azure crystals from a plinth of broken stone.</summary>
    public static Model Crystals { get; } = new("Crystals", root =>
    {
        root.Sphere(Slate, 1.4f, 6).Rough(0.25f).Scale(1.2f, 0.5f, 1).At(0, 0, 0);
        root.Crystal(Crystal, 0.55f, 4.2f, 5, 0.2f).Turn(z: 8).At(0, 0.4f, 0);
        root.Crystal(Crystal, 0.35f, 2.6f, 5, 0.2f).Turn(x: 22, z: -18).At(0.7f, 0.3f, 0.4f);
        root.Crystal(Crystal, 0.3f, 2, 5, 0.2f).Turn(x: -25, z: 20).At(-0.6f, 0.3f, -0.3f);
        root.Crystal(Azure, 0.12f, 1.1f, 4, 0.2f).Turn(z: 30).At(-0.9f, 0.2f, 0.6f);
    });

    /// <summary>An obelisk of ivory with a gold cap, its glyphs alight.</summary>
    public static Model Obelisk { get; } = new("Obelisk", root =>
    {
        root.Box(Shadow, 2.2f, 0.6f, 2.2f).At(0, 0.3f, 0);
        root.Box(Ivory, 1.1f, 7, 1.1f, 0.08f).Taper(0.6f, 0.6f).At(0, 4, 0);
        root.Cone(Gold, 0.45f, 1.1f, 4).Turn(y: 45).At(0, 7.5f, 0);
        root.Block(Glyph, 0.12f, 4.2f, 0.05f).At(0, 3.8f, 0.52f).Radial(4);
    });

    /// <summary>A shard of ground that floats free, with a crystal growing from it.</summary>
    public static Model Isle { get; } = new("Isle", root =>
    {
        root.Cone(Slate, 2.4f, 4.5f, 7).Rough(0.3f).Turn(x: 180).At(0, 4, 0);
        root.Cylinder(Stone, 2.5f, 0.5f, 7).Rough(0.15f).At(0, 4, 0);
        root.Crystal(Crystal, 0.45f, 2.8f, 5, 0.2f).Turn(z: 10).At(0.6f, 4.6f, 0);
        root.Box(Ivory, 1, 1.6f, 0.8f).At(-1, 5.2f, 0.6f);
    });

    /// <summary>
    /// The landmark: three great gold rings turning about a floating azure heart, over a stepped ivory dais.
    /// </summary>
    public static Model Halo { get; } = new("Halo", root =>
    {
        root.Lathe(Ivory, 8, (6, 0), (6, 0.6f), (4.6f, 0.6f), (4.6f, 1.2f), (3.2f, 1.2f), (3.2f, 1.8f), (0, 1.8f)).Turn(y: 22.5f);
        root.Box(Stone, 0.9f, 6, 0.9f).At(0, 4.5f, 3.4f).Radial(3);
        root.Crystal(Azure, 1.3f, 5, 6, 0.5f).At(0, 10, 0);
        root.Ring(Gold, 5.5f, 0.45f, 0.35f, 24).Turn(x: 70).At(0, 10, 0);
        root.Ring(Gold, 4.4f, 0.35f, 0.3f, 24).Turn(x: 70, y: 60).At(0, 10, 0);
        root.Ring(Gold, 3.4f, 0.3f, 0.25f, 20).Turn(x: 70, y: 120).At(0, 10, 0);
        root.Block(Glyph, 0.3f, 0.1f, 1.6f).At(0, 1.85f, 2.2f).Radial(6);
    });

    /// <summary>A fallen length of causeway, weathered dark: slabs heaped on a broken pier, a dull gold inlay on one edge.</summary>
    public static Model Ruin { get; } = new("Ruin", root =>
    {
        var (worn, dim) = (Paint.Hex("45464e"), Paint.Hex("3a3b44"));
        root.Sphere(Slate, 2.6f, 6).Rough(0.35f).Scale(1.6f, 0.5f, 1.2f).At(0, 0, 0);
        root.Box(worn, 5.2f, 0.9f, 3.4f, 0.08f).Rough(0.1f).Turn(y: 12, z: 14).At(-0.6f, 1.4f, 0);
        root.Block(Gold.Shade(0.7f), 4.6f, 0.12f, 0.18f).Turn(y: 12, z: 14).At(-0.9f, 1.95f, 1.55f);
        root.Box(dim, 3.2f, 0.8f, 2.6f, 0.08f).Rough(0.1f, 1).Turn(y: -24, x: -10).At(2.4f, 0.7f, -1.2f);
        root.Box(Shadow, 1.4f, 3.6f, 1.4f, 0.08f).Taper(0.8f, 0.8f).Rough(0.08f, 2).Turn(z: -6).At(-3.2f, 1.8f, -1);
        root.Box(worn, 1.2f, 0.9f, 1.1f).Rough(0.12f, 3).Turn(y: 40).At(3.4f, 0.4f, 1.6f);
    });

    /// <summary>Dark scree of the void's rim, in threes, a step below the causeways.</summary>
    public static Model Scree { get; } = new("AureluneScree", root =>
    {
        root.Sphere(Slate, 1.3f, 6).Rough(0.3f).FadeTo(Shadow).Scale(1.1f, 0.7f, 1).At(0, 0.3f, 0);
        root.Box(Shadow, 1, 0.7f, 0.9f).Rough(0.1f, 1).Turn(y: -30, z: 10).At(1.4f, 0.3f, -0.7f);
        root.Sphere(Slate, 0.6f, 5).Rough(0.15f, 2).At(-1, 0.2f, -1);
    });

    /// <summary>Weathered blocks fallen from the causeways, in threes, a step darker than the causeways they left.</summary>
    public static Model Rocks { get; } = new("AureluneRocks", root =>
    {
        root.Box(Stone.Shade(0.72f), 1.8f, 1.2f, 1.4f).Rough(0.12f).Turn(y: 20, z: 8).At(0, 0.5f, 0);
        root.Box(Ivory.Shade(0.66f), 1, 0.7f, 0.9f).Rough(0.08f, 1).Turn(y: -30).At(1.4f, 0.3f, -0.7f);
        root.Sphere(Slate, 0.6f, 5).Rough(0.15f, 2).At(-1, 0.2f, -1);
    });

    private static void Portal(ModelPart root, Paint field)
    {
        root.Box(Shadow, 5.6f, 0.6f, 1.6f).At(0, 0.3f, 0);
        root.Ring(Ivory, 2.5f, 0.5f, 0.9f, 16).Turn(x: 90).At(0, 3, 0);
        root.Ring(Gold, 2.9f, 0.18f, 0.5f, 16, arc: 180).Turn(x: 90).At(0, 3, 0);
        root.Cylinder(field, 2.1f, 0.08f, 16).Turn(x: 90).At(0, 3, 0.04f);
        root.Crystal(Azure, 0.25f, 0.9f, 4).At(0, 5.9f, 0);
    }
}
