namespace Orvane.Content.Maps.Dross;

/// <summary>The first planet's templates, by the names that its levels use, and the air and ground of its battles.</summary>
public static class DrossSet
{
    public static readonly TerrainPaint Ground = new()
    {
        Low = Color.Hex("2a2028"),
        High = Color.Hex("5a4038"),
        Cliff = Color.Hex("382c32"),
        Patch = Color.Hex("383641"),
    };

    /// <summary>Dusk over a canyon: a low warm key, violet mist pooling in the depths.</summary>
    public static void Dress(Atmosphere air) =>
        (air.MistColor, air.MistTop, air.MistBottom, air.FogStart, air.FogEnd) = (Color.Hex("2a2444"), -6, -22, 60, 200);

    /// <summary>Every template a level of this planet may place. Each is new, so that no two battles share one.</summary>
    public static List<SceneObject> Templates() =>
    [
        Prop(LevelText.Deck, DrossModels.Tile, walkable: true),
        Prop(LevelText.Kerb, DrossModels.Kerb),
        Core(),
        SpawnGate(),
        ExitGate(),
        RouteGuide(),
        Lit(Prop("Crane", DrossModels.Crane), new Vector3(0, 25, 16.8f), Fx.Flame, 10),
        Lit(Prop("Refinery", DrossModels.Refinery), new Vector3(0, 2, 0), Fx.Flame, 9),
        Prop("Pipeline", DrossModels.Pipeline),
        Steaming(Prop("Vent", DrossModels.Vent)),
        Prop("Rocks", DrossModels.Rocks),
    ];

    /// <summary>Element 1 marks each waypoint on the way to the core; the others are found by name.</summary>
    public static List<SceneObject> Waypoints() =>
        [Waypoint(LevelText.ExitWaypoint), Waypoint(LevelText.Waypoint), Waypoint(LevelText.CoreWaypoint)];

    public static PathPoint PathPointTemplate() => new SceneObject("PathPoint").Add<PathPoint>();

    /// <summary>A lit socket on a pillar, with the mark of its bonus and a glow while it is chosen.</summary>
    public static DropArea Spot()
    {
        var root = new SceneObject("DropArea");
        root.Add<MeshRenderer>(socket => (socket.Mesh, socket.IsStatic) = (DrossModels.SocketModel.Mesh, true));
        root.Add<BoxCollider>(box => (box.Center, box.Size) = (new Vector3(0, 0.2f, 0), new Vector3(3.6f, 0.6f, 3.6f)));
        root.Add<NavObstacle>(obstacle => obstacle.Size = new Vector3(LevelGrid.TileSize, 2, LevelGrid.TileSize));
        var selected = root.AddChild(Fx.Glow(Theme.Accent, 4.2f, flat: true));
        selected.Transform.LocalPosition = Vector3.Up * 0.15f;
        selected.SetActive(false);
        return root.Add<DropArea>(area =>
        {
            area.ps = selected;
            area.damageBonus = Mark(root, DrossModels.DamageMark);
            area.speedBonus = Mark(root, DrossModels.SpeedMark);
            area.rangeBonus = Mark(root, DrossModels.RangeMark);
        });
    }

    private static SceneObject Mark(SceneObject spot, Model model)
    {
        var mark = spot.AddChild(model.Name, Vector3.Up * 0.14f);
        mark.Add<MeshRenderer>(renderer => renderer.Mesh = model.Mesh);
        mark.SetActive(false);
        return mark;
    }

    private static SceneObject Prop(string name, Model model, bool walkable = false)
    {
        var root = new SceneObject(name);
        root.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.IsStatic) = (model.Mesh, true));
        if (walkable)
        {
            root.Add<NavFloor>(floor => floor.Size = new Vector2(LevelGrid.TileSize, LevelGrid.TileSize));
        }

        return root;
    }

    private static SceneObject Lit(SceneObject prop, Vector3 at, Color color, float range)
    {
        prop.AddChild("Lamp", at).Add<Light>(light => (light.Color, light.Range, light.Intensity) = (color, range, 0.7f));
        return prop;
    }

    private static SceneObject Steaming(SceneObject vent)
    {
        vent.AddChild("Steam", new Vector3(0, 1.3f, 0)).Particles(ParticleLook.Smoke, Color.Hex("9a96a870"))
            .Stream(5).Disc(0.6f, 10).Speed(1.1f).Life(2.8f).Size(1.8f, 0.4f, 1.4f).Fading(0.1f, 0.8f);
        return vent;
    }

    private static SceneObject Core()
    {
        var core = SoulTemplates.Core(Soul()).SceneObject;
        core.Name = LevelText.Core;
        core.AddChild("Body").Add<MeshRenderer>(renderer => renderer.Mesh = DrossModels.Core.Mesh);
        core.AddChild("Glow", Vector3.Up * 3).Add<Light>(light => (light.Color, light.Range, light.Intensity) = (Color.Hex("9fe8ff"), 10, 0.8f));
        core.AddChild(Fx.Glow(Color.Hex("9fe8ff"), 2.6f)).Transform.LocalPosition = Vector3.Up * 3.2f;
        return core;
    }

    /// <summary>A soul: a bright mote with a soft halo, which the core keeps circling.</summary>
    private static SoulAI Soul()
    {
        var soul = SoulTemplates.Soul<SoulAI>();
        soul.Bulb.AddChild(Fx.Glow(Color.Hex("8fe0ff"), 0.7f));
        soul.Bulb.AddChild("Mote").Add<MeshRenderer>(renderer => renderer.Mesh = Mote.Mesh);
        soul.Portal.AddChild(Fx.Glow(Color.Hex("c060ff"), 1.6f));
        return soul;
    }

    private static readonly Model Mote = new("Mote", root => root.Crystal(DrossModels.Soul, 0.16f, 0.5f, 4).At(0, -0.25f, 0));

    private static SceneObject SpawnGate()
    {
        var gate = Prop(LevelText.SpawnGate, DrossModels.SpawnGate);
        gate.AddChild("Field", new Vector3(0, 2.5f, 0)).Add<Light>(light => (light.Color, light.Range, light.Intensity) = (Color.Hex("ff3b2f"), 8, 1));
        return gate;
    }

    private static SceneObject ExitGate()
    {
        var exit = SoulTemplates.Exit().SceneObject;
        exit.Name = LevelText.ExitGate;
        exit.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.IsStatic) = (DrossModels.ExitGate.Mesh, true));
        exit.AddChild("Field", new Vector3(0, 2.5f, 0)).Add<Light>(light => (light.Color, light.Range, light.Intensity) = (Color.Hex("c060ff"), 8, 1));
        return exit;
    }

    private static SceneObject Waypoint(string name)
    {
        var waypoint = new SceneObject(name);
        waypoint.AddRoundTrigger(1.2f);
        return waypoint;
    }

    /// <summary>An amber spark that walks the enemy's way, trailing light, so the player sees where they will come.</summary>
    private static SceneObject RouteGuide()
    {
        var root = new SceneObject("RouteGuide");
        root.AddRoundTrigger(0.3f);
        var agent = root.Add<NavAgent>(walker => (walker.Speed, walker.Avoids, walker.BaseOffset) = (7, false, 0.6f));
        var trail = Fx.Looping("Guide").Halo(Theme.Amber, 1.6f).Trail(Theme.Amber, 0.5f, 0.9f).SceneObject;
        root.AddChild(trail).Transform.LocalPosition = Vector3.Up * 0.6f;
        root.Add<PathShower>(guide => (guide.agent, guide.particleSystem, guide.showExit) = (agent, trail, true));
        return root;
    }
}
