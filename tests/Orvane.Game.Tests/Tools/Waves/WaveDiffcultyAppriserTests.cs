using Orvane.Game.Tools.Waves;
using LevelData = Orvane.Game.Tools.Waves.WaveDiffcultyAppriser.LevelDiffcultyData;

namespace Orvane.Game.Tests.Tools.Waves;

public sealed class WaveDiffcultyAppriserTests : IDisposable
{
    private readonly List<string> log = [];

    public WaveDiffcultyAppriserTests()
    {
        World.Reset(1);
        Log.Written += Keep;
    }

    public void Dispose() => Log.Written -= Keep;

    [Fact]
    public void An_older_single_set_becomes_the_set_from_wave_one_and_is_written_to_its_own_lists()
    {
        var data = new LevelData
        {
            Level = 3,
            EndTime = 120,
            serializableTimes = [Spot(("Gatling", [1, 4])), Spot(("Laser", [2, 9]), ("Mortar", [0, 3]))],
        };

        var times = data.TimesArray!;
        var again = data.TimesArray;
        var ends = data.EndTimes!;

        Assert.Equal([1], times.Keys);
        Assert.Equal([9f], times[1][1]["Laser"].Skip(1));
        Assert.Same(times, again);
        Assert.Equal(["hello", "_TimesArray is not null", "setting _endTimes as in EndTime"], log.FindAll(line => !line.StartsWith("level ", StringComparison.Ordinal)));
        Assert.Equal(1, data.newSerializableTimes!.Single().startWave);
        Assert.Equal((1, 120f), (data.newSerializedEndTimes!.Single().startWave, data.newSerializedEndTimes!.Single().EndTime));
        Assert.Equal(120f, ends[1]);
    }

    [Fact]
    public void A_fresh_record_has_nothing_and_says_so()
    {
        var data = new LevelData { Level = 5 };

        Assert.Null(data.EndTimes);
        Assert.Empty(log);
        Assert.Null(data.TimesArray);
        Assert.Null(data.PositionsArray);
        Assert.Equal(["oops for level: 5", "oops for level: 5", "No  positions"], log);
    }

    [Fact]
    public void Clearing_the_per_wave_positions_clears_their_own_list_and_keeps_the_single_set()
    {
        var data = new LevelData { MapedPositions = new() { [0.5f] = new Vector2(1, 2) } };
        var perWave = data.PositionsArray!;

        data.PositionsArray = null;

        Assert.Equal(new Vector2(1, 2), perWave[1][0.5f]);
        Assert.Null(data.newSerializedPositions);
        Assert.Equal(new Vector2(1, 2), data._serializedPositions!.Single().position);
        Assert.Equal(new Vector2(1, 2), new LevelData { _serializedPositions = data._serializedPositions }.MapedPositions![0.5f]);
    }

    [Fact]
    public void Setting_the_ranges_writes_the_lists_and_a_read_rebuilds_maps_that_share_them()
    {
        List<float> reach = [2, 7];
        var data = new LevelData { AllTimes = [new() { ["Gauss"] = reach }] };

        var read = data.AllTimes!;

        Assert.Same(reach, read[0]["Gauss"]);
        Assert.Same(read, data.AllTimes);
        Assert.Same(reach, data.serializableTimes!.Single().mList.Single().times);
        data.AllTimes = null;
        Assert.NotNull(data.serializableTimes);
        Assert.NotSame(read, data.AllTimes);
    }

    [Theory]
    [InlineData(2, new[] { 4f, 5f })]
    [InlineData(3, new[] { 0f, 0f })]
    public void Calculate_gives_hit_points_a_second_and_sizes_the_difficulties_to_the_waves(int had, float[] kept)
    {
        var data = new LevelData { WaveHp = [100, 300], WaveKillTime = [10, 20], WaveDiffculty = had == 2 ? [4, 5] : [1, 2, 3] };

        data.Calculate();

        Assert.Equal([10f, 15f], data.WaveHPS);
        Assert.Equal(kept, data.WaveDiffculty);
    }

    [Fact]
    public void Level_numbers_outside_the_table_have_no_times()
    {
        var appriser = new WaveDiffcultyAppriser { Data = [new LevelData(), new LevelData()] };

        appriser.SetLevelInfo(2, [new() { ["Tesla"] = [0, 1] }], 40, new Dictionary<float, Vector2> { [0] = Vector2.Zero });

        Assert.Equal([false, false, true, false], new[] { 0, 1, 2, 3 }.Select(appriser.HasLevelTimes));
        Assert.Equal(40, appriser.Data[1].EndTime);
    }

    private static LevelData.HelperClass2 Spot(params (string Name, List<float> Times)[] reaches) =>
        new() { mList = [.. reaches.Select(reach => new LevelData.HelperClass { name = reach.Name, times = reach.Times })] };

    private void Keep(LogLevel level, string text) => log.Add(text);
}
