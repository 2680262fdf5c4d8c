using System.Globalization;
using Orvane.Content.Maps.Dross;

namespace Orvane.Content.Maps;

/// <summary>
/// A planet's look: the ground and air of its battles and the templates, by the names that its levels use, that its
/// maps place. The lanes, gates, core, spots and route guide are the same kit on every planet, dressed in the planet's
/// models; the map objects of every race come from the <see cref="IMapObjectSet"/>s, so any level may use them.
/// </summary>
public abstract class PlanetSet
{
    /// <summary>Which planet of the campaign, from 0: missions 10 i + 1 to 10 i + 10 are fought on planet i.</summary>
    public abstract int PlanetIndex { get; }

    public abstract TerrainPaint Ground { get; }

    public abstract void Dress(Atmosphere air);

    /// <summary>
    /// What stands on the ground round the map, beyond its scenery: a large piece of relief, the planet's rocks and a
    /// rarer accent, none of them lit, so that they stay darker than the field.
    /// </summary>
    public abstract (Model Relief, Model Rocks, Model Accent) Surroundings { get; }

    /// <summary>The planet's own scenery, which its levels name in "item" lines.</summary>
    protected abstract IEnumerable<SceneObject> Props();

    protected virtual Model DeckModel => DrossModels.Tile;

    protected virtual Model KerbModel => DrossModels.Kerb;

    protected virtual Model SocketModel => DrossModels.SocketModel;

    protected virtual Model CoreModel => DrossModels.Core;

    protected virtual Model SpawnGateModel => DrossModels.SpawnGate;

    protected virtual Model ExitGateModel => DrossModels.ExitGate;

    private static readonly List<PlanetSet> Planets = [.. Discover.All<PlanetSet>().OrderBy(set => set.PlanetIndex)];

    /// <summary>The planet on which a level is fought; a level outside the campaign's numbering is fought on the first.</summary>
    public static PlanetSet For(string? levelName)
    {
        var number = levelName is { } name && name.StartsWith("Level_", StringComparison.Ordinal)
            && int.TryParse(name["Level_".Length..], NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 1;
        var index = Math.Max(number - 1, 0) / 10;
        return Planets.FirstOrDefault(set => set.PlanetIndex == index) ?? Planets[0];
    }

    /// <summary>Every template a level of this planet may place. Each is new, so that no two battles share one.</summary>
    public List<SceneObject> Templates() =>
    [
        Prop(LevelText.Deck, DeckModel, walkable: true),
        Prop(LevelText.Kerb, KerbModel),
        Core(),
        SpawnGate(),
        ExitGate(),
        RouteGuide(),
        .. Props(),
        .. Discover.All<IMapObjectSet>().SelectMany(set => set.Templates()),
    ];

    /// <summary>Element 1 marks each waypoint on the way to the core; the others are found by name.</summary>
    public List<SceneObject> Waypoints() =>
        [Waypoint(LevelText.ExitWaypoint), Waypoint(LevelText.Waypoint), Waypoint(LevelText.CoreWaypoint)];

    public PathPoint PathPointTemplate() => new SceneObject("PathPoint").Add<PathPoint>();

    /// <summary>A lit socket on a pillar, with the mark of its bonus and a glow while it is chosen.</summary>
    public DropArea Spot()
    {
        var root = new SceneObject("DropArea");
        root.Add<MeshRenderer>(socket => (socket.Mesh, socket.IsStatic) = (SocketModel.Mesh, true));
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

    protected static SceneObject Prop(string name, Model model, bool walkable = false)
    {
        var root = new SceneObject(name);
        root.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.IsStatic) = (model.Mesh, true));
        if (walkable)
        {
            root.Add<NavFloor>(floor => floor.Size = new Vector2(LevelGrid.TileSize, LevelGrid.TileSize));
        }

        return root;
    }

    protected static SceneObject Lit(SceneObject prop, Vector3 at, Color color, float range)
    {
        prop.AddChild("Lamp", at).Add<Light>(light => (light.Color, light.Range, light.Intensity) = (color, range, 0.7f));
        return prop;
    }

    private static SceneObject Mark(SceneObject spot, Model model)
    {
        var mark = spot.AddChild(model.Name, Vector3.Up * 0.14f);
        mark.Add<MeshRenderer>(renderer => renderer.Mesh = model.Mesh);
        mark.SetActive(false);
        return mark;
    }

    private SceneObject Core()
    {
        var core = SoulTemplates.Core(Soul()).SceneObject;
        core.Name = LevelText.Core;
        core.AddChild("Body").Add<MeshRenderer>(renderer => renderer.Mesh = CoreModel.Mesh);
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

    private SceneObject SpawnGate()
    {
        var gate = Prop(LevelText.SpawnGate, SpawnGateModel);
        gate.AddChild("Field", new Vector3(0, 2.5f, 0)).Add<Light>(light => (light.Color, light.Range, light.Intensity) = (Color.Hex("ff3b2f"), 8, 1));
        return gate;
    }

    private SceneObject ExitGate()
    {
        var exit = SoulTemplates.Exit().SceneObject;
        exit.Name = LevelText.ExitGate;
        exit.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.IsStatic) = (ExitGateModel.Mesh, true));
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
