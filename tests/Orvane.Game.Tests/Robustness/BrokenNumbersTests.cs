/*
 * Swaps a piece of shipped text for one with an impossible number, loads the result from a
 * temporary folder and compares the fault. LevelWith copies one level and returns the changed
 * line's number; CatalogWith copies the whole data folder and reports which file it changed. Level
 * faults arrive as exceptions, data faults as lines from Check. Level loads and the camera search
 * go through Loaded, which turns a hang into an exception. The shipped snippets in the test rows
 * must match the content files character for character, so rewording those files means updating
 * the rows.
 */
namespace Orvane.Game.Tests.Robustness;

/// <summary>
/// Numbers that no level or data file can mean, written into copies of the shipped files in a folder of their own: the
/// real loaders refuse each, naming the file and the line, or the entry and the field, and none of them hangs.
/// </summary>
public sealed class BrokenNumbersTests : IDisposable
{
    /// <summary>
    /// The longest that Loaded waits before it reports a timeout.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's copies.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("orvane-numbers-");

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// Each row gives shipped text, its replacement and part of the expected fault. 1e999 is beyond
    /// even a double, while 1e30 is a finite float, so the rows try both overflow and a finite but
    /// absurd size.
    /// </summary>
    [Theory]
    [InlineData("camera 55 34 54", "camera 55 34 1e999", "\"1e999\": the camera's height")]
    [InlineData("camera 55 34 54", "camera 55 NaN 54", "\"NaN\": the camera's height")]
    [InlineData("camera 55 34 54", "camera 55 0 54", "\"0\": the camera's height")]
    [InlineData("camera 55 34 54", "camera 55 -34 54", "\"-34\": the camera's height")]
    [InlineData("camera 55 34 54", "camera 55 34 1e30", "\"1e30\": the camera's height")]
    [InlineData("camera 55 34 54", "camera 90 34 54", "\"90\": the camera's pitch")]
    [InlineData("camera 55 34 54", "camera 55 54 34", "the camera's lowest height 54 is above its highest 34")]
    [InlineData("item k Crane 90", "item k Crane Infinity", "\"Infinity\": a turn")]
    [InlineData("scatter g 18", "scatter g 1e9", "\"1e9\": the count of clusters")]
    [InlineData("scatter g 18", "scatter g -4", "\"-4\": the count of clusters")]
    [InlineData("change=0.6", "change=-1", "\"-1\": a pad's change of speed")]
    [InlineData("change=0.6", "change=NaN", "\"NaN\": a pad's change of speed")]
    [InlineData("yaw=270", "yaw=1e999", "\"1e999\": a turn")]
    public void A_level_line_with_a_number_out_of_range_names_the_file_and_the_line(string shipped, string broken, string fault)
    {
        // Picks the first level that contains the shipped text; First throws when none does.
        var file = LevelText.Files().Select(Path.GetFileName).First(name => File.ReadAllText(Path.Combine(Assets.ContentFolder, "levels", name!)).Contains(shipped, StringComparison.Ordinal))!;
        var (path, line) = LevelWith(file, shipped, broken);

        // IsType wants exactly ContentException, so a load that succeeds (null) or hangs
        // (TimeoutException) fails here.
        var error = Assert.IsType<ContentException>(Loaded(() => LevelText.Load(path)));

        Assert.StartsWith($"{file}:{line}: ", error.Message, StringComparison.Ordinal);
        Assert.Contains(fault, error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// The first row replaces only the head of a formula; its tail stays in place and is multiplied
    /// by 0. 1e39 fits a double but not a float, whose largest value is about 3.4e38. For 1e999 the
    /// row asks only for the field's name, not for a wording of the problem.
    /// </summary>
    [Theory]
    [InlineData("\"MaxHp\": \"=round(60", "\"MaxHp\": \"=0 * round(60", "MaxHp: 0 is out of range")]
    [InlineData("\"MoveSpeed\": \"=2.6 * pace\"", "\"MoveSpeed\": -3", "MoveSpeed: -3 is out of range")]
    [InlineData("\"MoveSpeed\": \"=2.6 * pace\"", "\"MoveSpeed\": 1e39", "MoveSpeed: the number is too large for this field")]
    [InlineData("\"MoveSpeed\": \"=2.6 * pace\"", "\"MoveSpeed\": 1e999", "MoveSpeed: ")]
    [InlineData("\"MoveSpeed\": \"=2.6 * pace\"", "\"MoveSpeed\": \"=0 / 0\"", "MoveSpeed: the result is not finite")]
    [InlineData("\"TimeTospawn\": 0.5", "\"TimeTospawn\": -0.5", "TimeTospawn: -0.5 is out of range")]
    public void A_unit_with_a_number_out_of_range_names_the_file_the_entry_and_the_field(string shipped, string broken, string fault)
    {
        var faults = CatalogWith(shipped, broken, out var file).Check();

        Assert.Contains(faults, line => line.StartsWith($"{file}: \"", StringComparison.Ordinal) && line.Contains(fault, StringComparison.Ordinal));
    }

    /// <summary>
    /// Time is written as a pair, but faults name its halves: the first is TimeBeforeTheWave, the
    /// second TimeToKillWave. The only argument keeps the change in Level_1's file even if other
    /// files hold the same pair.
    /// </summary>
    [Theory]
    [InlineData("\"Time\": [24, 40]", "\"Time\": [-24, 40]", "WaveList[0].Time.TimeBeforeTheWave: -24 is out of range")]
    [InlineData("\"Time\": [24, 40]", "\"Time\": [24, 1e999]", "WaveList[0].Time.TimeToKillWave: ")]
    public void A_wave_with_a_time_out_of_range_names_the_file_the_entry_and_the_field(string shipped, string broken, string fault)
    {
        var faults = CatalogWith(shipped, broken, out var file, only: "waves/Level_1.json").Check();

        Assert.Contains(faults, line => line.StartsWith($"{file}: \"Level_1\": ", StringComparison.Ordinal) && line.Contains(fault, StringComparison.Ordinal));
    }

    /// <summary>A field too wide to fit from any height, under a range that is not finite or too large for its steps.</summary>
    [Theory]
    [InlineData(float.PositiveInfinity)]
    [InlineData(1e30f)]
    public void The_start_view_ends_its_search_whatever_the_numbers(float high)
    {
        // Near 1e30 neighbouring floats lie about 7.6e22 apart, so adding a small step to such a
        // height leaves it unchanged.
        var field = new Vector4(0, 5000, 5000, 0);

        var placed = Loaded(() => StartView.Place(field, Quaternion.Euler(55, 0, 0), new Vector2(34, high), StartView.UsualAspect));

        // Null means that the search returned in time without throwing. The view it returned is
        // discarded by Loaded and not checked.
        Assert.Null(placed);
    }

    /// <summary>A copy of a shipped level in the test's folder, with one line changed; and that line's number.</summary>
    private (string Path, int Line) LevelWith(string file, string shipped, string broken)
    {
        var lines = File.ReadAllLines(Path.Combine(Assets.ContentFolder, "levels", file));
        var index = Array.FindIndex(lines, line => line.Contains(shipped, StringComparison.Ordinal));
        // FindIndex gives -1 when the text is absent; this fails with a clear message before the
        // index is used.
        Assert.True(index >= 0, $"{file} has no \"{shipped}\"");
        lines[index] = lines[index].Replace(shipped, broken, StringComparison.Ordinal);
        // The copy keeps the shipped file's name, because the expected fault begins with it.
        var path = Path.Combine(folder.FullName, file);
        File.WriteAllLines(path, lines);
        return (path, index + 1);
    }

    /// <summary>A copy of the shipped data in the test's folder, with the first file that has the text changed.</summary>
    private DataCatalog CatalogWith(string shipped, string broken, out string file, string? only = null)
    {
        var data = Path.Combine(Assets.ContentFolder, "data");
        file = "";
        foreach (var path in Directory.GetFiles(data, "*.json", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(data, path).Replace('\\', '/');
            var text = File.ReadAllText(path);
            // An empty file name means nothing has been changed yet, so at most one file is
            // altered, though every occurrence within it is. Without only, name is compared with
            // itself and any file qualifies. GetFiles promises no order, so callers use the name
            // handed back and do not assume one.
            if (file.Length == 0 && (only ?? name) == name && text.Contains(shipped, StringComparison.Ordinal))
            {
                (file, text) = (name, text.Replace(shipped, broken, StringComparison.Ordinal));
            }

            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(folder.FullName, name))!);
            File.WriteAllText(Path.Combine(folder.FullName, name), text);
        }

        // Guards against a row whose text is no longer in the data; the catalog would otherwise be
        // read from an unbroken copy.
        Assert.True(file.Length > 0, $"no data file has {shipped}");
        return DataCatalog.FromFolder(folder.FullName);
    }

    /// <summary>What a load threw, or a timeout when it did not end in time.</summary>
    private static Exception? Loaded(Action load)
    {
        // Runs on another thread so that the test can stop waiting. A load that overruns is not
        // cancelled and keeps running after the timeout is reported.
        var task = Task.Run(load);
        try
        {
            return task.Wait(Patience) ? null : new TimeoutException("the load never ended");
        }
        catch (AggregateException error)
        {
            // Wait wraps what the load threw in an AggregateException; the inner one is what the
            // tests compare.
            return error.InnerException;
        }
    }

    /// <summary>
    /// The braces make the lambda return nothing, so it binds to the Action overload; without them
    /// this method would call itself.
    /// </summary>
    private static Exception? Loaded<T>(Func<T> load) => Loaded(() => { load(); });
}
