namespace Orvane.Workbench.Shots.Views.Showcase;

/// <summary>The showcase's own set, which between them use every shape of the model kit.</summary>
internal static class ShowcaseModels
{
    private static readonly Paint Deck = Paint.Hex("4f596c");
    private static readonly Paint Iron = Paint.Hex("323846");
    private static readonly Paint Soot = Paint.Hex("232733");
    private static readonly Paint Rust = Paint.Hex("6e4230");
    private static readonly Paint Hull = Paint.Hex("c9d3df");
    private static readonly Paint Lamp = Paint.Hex("ff8812").Glowing();

    public static Model Tile { get; } = new("Tile", root =>
    {
        root.Block(Soot, 4, 0.9f, 4).At(0, -0.55f, 0);
        root.Box(Deck, 1.92f, 0.2f, 1.92f).At(1, -0.1f, 1).Radial(2);
        root.Box(Deck.Shade(0.93f), 1.92f, 0.2f, 1.92f).At(-1, -0.1f, 1).Radial(2);
        root.Decal(Iron, 0.9f, 0.08f).At(1, 0.01f, 0.75f).Repeat(4, z: 0.17f);
        root.Decal(Iron, 0.1f, 0.1f).At(1.72f, 0.01f, 1.72f).Radial(4);
    })
    { Occlusion = 0 };

    /// <summary>Runs along the +z side of a tile.</summary>
    public static Model Kerb { get; } = new("Kerb", root =>
    {
        root.Box(Iron, 4.4f, 0.7f, 0.45f).At(0, -0.1f, 2.1f);
        root.Block(Lamp, 0.7f, 0.1f, 0.14f).At(0, 0.24f, 2.1f);
        root.Box(Rust, 0.5f, 1.3f, 0.62f).At(2, -0.32f, 2.14f);
        root.Tube(Iron, 4, (1.4f, -0.8f, 2.1f, 0.2f), (0, -3.4f, 1.5f, 0.2f)).Mirror();
        root.Block(Iron, 0.6f, 16, 0.6f).At(0, -9, 1.5f);
    })
    { OnGround = false };

    public static Model Socket { get; } = new("Socket", root =>
    {
        root.Lathe(Iron, 8, (2.5f, -3), (2.05f, -0.15f), (1.9f, 0));
        root.Ring(Paint.Hex("30e0d4").Glowing(0.8f), 1.62f, 0.1f, 0.06f, 16);
        root.Cylinder(Deck, 1.35f, 0.08f, 8, 0.05f);
        root.Cylinder(Soot, 0.55f, 0.1f);
        root.Box(Rust, 0.6f, 1.4f, 0.5f).Turn(x: -8).At(0, -0.55f, 2).Radial(4, 45);
    })
    { OnGround = false };

    public static Model Tower { get; } = new("Tower", root =>
    {
        root.Lathe(Hull, 8, (1.25f, 0), (1.2f, 0.4f), (0.8f, 0.75f), (0.72f, 0.9f), (0.6f, 1.5f))
            .Band(0.76f, 0.9f, Paint.AccentGlow).Band(1, 2, Iron);
        root.Profile(Deck, 0.5f, 0.08f, (0.6f, 0), (1.6f, 0), (1.5f, 0.35f), (0.6f, 1.15f)).Radial(4, 45);
        var mount = root.Part("mount", y: 2);
        mount.Profile(Hull, 1.2f, 0.12f, (-1, 1.55f), (0.6f, 1.45f), (0.95f, 1.95f), (0.4f, 2.55f), (-0.8f, 2.55f));
        mount.Block(Paint.Accent, 0.4f, 0.06f, 1).At(0, 2.56f, -0.2f);
        mount.Cylinder(Deck, 0.52f, 0.35f, 8, 0.1f).Sideways().At(0.6f, 2, -0.15f).Mirror();
        mount.Cylinder(Paint.AccentGlow, 0.24f, 0.4f).Sideways().At(0.6f, 2, -0.15f).Mirror();
        mount.Cylinder(Iron, 0.2f, 1.6f).Forward().At(0, 2.05f, 0.7f);
        mount.Ring(Paint.AccentGlow, 0.26f, 0.1f, 0.1f, 8).Forward().At(0, 2.05f, 1.1f).Repeat(3, z: 0.25f);
        mount.Plate(Hull, 0.34f, 0.06f, (0.2f, 1.75f), (0.46f, 1.9f), (0.34f, 2.7f), (0.18f, 2.5f)).At(0, 2.05f, 0).Mirror();
        mount.Point("muzzle", 0, 2.05f, 2.6f);
    });

    public static Model Rocks { get; } = new("Rocks", root =>
    {
        var (stone, sunlit) = (Paint.Hex("33282e"), Paint.Hex("5c453e"));
        root.Sphere(stone, 1.2f, 6).Rough(0.25f).FadeTo(sunlit).Scale(1, 1.2f, 0.85f).At(0, 0.4f, 0);
        root.Sphere(stone, 0.7f, 5).Rough(0.16f, 1).FadeTo(sunlit).At(1.4f, 0.2f, -0.5f);
        root.Sphere(stone, 0.4f, 5).Rough(0.1f, 2).FadeTo(sunlit).At(-0.6f, 0.1f, -1.4f);
    });

    public static Model Refinery { get; } = new("Refinery", root =>
    {
        root.Box(Iron, 8.6f, 2, 4.2f).At(0, -0.6f, 0);
        root.Lathe(Deck, 12, (1.5f, 0.4f), (1.5f, 1.8f), (1.58f, 1.85f), (1.58f, 2.3f), (1.5f, 2.35f), (1.5f, 3), (1, 3.6f),
            (0.45f, 3.7f))
            .Band(1.8f, 2.35f, Rust).At(-2.3f, 0, 0).Repeat(2, x: 3.3f);
        root.Dome(Lamp, 0.3f).At(-2.3f, 3.7f, 0).Repeat(2, x: 3.3f);
        root.Lathe(Iron, 8, (0.7f, 0.4f), (0.48f, 4.4f), (0.6f, 4.5f), (0.6f, 4.9f), (0.42f, 4.9f), (0.4f, 4.6f))
            .Band(4.4f, 4.8f, Rust).At(3.3f, 0, 0.5f);
        root.Tube(Rust, 6, (0, 1.2f, -1.3f, 0.28f), (0, 1.2f, -2.5f, 0.28f), (0, 0.7f, -3, 0.28f), (0, -1.5f, -3, 0.28f))
            .Smooth().At(-2.3f, 0, 0).Repeat(2, x: 3.3f);
        root.Block(Lamp, 0.5f, 0.12f, 0.1f).At(-3.5f, 0, -2.1f).Repeat(4, x: 2.33f);
    });

    public static Model Pipeline { get; } = new("Pipeline", root =>
    {
        root.Cylinder(Rust.Shade(0.75f), 0.28f, 60).Smooth().Sideways().At(-30, 0, 0).Repeat(2, z: 0.66f);
        root.Box(Iron, 0.4f, 0.8f, 1.5f).At(-28, 0, 0.33f).Repeat(15, x: 4);
    })
    { Occlusion = 0 };
}
