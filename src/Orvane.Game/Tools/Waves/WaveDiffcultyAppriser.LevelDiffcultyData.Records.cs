namespace Orvane.Game.Tools.Waves;

public partial class WaveDiffcultyAppriser
{
    public partial class LevelDiffcultyData
    {
        /// <summary>One tower basis and its range intervals.</summary>
        public class HelperClass
        {
            public string name = "";
            public List<float> times = [];
        }

        /// <summary>The range intervals of one drop position.</summary>
        public class HelperClass2
        {
            public List<HelperClass> mList = [];
        }

        /// <summary>A set of range intervals that holds from a wave on.</summary>
        public class TimesContainer
        {
            public int startWave;
            public List<HelperClass2> serializableTimes = [];
        }

        /// <summary>A path position and the map position it reaches.</summary>
        public class HelperClass3
        {
            public float time;
            public Vector2 position;
        }

        /// <summary>A position map that holds from a wave on.</summary>
        public class PositionsContainer
        {
            public int startWave;
            public List<HelperClass3> _serializedPositions = [];
        }

        /// <summary>A walk length that holds from a wave on.</summary>
        public class EndTimesContainer
        {
            public int startWave;
            public float EndTime;
        }
    }
}
