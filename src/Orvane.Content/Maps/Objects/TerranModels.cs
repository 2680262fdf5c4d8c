namespace Orvane.Content.Maps.Objects;

/// <summary>
/// The Legion's works on a map: a blast door across a lane, a barracks beside one and a flame turret, in the Legion's
/// pale armour over dark steel, with amber hazard stripes and lamps that say what each one does.
/// </summary>
public static class TerranModels
{
    public static readonly Paint Plate = Paint.Hex("c3ccd8");
    public static readonly Paint Steel = Paint.Hex("5c677a");
    public static readonly Paint Dark = Paint.Hex("262b36");
    public static readonly Paint Hazard = Paint.Hex("ffb21c");
    public static readonly Paint Warning = Paint.Hex("ff3b2f").Glowing();
    public static readonly Paint Amber = Paint.Hex("ff9514").Glowing();
    public static readonly Paint Fire = Paint.Hex("ff6a10").Glowing();

    /// <summary>The posts and lintel of a door across a 4 m lane; the leaf rises between the posts.</summary>
    public static Model DoorFrame { get; } = new("DoorFrame", root =>
    {
        root.Box(Steel, 0.7f, 4.6f, 1.3f).At(2.35f, 2.3f, 0).Mirror();
        root.Box(Plate, 0.9f, 0.5f, 1.5f).At(2.35f, 4.7f, 0).Mirror();
        root.Box(Steel, 5.6f, 0.7f, 1.1f).At(0, 4.6f, 0);
        root.Block(Hazard, 0.08f, 3.6f, 0.3f).At(2.0f, 1.9f, 0.66f).Mirror();
        root.Block(Hazard, 0.08f, 3.6f, 0.3f).At(2.0f, 1.9f, -0.66f).Mirror();
        root.Cylinder(Amber, 0.16f, 0.2f, 8).At(2.35f, 4.98f, 0).Mirror();
        root.Block(Dark, 4.2f, 0.12f, 0.5f).At(0, 0.02f, 0);
        root.Block(Steel, 0.9f, 14, 1.1f).At(2.35f, -7, 0).Mirror();
    })
    { OnGround = false };

    /// <summary>The leaf: 3.5 m of armour with hazard chevrons and a red light strip, standing on its lower edge.</summary>
    public static Model DoorLeaf { get; } = new("DoorLeaf", root =>
    {
        root.Box(Plate, 3.9f, 3.5f, 0.45f).At(0, 1.75f, 0);
        root.Box(Dark, 3.4f, 0.7f, 0.5f).At(0, 2.9f, 0);
        root.Block(Warning, 3.0f, 0.14f, 0.52f).At(0, 2.9f, 0);
        root.Plate(Hazard, 0.06f, 0.01f, (-0.35f, -0.3f), (0, 0.1f), (0.35f, -0.3f), (0.35f, 0), (0, 0.4f), (-0.35f, 0))
            .Turn(x: -90).At(-1.2f, 1.2f, 0.24f).Repeat(3, x: 1.2f);
        root.Plate(Hazard, 0.06f, 0.01f, (-0.35f, -0.3f), (0, 0.1f), (0.35f, -0.3f), (0.35f, 0), (0, 0.4f), (-0.35f, 0))
            .Turn(x: 90).At(-1.2f, 1.2f, -0.24f).Repeat(3, x: 1.2f);
        root.Box(Steel, 3.9f, 0.25f, 0.5f).At(0, 0.12f, 0);
    });

    /// <summary>A barracks on a tall plinth whose front (+z) opens onto the lane, with slits that show who waits inside.</summary>
    public static Model Barracks { get; } = new("Barracks", root =>
    {
        root.Block(Steel, 6.4f, 16, 3.8f).At(0, -8.2f, 0);
        root.Box(Plate, 7, 4.4f, 4).At(0, 2.2f, 0);
        root.Box(Steel, 7.4f, 0.6f, 4.3f).At(0, 4.6f, 0);
        root.Box(Dark, 4.4f, 0.9f, 2.6f).At(0, 5.2f, -0.5f);
        root.Box(Plate, 1.1f, 1.5f, 1.1f).At(2.6f, 5.4f, -1.2f);
        root.Cylinder(Amber, 0.18f, 0.25f, 8).At(2.6f, 6.25f, -1.2f);

        // The doorway, dark behind the leaf.
        root.Box(Dark, 3.6f, 3.4f, 0.3f).At(0, 1.7f, 1.95f);
        root.Box(Steel, 0.6f, 3.9f, 0.6f).At(2.1f, 1.95f, 1.9f).Mirror();
        root.Box(Steel, 4.8f, 0.6f, 0.6f).At(0, 3.9f, 1.9f);
        root.Block(Hazard, 0.08f, 3.2f, 0.2f).At(1.75f, 1.7f, 2.22f).Mirror();

        // Window slits along the sides with the eyes of the soldiers behind them.
        root.Block(Dark, 0.1f, 0.5f, 3).At(3.52f, 3, 0).Mirror();
        root.Block(LegionEyes, 0.12f, 0.14f, 0.22f).At(3.54f, 3.02f, 1).Repeat(4, z: -0.66f).Mirror();
        root.Block(Dark, 5.4f, 0.5f, 0.1f).At(0, 3, -2.02f);
        root.Block(LegionEyes, 0.22f, 0.14f, 0.12f).At(-2.2f, 3.02f, -2.04f).Repeat(6, x: 0.88f);
    })
    { OnGround = false };

    /// <summary>The leaf of the barracks' door, 3.5 m high on its lower edge.</summary>
    public static Model BarracksDoor { get; } = new("BarracksDoor", root =>
    {
        root.Box(Plate.Shade(0.9f), 3.5f, 3.5f, 0.35f).At(0, 1.75f, 0);
        root.Plate(Hazard, 0.06f, 0.01f, (-1.4f, -0.2f), (1.4f, -0.2f), (1.4f, 0.2f), (-1.4f, 0.2f)).Turn(x: -90).At(0, 2.6f, 0.18f)
            .Repeat(2, y: -0.8f);
        root.Block(Warning, 0.6f, 0.16f, 0.4f).At(0, 3.15f, 0);
    })
    { OnGround = false };

    /// <summary>The turret's armoured base on a tall plinth.</summary>
    public static Model TurretBase { get; } = new("TurretBase", root =>
    {
        root.Block(Steel, 3.2f, 16, 3.2f).At(0, -8.2f, 0);
        root.Lathe(Plate, 10, (2.2f, 0), (2.2f, 0.6f), (1.7f, 1.1f), (1.2f, 1.3f));
        root.Ring(Hazard, 2.05f, 0.18f, 0.1f, 20).At(0, 0.62f, 0);
        root.Box(Dark, 2.4f, 1.4f, 2.6f).At(0, 1.9f, -0.3f);
        root.Tube(Steel, 6, (0.7f, 1.3f, -1.3f, 0.28f), (0.7f, 2.2f, -2.0f, 0.28f), (0.7f, 3.3f, -1.6f, 0.28f)).Mirror();
        root.Cylinder(Fire, 0.5f, 0.9f, 8).At(0.7f, 3.3f, -1.6f).Mirror();
    })
    { OnGround = false };

    /// <summary>The barrel, along +z, with its glowing nozzle at the front.</summary>
    public static Model TurretBarrel { get; } = new("TurretBarrel", root =>
    {
        root.Box(Plate, 1.6f, 1.1f, 2.4f).At(0, 0, -0.4f);
        root.Cylinder(Steel, 0.42f, 2.6f, 10).Turn(x: 90).At(0, 0, 1.6f);
        root.Ring(Hazard, 0.48f, 0.12f, 0.3f, 12).Turn(x: 90).At(0, 0, 1.1f);
        root.Cylinder(Dark, 0.55f, 0.5f, 10).Turn(x: 90).At(0, 0, 2.9f);
        root.Cylinder(Fire, 0.3f, 0.06f, 10).Turn(x: 90).At(0, 0, 3.16f);
    })
    { OnGround = false };

    private static Paint LegionEyes => Paint.Hex("ff9514").Glowing();
}
