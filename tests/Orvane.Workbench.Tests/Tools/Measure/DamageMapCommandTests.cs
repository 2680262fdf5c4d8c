/*
 * Checks the damage map in two ways: staged in a headless scene, where the cubes and labels can be
 * counted, and through the command, which must write a picture or refuse the table. The command
 * tests keep table and picture in a temporary folder that Dispose deletes.
 */
using Orvane.Workbench.Tools.Measure;

namespace Orvane.Workbench.Tests.Tools.Measure;

public sealed class DamageMapCommandTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("damage-map");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Each_spot_of_the_table_gets_its_column_over_its_place_on_the_map()
    {
        using var host = new HeadlessHost();
        // A row holds spot, wave, tower, spawn and damage. With one wave and only Default drawn,
        // spot 13 counts 1000 and spot 2 counts 500, hence 10 and 5 cubes. Spot 2's second row
        // belongs to wave 1 and spot 7's to Gauss, so neither may add a cube.
        var table = new TowerLevelData("13,0,Default,0,1000\n2,0,Default,0,500\n2,1,Default,0,500\n7,0,Gauss,0,9000\n");

        var map = DamageMapCommand.Stage(host, 1, table, [TowerType.Default], waves: 1, DamageDisplay.Standart);

        var spots = Scene.FindAllOfType<DropArea>().Where(area => !area.IsDefaultDropZone).ToDictionary(area => area.id);
        Assert.Equal(16, spots.Count);
        Assert.Equal((10, 5, 0), (Shown(13).Count, Shown(2).Count, Shown(7).Count));
        Assert.All(Shown(13), cube => Assert.Equal(spots[13].Transform.Position.X, cube.Transform.Position.X, 0.01f));
        // Labels are expected for all 16 spots, also those without damage.
        Assert.Equal(spots.Keys.Order().Select(id => (int)id), map.AllIdText!.Select(label => int.Parse(label.Text, System.Globalization.CultureInfo.InvariantCulture)).Order());

        // Counts only active cubes, and gives an empty list for a spot that has none.
        List<SceneObject> Shown(short id) => map.Cubes.TryGetValue(id, out var cubes) ? [.. cubes.Where(cube => cube.ActiveSelf)] : [];
    }

    [Fact]
    public void The_picture_is_written_as_a_png()
    {
        var table = Path.Combine(folder.FullName, "Level_1.csv");
        File.WriteAllText(table, "13,0,Default,0,1000\n");
        var picture = Path.Combine(folder.FullName, "Level_1.png");

        Assert.Equal(0, Run("--level", "Level_1", "--table", table, "--out", picture, "--size", "320x180"));

        // These are the first four bytes of the PNG signature.
        Assert.Equal([0x89, (byte)'P', (byte)'N', (byte)'G'], File.ReadAllBytes(picture).Take(4));
    }

    /// <summary>
    /// A null text means that the table file is never created. The malformed table fails only in
    /// its second row, so a good first row must not be enough to draw.
    /// </summary>
    [Theory]
    [InlineData("13,0,Default,0,1000\n13,0,Default,x,5\n", "Malformed table")]
    [InlineData(null, "Missing table")]
    public void A_table_that_is_missing_or_malformed_is_named_and_nothing_is_drawn(string? text, string named)
    {
        var table = Path.Combine(folder.FullName, "Level_1.csv");
        if (text is not null)
        {
            File.WriteAllText(table, text);
        }

        var picture = Path.Combine(folder.FullName, "Level_1.png");
        Assert.StartsWith(named, BadInputTests.Refused(() => Run("--level", "Level_1", "--table", table, "--out", picture)), StringComparison.Ordinal);
        Assert.False(File.Exists(picture));
    }

    private static int Run(params string[] arguments) => new DamageMapCommand().Parse(arguments).Invoke();
}
