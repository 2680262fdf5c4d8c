namespace Orvane.Game.Tools.Ai;

/// <summary>The settings of a run of the automatic players over a range of mission levels, one level after the other.</summary>
public sealed class BalanceController
{
    /// <summary>What a run keeps of each level.</summary>
    public enum BalanceType
    {
        Units,
        TowerDamages,
        TowerEffectivness,
    }

    /// <summary>The first and the last level of the run, and the one being played.</summary>
    public int MinLevel = 1;
    public int MaxLevel = 1;
    public int currentLevel = 1;

    /// <summary>One tower-damage table a level of the run, as text: entry 0 for <see cref="MinLevel"/>.</summary>
    public List<string> TowerDamagesDatas = [];

    /// <summary>The strategy of each level, or one for all.</summary>
    public List<Strategy> Strategies = [];

    /// <summary>Where the records go.</summary>
    public string dataPath = "";
    public BalanceType SaveType = BalanceType.TowerEffectivness;

    /// <summary>The levels of the run, in order.</summary>
    public IEnumerable<int> Levels => Enumerable.Range(MinLevel, Math.Max(0, MaxLevel - MinLevel + 1));

    /// <summary>The table of a level of the run.</summary>
    public string TableOf(int level) => TowerDamagesDatas[level - MinLevel];
}
