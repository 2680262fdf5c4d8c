using Orvane.Content.Maps.Aurelune;
using Orvane.Content.Maps.Objects;

namespace Orvane.Workbench.Shots.Views.Battle;

/// <summary>
/// The ancients' map objects side by side on a causeway of their planet, each with its name: a pair of teleports with
/// the arc of their link, a duplicator with its two pads, both gates, the shield pylon with its cover on, a pad of each
/// kind, and both bridges closed and open.
/// </summary>
public sealed class ProtossObjectsView : ShotView
{
    private const float Cell = 9;
    private const int Columns = 6;

    public override void Stage(ShotContext shot)
    {
        GameSetup.Register();
        var sheet = Scene.Create("Sheet");
        sheet.Add<Atmosphere>(air => new AureluneSet().Dress(air));
        for (var x = -16; x < 16; x++)
        {
            for (var z = -6; z < 6; z++)
            {
                AureluneModels.Tile.Place(sheet, new Vector3((x * 4) + 2, 0, (z * 4) + 2));
            }
        }

        var templates = Discover.All<IMapObjectSet>().SelectMany(set => set.Templates()).ToDictionary(template => template.Name);
        SceneObject Put(string name, int column, int row, string label, float dx = 0, float dz = 0)
        {
            var place = new Vector3(((column - ((Columns - 1) / 2f)) * Cell) + dx, 0, ((0.5f - row) * Cell * 1.6f) + dz);
            var copy = templates[name].Copy(place, Quaternion.Identity, sheet.Transform);
            if (label.Length > 0)
            {
                sheet.AddChild("Name", place + new Vector3(-dx, 0.3f, -4.4f - dz)).Add<WorldText>(text =>
                    (text.Text, text.Size, text.Facing, text.Color) = (label, 0.6f, Facing.Camera, Color.White));
            }

            return copy;
        }

        var from = Put(ProtossObjects.Teleport, 0, 0, "Teleport", dz: -2.5f).Get<ProtosTeleport>()!;
        var to = Put(ProtossObjects.Teleport, 0, 0, "", dz: 3.5f).Get<ProtosTeleport>()!;
        from.link!.End = to.Transform;
        var mirror = Put(ProtossObjects.Duplicator, 1, 0, "Duplicator", dz: -2.5f).Get<TpDublicator>()!;
        mirror.link[0]!.End = Put(ProtossObjects.Teleport, 1, 0, "", dx: -2.2f, dz: 3.5f).Transform;
        mirror.link[1]!.End = Put(ProtossObjects.Teleport, 1, 0, "", dx: 2.2f, dz: 3.5f).Transform;
        Put(ProtossObjects.ShieldGate, 2, 0, "Shield gate");
        Put(ProtossObjects.RankGate, 3, 0, "Rank gate");
        Put(ProtossObjects.ShieldPylon, 4, 0, "Shield pylon", dz: 2);
        Configure(Put(ProtossObjects.SpeedPad, 5, 0, "Speed pads", dx: -2.2f), "change=0.5");
        Configure(Put(ProtossObjects.SpeedPad, 5, 0, "", dx: 2.2f), "change=-0.4");
        Put(ProtossObjects.ExitWard, 4, 1, "Exit ward");
        var passages = new[]
        {
            (Put(BridgeObjects.Bridge, 0, 1, "Bridge, closed"), false),
            (Put(BridgeObjects.Bridge, 1, 1, "Bridge, open"), true),
            (Put(BridgeObjects.StealthBridge, 2, 1, "Stealth bridge, closed"), false),
            (Put(BridgeObjects.StealthBridge, 3, 1, "Stealth bridge, open"), true),
        };

        var camera = sheet.AddChild("Camera").Add<Camera>();
        camera.Transform.EulerAngles = new Vector3(55, 0, 0);
        camera.Transform.Position = new Vector3(0, 1, -2) - (camera.Transform.Forward * 90);
        (camera.Orthographic, camera.OrthographicSize) = (true, 17);

        shot.Step(2);
        foreach (var (passage, open) in passages.Where(entry => entry.Item2))
        {
            passage.Get<BridgePathBlocker>()!.UnBlock();
        }

        // Long enough for the slabs to slide, the doors to sink and the pylon's cycle to reach its shield.
        shot.Run(5);
        shot.RunUntil(() => ShieldActivator.ShieldGeneratorIsActive, timeout: 4);
    }

    private static void Configure(SceneObject pad, string setting)
    {
        var (key, value) = (setting[..setting.IndexOf('=')], setting[(setting.IndexOf('=') + 1)..]);
        foreach (var reader in pad.GetAllInChildren<IMapObjectSettings>())
        {
            reader.Apply(new Dictionary<string, string> { [key] = value });
        }
    }
}
