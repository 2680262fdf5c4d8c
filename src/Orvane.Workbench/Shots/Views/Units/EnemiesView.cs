using Orvane.Content.Maps.Dross;

namespace Orvane.Workbench.Shots.Views.Units;

/// <summary>
/// Every enemy on a battle's decks and in a battle's light, a race to a row: each kind in its four skins, from the
/// lowest ranks at the front to the highest at the back, walking, with its name below.
/// </summary>
public sealed class EnemiesView : ShotView
{
    private const float CellWidth = 4.4f;
    private const float RowDepth = 10.2f;

    public override string Name => "enemies-all";

    public override void Stage(ShotContext shot)
    {
        var sheet = Scene.Create("Sheet");
        sheet.Add<Atmosphere>(new DrossSet().Dress);
        for (var x = -10; x < 10; x++)
        {
            for (var z = -6; z < 8; z++)
            {
                DrossModels.Tile.Place(sheet, new Vector3(x * 4 + 2, 0, z * 4));
            }
        }

        Race[] races = [Race.TERRAN, Race.ZERG, Race.PROTOS];
        string[] titles = ["TESSARCH LEGION", "MIREBROOD", "ILVARI"];
        for (var row = 0; row < races.Length; row++)
        {
            var kinds = Enum.GetValues<ModelEnum>().Skip(1).Where(kind => RaceEnemies.RaceOf(kind) == races[row]).ToArray();
            var z = (1 - row) * RowDepth;
            var widths = kinds.Select(Width).ToArray();
            var x = -widths.Sum() / 2;
            for (var i = 0; i < kinds.Length; i++)
            {
                Cell(sheet, kinds[i], new Vector3(x + (widths[i] / 2), 0, z));
                x += widths[i];
            }

            sheet.AddChild("Race", new Vector3(-24, 0.1f, z + 4.6f)).Add<WorldText>(label =>
                (label.Text, label.Size, label.Color, label.Facing, label.Pivot) = (titles[row], 0.75f, Theme.Accent, Facing.Camera, new Vector2(0, 0.5f)));
        }

        var camera = sheet.AddChild("Camera").Add<Camera>();
        camera.Transform.EulerAngles = new Vector3(52, 0, 0);
        camera.Transform.Position = new Vector3(0, 1, -1.5f) - camera.Transform.Forward * 60;
        (camera.Orthographic, camera.OrthographicSize) = (true, 15);
        shot.Run(0.6f);
    }

    /// <summary>Room for a kind's four figures, side by side in pairs.</summary>
    private static float Width(ModelEnum kind) => MathF.Max(CellWidth, UnitModels.Of(kind).Model.Bounds.Size.X * 2.1f + 0.4f);

    /// <summary>A kind in the skins of ranks 1, 4, 7 and 10: two at the front, two behind, the larger kinds spread wider.</summary>
    private static void Cell(SceneObject sheet, ModelEnum kind, Vector3 centre)
    {
        var look = UnitModels.Of(kind);
        var size = look.Model.Bounds.Size;
        var (dx, dz) = (MathF.Max(0.95f, size.X * 0.52f), MathF.Max(1.2f, size.Z * 0.55f));
        for (var level = 0; level < 4; level++)
        {
            var place = centre + new Vector3(level % 2 == 0 ? -dx : dx, 0, level < 2 ? -dz : dz);
            var figure = look.Build(sheet, level).Root.Transform;
            (figure.Position, figure.EulerAngles) = (place, new Vector3(0, 200 - (level * 10), 0));
        }

        sheet.AddChild("Name", centre + new Vector3(0, 0.1f, -dz - 2)).Add<WorldText>(label =>
            (label.Text, label.Size, label.Facing) = (look.Model.Name, 0.55f, Facing.Camera));
    }
}
