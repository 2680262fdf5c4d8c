/*
 * Turns a measured table into a picture without fighting a wave. Run checks the arguments, settles
 * which tower kinds to sum, and opens a hidden window and a shot context. Stage then starts the
 * mission in that context, hangs the table and a visualizer on one scene object, and hides the
 * battle's controls. Back in Run, the visualizer's sums supply the messages and the window's
 * renderer supplies the PNG, so the capture has to come after Stage and before the window is
 * disposed.
 */
using System.CommandLine;
using Orvane.Game.BattleUi.Hud;

namespace Orvane.Workbench.Tools.Measure;

/// <summary>Draws a level's tower-damage table over its map, with the real renderer, as a PNG.</summary>
public sealed class DamageMapCommand : DevCommand
{
    // From little damage to much: the column's cubes blend from the first to the last.
    private static readonly Color[] Scale = [Color.Hex("2d9cdb"), Color.Hex("f2c94c"), Color.Hex("eb5757")];

    /// <summary>
    /// Game time to run before drawing, in seconds; it has to outlast the curtain yet end before
    /// the first wave brings enemies into the picture.
    /// </summary>
    private const float CurtainSeconds = 4;

    private readonly Option<string> level = DevOptions.Level();
    private readonly Option<FileInfo> table = new("--table") { Description = "The table that ./dev measure wrote.", Required = true };
    private readonly Option<string?> towers = new("--towers") { Description = "Sums only these kinds, comma-separated; all of the table's by default." };
    private readonly Option<int?> waves = new("--waves") { Description = "Sums only the first N waves." };
    private readonly Option<DamageDisplay> display = new("--display")
    {
        Description = "Standart: 1 to 10 cubes from no damage to the most; Relative: from the least to the most; "
            + "Absolute: each colour a digit, worth 100, 1000 and 10000.",
        DefaultValueFactory = _ => DamageDisplay.Standart,
    };

    private readonly Option<WindowSize?> size = WindowSize.Option();
    private readonly Option<int> seed = DevOptions.Seed("Seeds the battle's random numbers.");
    private readonly Option<FileInfo> output = DevOptions.Out<FileInfo>("The PNG file to write.");

    public DamageMapCommand()
        : base(
            "damage-map",
            "Draws a tower-damage table over its level: a column of up to ten cubes above each build spot, and its id. "
            + "Example: ./dev damage-map --level Level_1 --table /tmp/Level_1.csv --out /tmp/Level_1.png")
    {
        Add(level);
        Add(table);
        Add(towers);
        Add(waves);
        Add(display);
        Add(size);
        Add(seed);
        Add(output);
    }

    protected override int Run(ParseResult line)
    {
        var seedValue = line.GetValue(seed);
        // The checks stop at the first that fails, and each helper has by then printed its own
        // line, so nothing more is said here. The output folder is checked now, before the slow
        // work of loading a battle.
        if (ToolInput.Mission(line.GetRequiredValue(level)) is not { } mission
            || ToolInput.Table(line.GetRequiredValue(table)) is not { } data
            || !ToolInput.CanWrite(line.GetRequiredValue(output)))
        {
            return 2;
        }

        // Without --towers, the kinds come from the table's own rows, each once, so this branch
        // never gives null. Named kinds go through ToolInput, which gives null after reporting an
        // unknown name.
        var kinds = line.GetValue(towers) is { } names
            ? ToolInput.Kinds(names, seedValue)
            : [.. data.rows!.Values.SelectMany(list => list).Select(row => row.type).Distinct()];
        if (kinds is null)
        {
            return 2;
        }

        // A missing option is null, which does not match "< 1", so it passes and later means all
        // waves.
        if (line.GetValue(waves) is < 1)
        {
            return Refuse("--waves takes a count of 1 or more.");
        }

        var frame = line.GetValue(size) ?? WindowSize.Default;
        // The window is opened before the shot context and, as using declarations unwind in
        // reverse, closed after it.
        using var window = new GameWindow(hidden: true);
        using var shot = new ShotContext("damage-map", frame, Localization.DefaultLanguage, RenderQuality.High);
        Console.Error.WriteLine($"Drawing {ToolInput.LevelOf(mission)}...");
        var visualizer = Stage(shot, mission, data, kinds, line.GetValue(waves), line.GetValue(display));
        // An empty sum is reported but is no failure: the map is still drawn and the exit code
        // stays 0.
        if (visualizer.Damages.Count == 0)
        {
            Console.Error.WriteLine($"The table holds no damage of {string.Join(", ", kinds)} in the chosen waves.");
        }

        // The guard keeps MaxBy away from an empty collection, which has no pair to name.
        if (visualizer.Damages.Count > 0)
        {
            var most = visualizer.Damages.MaxBy(pair => pair.Value);
            Console.Error.WriteLine($"Most damage: spot {most.Key}, {most.Value:0}.");
        }

        var path = line.GetRequiredValue(output).FullName;
        window.Renderer.Capture().SavePng(path);
        Console.Error.WriteLine(path);
        return 0;
    }

    /// <summary>The level's battle scene, before its first wave, with the table drawn over its spots.</summary>
    public static MapDataVisualizer Stage(HeadlessHost host, int mission, TowerLevelData data, IReadOnlyList<TowerType> kinds, int? waves, DamageDisplay display)
    {
        GameSetup.StartServices();
        GameSetup.StartMission(mission);

        // Long enough for the loading curtain to open, and short of the first wave.
        host.Run(CurtainSeconds);
        Scene.FindOfType<GameSceneButtons>()?.CloseTutorial();
        var holder = Scene.Create("MapData");
        // The table is handed over through an evaluator on the same object, filled in as it is
        // added and before the visualizer joins it. Nothing is measured here.
        holder.Add<TowerEvaluator>(evaluator => evaluator.data = data);
        // WaveOption is a bit mask with one bit a wave: 3 waves give (1 << 3) - 1 = 7, which is
        // bits 0 to 2. Null, or 32 and more, gives -1, with every bit set, because an int shift
        // wraps at 32 and 1 << 32 would be 1 again. Absolute display needs all three colours, one
        // for each digit; the other modes blend between the two ends.
        var visualizer = holder.Add<MapDataVisualizer>(map =>
        {
            map.Types = [.. kinds];
            map.Display = display;
            map.Colors = display == DamageDisplay.Absolute ? Scale : [Scale[0], Scale[^1]];
            map.FirstCubeDamage = 100;
            map.DamageIncreasePerColorChange = 10;
            map.WaveOption = waves is { } count and < 32 ? (1 << count) - 1 : -1;
            map.scale = 8;
            map.Offset = new Vector3(0, 0.4f, 0);
            map.DefaultMaterial = new Material { Name = "DamageCube", Gloss = 0.5f, Rim = 0.4f };
            map.ShowDamageOutput = true;
        });

        host.Step();
        visualizer.ShowZonesIds();

        // A picture of the map, not of a battle: no controls over it, and labels that read at a glance.
        Scene.Find("BattleUI")?.SetActive(false);
        // The labels are restyled only after ShowZonesIds has been called; if there is no list of
        // them, the loop does nothing.
        foreach (var label in visualizer.AllIdText ?? [])
        {
            (label.Facing, label.Size, label.Pivot) = (Facing.Camera, 1.6f, new Vector2(0.5f, 1.2f));
            label.Color = Color.Hex("ff5a4e");
        }

        // Steps the scene again, so that the hidden controls and the new label style are taken in
        // before the caller captures the picture.
        host.Step(2);
        return visualizer;
    }
}
