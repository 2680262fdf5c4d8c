using Orvane.Game.Tools.Balance;

namespace Orvane.Game.Tools.Ai;

/// <summary>
/// For every wave and route of a level, the unit packs that make up what the wave sends there and the share each should
/// have. The balancer builds its first version of the level's waves from it. The asset bears the level's name.
/// </summary>
public class StartingBalance : DataAsset
{
    /// <summary>One entry a wave, by wave number.</summary>
    public List<Helper3> Waves = [];

    /// <summary>The first spawn of the wave on that route, or null.</summary>
    public Helper2? GetSpawn(short waveNum, short SpawnId) => Waves[waveNum].Spawns.Find(spawn => spawn.SpawnId == SpawnId);

    /// <summary>A pack slot: a pack, and the share of the spawn it should have (relative to the other slots).</summary>
    public class Helper1
    {
        public UnitPack Pack = null!;
        public float Percentage;
    }

    /// <summary>What a wave sends down one route.</summary>
    public class Helper2
    {
        public float Delay;
        public int SpawnId;
        public List<Helper1> Packs = [];
    }

    /// <summary>A wave.</summary>
    public class Helper3
    {
        public List<Helper2> Spawns = [];
    }
}
