using static Orvane.Content.Models.Towers.TowerStyle;

namespace Orvane.Content.Models.Towers;

/// <summary>
/// The drone hangars and their drones. Every hangar is a deck with three lit pads round a mast whose sensor head turns; the
/// drones sit on the pads between sorties. What tells the four apart from above is the deck and what sits on its pads:
/// rotor crosses on a hexagon, rocket carriers on a square with racks at its corners, lens discs on a round deck under a
/// tall lens mast, and twin-gun darts on a three-cornered deck. A drone's moving part is "body"; its guns fire from
/// "barrelL" and "barrelR".
/// </summary>
public static class DroneModels
{
    /// <summary>Height of the pads' tops, where the drones rest.</summary>
    public const float PadHeight = 0.95f;

    /// <summary>How far the pads are from the middle.</summary>
    public const float PadRadius = 1.12f;

    public const int Pads = 3;

    public static Model Drones { get; } = new("Drones", root =>
    {
        root.Plate(Iron, 0.55f, 0.1f, Polygon(6, 1.6f, 30)).At(0, 0, 0);
        root.Plate(Hull, 0.2f, 0.06f, Polygon(6, 1.45f, 30)).At(0, 0.55f, 0);
        root.Block(Ochre, 0.9f, 0.04f, 0.16f).At(0, 0.77f, 1.2f).Radial(6, 30);
        Deck(root, Ochre);
        Mast(root, Ochre, height: 2.4f, head: mount => mount.Box(Hull, 0.9f, 0.22f, 0.4f).Top(Ochre).At(0, 2.45f, 0.05f));
    });

    public static Model RocketDrones { get; } = new("RocketDrones", root =>
    {
        root.SquareFooting(Brick);
        Deck(root, Brick);

        // Spare rockets stand in racks at the corners.
        root.Group(rack =>
        {
            rack.Box(Iron, 0.5f, 0.3f, 0.5f).At(0, 0.85f, 0);
            rack.Cylinder(Steel, 0.08f, 0.55f, 5).At(0.1f, 0.95f, 0.1f).Radial(3, 45);
            rack.Cone(Brick, 0.08f, 0.15f, 5).At(0.1f, 1.5f, 0.1f).Radial(3, 45);
        }).At(1.1f, 0, 1.1f).Radial(4, 45);
        Mast(root, Brick, height: 2.3f, head: mount =>
        {
            mount.Box(Hull, 0.7f, 0.35f, 0.7f).Top(Brick).At(0, 2.4f, 0);
            mount.Block(Glow, 0.5f, 0.08f, 0.08f).At(0, 2.45f, 0.36f);
        });
    });

    public static Model LaserDrones { get; } = new("LaserDrones", root =>
    {
        root.Lathe(Iron, 12, (1.6f, 0), (1.55f, 0.4f), (1.45f, 0.55f)).Band(0.3f, 0.42f, Steel);
        root.Cylinder(Hull, 1.42f, 0.2f, 12, 0.05f).Top(Teal).At(0, 0.55f, 0);
        root.Ring(Glow, 1.5f, 0.06f, 0.05f, 12).At(0, 0.76f, 0);

        // Three lens pylons between the pads, which the drones' beams are tuned at.
        root.Group(pylon =>
        {
            pylon.Box(Hull, 0.3f, 1.5f, 0.3f).Taper(0.5f, 0.5f).Top(Teal).At(0, 1.4f, 0);
            pylon.Crystal(Glow, 0.16f, 0.45f, 4).At(0, 2.15f, 0);
        }).At(0, 0, 1.35f).Radial(Pads, 0);
        Deck(root, Teal);
        Mast(root, Teal, height: 3.0f, head: mount =>
        {
            mount.Ring(Steel, 0.42f, 0.1f, 0.12f, 10).Turn(x: 90).At(0, 3.05f, 0);
            mount.Cylinder(Glow, 0.3f, 0.1f, 10).Forward().At(0, 3.05f, -0.05f);
        });
    });

    public static Model BlasterDrones { get; } = new("BlasterDrones", root =>
    {
        root.Plate(Iron, 0.55f, 0.1f, Polygon(3, 1.95f, 60)).At(0, 0, 0);
        root.Plate(Hull, 0.2f, 0.06f, Polygon(3, 1.75f, 60)).Top(Navy).At(0, 0.55f, 0);
        root.Block(Glow, 0.7f, 0.06f, 0.12f).At(0, 0.77f, -0.85f).Radial(3, 60);
        Deck(root, Navy);
        Mast(root, Navy, height: 2.2f, head: mount =>
        {
            mount.Box(Hull, 0.6f, 0.3f, 0.6f).Top(Navy).At(0, 2.3f, 0);
            mount.Cylinder(Soot, 0.05f, 0.8f, 5).At(0.2f, 2.4f, -0.1f).Mirror();
            mount.Sphere(Glow, 0.08f, 5).At(0.2f, 3.22f, -0.1f).Mirror();
        });
    });

    /// <summary>A rotor cross with a gun pod slung under it.</summary>
    public static Model Striker { get; } = new("Striker", root =>
    {
        var body = root.Part("body");
        body.Sphere(Hull, 0.24f, 6).Scale(1, 0.7f, 1.3f).At(0, 0.22f, 0);
        body.Box(Iron, 0.95f, 0.07f, 0.1f).At(0, 0.28f, 0).Turn(y: 45).Radial(2, 0);
        body.Ring(Ochre, 0.18f, 0.05f, 0.05f, 6).At(0.34f, 0.33f, 0.34f).Radial(4, 0);
        body.Cylinder(Glow, 0.06f, 0.05f, 5).At(0, 0.3f, 0.3f);
        body.Cylinder(Soot, 0.035f, 0.35f, 5).Forward().At(0.09f, 0.1f, 0.05f).Mirror();
        body.Point("barrelR", 0.09f, 0.1f, 0.42f);
        body.Point("barrelL", -0.09f, 0.1f, 0.42f);
    })
    {
        OnGround = false,
    };

    /// <summary>A broad carrier with a rocket pod on either side.</summary>
    public static Model Carrier { get; } = new("Carrier", root =>
    {
        var body = root.Part("body");
        body.Box(Hull, 0.42f, 0.2f, 0.6f).Top(Brick).At(0, 0.25f, 0);
        body.Box(Iron, 0.9f, 0.06f, 0.18f).At(0, 0.3f, -0.05f);
        body.Cylinder(Steel, 0.09f, 0.5f, 6).Forward().At(0.4f, 0.2f, -0.2f).Mirror();
        body.Cone(Brick, 0.09f, 0.12f, 6).Forward().At(0.4f, 0.2f, 0.3f).Mirror();
        body.Ring(Iron, 0.17f, 0.04f, 0.05f, 6).At(0.45f, 0.36f, -0.05f).Mirror();
        body.Block(Glow, 0.2f, 0.04f, 0.04f).At(0, 0.36f, 0.28f);
        body.Point("barrelR", 0.4f, 0.2f, 0.45f);
        body.Point("barrelL", -0.4f, 0.2f, 0.45f);
    })
    {
        OnGround = false,
    };

    /// <summary>A lens disc with an emitter under each rim.</summary>
    public static Model Lens { get; } = new("Lens", root =>
    {
        var body = root.Part("body");
        body.Lathe(Hull, 10, (0.1f, 0.12f), (0.42f, 0.2f), (0.45f, 0.26f), (0.3f, 0.36f), (0.1f, 0.4f)).Band(0.24f, 0.3f, Teal);
        body.Dome(Glow, 0.14f, 8).At(0, 0.38f, 0);
        body.Sphere(Steel, 0.08f, 5).At(0.3f, 0.12f, 0.18f).Mirror();
        body.Sphere(Glow, 0.05f, 5).At(0.3f, 0.1f, 0.26f).Mirror();
        body.Point("barrelR", 0.3f, 0.1f, 0.3f);
        body.Point("barrelL", -0.3f, 0.1f, 0.3f);
    })
    {
        OnGround = false,
    };

    /// <summary>A dart with swept fins and two long guns.</summary>
    public static Model Dart { get; } = new("Dart", root =>
    {
        var body = root.Part("body");
        body.Box(Hull, 0.26f, 0.16f, 0.6f).Taper(0.5f, 1).Top(Navy).At(0, 0.25f, 0);
        body.Plate(Iron, 0.05f, 0, (0.1f, -0.25f), (0.5f, -0.3f), (0.45f, -0.15f), (0.12f, 0.15f)).At(0, 0.25f, 0).Mirror();
        body.Cylinder(Soot, 0.035f, 0.5f, 5).Forward().At(0.14f, 0.2f, 0).Mirror();
        body.Block(Glow, 0.12f, 0.04f, 0.1f).At(0, 0.34f, -0.22f);
        body.Point("barrelR", 0.14f, 0.2f, 0.52f);
        body.Point("barrelL", -0.14f, 0.2f, 0.52f);
    })
    {
        OnGround = false,
    };

    /// <summary>Where drone <paramref name="index"/> rests.</summary>
    public static Vector3 Pad(int index)
    {
        var (sin, cos) = MathF.SinCos((index * 360f / Pads + 180) * MathF.PI / 180);
        return new Vector3(PadRadius * sin, PadHeight, PadRadius * cos);
    }

    // Three lit pads round the mast.
    private static void Deck(ModelPart root, Paint trim)
    {
        for (var i = 0; i < Pads; i++)
        {
            var pad = Pad(i);
            root.Cylinder(Steel, 0.5f, 0.14f, 8, 0.04f).At(pad.X, PadHeight - 0.2f, pad.Z);
            root.Ring(Glow, 0.42f, 0.05f, 0.03f, 8).At(pad.X, PadHeight - 0.05f, pad.Z);
            root.Block(trim, 0.12f, 0.03f, 0.12f).At(pad.X, PadHeight - 0.05f, pad.Z);
        }
    }

    // A dark mast in the middle, and on top the sensor head that turns: the tower's "mount".
    private static void Mast(ModelPart root, Paint trim, float height, Action<ModelPart> head)
    {
        root.Lathe(Iron, 8, (0.42f, 0.6f), (0.35f, 0.95f), (0.2f, 1.1f)).Band(0.8f, 0.9f, trim);
        root.Cylinder(Soot, 0.14f, height - 1.0f, 6).At(0, 1.05f, 0);
        var mount = root.Part("mount", y: height);
        head(mount);
        mount.Point("muzzle", 0, height + 0.2f, 0);
    }

    private static (float X, float Z)[] Polygon(int corners, float radius, float start) =>
    [
        .. Enumerable.Range(0, corners).Select(i =>
        {
            var (sin, cos) = MathF.SinCos((start + (i * 360f / corners)) * MathF.PI / 180);
            return (radius * sin, radius * cos);
        }),
    ];
}
