using Orvane.Content.Maps.Vellow;
using PlatformView = Orvane.Game.Maps.Bridges.BlockingPlatform;

namespace Orvane.Content.Maps.Objects;

/// <summary>
/// A blocking platform: a hump of hive flesh that stands on a lane tile, shuts it, and smothers the build spots beside
/// it while it stands. At the wave that "opens=N" names it sinks into the deck and is gone: the lane is free and the
/// spots beside it take towers. It stands on its tile's own deck, and like a bridge it starts closed and opens once.
/// </summary>
public sealed class PlatformObjects : IMapObjectSet
{
    public const string BlockingPlatform = "BlockingPlatform";

    /// <summary>The spots that share a side with the platform's tile; a diagonal neighbour lies 5.7 m off.</summary>
    public const float CarriedSpotReach = LevelGrid.TileSize + 0.5f;

    /// <summary>
    /// A wall of plum chitin as wide as the lane and taller than a soldier, plated with bone, a row of spines along its
    /// crest and a seam of acid down each face, so that it reads at once as a lane that is shut.
    /// </summary>
    public static Model Hump { get; } = new("BlockingHump", root =>
    {
        root.Box(VellowModels.Chitin, 3.9f, 2.6f, 3.2f, 0.5f).At(0, 1.3f, 0);
        root.Box(VellowModels.Flesh, 3.3f, 0.6f, 2.6f, 0.25f).At(0, 2.7f, 0);
        root.Box(VellowModels.Ivory, 0.9f, 1.8f, 0.2f, 0.08f).At(-1.2f, 1.3f, 1.62f).Repeat(3, x: 1.2f).MirrorZ();
        root.Cone(VellowModels.Ivory, 0.3f, 1.3f, 5).At(-1.35f, 2.95f, 0).Repeat(4, x: 0.9f);
        root.Box(Shut, 3.5f, 0.16f, 0.06f, 0.02f).At(0, 0.45f, 1.63f).Repeat(2, y: 1.7f).MirrorZ();
        root.Sphere(Shut, 0.24f, 6).At(1.95f, 1.9f, 1.2f).Mirror().MirrorZ();
    });

    /// <summary>The swarm's red, as on its gates: a lane that is shut.</summary>
    private static readonly Paint Shut = Paint.Hex("ff3b2f").Glowing();

    public IEnumerable<SceneObject> Templates() => [PlatformTemplate()];

    private static SceneObject PlatformTemplate()
    {
        var root = new SceneObject(BlockingPlatform);
        root.AddChild("Barrier").Add<NavObstacle>(obstacle => obstacle.Size = new Vector3(LevelGrid.TileSize, 2, LevelGrid.TileSize - 0.4f));
        root.AddChild("Spot").Add<PathBlockerDropArea>();
        var body = root.AddChild("Platform", new Vector3(0, PlatformView.RaisedY, 0));
        body.Add<MeshRenderer>(renderer => renderer.Mesh = Hump.Mesh);
        var view = body.Add<PlatformView>();
        root.Add<BridgePathBlocker>(controller =>
        {
            controller.view = view;
            controller.obstacle = root.Transform.Find("Barrier")!.SceneObject;
            controller.dropArea = root.GetInChildren<PathBlockerDropArea>(includeInactive: true);
        });
        root.Add<CarriedSpots>();
        return root;
    }
}
