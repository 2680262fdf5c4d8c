using static Orvane.Content.Maps.Objects.ProtossModels;

namespace Orvane.Content.Maps.Objects;

/// <summary>
/// Passages that open at a wave that the level names: a causeway slab that slides into its gap, and a stealth bridge
/// that is there all along but shimmers out of the world behind two doors while it is closed. Both take "opens=N" (or
/// "switch=A,B") and "closed=false"; both bring their own floor, so their tiles stand with "floor=own".
/// </summary>
public sealed class BridgeObjects : IMapObjectSet
{
    public const string Bridge = "Bridge";
    public const string StealthBridge = "StealthBridge";

    public IEnumerable<SceneObject> Templates() => [BridgeTemplate(), StealthBridgeTemplate()];

    private static SceneObject BridgeTemplate()
    {
        var root = Passage(Bridge);
        BridgeFrame.Place(root, Vector3.Zero);
        var slab = root.AddChild("Slab", new Vector3(MoveBrige.AsideX, 0, 0));
        slab.Add<MeshRenderer>(renderer => renderer.Mesh = BridgeSlab.Mesh);
        var engineIn = Engines(slab, "EngineIn");
        var engineOut = Engines(slab, "EngineOut");
        var view = root.Add<MoveBrige>(bridge => (bridge.movePlatform, bridge.engineIn, bridge.engineOut) = (slab.Transform, engineIn, engineOut));
        return Controlled(root, view);
    }

    private static SceneObject StealthBridgeTemplate()
    {
        var root = Passage(StealthBridge);
        BridgeFrame.Place(root, Vector3.Zero);
        var deck = root.AddChild("Deck").Add<MeshRenderer>(renderer => renderer.Mesh = GhostDeck.Mesh);
        var doors = new[] { -1, 1 }.Select(side =>
        {
            var door = root.AddChild("Door", new Vector3(0, StealthBrige.DoorUpY, side * 1.75f));
            door.Add<MeshRenderer>(renderer => renderer.Mesh = DoorLeaf.Mesh);
            return door.Transform;
        }).ToArray();
        var stealth = Material.Default.Copy();
        stealth.StealthRange = (StealthBrige.Visible, 0.86f);
        var view = root.Add<StealthBrige>(bridge =>
        {
            (bridge.myMeshesRenderers, bridge.door1, bridge.door2) = ([deck], doors[0], doors[1]);
            (bridge.StealthMaterial, bridge.NormalMaterial) = (stealth, null);
        });
        return Controlled(root, view);
    }

    /// <summary>The floor of the gap, and the obstacle that bars it while the passage is closed.</summary>
    private static SceneObject Passage(string name)
    {
        var root = new SceneObject(name);
        root.Add<NavFloor>(floor => floor.Size = new Vector2(LevelGrid.TileSize, LevelGrid.TileSize));
        root.AddChild("Barrier").Add<NavObstacle>(obstacle => obstacle.Size = new Vector3(LevelGrid.TileSize, 2, LevelGrid.TileSize - 0.4f));
        root.AddChild("Spot").Add<PathBlockerDropArea>();
        root.AddChild("Lamp", new Vector3(0, 1.6f, 0)).Add<Light>(light => (light.Color, light.Range, light.Intensity) = (AzureLight, 6, 0.6f));
        foreach (var (x, z) in new[] { (1.85f, 1.85f), (-1.85f, 1.85f), (1.85f, -1.85f), (-1.85f, -1.85f) })
        {
            root.AddChild(Fx.Glow(AzureLight, 1.8f)).Transform.LocalPosition = new Vector3(x, 1.45f, z);
        }

        return root;
    }

    /// <summary>The passage's controller, and its four lamps, red while it is closed.</summary>
    private static SceneObject Controlled(SceneObject root, IBrige view)
    {
        var passage = root.Add<BridgePathBlocker>(controller =>
        {
            controller.view = view;
            controller.obstacle = root.Transform.Find("Barrier")!.SceneObject;
            controller.dropArea = root.GetInChildren<PathBlockerDropArea>(includeInactive: true);
        });
        root.Add<PassageLamp>(lamps =>
        {
            (lamps.passage, lamps.lamp, lamps.open) = (passage, root.Transform.Find("Lamp")!.Get<Light>(), AzureLight);
            lamps.glows = [.. root.Transform.Children.Select(child => child.Get<GlowRenderer>()).OfType<GlowRenderer>()];
        });
        return root;
    }

    /// <summary>The jets under the slab's four engines, which fire while it moves.</summary>
    private static SceneObject Engines(SceneObject slab, string name)
    {
        var jets = slab.AddChild(name);
        foreach (var (x, z) in new[] { (1.2f, 1.1f), (-1.2f, 1.1f), (1.2f, -1.1f), (-1.2f, -1.1f) })
        {
            var jet = jets.AddChild(Fx.Looping("jet").Halo(AzureLight, 0.9f).Spray(AzureLight, 30, 3, 20).SceneObject).Transform;
            (jet.LocalPosition, jet.LocalEulerAngles) = (new Vector3(x, -0.9f, z), new Vector3(90, 0, 0));
        }

        jets.SetActive(false);
        return jets;
    }
}
