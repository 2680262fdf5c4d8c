using System.Globalization;

namespace Orvane.Game.Maps.Levels;

// Every number of a level file goes through one of these ranges, so that none that is not finite, or that no level
// can mean, reaches the camera, the scenery or a map object.
public static partial class LevelText
{
    // The camera looks down at the field from a pitch that keeps the far edge in front of it and the near one below the
    // horizon, from heights between a close look and the whole of the largest map.
    private static readonly NumberRange Pitch = new("the camera's pitch, in degrees,", 30, 65);
    private static readonly NumberRange Height = new("the camera's height", 10, 120);
    private static readonly NumberRange Yaw = new("a turn, in degrees,", -360, 360);
    private static readonly NumberRange Clusters = new("the count of clusters", 0, 100, Whole: true);

    /// <summary>The settings of map objects that hold numbers; a list such as "ways=4,2" holds one in each of its parts.</summary>
    private static readonly Dictionary<string, NumberRange> NumberSettings = new(StringComparer.Ordinal)
    {
        ["id"] = new("a teleport id", 0, 999, Whole: true),
        ["to"] = new("a teleport id", 0, 999, Whole: true),
        ["copy"] = new("a teleport id", 0, 999, Whole: true),
        ["ways"] = new("a teleport id", 0, 999, Whole: true),
        ["index"] = new("a room's index", 0, 99, Whole: true),
        ["opens"] = new("a wave's number", 0, 999, Whole: true),
        ["switch"] = new("a wave's number", 0, 999, Whole: true),
        ["every"] = new("the seconds between two switches", 0.5f, 600),

        // A share of the speed that a pad adds or takes: at -1 or below, the enemies on it would stop or walk backwards.
        ["change"] = new("a pad's change of speed", -0.9f, 4),
    };

    private sealed record NumberRange(string What, float Min, float Max, bool Whole = false)
    {
        public float Read(string word, Reader reader)
        {
            var style = Whole ? NumberStyles.AllowLeadingSign : NumberStyles.Float;
            return float.TryParse(word, style, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
                && value >= Min && value <= Max
                ? value
                : throw reader.Fault($"\"{word}\": {What} must be {(Whole ? "a whole number" : "a number")} from {Show(Min)} to {Show(Max)}");
        }

        private static string Show(float value) => value.ToString(CultureInfo.InvariantCulture);
    }
}
