/*
 * Shows the values of TowerType in one grid, either as still figures or in a running battle,
 * depending on the view's name. Cell places a type by its index, and both stagings share it along
 * with the ground, the labels, the light and the camera. For the battle, StartBattle is given
 * BuildScene, which lays a lane in front of each row and sets waves; StageBattle then builds the
 * towers, sends walkers along those lanes and runs the clock to Moment.
 */
namespace Orvane.Workbench.Shots.Views.Towers;

/// <summary>
/// Every weapon in a labelled grid, each on a lit build spot of the first planet's deck in its dusk light: at rest, and in a
/// real battle, each firing at the walkers on the lane beside its row. Their outlines alone are in the silhouettes view. A weapon that has no design yet shows as an empty
/// spot with its name, so the sheet fills in by itself as designs are added.
/// </summary>
public sealed class TowersAllView : ShotView
{
    private const string SceneName = "TowersAllShot";
    private const int Columns = 7;
    private const float CellWidth = 8.2f;
    private const float RowDepth = 7.8f;
    /// <summary>
    /// Lanes lie this far in front of their row. Being 3 deep, a lane ends 6.2 from its own towers
    /// and 1.6 short of the centres of the next row, 7.8 away.
    /// </summary>
    private const float LaneOffset = 4.7f;
    private const float Moment = 3.6f;

    private static readonly string[] Walkers = ["TerranMarine_1", "TerranBigMarine_1", "TerranCarrier_1"];

    /// <summary>
    /// Set by BuildScene, so it may be used only after StartBattle has been called.
    /// </summary>
    private SpawnManager waves = null!;

    public override IEnumerable<string> Names => ["towers-all", "towers-all-firing"];

    /// <summary>
    /// Taken from the enum and not the catalogue, so types without a design keep their cell.
    /// </summary>
    private static TowerType[] Types => Enum.GetValues<TowerType>();

    private static int Rows => (Types.Length + Columns - 1) / Columns;

    public override void Stage(ShotContext shot)
    {
        GameSetup.Register();
        if (shot.View.EndsWith("-firing", StringComparison.Ordinal))
        {
            StageBattle(shot);
        }
        else
        {
            StageSheet(shot);
        }
    }

    /// <summary>
    /// Index / Columns is a whole-number division that gives the row. With five rows, index 8 is
    /// column 1 of row 1: x = (1 - 3) * 8.2 = -16.4 and z = (2 - 1) * 7.8 + 1.6 = 9.4.
    /// </summary>
    private static Vector3 Cell(int index) =>
        new(((index % Columns) - ((Columns - 1) / 2f)) * CellWidth, 0, (((Rows - 1) / 2f) - (index / Columns)) * RowDepth + 1.6f);

    private static bool IsDesigned(TowerType type) => TowerCatalogue.All.Any(design => design.Type == type);

    private static void StageSheet(ShotContext shot)
    {
        var sheet = Scene.Create("Sheet");
        sheet.Add<Atmosphere>(Dusk);
        AddGround(sheet);
        for (var i = 0; i < Types.Length; i++)
        {
            var type = Types[i];
            var place = Cell(i);
            DrossModels.SocketModel.Place(sheet, place);
            if (IsDesigned(type))
            {
                var figure = TowerCatalogue.Of(type).MakeFigure();
                figure.Transform.Position = place;
                figure.Transform.EulerAngles = new Vector3(0, 200, 0);
                sheet.AddChild(figure);
            }

            Label(sheet, type, place);
        }

        AddCamera(sheet);
        shot.Run(0.1f);
    }

    private void StageBattle(ShotContext shot)
    {
        BattleTowersView.StartBattle(shot, SceneName, BuildScene, energy: 100_000);

        for (var i = 0; i < Types.Length; i++)
        {
            if (IsDesigned(Types[i]))
            {
                // The element cycles with the index. Seven columns against five elements shift the
                // cycle by two a row, so neighbours in a column differ too.
                BattleTowersView.Build(shot, Types[i], (ElementType)(i % 5), Cell(i));
            }
            else
            {
                DrossModels.SocketModel.Place(Scene.Create("Spot"), Cell(i));
            }

            Label(Scene.Create("Label"), Types[i], Cell(i));
        }

        // Tough walkers, a few to each cell, so that every weapon has something to fire at when the picture is taken.
        for (var row = 0; row < Rows; row++)
        {
            for (var i = 0; i < Columns * 2; i++)
            {
                var shipped = Assets.Load<UnitStats>(Walkers[i % Walkers.Length]);
                // The changed numbers go into new stats, which leaves the loaded ones as they were
                // for the next walker of that kind.
                var kind = new UnitStats
                {
                    MaxHp = shipped.MaxHp * 400,
                    MoveSpeed = shipped.MoveSpeed * 0.5f,
                    model = shipped.model,
                    MaxSoulCount = 1,
                    Energy = 1,
                };
                // Must match the lane's z in BuildScene, or the walkers would start beside their
                // lane.
                var lane = Cell(row * Columns).Z - LaneOffset;
                // Walkers stand half a cell, 4.1 units, apart: the first at x = -26.2, the
                // fourteenth at 27.1. The z below alternates between 0.5 to either side of the
                // lane's middle.
                var x = ((i / 2f) - (Columns / 2f)) * CellWidth + 2.5f;
                waves.PoolSpawner.SpawnUnitInPosition(kind, 0, waves.path[row], 0, new Vector3(x, 0, lane + ((i % 2) - 0.5f)),
                    false, false, false);
            }
        }

        shot.Run(Moment);
    }

    private void BuildScene(SceneObject scene)
    {
        waves = BattleServices.AddTo(scene, RaceEnemies.All);
        scene.Add<Atmosphere>(Dusk);
        var map = scene.AddChild("Map");
        AddGround(map);
        var core = SoulTemplates.Core(SoulTemplates.Soul<SoulAI>());
        map.AddChild(core.SceneObject).Transform.Position = new Vector3(Columns * CellWidth, 0, 0);
        // Four cells longer than the grid at both ends: 15 * 8.2 = 123 units, so gates and ends
        // lie at x = -61.5 and 61.5, outside the towers.
        var width = (Columns + 8) * CellWidth;
        // Routes are added in row order, because StageBattle picks a walker's route by its row.
        waves.path = [];
        for (var row = 0; row < Rows; row++)
        {
            var lane = Cell(row * Columns).Z - LaneOffset;
            new Model("Lane", root => root.Block(Paint.Hex("4a5568"), width, 0.08f, 3).At(0, 0.03f, 0)) { Occlusion = 0 }
                .Place(map, new Vector3(0, 0, lane));
            var floor = map.AddChild($"Lane{row}", new Vector3(0, 0, lane));
            floor.Layer = MyLayers.NAV_MESH_LAYER;
            // Centred half a unit down and one unit high, the box has its top exactly at ground
            // level.
            floor.Add<BoxCollider>(ground => (ground.Center, ground.Size) = (Vector3.Down / 2, new Vector3(width, 1, 3)));
            floor.Add<NavFloor>(walk => walk.Size = new Vector2(width, 3));
            var gate = map.AddChild("Gate", new Vector3(-width / 2, 0, lane)).Transform;
            var end = map.AddChild("End", new Vector3(width / 2, 0, lane)).Transform;
            waves.path.Add(map.AddChild("Route").Add<MyPath>(route => (route.BasePath, route.ExitPath) = ([gate, end], [end, gate])));
        }

        var sky = map.AddChild("Sky");
        sky.Add<NavFloor>(open => (open.Kind, open.Size) = (NavKind.Open, new Vector2(width + 20, Rows * RowDepth + 20)));
        map.Add<NavSurface>();
        map.Add<NavSurface>(open => (open.Kind, open.CellSize) = (NavKind.Open, 2));
        AddCamera(scene);
    }

    /// <summary>
    /// The fog is set after Dress so that these distances hold: it begins at 160, well beyond the
    /// camera's 90 units from the deck.
    /// </summary>
    private static void Dusk(Atmosphere air)
    {
        new DrossSet().Dress(air);
        (air.FogStart, air.FogEnd) = (160, 400);
    }

    private static void AddGround(SceneObject parent)
    {
        // Wider and deeper than the grid: 35 tiles of 4 units make 140 across. The half tile added
        // below centres the deck on the origin.
        var (across, deep) = (Columns * 5, Rows * 4 + 2);
        for (var x = 0; x < across; x++)
        {
            for (var z = 0; z < deep; z++)
            {
                DrossModels.Tile.Place(parent, new Vector3((x - (across / 2f) + 0.5f) * 4, 0, (z - (deep / 2f) + 0.5f) * 4));
            }
        }
    }

    private static void Label(SceneObject parent, TowerType type, Vector3 place)
    {
        var designed = IsDesigned(type);
        var name = Localization.Get(EncyclopediaHolder.TowerPrefix + type);
        // The localized name is added only when it is neither empty nor the same as the type's own
        // name, which would print it twice.
        var text = designed ? (name.Length > 0 && name != type.ToString() ? $"{type} · {name}" : type.ToString()) : $"{type} (not built)";
        parent.AddChild("Name", place + new Vector3(0, 0.3f, -2.2f)).Add<WorldText>(label =>
            (label.Text, label.Size, label.Facing, label.Color) =
                (text, 0.46f, Facing.Camera, designed ? Color.White : Color.Hex("ff7a6a")));
    }

    private static void AddCamera(SceneObject parent)
    {
        var camera = parent.AddChild("Camera").Add<Camera>();
        camera.Transform.EulerAngles = new Vector3(55, 0, 0);
        camera.Transform.Position = new Vector3(0, 1, 0.6f) - (camera.Transform.Forward * 90);
        (camera.Orthographic, camera.OrthographicSize) = (true, 23);
    }
}
