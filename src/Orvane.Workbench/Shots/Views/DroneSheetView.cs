/*
 * Stage lays one of two sheets on a fogged root object and picks it by the ending of the view's
 * name. Elements walks Types by row and the element values by column; Silhouettes walks Types and
 * then the rest of the catalogue in a wrapped grid. Both take their figures from TowerCatalogue,
 * so GameSetup.Register comes first, and both finish with the shared Label and Camera helpers. A
 * short run then lets the sheet settle into frames.
 */
namespace Orvane.Workbench.Shots.Views;

/// <summary>
/// The swarm, hangars and mine layers at rest, a row each in the five elements; and as black shapes on white beside every
/// other shipped tower, from the battle camera's pitch, so that none can be taken for another.
/// </summary>
public sealed class DroneSheetView : ShotView
{
    private const float CellWidth = 4.2f;
    private const float RowDepth = 4.4f;
    private const int Columns = 8;

    /// <summary>
    /// The order sets the rows of the element sheet from the top, and the first places of the
    /// silhouettes.
    /// </summary>
    private static readonly TowerType[] Types =
    [
        TowerType.EnergySwarm, TowerType.Drones, TowerType.RocketDrones, TowerType.LaserDrones, TowerType.BlasterDrones,
        TowerType.Saboteur, TowerType.SaboteurV2,
    ];

    public override IEnumerable<string> Names => ["drone-towers-sheet", "drone-towers-silhouettes"];

    public override void Stage(ShotContext shot)
    {
        GameSetup.Register();
        var sheet = Scene.Create("Sheet");
        // The camera stands 60 from its aim, so fog that starts at 100 leaves the figures clear.
        sheet.Add<Atmosphere>(air => air.FogStart = 100);
        if (shot.View.EndsWith("silhouettes", StringComparison.Ordinal))
        {
            Silhouettes(sheet);
        }
        else
        {
            Elements(sheet);
        }

        shot.Run(0.1f);
    }

    private static void Elements(SceneObject sheet)
    {
        new Model("Deck", root => root.Box(Paint.Hex("323a47"), 3.92f, 0.4f, 3.92f).At(-22, -0.2f, -18).Repeat(12, x: 4).Repeat(10, z: 4))
        {
            Occlusion = 0,
        }.Build(sheet);
        for (var row = 0; row < Types.Length; row++)
        {
            foreach (var element in Enum.GetValues<ElementType>())
            {
                var figure = TowerCatalogue.Of(Types[row]).MakeFigure(element);
                // The numeric value of the element is the column, with value 2 in the middle. The
                // 3 centres seven rows, from z = 13.2 down to -13.2, so another entry in Types
                // needs a new centre and camera size.
                figure.Transform.Position = new Vector3(((int)element - 2) * CellWidth, 0, (3 - row) * RowDepth);
                figure.Transform.EulerAngles = new Vector3(0, 200, 0);
                sheet.AddChild(figure);
            }

            Label(sheet, Types[row].ToString(), new Vector3(-2 * CellWidth - 3.6f, 0.2f, (3 - row) * RowDepth), Color.White);
        }

        Camera(sheet, new Vector3(-1.2f, 1, -0.6f), 16.5f);
    }

    // Every shipped tower, the ones of this sheet first.
    private static void Silhouettes(SceneObject sheet)
    {
        var ink = new Material { Name = "Ink", Color = Color.Black, Unlit = true };
        var paper = new Material { Name = "Paper", Color = Color.White, Unlit = true };
        new Model("Paper", root => root.Block(Paint.Hex("ffffff"), 90, 0.1f, 60).At(0, -0.1f, 0)) { Occlusion = 0 }.Build(sheet, paper);
        // Types already on this sheet are filtered out of the catalogue's list, so that they don't
        // appear twice.
        var all = Types.Concat(TowerCatalogue.All.Select(design => design.Type).Where(type => !Types.Contains(type))).ToArray();
        // Rounds up, so a part-filled last row counts: 30 towers give 37 / 8 = 4 rows.
        var rows = (all.Length + Columns - 1) / Columns;
        for (var i = 0; i < all.Length; i++)
        {
            var (column, row) = (i % Columns, i / Columns);
            var figure = TowerCatalogue.Of(all[i]).MakeFigure();
            // An unlit black on every mesh hides colour and shading and leaves the outline. The
            // label is added later and keeps its red.
            Array.ForEach(figure.GetAllInChildren<MeshRenderer>(), renderer => renderer.SharedMaterial = ink);
            // Dividing by 2f keeps the half step that centres an even count: eight columns run
            // from -3.5 to 3.5 steps.
            var place = new Vector3((column - (Columns - 1) / 2f) * CellWidth * 1.2f, 0, ((rows - 1) / 2f - row) * RowDepth * 1.4f);
            figure.Transform.Position = place;
            figure.Transform.EulerAngles = new Vector3(0, 200, 0);
            sheet.AddChild(figure);
            Label(sheet, all[i].ToString(), place + new Vector3(0, 0.1f, -2.9f), Color.Hex("c0392b"));
        }

        // The size grows with the row count, so a longer catalogue still fits: four rows give
        // 13.2.
        Camera(sheet, new Vector3(0, 1, -1.2f), 3.3f * rows);
    }

    private static void Label(SceneObject sheet, string text, Vector3 place, Color color) =>
        sheet.AddChild("Name", place).Add<WorldText>(label =>
            (label.Text, label.Size, label.Facing, label.Color) = (text, 0.45f, Facing.Camera, color));

    /// <summary>
    /// Backing away from the aim along the view direction keeps it centred. The view is
    /// orthographic, so the distance of 60 doesn't change how large the figures look. In
    /// Add&lt;Camera&gt; the name means the component type, not this method.
    /// </summary>
    private static void Camera(SceneObject sheet, Vector3 aim, float size)
    {
        var camera = sheet.AddChild("Camera").Add<Camera>();
        camera.Transform.EulerAngles = new Vector3(55, 0, 0);
        camera.Transform.Position = aim - (camera.Transform.Forward * 60);
        (camera.Orthographic, camera.OrthographicSize) = (true, size);
    }
}
