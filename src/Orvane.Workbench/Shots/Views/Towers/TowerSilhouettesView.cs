/*
 * Draws towers in one unlit black material over a white ground, so that nothing but the outline is
 * left to tell them apart. Stage orders the types with the view's family first, fills a grid seven
 * wide from the top left, and fits the camera's height to the number of rows.
 */
namespace Orvane.Workbench.Shots.Views.Towers;

/// <summary>
/// Every tower of the catalogue as a flat black shape on white, from the battle camera's pitch: each must be told from all
/// the others by its outline alone. A family's view puts its own towers first, named in red, the others named in grey.
/// </summary>
public sealed class TowerSilhouettesView : ShotView
{
    private const string Suffix = "-silhouettes";
    private const string Everything = "towers-all-silhouettes";
    private const float Spacing = 5.2f;
    private const int Columns = 7;

    public override IEnumerable<string> Names => [Everything, .. TowerFamilies.ByView.Keys.Select(family => family + Suffix)];

    public override void Stage(ShotContext shot)
    {
        GameSetup.Register();
        // The whole view is checked first because "towers-all" is no key of ByView, and looking it
        // up would throw.
        TowerType[] family = shot.View == Everything ? [] : TowerFamilies.Of(shot.View, Suffix);
        // The family is filtered out of the catalogue's part, so none of its towers is drawn a
        // second time.
        var all = family.Concat(TowerCatalogue.All.Select(design => design.Type).Where(type => !family.Contains(type))).ToArray();
        var rows = (all.Length + Columns - 1) / Columns;
        var sheet = Scene.Create("Sheet");
        var ink = new Material { Name = "Ink", Color = Color.Black, Unlit = true };
        var paper = new Material { Name = "Paper", Color = Color.White, Unlit = true };
        new Model("Paper", root => root.Block(Paint.Hex("ffffff"), 120, 0.1f, 80).At(0, -0.1f, 0)) { Occlusion = 0 }
            .Build(sheet, paper);
        for (var i = 0; i < all.Length; i++)
        {
            var (column, row) = (i % Columns, i / Columns);
            var figure = TowerCatalogue.Of(all[i]).MakeFigure();
            Array.ForEach(figure.GetAllInChildren<MeshRenderer>(), renderer => renderer.SharedMaterial = ink);
            // Rows lie 5.2 * 1.25 = 6.5 apart in depth, which the camera's 55 degree pitch
            // shortens to about 5.3 on the picture, close to the 5.2 between columns.
            var place = new Vector3((column - ((Columns - 1) / 2f)) * Spacing, 0, (((rows - 1) / 2f) - row) * Spacing * 1.25f);
            figure.Transform.Position = place;
            figure.Transform.EulerAngles = new Vector3(0, 200, 0);
            sheet.AddChild(figure);
            // The whole view has an empty family, which counts as owning all the towers, so all
            // its names are red.
            var own = family.Length == 0 || family.Contains(all[i]);
            sheet.AddChild("Name", place + new Vector3(0, 0.1f, -2.7f)).Add<WorldText>(label =>
                (label.Text, label.Size, label.Facing, label.Color) =
                    (all[i].ToString(), 0.52f, Facing.Camera, own ? Color.Hex("c0392b") : Color.Hex("3d4450")));
        }

        var camera = sheet.AddChild("Camera").Add<Camera>();
        camera.Transform.EulerAngles = new Vector3(55, 0, 0);
        camera.Transform.Position = new Vector3(0, 1, -0.6f) - (camera.Transform.Forward * 80);
        (camera.Orthographic, camera.OrthographicSize) = (true, (rows * Spacing * 0.54f) + 1);
        shot.Run(0.1f);
    }
}
