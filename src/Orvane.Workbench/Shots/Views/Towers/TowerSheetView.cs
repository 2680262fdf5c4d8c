/*
 * Lays one family out as a grid of still figures, a tower type to a row and an element to a
 * column. Stage gets the family from the view's name, and the number of types then sets the depth
 * of the deck, the centring of the rows and the height of the camera's picture.
 */
namespace Orvane.Workbench.Shots.Views.Towers;

/// <summary>
/// A family of towers at rest, as their portraits show them, a row each in the five elements from None to Earth, seen from
/// the battle camera's pitch on a dark deck.
/// </summary>
public sealed class TowerSheetView : ShotView
{
    private const string Suffix = "-sheet";
    private const float CellWidth = 4.4f;
    private const float RowDepth = 4.8f;

    public override IEnumerable<string> Names =>
        TowerFamilies.ByView.Keys.Where(family => family != "energy").Select(family => family + Suffix);

    public override void Stage(ShotContext shot)
    {
        GameSetup.Register();
        var types = TowerFamilies.Of(shot.View, Suffix);
        var sheet = Scene.Create("Sheet");
        sheet.Add<Atmosphere>(air => air.FogStart = 100);
        // Five types need 5 * 4.8 + 10 = 34 units, or 8.5 tiles of 4 units, rounded up to 9.
        var tiles = (int)MathF.Ceiling(((types.Length * RowDepth) + 10) / 4);
        new Model("Deck", root => root.Box(Paint.Hex("323a47"), 3.92f, 0.4f, 3.92f)
            .At(-50, -0.2f, -tiles * 2).Repeat(26, x: 4).Repeat(tiles, z: 4))
        {
            Occlusion = 0,
        }.Build(sheet);

        for (var row = 0; row < types.Length; row++)
        {
            // Five types put row 0 at z = 9.6, farthest from the camera and so at the top, and the
            // last row at -9.6.
            var z = (((types.Length - 1) / 2f) - row) * RowDepth;
            foreach (var element in Enum.GetValues<ElementType>())
            {
                var figure = TowerCatalogue.Of(types[row]).MakeFigure(element);
                figure.Transform.Position = new Vector3(((int)element - 2) * CellWidth, 0, z);
                figure.Transform.EulerAngles = new Vector3(0, 200, 0);
                sheet.AddChild(figure);
            }

            sheet.AddChild("Name", new Vector3((-2 * CellWidth) - 3.8f, 0.2f, z)).Add<WorldText>(label =>
                (label.Text, label.Size, label.Facing) = (types[row].ToString(), 0.45f, Facing.Camera));
        }

        var camera = sheet.AddChild("Camera").Add<Camera>();
        camera.Transform.EulerAngles = new Vector3(55, 0, 0);
        // The camera is orthographic, so the 60 units back change no sizes; they only keep it
        // clear of the towers.
        camera.Transform.Position = new Vector3(-1.6f, 1, 0.4f) - (camera.Transform.Forward * 60);
        (camera.Orthographic, camera.OrthographicSize) = (true, (types.Length * RowDepth * 0.42f) + 1.4f);
        shot.Run(0.1f);
    }
}
