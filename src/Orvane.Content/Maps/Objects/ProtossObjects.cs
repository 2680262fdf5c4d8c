using static Orvane.Content.Maps.Objects.ProtossModels;

namespace Orvane.Content.Maps.Objects;

/// <summary>
/// The ancients' map objects, by the names that "object" lines use: teleport pads and the arcs of their links, the
/// duplicator, the shield and rank gates across a lane, the shield pylon beside one, the speed pad and the exit ward.
/// </summary>
public sealed class ProtossObjects : IMapObjectSet
{
    public const string Teleport = "Teleport";
    public const string Duplicator = "Duplicator";
    public const string ShieldGate = "ShieldGate";
    public const string RankGate = "RankGate";
    public const string ShieldPylon = "ShieldPylon";
    public const string SpeedPad = "SpeedPad";
    public const string TeleportSwitch = "TeleportSwitch";
    public const string ExitWard = "ExitWard";

    /// <summary>How far the lamps of a speed pad lie apart, along the lane.</summary>
    private const float LampStep = 0.9f;

    public IEnumerable<SceneObject> Templates() =>
    [
        TeleportTemplate(), DuplicatorTemplate(), SwitchTemplate(), ShieldGateTemplate(), RankGateTemplate(), PylonTemplate(),
        SpeedPadTemplate(), ExitWardTemplate(),
    ];

    /// <summary>A pad whose "to" names the pad it sends units to; the arc of light shows the way.</summary>
    private static SceneObject TeleportTemplate()
    {
        var root = new SceneObject(Teleport);
        TeleportPad.Place(root, Vector3.Zero);
        var link = root.Add<NavLink>(way => way.Start = root.Transform);
        root.Add<ProtosTeleport>(pad => pad.link = link);
        Well(root, AzureLight);
        Arc(root, link, AzureLight, alwaysShown: false);
        return root;
    }

    /// <summary>
    /// A pad with two links: "to" names the pad that the units walk to, "copy" the pad where their copies appear. Only the
    /// first is a way; the second is switched off, so that nobody walks it, and drawn fainter.
    /// </summary>
    private static SceneObject DuplicatorTemplate()
    {
        var root = new SceneObject(Duplicator);
        DuplicatorPad.Place(root, Vector3.Zero);
        var way = root.AddChild("Way").Add<NavLink>(link => link.Start = root.Transform);
        var copy = root.AddChild("Copy").Add<NavLink>(link => (link.Start, link.Enabled) = (root.Transform, false));
        root.Add<TpDublicator>(duplicator => duplicator.link = [way, copy]);
        Well(root, VioletLight);
        Arc(root, way, AzureLight, alwaysShown: false);
        Arc(root, copy, VioletLight, alwaysShown: true);
        return root;
    }

    /// <summary>
    /// A pad with two ways, "ways=N,M", of which only one is open at a time: every "every" seconds (8 unless given) the
    /// pad sends the units to the other. Only the open way's arc is drawn, so the player sees where the next ones go.
    /// </summary>
    private static SceneObject SwitchTemplate()
    {
        var root = new SceneObject(TeleportSwitch);
        TeleportPad.Place(root, Vector3.Zero);
        var ways = new[] { "First way", "Second way" }.Select(name =>
        {
            var way = root.AddChild(name);
            var link = way.Add<NavLink>(jump => jump.Start = root.Transform);
            way.Add<ProtosTeleport>(flash => (flash.MyId, flash.DopId, flash.link) = (-1, -1, link));
            Arc(way, link, AzureLight, alwaysShown: false);
            return (NavLink?)link;
        }).ToArray();
        root.Add<TeleportSwitcher>(switcher => switcher.teleports = ways);
        Well(root, AzureLight);
        root.AddChild(Fx.Looping("switch motes").Motes(RankLight, 6, 1.2f, 0.25f).SceneObject).Transform.LocalPosition = Vector3.UnitY * 0.3f;
        return root;
    }

    /// <summary>An arch across the lane with a cyan veil: every enemy that walks through gains a shield charge.</summary>
    private static SceneObject ShieldGateTemplate()
    {
        var root = new SceneObject(ShieldGate);
        ShieldArch.Place(root, Vector3.Zero);
        var veil = root.AddChild("Veil");
        veil.Add<MeshRenderer>(renderer =>
            (renderer.Mesh, renderer.SharedMaterial, renderer.CastsShadows) = (ShieldVeil.Mesh, Material.Additive(WardLight with { A = 0.35f }), false));
        root.AddChild("Lamp", new Vector3(0, 3, 0)).Add<Light>(light => (light.Color, light.Range, light.Intensity) = (WardLight, 7, 0.8f));
        root.AddChild(Fx.Looping("veil motes").Motes(WardLight, 6, 1.6f, 0.25f).SceneObject).Transform.LocalPosition = Vector3.UnitY * 0.2f;
        root.AddBoxTrigger(3.6f, 3);
        root.Add<ProtossShieldCreator>();
        return root;
    }

    /// <summary>An arch crowned with climbing chevrons: every enemy that walks through comes out a rank higher.</summary>
    private static SceneObject RankGateTemplate()
    {
        var root = new SceneObject(RankGate);
        RankArch.Place(root, Vector3.Zero);
        root.AddChild("Lamp", new Vector3(0, 3.5f, 0)).Add<Light>(light => (light.Color, light.Range, light.Intensity) = (RankLight, 7, 0.9f));
        root.AddChild(Fx.Looping("rank motes").Motes(RankLight, 10, 1.6f, 0.3f).SceneObject);
        root.AddChild(Fx.Glow(RankLight with { A = 0.5f }, 3.6f, flat: true)).Transform.LocalPosition = Vector3.UnitY * 0.06f;
        root.AddBoxTrigger(3.6f, 3);
        root.Add<ProtossLevelUper>();
        return root;
    }

    /// <summary>
    /// A pylon beside the lanes whose cover, drawn as a ring at the lanes' height, makes the enemies in it immortal and
    /// untargetable for two seconds in every three; a dome of light stands over the ring while the shield is on.
    /// </summary>
    private static SceneObject PylonTemplate()
    {
        var root = new SceneObject(ShieldPylon);
        ProtossModels.ShieldPylon.Place(root, Vector3.Zero);
        root.AddChild("Lamp", new Vector3(0, 4.6f, 0)).Add<Light>(light => (light.Color, light.Range, light.Intensity) = (WardLight, 10, 1));
        root.AddChild(Fx.Glow(WardLight, 3, null)).Transform.LocalPosition = new Vector3(0, 4.6f, 0);
        var cover = root.AddChild("Cover");
        cover.Add<LaneLevel>();
        cover.Add<MeshRenderer>(renderer => (renderer.Mesh, renderer.CastsShadows) = (ShieldZone.Mesh, false));
        var dome = cover.AddChild(Fx.Bubble(WardLight with { A = 0.18f }));
        dome.Transform.LocalScale = new Vector3(ShieldRadius * 2, ShieldRadius * 0.9f, ShieldRadius * 2);
        dome.SetActive(false);
        var zone = root.AddChild("Zone").AddSideWatcher(Zones.EnemySide, ShieldRadius);
        root.Add<Base>();
        var own = root.Add<UnitTarget>();
        root.Add<ShieldActivator>(pylon => (pylon.watcher, pylon.myTarget, pylon.shieldLook) = (zone, own, dome));
        return root;
    }

    /// <summary>
    /// A plate in the lane with a row of chevron lamps: blue ones pointing on speed the units up, red ones slow them down.
    /// "change=0.5" makes them half as fast again, "change=-0.3" takes 30 % off.
    /// </summary>
    private static SceneObject SpeedPadTemplate()
    {
        var root = new SceneObject(SpeedPad);
        SpeedPlate.Place(root, Vector3.Zero);
        List<SpriteRenderer> lamps = [];
        List<SceneObject> glows = [];
        for (var i = 0; i < 4; i++)
        {
            var at = new Vector3(0, 0.12f, (i - 1.5f) * LampStep);
            var lamp = root.AddChild("Lamp", at).Add<SpriteRenderer>(chevron =>
                (chevron.SpriteName, chevron.Size, chevron.Facing) = ("glyph_up", new Vector2(1.5f), Facing.Ground));
            lamps.Add(lamp);
            var glow = root.AddChild(Fx.Glow(Color.White with { A = 0.6f }, 1.8f, flat: true));
            glow.Transform.LocalPosition = at + (Vector3.UnitY * 0.02f);
            glow.SetActive(false);
            glows.Add(glow);
        }

        root.AddBoxTrigger(3.4f, 2);
        root.Add<SpeedBlock>();
        root.Add<SpeedBlockVisualEffect>(strip => (strip.spriteList, strip.glowList) = (lamps, glows));
        return root;
    }

    /// <summary>
    /// A rose sill across the last deck before an exit: a walker that crosses it on its way out of the map, souls and all,
    /// can no longer be attacked; one that walks in from a gate can.
    /// </summary>
    private static SceneObject ExitWardTemplate()
    {
        var root = new SceneObject(ExitWard);
        ExitSeal.Place(root, Vector3.Zero);
        root.AddChild("Lamp", new Vector3(0, 2.5f, 0)).Add<Light>(light => (light.Color, light.Range, light.Intensity) = (SealLight, 7, 1));
        root.AddChild(Fx.Glow(SealLight with { A = 0.6f }, 3.8f, flat: true)).Transform.LocalPosition = Vector3.UnitY * 0.06f;
        root.AddChild(Fx.Looping("seal motes").Motes(SealLight, 6, 1.2f, 0.25f).SceneObject).Transform.LocalPosition = Vector3.UnitY * 0.2f;
        root.AddBoxTrigger(3.6f, 3);
        root.Add<SpawnerUnitActivator>();
        return root;
    }

    /// <summary>The light in a pad's well, and the motes that rise from it.</summary>
    private static void Well(SceneObject pad, Color color)
    {
        pad.AddChild("Lamp", new Vector3(0, 1.2f, 0)).Add<Light>(light => (light.Color, light.Range, light.Intensity) = (color, 7, 1));
        pad.AddChild(Fx.Glow(color, 2.6f, flat: true)).Transform.LocalPosition = Vector3.UnitY * 0.34f;
        pad.AddChild(Fx.Looping("well motes").Motes(color, 14, 0.8f, 0.35f).SceneObject).Transform.LocalPosition = Vector3.UnitY * 0.3f;
    }

    private static void Arc(SceneObject pad, NavLink link, Color color, bool alwaysShown)
    {
        var line = Fx.Beam(color with { A = color.A * 0.75f }, 0.45f, name: "link arc");
        pad.AddChild(line.SceneObject);
        pad.Add<LinkArc>(arc => (arc.link, arc.line, arc.alwaysShown) = (link, line, alwaysShown));
    }
}
