namespace Orvane.Game.Tools.Waves;

/// <summary>
/// For every mission level, what rating its waves needs without playing them: where each tower basis reaches the path
/// from each drop position, where a path position lies on the map, how long the walk is, and figures for each wave.
/// </summary>
public partial class WaveDiffcultyAppriser : DataAsset
{
    /// <summary>One record a level; the index is the level number - 1.</summary>
    public LevelDiffcultyData[] Data = [];

    public void SetLevelInfo(
        int Level, List<Dictionary<string, List<float>>> allTimes, float endTime, Dictionary<float, Vector2> mapedPositions)
    {
        var data = Data[Level - 1];
        data.AllTimes = allTimes;
        data.MapedPositions = mapedPositions;
        data.EndTime = endTime;
    }

    public void SetLevelInfo(
        int level,
        SortedDictionary<int, List<Dictionary<string, List<float>>>> timesArray,
        SortedDictionary<int, float> endTimes,
        SortedDictionary<int, Dictionary<float, Vector2>> positionsArray)
    {
        var data = Data[level - 1];
        data.TimesArray = timesArray;
        data.PositionsArray = positionsArray;
        data.EndTimes = endTimes;
    }

    public bool HasLevelTimes(int level) => level >= 1 && level <= Data.Length && Data[level - 1].AllTimes is { Count: > 0 };
}
