/*
 * Keeps two forms of a level's data: lists of small records for storing, and maps built from them
 * for lookups. Each quantity comes as a single set (AllTimes, MapedPositions, EndTime) and as sets
 * by starting wave (TimesArray, PositionsArray, EndTimes). A by-wave getter tries its map in
 * memory, then its stored list, then the single set as holding from wave 1. Lists are written when
 * a property is set, so a key added to a returned map is not stored until the map is set again.
 * Calculate works on the wave arrays alone.
 */
using System.Globalization;

namespace Orvane.Game.Tools.Waves;

public partial class WaveDiffcultyAppriser
{
    /// <summary>
    /// One level's appraisal data. The stored form is plain lists; each map-shaped property converts from its list on
    /// first read and keeps the map, and writes the list again when set.
    /// </summary>
    public partial class LevelDiffcultyData
    {
        public List<HelperClass2>? serializableTimes;
        /// <summary>
        /// Wins over the single set when it has entries. Starting waves 1 and 6 mean that the first
        /// entry holds for waves 1 to 5 and the second from 6 on.
        /// </summary>
        public List<TimesContainer>? newSerializableTimes;
        public List<HelperClass3>? _serializedPositions;
        public List<PositionsContainer>? newSerializedPositions;
        public List<EndTimesContainer>? newSerializedEndTimes;
        public float[] SpawnTime = [];

        /// <summary>The walk length of the level's single set.</summary>
        public float EndTime;

        public int Level;
        public float WalkLength;
        public float[] WaveSpeed = [];
        public float[] WaveKillTime = [];
        public float[] WaveHp = [];
        public float[] WaveRelativeDensity = [];
        public float[] WaveHPS = [];
        public float[] WaveGold = [];
        public float[]? WaveDiffculty;

        private SortedDictionary<int, List<Dictionary<string, List<float>>>>? _timesArray;
        private List<Dictionary<string, List<float>>>? _allTimes;
        private Dictionary<float, Vector2>? _mapedPositions;
        private SortedDictionary<int, Dictionary<float, Vector2>>? _positionsArray;
        private SortedDictionary<int, float>? _endTimes;

        /// <summary>For every drop position, the range intervals of every tower basis standing there.</summary>
        public List<Dictionary<string, List<float>>>? AllTimes
        {
            get
            {
                if (_allTimes is not null)
                {
                    return _allTimes;
                }

                if (serializableTimes is null)
                {
                    Log.Error("oops for level: " + Level);
                    return null;
                }

                // An empty list gives null, not an empty map, and nothing is kept, so a list
                // filled later is still picked up.
                return serializableTimes.Count > 0 ? _allTimes = Maps(serializableTimes) : null;
            }

            set
            {
                // Null leaves the stored list alone, so the next read rebuilds the map from it.
                // MapedPositions differs: null there clears both forms.
                if (value is not null)
                {
                    serializableTimes = Mirror(value);
                }

                // The given map is not kept: the next read builds a fresh one from the list.
                _allTimes = null;
            }
        }

        /// <summary>Path position to map position.</summary>
        public Dictionary<float, Vector2>? MapedPositions
        {
            get
            {
                if (_mapedPositions is not null)
                {
                    return _mapedPositions;
                }

                return _serializedPositions is { Count: > 0 } ? _mapedPositions = Map(_serializedPositions) : null;
            }

            set
            {
                _mapedPositions = value;
                _serializedPositions = value is null ? null : Mirror(value);
            }
        }

        /// <summary>The range intervals by the wave from which they hold.</summary>
        public SortedDictionary<int, List<Dictionary<string, List<float>>>>? TimesArray
        {
            get
            {
                if (_timesArray is not null)
                {
                    Log.Error("_TimesArray is not null");
                    return _timesArray;
                }

                if (newSerializableTimes is { Count: > 0 })
                {
                    Log.Error("try to init through deserialization !1");
                    var rebuilt = new SortedDictionary<int, List<Dictionary<string, List<float>>>>();
                    // Add throws if two containers share a starting wave, so each wave may appear
                    // once.
                    newSerializableTimes.ForEach(container => rebuilt.Add(container.startWave, Maps(container.serializableTimes)));
                    return _timesArray = rebuilt;
                }

                if (AllTimes is { Count: > 0 } single)
                {
                    Log.Error("hello");
                    // Goes through the property, not the field, so that the by-wave list is
                    // written as well.
                    TimesArray = new() { [1] = single };
                    return _timesArray;
                }

                Log.Error("oops for level: " + Level);
                return null;
            }

            set
            {
                _timesArray = value;
                // A null or empty value leaves the stored list as it was, and after null the next
                // read rebuilds from that list. AllTimes is not touched either way.
                if (value is { Count: > 0 })
                {
                    newSerializableTimes = [];
                    foreach (var (wave, times) in value)
                    {
                        Log.Error(string.Format(CultureInfo.InvariantCulture, "level {0}: range intervals of {1} drop positions from wave {2}", Level, times.Count, wave));
                        newSerializableTimes.Add(new TimesContainer { startWave = wave, serializableTimes = Mirror(times) });
                    }
                }
            }
        }

        /// <summary>The position maps by the wave from which they hold.</summary>
        public SortedDictionary<int, Dictionary<float, Vector2>>? PositionsArray
        {
            get
            {
                if (_positionsArray is not null)
                {
                    return _positionsArray;
                }

                if (newSerializedPositions is { Count: > 0 })
                {
                    Log.Error("try to init through deserialization !1");
                    var rebuilt = new SortedDictionary<int, Dictionary<float, Vector2>>();
                    newSerializedPositions.ForEach(container => rebuilt.Add(container.startWave, Map(container._serializedPositions)));
                    return _positionsArray = rebuilt;
                }

                // Only a map already in memory: the single set's list is not read here.
                if (_mapedPositions is { Count: > 0 } single)
                {
                    Log.Error("hello");
                    // Both properties then share one map object, so a position added through
                    // either shows in both.
                    PositionsArray = new() { [1] = single };
                    return _positionsArray;
                }

                // Stored single positions count only after MapedPositions has been read, since
                // that read builds the map checked above.
                Log.Error("No  positions");
                return null;
            }

            set
            {
                _positionsArray = value;

                // Clearing the per-wave maps clears their own list; the single set stays as it was.
                newSerializedPositions = value is null
                    ? null
                    : [.. value.Select(pair => new PositionsContainer { startWave = pair.Key, _serializedPositions = Mirror(pair.Value) })];
            }
        }

        /// <summary>The walk lengths by the wave from which they hold.</summary>
        public SortedDictionary<int, float>? EndTimes
        {
            get
            {
                if (_endTimes is not null)
                {
                    return _endTimes;
                }

                if (newSerializedEndTimes is { Count: > 0 })
                {
                    var rebuilt = new SortedDictionary<int, float>();
                    newSerializedEndTimes.ForEach(container => rebuilt.Add(container.startWave, container.EndTime));
                    return _endTimes = rebuilt;
                }

                // Zero counts as a walk length that was not set, so it yields null rather than a
                // set of length 0.
                if (EndTime != 0)
                {
                    Log.Error("setting _endTimes as in EndTime");
                    EndTimes = new() { [1] = EndTime };
                    return _endTimes;
                }

                return null;
            }

            set
            {
                _endTimes = value;
                // As in TimesArray, and unlike PositionsArray, null does not clear the stored
                // list.
                if (value is { Count: > 0 })
                {
                    newSerializedEndTimes = [.. value.Select(pair => new EndTimesContainer { startWave = pair.Key, EndTime = pair.Value })];
                }
            }
        }

        /// <summary>Hit points per second of each wave; the difficulties are sized to the waves, keeping those that fit.</summary>
        public void Calculate()
        {
            WaveHPS = new float[WaveHp.Length];
            for (var i = 0; i < WaveHp.Length; i++)
            {
                // A wave of 1200 hit points killed in 8 seconds gives 150. WaveKillTime needs an
                // entry for each one in WaveHp, or the index throws; a kill time of 0 throws
                // nothing and gives infinity, or NaN if the hit points are 0 too.
                WaveHPS[i] = WaveHp[i] / WaveKillTime[i];
            }

            // Difficulties set before survive only while the number of waves is unchanged;
            // otherwise all of them start again at 0.
            if (WaveDiffculty is null || WaveDiffculty.Length != WaveHp.Length)
            {
                WaveDiffculty = new float[WaveHp.Length];
            }
        }

        /// <summary>
        /// The maps are new, but the interval lists in them are the stored ones, so an edit inside
        /// such a list reaches both forms. Two entries of one name at a position make ToDictionary
        /// throw.
        /// </summary>
        private static List<Dictionary<string, List<float>>> Maps(List<HelperClass2> mirror) =>
            mirror.ConvertAll(position => position.mList.ToDictionary(entry => entry.name, entry => entry.times));

        /// <summary>
        /// Shares the interval lists too, so a caller that goes on changing a list it handed in
        /// also changes the stored data.
        /// </summary>
        private static List<HelperClass2> Mirror(List<Dictionary<string, List<float>>> maps) =>
            maps.ConvertAll(map => new HelperClass2 { mList = [.. map.Select(pair => new HelperClass { name = pair.Key, times = pair.Value })] });

        /// <summary>
        /// The float keys are compared exactly: a lookup needs the very value that was stored, and
        /// a repeated one throws here.
        /// </summary>
        private static Dictionary<float, Vector2> Map(List<HelperClass3> mirror) => mirror.ToDictionary(entry => entry.time, entry => entry.position);

        private static List<HelperClass3> Mirror(Dictionary<float, Vector2> map) =>
            [.. map.Select(pair => new HelperClass3 { time = pair.Key, position = pair.Value })];
    }
}
