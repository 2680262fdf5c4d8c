/*
 * Stages a five by five grid of figures, a row for each tower type and a column for each element,
 * for either of two view names. Both names share one path: register the game, lay the deck, place
 * figures and row names, aim the camera, then run a tenth of a second. The ending of the view name
 * alone decides the floor's colour and whether the figures lose their own materials.
 */
namespace Orvane.Workbench.Shots.Views;

/// <summary>
/// The uplinks at rest, as their portraits show them, a row each in the five elements; and the same as black shapes on a pale
/// floor, seen from the battle camera's pitch, to check that none can be mistaken for another.
/// </summary>
public sealed class OrbitalSheetView : ShotView
{
    private const float CellWidth = 4.2f;
    private const float RowDepth = 4.6f;

    private static readonly TowerType[] Types =
        [TowerType.OrbitalPlatform, TowerType.OrbitalLaser, TowerType.OrbitalRocket, TowerType.OrbitalBlaster, TowerType.OrbitalPrism];

    public override IEnumerable<string> Names => ["orbital-sheet", "orbital-sheet-silhouettes"];

    public override void Stage(ShotContext shot)
    {
        GameSetup.Register();
        var silhouettes = shot.View.EndsWith("silhouettes", StringComparison.Ordinal);
        var sheet = Scene.Create("Sheet");
        sheet.Add<Atmosphere>(air => air.FogStart = 100);
        // Tiles 3.92 wide repeat every 4 units, which leaves a seam of 0.08 between them; twelve
        // by eight of them span x from -22 to 22 and z from -14 to 14.
        new Model("Deck", root => root.Box(Paint.Hex(silhouettes ? "e8ecf2" : "323a47"), 3.92f, 0.4f, 3.92f)
            .At(-22, -0.2f, -14).Repeat(12, x: 4).Repeat(8, z: 4))
        {
            Occlusion = 0,
        }.Build(sheet);

        // Unlit, so that no shading inside a figure gives away more than its outline.
        var shadow = new Material { Color = Color.Hex("10131a"), Unlit = true };
        for (var row = 0; row < Types.Length; row++)
        {
            foreach (var element in Enum.GetValues<ElementType>())
            {
                var figure = TowerCatalogue.Of(Types[row]).MakeFigure(element);
                if (silhouettes)
                {
                    Array.ForEach(figure.GetAllInChildren<MeshRenderer>(), renderer => renderer.SharedMaterial = shadow);
                }

                // The fixed 2 centres the grid only for five types and element values 0 to 4:
                // columns run from x = -8.4 to 8.4, and rows from z = 9.2 down to -9.2. A sixth of
                // either would need a new middle and a wider camera.
                figure.Transform.Position = new Vector3(((int)element - 2) * CellWidth, 0, (2 - row) * RowDepth);
                figure.Transform.EulerAngles = new Vector3(0, 200, 0);
                sheet.AddChild(figure);
            }

            sheet.AddChild("Name", new Vector3(-2 * CellWidth - 3.4f, 0.2f, (2 - row) * RowDepth)).Add<WorldText>(label =>
                (label.Text, label.Size, label.Facing) = (Types[row].ToString(), 0.5f, Facing.Camera));
        }

        var camera = sheet.AddChild("Camera").Add<Camera>();
        camera.Transform.EulerAngles = new Vector3(55, 0, 0);
        // Backing off along its own forward keeps the camera aimed at (-1.2, 1, -0.4), left of
        // centre because the names start at x = -11.8. The projection is orthographic, so the 60
        // units do not change the scale.
        camera.Transform.Position = new Vector3(-1.2f, 1, -0.4f) - (camera.Transform.Forward * 60);
        (camera.Orthographic, camera.OrthographicSize) = (true, 12.6f);
        shot.Run(0.1f);
    }
}
