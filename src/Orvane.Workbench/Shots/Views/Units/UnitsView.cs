/*
 * Stages the enemies in one of two layouts, chosen by the view's name. "units-far" goes to
 * AddRanks, which sets out four levels of each unit; a race's name goes to AddGrid with that
 * race's slice of UnitModels.All, and the other names go to AddGrid with the whole list. Both
 * place figures through Stand and aim through AddCamera. Stage then runs the clock, and for
 * "units-dying" switches the animators and runs it again.
 */
namespace Orvane.Workbench.Shots.Views.Units;

/// <summary>
/// Labelled sheets of the enemies: all of them alive and dying, each race close up, and every skin at the size of a battle.
/// </summary>
public sealed class UnitsView : ShotView
{
    /// <summary>
    /// Positions in UnitModels.All: the first 7, the next 9 and the rest. They hold only while that
    /// list keeps its order, so a unit inserted there shifts the ranges after it.
    /// </summary>
    private static readonly Dictionary<string, Range> Races =
        new() { ["units-legion"] = ..7, ["units-brood"] = 7..16, ["units-ilvari"] = 16.. };

    private static readonly Model Plinth = new("Plinth", root =>
    {
        root.Cylinder(Paint.Hex("3d475c"), 1.6f, 0.25f, 6, 0.08f).At(0, -0.25f, 0);
        root.Cylinder(Paint.Hex("2b6f78").Glowing(0.5f), 1.66f, 0.06f, 6).At(0, -0.25f, 0);
    });

    private static readonly Model Floor =
        new("Floor", root => root.Decal(Paint.Hex("232a3a"), 300, 300).At(0, -0.25f, 0)) { Occlusion = 0 };

    public override IEnumerable<string> Names => ["units", "units-dying", "units-far", .. Races.Keys];

    public override void Stage(ShotContext shot)
    {
        var sheet = Scene.Create("Sheet");
        sheet.Add<Atmosphere>(air => air.FogStart = 100);
        Floor.Place(sheet, Vector3.Zero);
        if (shot.View == "units-far")
        {
            AddRanks(sheet);
        }
        else if (Races.TryGetValue(shot.View, out var race))
        {
            AddGrid(sheet, [.. UnitModels.All.Take(race)], columns: 5, halfHeight: 5.9f);
        }
        else
        {
            AddGrid(sheet, [.. UnitModels.All], columns: 8, halfHeight: 8.6f);
        }

        shot.Run(0.4f);
        if (shot.View == "units-dying")
        {
            // The state changes only after the models have run for 0.4 seconds, and the picture
            // comes 0.8 seconds after the change.
            Array.ForEach(sheet.GetAllInChildren<Animator>(), animator => animator.SetInteger(UnitModel.StateParameter, 2));
            shot.Run(0.8f);
        }
    }

    /// <param name="halfHeight">The least half-height of the view; it grows so that every row and column is in the picture.</param>
    private static void AddGrid(SceneObject sheet, UnitModel[] units, int columns, float halfHeight)
    {
        var rows = units.Chunk(columns).ToArray();
        // Each row needs 2.87 of half-height: three rows raise 5.9 to 8.61, while two need 5.74
        // and leave it alone.
        halfHeight = Math.Max(halfHeight, rows.Length * 2.87f);
        // Taken before the width is considered, so a narrow screen widens the view without
        // enlarging the labels.
        var labelSize = halfHeight * 0.05f;
        // Half the width of the columns, plus a margin of 0.9, turned into a height by the
        // screen's shape. Eight columns need 15.3, which is about 8.61 on a 16:9 screen.
        halfHeight = Math.Max(halfHeight, (columns * 1.8f + 0.9f) * Screen.Size.Y / Screen.Size.X);
        for (var row = 0; row < rows.Length; row++)
        {
            for (var column = 0; column < rows[row].Length; column++)
            {
                var unit = rows[row][column];
                // Each row is centred on its own length, so a short last row stands in the middle:
                // five units span x -7.2 to 7.2, two stand at -1.8 and 1.8. The first row is the
                // farthest.
                var place = new Vector3((column - (rows[row].Length - 1) / 2f) * 3.6f, 0, ((rows.Length - 1) / 2f - row) * 10.2f);
                Plinth.Place(sheet, place);
                Stand(sheet, unit, place, yaw: 212, level: 0);
                sheet.AddChild("Name", place + new Vector3(0, 0, -2.3f)).Add<WorldText>(label =>
                    (label.Text, label.Size, label.Facing) = (unit.Model.Name, labelSize, Facing.Camera));
            }
        }

        var camera = AddCamera(sheet, pitch: 32, distance: 50, lookAt: new Vector3(0, 1.1f, 0));
        (camera.Orthographic, camera.OrthographicSize) = (true, halfHeight);
    }

    private static void AddRanks(SceneObject sheet)
    {
        for (var i = 0; i < UnitModels.All.Count; i++)
        {
            for (var level = 0; level < 4; level++)
            {
                // Twelve units stand side by side, with their levels 4 apart towards the camera;
                // the next twelve start 17 nearer. Unit 13 at level 3 stands at x -18.9, z -15.
                // The division i / 12 must stay a whole-number one.
                var place = new Vector3((i % 12 - 5.5f) * 4.2f, 0, 14 - i / 12 * 17 - level * 4);
                // Each level is turned 80 degrees further, so a unit is seen from four sides.
                Stand(sheet, UnitModels.All[i], place, yaw: 180 + level * 80, level);
            }
        }

        AddCamera(sheet, pitch: 55, distance: 52, lookAt: new Vector3(0, 0, -2));
    }

    private static void Stand(SceneObject sheet, UnitModel unit, Vector3 place, float yaw, int level)
    {
        var figure = unit.Build(sheet, level).Root.Transform;
        (figure.Position, figure.EulerAngles) = (place, new Vector3(0, yaw, 0));
    }

    /// <summary>
    /// Puts lookAt in the middle of the picture by backing off from it along the view direction.
    /// AddGrid then makes the returned camera orthographic; AddRanks leaves it as it comes.
    /// </summary>
    private static Camera AddCamera(SceneObject sheet, float pitch, float distance, Vector3 lookAt)
    {
        var camera = sheet.AddChild("Camera").Add<Camera>();
        camera.Transform.EulerAngles = new Vector3(pitch, 0, 0);
        camera.Transform.Position = lookAt - camera.Transform.Forward * distance;
        return camera;
    }
}
