/*
 * Stage serves both views with one loop over a grid five columns wide. On the element sheet a row
 * is a tower type and a column an element; for the silhouettes each cell is the next type in a
 * list that ends with Neighbours. The row count is worked out first, because it centres the grid
 * and sets the camera's size. Figures come from TowerCatalogue, so registration must come before
 * them.
 */
namespace Orvane.Workbench.Shots.Views;

/// <summary>
/// The blaster, the beacons, the plasma guns and the volcanoes at rest, a row each in the five elements; and the same with
/// the first mission's towers, as black shapes on a pale floor from the battle camera's pitch, to check that no two can be
/// mistaken for each other.
/// </summary>
public sealed class HeavySheetView : ShotView
{
    private const float CellWidth = 4.4f;
    private const float RowDepth = 5.4f;

    private static readonly TowerType[] Types =
    [
        TowerType.Blaster, TowerType.DamageAuraTower, TowerType.SpeedAuraTower, TowerType.RangeAuraTower, TowerType.Plasma,
        TowerType.PlasmaV2, TowerType.Volcano, TowerType.VolcanoV2,
    ];

    // What the silhouettes are held against.
    private static readonly TowerType[] Neighbours = [TowerType.Default, TowerType.Gatling, TowerType.Mortar, TowerType.Tesla, TowerType.Laser];

    public override IEnumerable<string> Names => ["heavy-sheet", "heavy-silhouettes"];

    public override void Stage(ShotContext shot)
    {
        GameSetup.Register();
        var silhouettes = shot.View.EndsWith("silhouettes", StringComparison.Ordinal);
        var sheet = Scene.Create("Sheet");
        sheet.Add<Atmosphere>(air => air.FogStart = 100);
        new Model("Deck", root => root.Box(Paint.Hex(silhouettes ? "e8ecf2" : "323a47"), 3.92f, 0.4f, 3.92f)
            .At(-38, -0.2f, -34).Repeat(20, x: 4).Repeat(18, z: 4))
        {
            Occlusion = 0,
        }.Build(sheet);

        var shadow = new Material { Color = Color.Hex("10131a"), Unlit = true };
        // A type without a design in the catalogue is left out, and the rows close up over it.
        var types = Types.Where(type => TowerCatalogue.All.Any(design => design.Type == type)).ToArray();
        // Adding 4 before the division rounds up: 8 types and 5 neighbours give 17 / 5 = 3 rows.
        var rows = silhouettes ? (types.Length + Neighbours.Length + 4) / 5 : types.Length;
        var shown = silhouettes ? [.. types, .. Neighbours] : types;
        // The element sheet needs five cells per type, 40 for eight types; the silhouettes need
        // one.
        for (var i = 0; i < (silhouettes ? shown.Length : shown.Length * 5); i++)
        {
            var (column, row) = (i % 5, i / 5);
            // Cell 12 is column 2, row 2. As a silhouette with all types present it is shown[12],
            // the Laser; on the element sheet it is shown[2] in the element with value 2.
            var type = shown[silhouettes ? i : row];
            var figure = TowerCatalogue.Of(type).MakeFigure(silhouettes ? ElementType.None : (ElementType)column);
            if (silhouettes)
            {
                Array.ForEach(figure.GetAllInChildren<MeshRenderer>(), renderer => renderer.SharedMaterial = shadow);
            }

            // Row 0 is farthest from the camera, so the list reads from the top down; eight rows
            // run from z = 18.9 to -18.9.
            var place = new Vector3((column - 2) * CellWidth, 0, ((rows - 1) / 2f - row) * RowDepth);
            figure.Transform.Position = place;
            figure.Transform.EulerAngles = new Vector3(0, 200, 0);
            sheet.AddChild(figure);
            // Silhouettes get a name under each figure, while an element row gets one name to its
            // left.
            if (silhouettes || column == 0)
            {
                var at = silhouettes ? place + new Vector3(0, 0.1f, -2.3f) : place + new Vector3(-3.9f, 0.2f, 0);
                sheet.AddChild("Name", at).Add<WorldText>(label => (label.Text, label.Size, label.Facing, label.Color) =
                    (type.ToString(), 0.42f, Facing.Camera, silhouettes ? Color.Hex("c0392b") : Color.White));
            }
        }

        var camera = sheet.AddChild("Camera").Add<Camera>();
        camera.Transform.EulerAngles = new Vector3(55, 0, 0);
        camera.Transform.Position = new Vector3(-1.2f, 1, 0.4f) - (camera.Transform.Forward * 60);
        (camera.Orthographic, camera.OrthographicSize) = (true, rows * RowDepth * 0.42f + 1);
        // The camera's size has followed the row count by now: three rows give about 7.8, eight
        // about 19.1.
        shot.Run(0.1f);
    }
}
