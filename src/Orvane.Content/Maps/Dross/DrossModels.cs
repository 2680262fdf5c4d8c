namespace Orvane.Content.Maps.Dross;

/// <summary>
/// The first planet's kit: steel decks on stilts over a canyon at dusk, in gunmetal and rust with amber lamps. Lanes are
/// lighter than the ground, only lamps, sockets, gates and the core glow.
/// </summary>
public static class DrossModels
{
    public static readonly Paint Deck = Paint.Hex("4f596c");
    public static readonly Paint Iron = Paint.Hex("323846");
    public static readonly Paint Soot = Paint.Hex("232733");
    public static readonly Paint Rust = Paint.Hex("6e4230");
    public static readonly Paint Hull = Paint.Hex("c9d3df");
    public static readonly Paint Lamp = Paint.Hex("ff8812").Glowing();
    public static readonly Paint Socket = Paint.Hex("30e0d4").Glowing(0.8f);
    public static readonly Paint Hostile = Paint.Hex("ff3b2f").Glowing();
    public static readonly Paint Soul = Paint.Hex("9fe8ff").Glowing();
    public static readonly Paint Leaving = Paint.Hex("c060ff").Glowing();

    /// <summary>One 4 m panel of lane, with seams and rivets.</summary>
    public static Model Tile { get; } = new("Tile", root =>
    {
        root.Block(Soot, 4, 0.9f, 4).At(0, -0.55f, 0);
        root.Box(Deck, 1.92f, 0.2f, 1.92f).At(1, -0.1f, 1).Radial(2);
        root.Box(Deck.Shade(0.93f), 1.92f, 0.2f, 1.92f).At(-1, -0.1f, 1).Radial(2);
        root.Decal(Iron, 0.9f, 0.08f).At(1, 0.01f, 0.75f).Repeat(4, z: 0.17f);
        root.Decal(Iron, 0.1f, 0.1f).At(1.72f, 0.01f, 1.72f).Radial(4);
    })
    { Occlusion = 0 };

    /// <summary>The trim of a lane's open side, with its guide lamp and the stilt below. Runs along the +z side of a tile.</summary>
    public static Model Kerb { get; } = new("Kerb", root =>
    {
        root.Box(Iron, 4.4f, 0.7f, 0.45f).At(0, -0.1f, 2.1f);
        root.Block(Lamp, 0.7f, 0.1f, 0.14f).At(0, 0.24f, 2.1f);
        root.Box(Rust, 0.5f, 1.3f, 0.62f).At(2, -0.32f, 2.14f);
        root.Tube(Iron, 4, (1.4f, -0.8f, 2.1f, 0.2f), (0, -3.4f, 1.5f, 0.2f)).Mirror();
        root.Block(Iron, 0.6f, 16, 0.6f).At(0, -9, 1.5f);
    })
    { OnGround = false };

    /// <summary>A build spot: a lit socket on its own pillar.</summary>
    public static Model SocketModel { get; } = new("Socket", root =>
    {
        root.Lathe(Iron, 8, (2.5f, -3), (2.05f, -0.15f), (1.9f, 0));
        root.Ring(Socket, 1.62f, 0.1f, 0.06f, 16);
        root.Cylinder(Deck, 1.35f, 0.08f, 8, 0.05f);
        root.Cylinder(Soot, 0.55f, 0.1f);
        root.Box(Rust, 0.6f, 1.4f, 0.5f).Turn(x: -8).At(0, -0.55f, 2).Radial(4, 45);
        root.Block(Iron, 1.2f, 14, 1.2f).At(0, -10, 0);
    })
    { OnGround = false };

    /// <summary>The mark of a spot that raises damage: three red blades.</summary>
    public static Model DamageMark { get; } = new("DamageMark", root =>
        root.Plate(Paint.Hex("ff4a3a").Glowing(), 0.06f, 0.01f, (-0.12f, 0.6f), (0.12f, 0.6f), (0, 1.25f)).Radial(3));

    /// <summary>The mark of a spot that raises attack speed: two amber chevrons.</summary>
    public static Model SpeedMark { get; } = new("SpeedMark", root =>
        root.Plate(Paint.Hex("ffc44d").Glowing(), 0.06f, 0.01f, (-0.5f, 0), (0, 0.45f), (0.5f, 0), (0.5f, 0.2f), (0, 0.65f),
            (-0.5f, 0.2f)).At(0, 0, -0.35f).Repeat(2, z: 0.5f));

    /// <summary>The mark of a spot that raises range: a blue ring with four ticks.</summary>
    public static Model RangeMark { get; } = new("RangeMark", root =>
    {
        var blue = Paint.Hex("4aa8ff").Glowing();
        root.Ring(blue, 1.05f, 0.1f, 0.05f, 20);
        root.Block(blue, 0.1f, 0.05f, 0.35f).At(0, 0, 0.75f).Radial(4);
    });

    public static Model Rocks { get; } = new("Rocks", root =>
    {
        var (stone, sunlit) = (Paint.Hex("33282e"), Paint.Hex("5c453e"));
        root.Sphere(stone, 1.2f, 6).Rough(0.25f).FadeTo(sunlit).Scale(1, 1.2f, 0.85f).At(0, 0.4f, 0);
        root.Sphere(stone, 0.7f, 5).Rough(0.16f, 1).FadeTo(sunlit).At(1.4f, 0.2f, -0.5f);
        root.Sphere(stone, 0.4f, 5).Rough(0.1f, 2).FadeTo(sunlit).At(-0.6f, 0.1f, -1.4f);
    });

    /// <summary>A butte of the canyon wall in rust-banded strata, with fallen blocks at its foot.</summary>
    public static Model Outcrop { get; } = new("Outcrop", root =>
    {
        var (stone, sunlit, band) = (Paint.Hex("2e252b"), Paint.Hex("564038"), Paint.Hex("4e3129"));
        root.Lathe(stone, 7, (3.6f, -0.6f), (3.3f, 1.6f), (3, 2.1f), (2.7f, 3.6f), (2.1f, 4.2f), (1.5f, 5.1f), (0.4f, 5.4f))
            .Rough(0.7f).Band(1.5f, 2.2f, band).FadeTo(sunlit).Scale(1.35f, 1, 0.9f);
        root.Sphere(stone, 1.5f, 6).Rough(0.35f, 4).FadeTo(sunlit).Scale(1.2f, 0.8f, 1).At(-4.6f, 0.3f, 1.6f);
        root.Sphere(stone, 0.9f, 5).Rough(0.2f, 5).FadeTo(sunlit).At(4.4f, 0.2f, -1.9f);
        root.Box(stone, 1.4f, 1, 1.2f).Rough(0.3f, 6).FadeTo(sunlit).Turn(y: 30, z: 12).At(3.2f, 0.4f, 2.4f);
    });

    /// <summary>Scrap from the decks: a toppled tank half in the ground and two bent girders.</summary>
    public static Model Scrap { get; } = new("Scrap", root =>
    {
        root.Lathe(Iron, 10, (1.3f, 0), (1.3f, 2.8f), (0.8f, 3.4f), (0, 3.5f)).Band(1, 1.5f, Rust).Turn(z: 84, y: 20).At(0.6f, 0.5f, 0);
        root.Block(Rust, 0.3f, 4.5f, 0.3f).Turn(x: 12, z: -34).At(-1.6f, 1.4f, 1.4f).Repeat(2, z: 0.9f);
        root.Block(Iron, 0.24f, 0.24f, 1.2f).Turn(x: 12, z: -34).At(-1.1f, 0.7f, 1.85f).Repeat(3, x: -0.45f, y: 0.75f);
        root.Sphere(Paint.Hex("33282e"), 0.8f, 5).Rough(0.2f).At(2.4f, 0.1f, 1.2f);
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
        root.Block(Iron, 1, 18, 1).At(-3.6f, -10, 0).Repeat(3, x: 3.6f);
    });

    /// <summary>Two pipes on trestles, 24 m long, along x.</summary>
    public static Model Pipeline { get; } = new("Pipeline", root =>
    {
        root.Cylinder(Rust.Shade(0.75f), 0.28f, 24).Smooth().Sideways().At(-12, 0, 0).Repeat(2, z: 0.66f);
        root.Box(Iron, 0.4f, 0.8f, 1.5f).At(-10, 0, 0.33f).Repeat(6, x: 4);
        root.Block(Iron, 0.3f, 12, 0.3f).At(-10, -6.4f, 0.33f).Repeat(6, x: 4);
    })
    { Occlusion = 0 };

    /// <summary>A roof vent that breathes steam; the steam is added by the set.</summary>
    public static Model Vent { get; } = new("Vent", root =>
    {
        root.Box(Iron, 2.4f, 1.2f, 2.4f).At(0, 0.6f, 0);
        root.Box(Soot, 1.8f, 0.1f, 1.8f).At(0, 1.22f, 0);
        root.Decal(Rust, 1.6f, 0.1f).At(0, 1.28f, -0.6f).Repeat(5, z: 0.3f);
        root.Block(Lamp, 0.2f, 0.2f, 0.2f).At(1.1f, 1.3f, 1.1f).Radial(2);
    });

    /// <summary>The landmark: a gantry crane towering over the canyon, its jib reaching across the decks.</summary>
    public static Model Crane { get; } = new("Crane", root =>
    {
        root.Box(Iron, 3, 1, 3).At(0, 0.5f, 0);
        root.Block(Rust, 0.35f, 22, 0.35f).At(1.1f, 11, 1.1f).Radial(4);
        root.Block(Iron, 2.4f, 0.25f, 0.25f).At(0, 3, 1.1f).Repeat(7, y: 3).Radial(4);
        root.Box(Deck, 3.4f, 2.2f, 3.4f).At(0, 23, 0);
        root.Box(Rust, 1.4f, 0.9f, 20).At(0, 24.4f, 7);
        root.Box(Iron, 1.6f, 0.7f, 5).At(0, 24.4f, -4.5f);
        root.Box(Soot, 2.2f, 2.2f, 2.2f).At(0, 23.2f, -6.2f);
        root.Block(Lamp, 0.3f, 0.3f, 0.3f).At(0, 25.1f, 16.8f);
        root.Block(Hostile, 0.35f, 0.35f, 0.35f).At(0, 26.4f, 0);
        root.Tube(Iron, 4, (0, 24, 14, 0.06f), (0, 15, 14, 0.06f));
        root.Box(Iron, 1.4f, 0.6f, 1.4f).At(0, 14.7f, 14);
    });

    /// <summary>A gate of the enemy: a heavy frame over the lane with a red field. Looks along +z.</summary>
    public static Model SpawnGate { get; } = new("SpawnGate", root => Gate(root, Hostile));

    /// <summary>The way out: the same frame, with the violet field of a stolen soul's passage.</summary>
    public static Model ExitGate { get; } = new("ExitGate", root => Gate(root, Leaving));

    /// <summary>The core: a pedestal of rings holding a tall soul crystal. The souls circle it.</summary>
    public static Model Core { get; } = new("Core", root =>
    {
        root.Lathe(Iron, 12, (2.6f, 0), (2.5f, 0.35f), (2.0f, 0.45f), (1.9f, 0.9f), (1.3f, 1.1f));
        root.Ring(Soul, 2.15f, 0.12f, 0.08f, 24).At(0, 0.5f, 0);
        root.Box(Hull, 0.5f, 2.2f, 0.7f).Turn(x: -12).At(0, 1, 1.7f).Radial(4, 45);
        root.Crystal(Soul, 0.75f, 3.6f, 6, 0.6f).At(0, 1.1f, 0);
        root.Ring(Hull, 1.25f, 0.12f, 0.2f, 16).At(0, 2.4f, 0);
        root.Ring(Paint.AccentGlow, 1.05f, 0.06f, 0.1f, 16).At(0, 3.6f, 0);
    });

    private static void Gate(ModelPart root, Paint field)
    {
        root.Box(Iron, 0.9f, 5, 1.2f).At(2.1f, 2.5f, 0).Mirror();
        root.Box(Rust, 1.1f, 1.2f, 1.4f).At(2.1f, 0.6f, 0).Mirror();
        root.Box(Deck, 5.4f, 1, 1.4f).At(0, 5.3f, 0);
        root.Block(field, 3.3f, 4.2f, 0.08f).At(0, 2.5f, 0);
        root.Block(field, 0.12f, 4.6f, 0.12f).At(1.6f, 2.5f, 0.5f).Mirror();
        root.Block(Lamp, 0.9f, 0.15f, 0.1f).At(0, 5.3f, 0.72f);
    }
}
