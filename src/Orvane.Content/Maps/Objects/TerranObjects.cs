using Orvane.Game.Maps.Terran;

namespace Orvane.Content.Maps.Objects;

/// <summary>
/// The Legion's map objects, by the names that levels place: "Door" on a lane (a paid blast door), "Barracks" on the
/// ground beside a lane (a side room that lets out extra soldiers at its wave, "index=" says which of the level's rooms
/// it is) and "FlameTurret" on the ground at the end of a lane (bought once, it burns the lane in front of it).
/// </summary>
public sealed class TerranObjects : IMapObjectSet
{
    public const string Door = "Door";
    public const string Barracks = "Barracks";
    public const string FlameTurret = "FlameTurret";

    private const float SignHeight = 6.4f;
    private const float FlameLength = 13;
    private const float FlameRadius = 2.2f;

    public IEnumerable<SceneObject> Templates() => [BlastDoor(), Room(), Turret()];

    /// <summary>Posts and a lintel across the lane with the leaf sunk below the deck; the price floats over it.</summary>
    private static SceneObject BlastDoor()
    {
        var root = new SceneObject(Door);
        root.AddChild("Frame").Add<MeshRenderer>(frame => (frame.Mesh, frame.IsStatic) = (TerranModels.DoorFrame.Mesh, true));
        var leaf = root.AddChild("Leaf", Vector3.Up * PathBlocker.OpenHeight);
        leaf.Add<MeshRenderer>(renderer => renderer.Mesh = TerranModels.DoorLeaf.Mesh);
        var obstacle = root.AddChild("Obstacle", Vector3.Up);
        obstacle.Add<NavObstacle>(block => block.Size = new Vector3(LevelGrid.TileSize + 0.4f, 2, 1.6f));

        // Lit only while the door is shut, as its obstacle is.
        obstacle.AddChild(Fx.Glow(Color.Hex("ff3b2f"), 5.5f)).Transform.LocalPosition = new Vector3(0, 1.6f, 0);
        obstacle.AddChild("Warning", new Vector3(0, 3, 0)).Add<Light>(light => (light.Color, light.Range, light.Intensity) = (Color.Hex("ff3b2f"), 9, 1.6f));
        obstacle.SetActive(false);
        var spot = root.AddChild("Spot").Add<PathBlockerDropArea>();

        var (price, amount, icon) = Price(root, "Price");
        var timer = root.AddChild("Timer", Vector3.Up * SignHeight);
        var seconds = timer.AddChild(Word("Seconds", 1.5f, Color.White)).Require<WorldText>();
        var track = timer.AddChild(Fx.Icon("white", Color.Hex("101418"), 1).SceneObject).Require<SpriteRenderer>();
        track.Transform.LocalPosition = Vector3.Up * -1.1f;
        (track.Size, track.SortingOrder) = (new Vector2(3.6f, 0.55f), 5);
        var bar = timer.AddChild(Fx.Icon("white", Color.White, 1).SceneObject).Require<SpriteRenderer>();
        bar.Transform.LocalPosition = Vector3.Up * -1.1f;
        (bar.Size, bar.SortingOrder) = (new Vector2(3.3f, 0.3f), 6);
        timer.SetActive(false);

        root.Add<PathBlocker>(door =>
        {
            door.door = leaf;
            door.obstacle = obstacle;
            door.text = amount;
            door.energyIcon = icon;
            door.sprites = price;
            door.dropArea = spot;
            door.timeBar = timer;
            door.timeText = seconds;
            door.sprite = bar;
            door.costPerLift = [20];
        });
        return root;
    }

    /// <summary>A barracks whose door meets the lane at deck height; a sign over it counts the soldiers inside.</summary>
    private static SceneObject Room()
    {
        var root = new SceneObject(Barracks);
        var body = root.AddChild("Body");
        body.Add<StandOnDeck>();
        body.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.IsStatic) = (TerranModels.Barracks.Mesh, true));
        var door = body.AddChild("Door", new Vector3(0, TerranRoomView.ShutHeight, 1.95f));
        door.Add<MeshRenderer>(renderer => renderer.Mesh = TerranModels.BarracksDoor.Mesh);
        var lights = body.AddChild("Open");
        lights.AddChild("Lamp", new Vector3(0, 3.2f, 4)).Add<Light>(light => (light.Color, light.Range, light.Intensity) = (Color.Hex("ff9514"), 7, 1.2f));
        lights.AddChild(Fx.Glow(Color.Hex("ff9514"), 3)).Transform.LocalPosition = new Vector3(0, 3.9f, 2.4f);
        lights.AddChild(Fx.Glow(Color.Hex("ffb21c"), 6)).Transform.LocalPosition = new Vector3(0, 6.2f, -0.5f);
        lights.AddChild("Beacon", new Vector3(0, 7.5f, 0)).Add<Light>(light => (light.Color, light.Range, light.Intensity) = (Color.Hex("ffb21c"), 12, 1.4f));
        lights.SetActive(false);
        var exit = root.AddChild("SpawnPoint", new Vector3(0, 0, LevelGrid.TileSize));
        exit.Add<StandOnDeck>();

        var sign = body.AddChild("Sign", Vector3.Up * 8);
        var count = sign.AddChild(Word("Count", 1.6f, Color.Hex("ffd0a0"))).Require<WorldText>();
        count.Pivot = new Vector2(0, 0.5f);
        var skull = sign.AddChild(Fx.Icon("glyph_skull", Color.Hex("ff9514"), 1.3f).SceneObject).Require<SpriteRenderer>();
        skull.Pivot = new Vector2(1.1f, 0.5f);
        sign.SetActive(false);

        var view = root.Add<TerranRoomView>(room => (room.door, room.openLights) = (door, lights));
        root.Add<TerranRoom>(room => (room.view, room.spawnPoint, room.counter) = (view, exit, count));
        return root;
    }

    /// <summary>A flame turret that looks down the lane in front of it (+z), its sign and its flame.</summary>
    private static SceneObject Turret()
    {
        var root = new SceneObject(FlameTurret);
        var body = root.AddChild("Body");
        body.Add<StandOnDeck>();
        body.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.IsStatic) = (TerranModels.TurretBase.Mesh, true));
        var mount = body.AddChild("Mount", new Vector3(0, 2.2f, 0.6f));
        var barrel = mount.AddChild("Barrel");
        barrel.Add<MeshRenderer>(renderer => renderer.Mesh = TerranModels.TurretBarrel.Mesh);
        var flame = barrel.AddChild("Flame", new Vector3(0, 0, 3.2f));
        var jet = flame.AddChild(FlameEffects.Jet(Fx.Flame).SceneObject);

        // The tower's jet, drawn out to reach the far end of the deck and widened to fill the lane it burns.
        foreach (var layer in jet.GetAllInChildren<ParticleSystem>(includeInactive: true))
        {
            (layer.StartLifetime, layer.StartSize, layer.Rate) = (layer.StartLifetime * 2.2f, layer.StartSize * 1.8f, layer.Rate * 1.5f);
        }

        flame.AddChild("Light", new Vector3(0, 0.5f, 4)).Add<Light>(light => (light.Color, light.Range, light.Intensity) = (Fx.Flame, 12, 2));
        flame.SetActive(false);

        var near = body.AddChild("FlameFrom", new Vector3(0, 0.6f, 2.5f)).Transform;
        var far = body.AddChild("FlameTo", new Vector3(0, 0.6f, FlameLength)).Transform;
        var reach = body.AddChild("Reach");
        reach.Layer = MyLayers.IGNORE_LAYER;
        var capsule = reach.Add<CapsuleCollider>(zone => (zone.IsTrigger, zone.Radius, zone.Height, zone.Enabled) = (true, FlameRadius, 2, false));
        var gun = body.AddChild("Gun").Add<TerranTurretAttacker>(attacker =>
        {
            (attacker.AttackSpeed, attacker.Damage, attacker.flamePercentage) = (400, 1, 0.04f);
            attacker.MyAttackType = AttackType.GROUND;
        });

        var (price, amount, icon) = Price(body, "Buy");
        price.Transform.LocalPosition = new Vector3(0, SignHeight - 1, 0);
        var visual = root.Add<TerranTurretSmallVisual>(look => (look.turretposition, look.Flame) = (barrel.Transform, flame));
        root.Add<TerranTurret>(turret =>
        {
            (turret.attackPoint_1, turret.attackPoint_2, turret.button, turret.attacker) = (near, far, price, gun);
            (turret.costLabel, turret.energyIcon, turret.capsCollider, turret.visual) = (amount, icon, capsule, visual);
        });
        return root;
    }

    /// <summary>A sign to tap, with a price and the energy mark, high over its object so it clears the units.</summary>
    private static (SceneObject Sign, WorldText Amount, SpriteRenderer Icon) Price(SceneObject parent, string name)
    {
        var sign = parent.AddChild(name, Vector3.Up * SignHeight);
        sign.Add<BoxCollider>(box => box.Size = new Vector3(3.6f, 2, 2));
        sign.Add<MapButton>();
        sign.AddChild(Fx.Glow(Color.Hex("ffb21c80"), 3.4f));
        var amount = sign.AddChild(Word("Amount", 1.7f, Color.White)).Require<WorldText>();
        amount.Pivot = new Vector2(0, 0.5f);
        var icon = sign.AddChild(Fx.Icon("fx_energy", Color.White, 1.4f).SceneObject).Require<SpriteRenderer>();
        icon.Pivot = new Vector2(1.05f, 0.5f);
        return (sign, amount, icon);
    }

    private static SceneObject Word(string name, float size, Color color) => new SceneObject(name).Add<WorldText>(text =>
        (text.Size, text.Color, text.Facing, text.SortingOrder) = (size, color, Facing.Camera, 6)).SceneObject;
}
