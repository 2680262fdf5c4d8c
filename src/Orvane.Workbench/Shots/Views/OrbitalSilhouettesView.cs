/*
 * Lays out the models of the whole catalogue in a grid that grows with their number, then fits the
 * camera to it. Each model is built with the one ink material over a floor built with the paper
 * material, so only outlines remain. The row count worked out first feeds both the placing of the
 * towers and the camera's size.
 */
namespace Orvane.Workbench.Shots.Views;

/// <summary>
/// Every tower of the catalogue as a flat black shape on white from the battle camera's pitch, the uplinks in the first row:
/// each must be told apart from all the others by its outline alone.
/// </summary>
public sealed class OrbitalSilhouettesView : ShotView
{
    private const float Spacing = 5.2f;
    private const int Columns = 7;

    public override IEnumerable<string> Names => ["orbital-silhouettes"];

    public override void Stage(ShotContext shot)
    {
        GameSetup.Register();
        // The sort is stable: names that start with "Orbital" come first, and within both groups
        // the catalogue's order holds.
        var models = TowerCatalogue.All.Select(design => design.Model)
            .OrderBy(model => model.Name.StartsWith("Orbital", StringComparison.Ordinal) ? 0 : 1).ToArray();
        // Rounds up, so a partly filled last row counts: 15 models give (15 + 6) / 7 = 3 rows.
        var rows = (models.Length + Columns - 1) / Columns;
        var sheet = Scene.Create("Sheet");
        var ink = new Material { Name = "Ink", Color = Color.Black, Unlit = true };
        var paper = new Material { Name = "Paper", Color = Color.White, Unlit = true };
        new Model("Paper", root => root.Block(Paint.Hex("ffffff"), 120, 0.1f, 80).At(0, -0.1f, 0)) { Occlusion = 0 }
            .Build(sheet, paper);
        for (var i = 0; i < models.Length; i++)
        {
            var (column, row) = (i % Columns, i / Columns);
            var tower = models[i].Build(sheet, ink);
            // Centred on the origin: columns run from x = -15.6 to 15.6, and with 3 rows the first
            // lies at z = 6.5. Halving as a float keeps an even number of rows centred too.
            tower.Root.Transform.Position = new Vector3(
                (column - ((Columns - 1) / 2f)) * Spacing, 0, (((rows - 1) / 2f) - row) * Spacing * 1.25f);
            tower.Root.Transform.EulerAngles = new Vector3(0, 70, 0);
            sheet.AddChild("Name", tower.Root.Transform.Position + new Vector3(0, 0.1f, -2.7f)).Add<WorldText>(label =>
                (label.Text, label.Size, label.Facing, label.Color) = (models[i].Name, 0.5f, Facing.Camera, Color.Hex("c0392b")));
        }

        var camera = sheet.AddChild("Camera").Add<Camera>();
        camera.Transform.EulerAngles = new Vector3(55, 0, 0);
        camera.Transform.Position = new Vector3(0, 1, 0) - (camera.Transform.Forward * 80);
        (camera.Orthographic, camera.OrthographicSize) = (true, MathF.Max(rows * Spacing * 0.62f, Columns * Spacing * 0.3f));
        shot.Run(0.1f);
    }
}
