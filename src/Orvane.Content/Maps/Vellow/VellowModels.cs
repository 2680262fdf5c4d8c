namespace Orvane.Content.Maps.Vellow;

/// <summary>
/// The swarm's world: lanes of bone plates laid over plum chitin ridges, acid pools and spore stalks. The ground is the
/// darkest plum, the plates a step lighter, and only the acid, the spores and the player's sockets glow.
/// </summary>
public static class VellowModels
{
    public static readonly Paint Bone = Paint.Hex("5a4e56");
    public static readonly Paint Ivory = Paint.Hex("a39684");
    public static readonly Paint Chitin = Paint.Hex("3a2438");
    public static readonly Paint Plum = Paint.Hex("57304f");
    public static readonly Paint Flesh = Paint.Hex("6e3a52");
    public static readonly Paint Dusk = Paint.Hex("24172a");
    public static readonly Paint Acid = Paint.Hex("9cff3a").Glowing();
    public static readonly Paint Bile = Paint.Hex("2c4a1e");

    /// <summary>One 4 m lane tile: four bone plates, overlapping like scales, on a chitin bed.</summary>
    public static Model Tile { get; } = new("VellowTile", root =>
    {
        root.Block(Dusk, 4, 0.9f, 4).At(0, -0.55f, 0);
        root.Box(Bone, 1.9f, 0.22f, 1.9f, 0.12f).At(1, -0.11f, 1).Radial(2);
        root.Box(Bone.Shade(0.9f), 1.9f, 0.22f, 1.9f, 0.12f).At(-1, -0.11f, 1).Radial(2);
        root.Decal(Chitin, 0.9f, 0.08f).Turn(y: 45).At(1, 0.01f, 0.8f).Radial(4);
    })
    { Occlusion = 0 };

    /// <summary>A ridge of bone spines along the open side, with a glowing spore node and roots that reach down.</summary>
    public static Model Kerb { get; } = new("VellowKerb", root =>
    {
        root.Box(Chitin, 4.4f, 0.6f, 0.5f).At(0, -0.12f, 2.1f);
        root.Cone(Ivory, 0.2f, 0.6f, 5).Turn(x: 18).At(-1, 0.15f, 2.15f).Repeat(2, x: 2);
        root.Sphere(Acid, 0.16f, 6).At(0.7f, 0.25f, 2.15f);
        root.Tube(Plum, 5, (0, -0.4f, 2.1f, 0.35f), (0.4f, -3, 1.8f, 0.28f), (-0.2f, -8, 1.4f, 0.22f)).Smooth();
        root.Tube(Plum, 5, (1.6f, -0.4f, 2.1f, 0.25f), (2, -4, 2.4f, 0.18f)).Smooth().Mirror();
    })
    { OnGround = false };

    /// <summary>A gate of the swarm: two tusks arching over the lane, a membrane of red light between them.</summary>
    public static Model SpawnGate { get; } = new("VellowSpawnGate", root => Maw(root, Paint.Hex("ff3b2f").Glowing()));

    public static Model ExitGate { get; } = new("VellowExitGate", root => Maw(root, Paint.Hex("c060ff").Glowing()));

    /// <summary>A tall stalk, bent by its weight, with a glowing spore cap.</summary>
    public static Model SporeStalk { get; } = new("SporeStalk", root =>
    {
        root.Tube(Plum, 6, (0, 0, 0, 0.42f), (0.3f, 2.5f, 0, 0.3f), (0.9f, 4.8f, 0.2f, 0.22f), (1.6f, 6.2f, 0.2f, 0.18f)).Smooth();
        root.Sphere(Acid, 0.8f, 8).Scale(1, 0.7f, 1).At(1.7f, 6.5f, 0.2f);
        root.Ring(Flesh, 0.85f, 0.25f, 0.18f, 10).At(1.7f, 6.2f, 0.2f);
        root.Tube(Plum, 5, (-1.2f, 0, 0.8f, 0.28f), (-1.4f, 2.2f, 0.9f, 0.2f), (-1.9f, 3.6f, 1.1f, 0.15f)).Smooth();
        root.Sphere(Acid, 0.45f, 6).At(-1.95f, 3.8f, 1.1f);
        root.Sphere(Chitin, 0.9f, 6).Rough(0.2f).Scale(1.3f, 0.6f, 1.1f).At(-0.3f, 0.1f, 0.3f);
    });

    /// <summary>The ribs of something huge, half sunk in the ground.</summary>
    public static Model Ribs { get; } = new("Ribs", root =>
    {
        for (var i = 0; i < 5; i++)
        {
            var (z, h) = (-4 + (2 * i), 3.2f + (1.1f * MathF.Sin(i * 0.7f)));
            root.Tube(Ivory, 5, (-2.6f, -0.3f, z, 0.3f), (-2.2f, h * 0.7f, z, 0.26f), (-0.6f, h, z, 0.2f), (0.4f, h * 0.85f, z, 0.14f))
                .Smooth().FadeTo(Bone).Mirror();
        }

        root.Tube(Bone, 6, (0, 0.1f, -5, 0.5f), (0, 0.4f, 0, 0.6f), (0, 0.2f, 5, 0.45f)).Smooth();
    });

    /// <summary>A pool of acid in a crust of chitin, which lights the ground round it.</summary>
    public static Model AcidPool { get; } = new("AcidPool", root =>
    {
        root.Lathe(Chitin, 12, (3.4f, -0.2f), (3.1f, 0.3f), (2.7f, 0.35f), (2.5f, 0.1f));
        root.Cylinder(Bile, 2.6f, 0.12f, 12).At(0, 0.04f, 0);
        root.Sphere(Acid, 0.25f, 6).At(0.8f, 0.18f, -0.6f).Radial(3);
        root.Sphere(Plum, 0.7f, 5).Rough(0.2f).At(3.3f, 0.2f, 0.6f);
    })
    { Occlusion = 0 };

    /// <summary>The landmark: the hive, a great mound of chitin ridges with glowing vents, a spire of bone on top.</summary>
    public static Model Hive { get; } = new("Hive", root =>
    {
        root.Lathe(Chitin, 10, (8, -0.5f), (7.2f, 2.5f), (5.6f, 6), (3.6f, 9), (2.2f, 11), (1.2f, 12)).Rough(0.35f).FadeTo(Plum);
        root.Tube(Flesh, 6, (6.8f, 0, 0, 0.9f), (5.4f, 5, 0, 0.7f), (3.2f, 9.5f, 0, 0.5f), (1.2f, 12, 0, 0.3f)).Smooth().Radial(6);
        root.Sphere(Acid, 0.7f, 6).Scale(1, 1.4f, 0.6f).At(0, 4.5f, 6.3f).Radial(3, 30);
        root.Sphere(Acid, 0.5f, 6).Scale(1, 1.4f, 0.6f).At(0, 8.5f, 3.9f).Radial(3, 90);
        root.Cone(Ivory, 0.8f, 7, 6).At(0, 11.5f, 0);
        root.Cone(Ivory, 0.4f, 3.5f, 5).Turn(z: 25).At(1, 11, 0).Radial(3);
    });

    /// <summary>A ridge of chitin breaking the ground, with bone spines along its crest.</summary>
    public static Model Ridge { get; } = new("Ridge", root =>
    {
        root.Sphere(Chitin, 2.6f, 7).Rough(0.5f).FadeTo(Plum).Scale(1.9f, 0.9f, 1).At(0, 0.2f, 0);
        root.Sphere(Chitin, 1.8f, 6).Rough(0.4f, 1).FadeTo(Flesh).Scale(1.4f, 1.1f, 0.9f).At(3.6f, 0.3f, 0.8f);
        root.Sphere(Dusk, 1.4f, 6).Rough(0.3f, 2).FadeTo(Plum).At(-4, 0.1f, -0.6f);
        root.Cone(Ivory, 0.35f, 2.4f, 5).Turn(x: -14, z: 10).At(-1.8f, 2, 0.2f).Repeat(4, x: 1.5f);
        root.Cone(Bone, 0.25f, 1.5f, 5).Turn(x: 18, z: -12).At(-1.1f, 1.8f, -0.7f).Repeat(3, x: 1.6f);
    });

    /// <summary>Plum boulders crusted with bone, in threes.</summary>
    public static Model Rocks { get; } = new("VellowRocks", root =>
    {
        root.Sphere(Chitin, 1.3f, 6).Rough(0.3f).FadeTo(Plum).Scale(1.1f, 0.9f, 0.9f).At(0, 0.4f, 0);
        root.Sphere(Chitin, 0.7f, 5).Rough(0.18f, 1).FadeTo(Plum).At(1.5f, 0.2f, -0.6f);
        root.Cone(Bone, 0.25f, 1.2f, 5).Turn(x: -20).At(-0.6f, 0.6f, -1.2f);
    });

    private static void Maw(ModelPart root, Paint field)
    {
        root.Lathe(Chitin, 8, (1.1f, 0), (0.9f, 1.2f), (0.7f, 1.6f)).At(2.3f, 0, 0).Mirror();
        root.Tube(Ivory, 6, (2.3f, 1, 0, 0.5f), (2.2f, 3.5f, 0, 0.42f), (1.6f, 5.2f, 0.2f, 0.3f), (0.5f, 5.8f, 0.4f, 0.14f))
            .Smooth().FadeTo(Bone).Mirror();
        root.Block(field, 3.4f, 4, 0.08f).At(0, 2.4f, 0);
        root.Sphere(Acid, 0.22f, 6).At(2.2f, 3.6f, 0.45f).Mirror();
    }
}
