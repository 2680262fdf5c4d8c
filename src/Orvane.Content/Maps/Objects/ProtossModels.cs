namespace Orvane.Content.Maps.Objects;

/// <summary>
/// The ancients' map objects: ivory stone and gold, lit from inside by the colour of what they do. Azure carries units
/// away, violet copies them, cyan shields them, amber raises their rank, and a pad's lamps run blue for haste and red
/// for drag. Each is flat enough to sit in a 4 m lane tile and leave the units on it in view.
/// </summary>
public static class ProtossModels
{
    public static readonly Paint Ivory = Paint.Hex("d9ccb0");
    public static readonly Paint Stone = Paint.Hex("8c8270");
    public static readonly Paint Shadow = Paint.Hex("4a4439");
    public static readonly Paint Gold = Paint.Hex("c99a3a");
    public static readonly Paint Azure = Paint.Hex("3fb8ff").Glowing();
    public static readonly Paint Violet = Paint.Hex("b070ff").Glowing();
    public static readonly Paint Ward = Paint.Hex("78fff7").Glowing();
    public static readonly Paint Rank = Paint.Hex("ffc44d").Glowing();
    public static readonly Paint Seal = Paint.Hex("ff5f8f").Glowing();

    public static readonly Color AzureLight = Color.Hex("3fb8ff");
    public static readonly Color VioletLight = Color.Hex("b070ff");
    public static readonly Color WardLight = Color.Hex("78fff7");
    public static readonly Color RankLight = Color.Hex("ffc44d");
    public static readonly Color SealLight = Color.Hex("ff5f8f");

    /// <summary>How far a shield pylon's cover reaches.</summary>
    public const float ShieldRadius = 6;

    /// <summary>A round dais with a glowing well and three crystal horns, the mark of a way across the map.</summary>
    public static Model TeleportPad { get; } = new("TeleportPad", root => Dais(root, Azure));

    /// <summary>The same dais, split in two by a mirror of violet crystal: whatever goes in comes out twice.</summary>
    public static Model DuplicatorPad { get; } = new("DuplicatorPad", root =>
    {
        Dais(root, Violet);
        root.Box(Gold, 0.22f, 0.5f, 3.1f, 0.05f).At(0, 0.3f, 0);
        root.Crystal(Violet, 0.35f, 1.6f, 4).At(0, 1.1f, 1.25f).MirrorZ();
        root.Ring(Violet, 1.05f, 0.08f, 0.05f, 16).At(0, 0.36f, 0);
    });

    /// <summary>A gateway of two ivory pillars under a gold lintel, its veil drawn separately.</summary>
    public static Model ShieldArch { get; } = new("ShieldArch", root =>
    {
        Arch(root, Ward);
        root.Crystal(Ward, 0.3f, 1.0f, 4).At(0, 4.0f, 0);
        Sill(root, Ward);
        root.Sphere(Ward, 0.16f, 6).At(0.9f, 3.35f, 0.4f).Mirror();
    });

    /// <summary>The thin curtain of light that hangs in the shield gate.</summary>
    public static Model ShieldVeil { get; } = new("ShieldVeil", root => root.Block(Ward, 3.3f, 3.0f, 0.04f).At(0, 1.6f, 0))
    {
        Occlusion = 0,
    };

    /// <summary>A gateway crowned with three golden chevrons that climb: walk through and come out a rank higher.</summary>
    public static Model RankArch { get; } = new("RankArch", root =>
    {
        Arch(root, Rank);
        for (var step = 0; step < 3; step++)
        {
            root.Extrude(Rank, 0.2f, 0.02f, (-0.9f, 0), (0, 0.5f), (0.9f, 0), (0.9f, 0.24f), (0, 0.74f), (-0.9f, 0.24f))
                .At(0, 3.7f + (step * 0.8f), 0);
        }

        Sill(root, Rank);
    });

    /// <summary>
    /// Two squat ivory posts at the lane's kerbs with a rose crystal each, and a rose sill between them: the line past
    /// which a walker on its way out of the map is out of reach.
    /// </summary>
    public static Model ExitSeal { get; } = new("ExitSeal", root =>
    {
        root.Box(Stone, 0.9f, 0.35f, 0.9f, 0.06f).At(1.85f, 0.17f, 0).Mirror();
        root.Box(Ivory, 0.6f, 2.0f, 0.6f, 0.1f).Taper(0.7f, 0.7f).At(1.85f, 1.35f, 0).Mirror();
        root.Box(Gold, 0.7f, 0.16f, 0.7f, 0.04f).At(1.85f, 2.35f, 0).Mirror();
        root.Crystal(Seal, 0.32f, 1.2f, 4).At(1.85f, 3.0f, 0).Mirror();
        root.Block(Seal, 0.08f, 1.5f, 0.2f).At(1.53f, 1.35f, 0).Mirror();
        Sill(root, Seal);
    });

    /// <summary>An obelisk of stone with a floating crystal held by two gold rings, standing beside the lanes.</summary>
    public static Model ShieldPylon { get; } = new("ShieldPylon", root =>
    {
        root.Lathe(Stone, 6, (1.5f, 0), (1.3f, 0.5f), (0.9f, 0.7f));
        root.Box(Ivory, 0.9f, 3.2f, 0.9f, 0.12f).Taper(0.55f, 0.55f).At(0, 2.3f, 0);
        root.Box(Gold, 1.1f, 0.2f, 1.1f, 0.05f).At(0, 0.8f, 0);
        root.Crystal(Ward, 0.55f, 1.9f, 5).At(0, 4.6f, 0);
        root.Ring(Gold, 1.0f, 0.09f, 0.12f, 16).At(0, 5.0f, 0);
        root.Ring(Gold, 0.75f, 0.07f, 0.1f, 14).Turn(x: 70).At(0, 4.6f, 0);
    });

    /// <summary>The circle that a pylon's shield covers, laid on the ground.</summary>
    public static Model ShieldZone { get; } = new("ShieldZone", root =>
    {
        root.Ring(Ward, ShieldRadius, 0.12f, 0.05f, 40);
        root.Block(Ward, 0.6f, 0.05f, 0.14f).At(0, 0, ShieldRadius - 0.4f).Radial(12);
    })
    {
        Occlusion = 0,
        OnGround = false,
    };

    /// <summary>A dark plate set into the lane, with gold rails along it and sockets for the lamps that run its length.</summary>
    public static Model SpeedPlate { get; } = new("SpeedPlate", root =>
    {
        root.Box(Shadow, 3.0f, 0.1f, 3.8f, 0.04f).At(0, 0.03f, 0);
        root.Box(Gold, 0.14f, 0.14f, 3.8f, 0.03f).At(1.55f, 0.05f, 0).Mirror();
    });

    /// <summary>A causeway slab that slides in to span the gap, with engines under its flanks.</summary>
    public static Model BridgeSlab { get; } = new("BridgeSlab", root =>
    {
        root.Box(Ivory, 3.8f, 0.35f, 3.9f, 0.08f).At(0, -0.175f, 0);
        root.Box(Gold, 0.16f, 0.3f, 3.9f, 0.04f).At(1.9f, -0.1f, 0).Mirror();
        root.Decal(Stone, 3.2f, 0.06f).At(0, 0.01f, -0.98f).Repeat(3, z: 0.98f);
        root.Box(Shadow, 0.9f, 0.45f, 1.1f, 0.1f).At(1.2f, -0.55f, 1.1f).Mirror().MirrorZ();
        root.Cylinder(Azure, 0.28f, 0.1f, 8).At(1.2f, -0.87f, 1.1f).Mirror().MirrorZ();
    });

    /// <summary>The posts at the four corners of a gap, with gold caps.</summary>
    public static Model BridgeFrame { get; } = new("BridgeFrame", root =>
    {
        root.Box(Stone, 0.45f, 1.2f, 0.45f, 0.08f).At(1.85f, 0.6f, 1.85f).Mirror().MirrorZ();
        root.Box(Gold, 0.56f, 0.14f, 0.56f, 0.03f).At(1.85f, 1.25f, 1.85f).Mirror().MirrorZ();
    });

    /// <summary>A deck of pale glass-stone, which the stealth shimmer eats away.</summary>
    public static Model GhostDeck { get; } = new("GhostDeck", root =>
    {
        root.Box(Ivory, 3.9f, 0.3f, 3.9f, 0.06f).At(0, -0.15f, 0);
        root.Decal(Azure, 0.12f, 3.6f).At(1.2f, 0.01f, 0).Mirror();
        root.Decal(Gold, 3.4f, 0.1f).At(0, 0.01f, 0);
    });

    /// <summary>One leaf of a stealth bridge's door, which rises out of the lane.</summary>
    public static Model DoorLeaf { get; } = new("DoorLeaf", root =>
    {
        root.Box(Stone, 3.7f, 2.9f, 0.3f, 0.06f).At(0, 1.45f, 0);
        root.Box(Gold, 3.8f, 0.16f, 0.36f, 0.03f).At(0, 2.9f, 0);
        root.Block(Azure, 0.12f, 2.2f, 0.34f).At(0, 1.45f, 0);
        root.Block(Azure, 2.6f, 0.1f, 0.34f).At(0, 1.45f, 0);
    });

    /// <summary>A lit sill across the lane under an arch, which shows from above where the gate acts.</summary>
    private static void Sill(ModelPart root, Paint glow)
    {
        root.Box(Shadow, 3.4f, 0.08f, 0.9f, 0.02f).At(0, 0.04f, 0);
        root.Block(glow, 3.2f, 0.04f, 0.16f).At(0, 0.09f, 0.3f).MirrorZ();
    }

    private static void Dais(ModelPart root, Paint glow)
    {
        root.Lathe(Stone, 10, (1.95f, 0), (1.9f, 0.12f), (1.6f, 0.28f), (1.15f, 0.3f));
        root.Ring(Gold, 1.62f, 0.14f, 0.1f, 20).At(0, 0.26f, 0);
        root.Cylinder(Shadow, 1.15f, 0.26f, 16);
        root.Cylinder(glow, 0.85f, 0.3f, 16);
        root.Crystal(glow, 0.2f, 0.9f, 4).Turn(z: -14).At(1.45f, 0.6f, 0).Radial(3, 30);
    }

    /// <summary>Two pillars and a lintel across the lane, with a strip of the gate's light up the inside of each pillar.</summary>
    private static void Arch(ModelPart root, Paint glow)
    {
        root.Box(Ivory, 0.55f, 3.2f, 0.6f, 0.1f).Taper(0.8f, 0.85f).At(1.95f, 1.6f, 0).Mirror();
        root.Box(Stone, 0.8f, 0.3f, 0.85f, 0.06f).At(1.95f, 0.15f, 0).Mirror();
        root.Box(Gold, 4.6f, 0.3f, 0.7f, 0.06f).At(0, 3.35f, 0);
        root.Block(glow, 0.1f, 2.4f, 0.2f).At(1.66f, 1.6f, 0).Mirror();
    }
}
