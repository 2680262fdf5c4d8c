namespace Orvane.Workbench.Shots.Views;

/// <summary>
/// The command points, the sawblade launchers and the seismic tower at rest, a row each in the five elements; and the same
/// as black shapes on a pale floor beside a row of the towers they could be mistaken for, seen from the battle camera's pitch.
/// </summary>
public sealed class GroundSheetView : ShotView
{
    private const float CellWidth = 4.4f;
    private const float RowDepth = 4.4f;

    private static readonly TowerType[] Types =
    [
        TowerType.TacticalPoint, TowerType.StrategicPoint, TowerType.CommandPoint,
        TowerType.Sawblade, TowerType.SawbladeV2, TowerType.Seismic,
    ];

    // The shipped towers whose shapes come nearest, shown in the silhouettes' last row.
    private static readonly TowerType[] Neighbours =
        [TowerType.Rocket, TowerType.MultiRocket, TowerType.Gatling, TowerType.Gauss, TowerType.Mortar];

    public override IEnumerable<string> Names => ["ground-sheet", "ground-silhouettes"];

    public override void Stage(ShotContext shot)
    {
        GameSetup.Register();
        var silhouettes = shot.View.EndsWith("silhouettes", StringComparison.Ordinal);
        var sheet = Scene.Create("Sheet");
        sheet.Add<Atmosphere>(air => air.FogStart = 100);
        new Model("Deck", root => root.Box(Paint.Hex(silhouettes ? "e8ecf2" : "323a47"), 4.32f, 0.4f, 4.32f)
            .At(-30.8f, -0.2f, -18).Repeat(14, x: 4.4f).Repeat(10, z: 4.4f))
        {
            Occlusion = 0,
        }.Build(sheet);

        var shadow = new Material { Color = Color.Hex("10131a"), Unlit = true };
        var rows = silhouettes ? [.. Types.Select(type => new[] { type }), Neighbours] : Types.Select(type => new[] { type }).ToArray();
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < 5; column++)
            {
                var type = rows[row].Length == 1 ? rows[row][0] : rows[row][column];
                var figure = TowerCatalogue.Of(type).MakeFigure((ElementType)column);
                if (silhouettes)
                {
                    Array.ForEach(figure.GetAllInChildren<MeshRenderer>(), renderer => renderer.SharedMaterial = shadow);
                }

                figure.Transform.Position = new Vector3((column - 2) * CellWidth, 0, (2.5f - row) * RowDepth);
                figure.Transform.EulerAngles = new Vector3(0, 200, 0);
                sheet.AddChild(figure);
            }

            var label = rows[row].Length == 1 ? rows[row][0].ToString() : "shipped";
            sheet.AddChild("Name", new Vector3(-2 * CellWidth - 4.4f, 0.2f, (2.5f - row) * RowDepth)).Add<WorldText>(text =>
                (text.Text, text.Size, text.Facing) = (label, 0.5f, Facing.Camera));
        }

        var camera = sheet.AddChild("Camera").Add<Camera>();
        camera.Transform.EulerAngles = new Vector3(55, 0, 0);
        camera.Transform.Position = new Vector3(-2.2f, 1, silhouettes ? -1.6f : 0.4f) - (camera.Transform.Forward * 60);
        (camera.Orthographic, camera.OrthographicSize) = (true, silhouettes ? 15.5f : 13.6f);
        shot.Run(0.1f);
    }
}
