/*
 * Stage registers the game's content, then builds each entry of Models straight from its model in
 * one unlit black, without going through the tower catalogue. The figures stand five to a row on a
 * white slab, each with its model's name in red. The camera is set for this fixed layout, and a
 * short run follows before the picture.
 */
namespace Orvane.Workbench.Shots.Views;

/// <summary>
/// The lasers and Teslas, with the first mission's towers beside them, as flat black shapes on white from the battle
/// camera's pitch: each must be told apart by its outline alone.
/// </summary>
public sealed class EnergySilhouettesView : ShotView
{
    private const float Spacing = 5.2f;

    /// <summary>
    /// Array order is reading order: the first five fill the back row, the other four the front
    /// one.
    /// </summary>
    private static readonly Model[] Models =
    [
        LaserModels.Laser, LaserModels.LaserV2, LaserModels.SolidStateLaser, LaserModels.LiquidStateLaser,
        DisruptorModels.Tesla, DisruptorModels.TeslaV2, TurretModels.Default, KineticModels.Gatling, KineticModels.Gauss,
    ];

    public override IEnumerable<string> Names => ["energy-silhouettes"];

    public override void Stage(ShotContext shot)
    {
        GameSetup.Register();
        var sheet = Scene.Create("Sheet");
        var ink = new Material { Name = "Ink", Color = Color.Black, Unlit = true };
        var paper = new Material { Name = "Paper", Color = Color.White, Unlit = true };
        new Model("Paper", root => root.Block(Paint.Hex("ffffff"), 80, 0.1f, 40).At(0, -0.1f, 0)) { Occlusion = 0 }
            .Build(sheet, paper);
        for (var i = 0; i < Models.Length; i++)
        {
            var (column, row) = (i % 5, i / 5);
            var tower = Models[i].Build(sheet, ink);
            // The 2 centres five columns and the 0.5 centres two rows, at z = 3.12 and -3.12. More
            // than ten entries would start a third row, off centre for the fixed camera.
            tower.Root.Transform.Position = new Vector3((column - 2) * Spacing, 0, (0.5f - row) * Spacing * 1.2f);
            tower.Root.Transform.EulerAngles = new Vector3(0, 70, 0);
            // The camera looks towards positive z, so a negative offset puts the name below its
            // tower in the picture.
            sheet.AddChild("Name", tower.Root.Transform.Position + new Vector3(0, 0.1f, -2.6f)).Add<WorldText>(label =>
                (label.Text, label.Size, label.Facing, label.Color) = (Models[i].Name, 0.5f, Facing.Camera, Color.Hex("c0392b")));
        }

        var camera = sheet.AddChild("Camera").Add<Camera>();
        camera.Transform.EulerAngles = new Vector3(55, 0, 0);
        camera.Transform.Position = new Vector3(0, 1, 0) - (camera.Transform.Forward * 60);
        (camera.Orthographic, camera.OrthographicSize) = (true, 8.5f);
        shot.Run(0.1f);
    }
}
