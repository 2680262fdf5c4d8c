using Orvane.Game.Tools.Balance;

namespace Orvane.Game.Tools.Ai;

/// <summary>
/// How an automatic player picks its next tower action: the kinds it may build, how far levels may drift apart, how
/// many towers stand before it upgrades, and which waves count, and how much, when it rates an action.
/// </summary>
public sealed class Strategy : DataAsset
{
    /// <summary>The highest level the players ever aim for.</summary>
    public const int LevelCap = 15;

    /// <summary>Which waves count besides the current one.</summary>
    public enum StrategyType
    {
        PostFact,
        Oracle,
        Combined,
        CurrentWave,
    }

    // Read by no rule; kept so that an authored strategy says everything its author meant.
    public short MaxComboLength;
    public short MaxModulesOwned;

    public TowerType[]? TowersToUse = [];

    /// <summary>How many levels a tower may rise above the lowest standing tower.</summary>
    public short MaxLevelDifference;

    /// <summary>How many different kinds must stand before a kind may repeat; 0 or less: no such rule.</summary>
    public short MinVariationOfTowers;

    /// <summary>How many towers must stand before any tower is upgraded.</summary>
    public short MinTowersCount;

    public short FutureWavesPrediction;
    public short PastWavesPrediction;
    public short MaxNewTowersPerWave;
    public StrategyType type;

    /// <summary>The wave i + 1 after the current one weighs this to the power i + 1.</summary>
    public float FutureImportance;

    /// <summary>The wave i + 1 before the current one weighs this to the power i + 1.</summary>
    public float PastImportance;

    /// <summary>The prototype upgrades that every tower built by the player receives, in order.</summary>
    public List<MyUpgrade>? Upgrades = [];

    /// <summary>The spots the scripted player considers, each once, in ascending order; empty or missing: all of them.</summary>
    public List<short>? ActiveDropZones;

    private bool CountsPast => type is StrategyType.PostFact or StrategyType.Combined;

    private bool CountsFuture => type is StrategyType.Oracle or StrategyType.Combined;

    /// <summary>The waves that count: the current one first, then the earlier ones, then the later ones.</summary>
    public List<short> GetWaveNums(short currWave, short maxWave)
    {
        List<short> waves = [currWave];
        if (CountsPast)
        {
            for (var i = 0; i < PastWavesPrediction && currWave - i - 1 >= 0; i++)
            {
                waves.Add((short)(currWave - i - 1));
            }
        }

        if (CountsFuture)
        {
            for (var i = 0; i < FutureWavesPrediction && currWave + i + 1 < maxWave; i++)
            {
                waves.Add((short)(currWave + i + 1));
            }
        }

        return waves;
    }

    /// <summary>The kinds the player may build now: different ones until enough kinds stand, then any listed kind.</summary>
    public List<TowerType> GetAvailiableTowerTypes(IReadOnlyDictionary<short, TowerBase> allTowers)
    {
        if (TowersToUse is null)
        {
            throw new NotImplementedException("The strategy lists no tower kinds to use.");
        }

        List<TowerType> kinds = [.. TowersToUse];
        var standing = allTowers.Values.Select(tower => tower.MyTowerType).Distinct().ToList();
        if (MinVariationOfTowers > 0 && standing.Count < MinVariationOfTowers)
        {
            foreach (var kind in standing)
            {
                kinds.Remove(kind);
            }
        }

        return kinds;
    }

    /// <summary>Adds the choice's score over the counted waves, each relative to the best score of its wave.</summary>
    public void CalculateFinalEffectiveness(AIBalancer.Choice choice, SortedDictionary<short, float> maxEffectiveness, short currWave, short maxWave)
    {
        var scores = choice.Effectiveness;
        choice.FinalEffectiveness += scores[currWave] / maxEffectiveness[currWave];
        if (CountsPast)
        {
            for (var i = 0; i < PastWavesPrediction && currWave - i - 1 >= 0; i++)
            {
                Add((short)(currWave - i - 1), MathF.Pow(PastImportance, i + 1));
            }
        }

        if (CountsFuture)
        {
            for (var i = 0; i < FutureWavesPrediction && currWave + i + 1 < maxWave; i++)
            {
                Add((short)(currWave + i + 1), MathF.Pow(FutureImportance, i + 1));
            }
        }

        void Add(short wave, float weight)
        {
            if (float.IsNaN(scores[wave]))
            {
                Log.Error("IsNAaN for " + wave);
            }

            choice.FinalEffectiveness += scores[wave] / maxEffectiveness[wave] * weight;
        }
    }

    /// <summary>The level no standing tower may reach by an upgrade: the lowest level plus the allowed difference.</summary>
    /// <returns>With no tower standing, the cap itself.</returns>
    public int GetMaxLevel(IReadOnlyDictionary<short, TowerBase> allTowers) =>
        allTowers.Count == 0 ? LevelCap : Math.Min(allTowers.Values.Min(tower => tower.Level) + MaxLevelDifference, LevelCap);

    /// <summary>Sets a strategy up for current-wave play with these spots, upgrades and kinds.</summary>
    public static Strategy GetStrategy(Strategy strategy, IEnumerable<short>? activeDropZones, List<MyUpgrade>? upgrades, TowerType[] types)
    {
        if (upgrades is null)
        {
            Log.Error("Upgrades are null");
        }

        strategy.Upgrades = upgrades ?? [];
        strategy.MinTowersCount = 3;
        strategy.TowersToUse = types;
        strategy.ActiveDropZones = activeDropZones is null ? null : [.. activeDropZones.Distinct().Order()];
        strategy.type = StrategyType.CurrentWave;
        strategy.FutureWavesPrediction = 1;
        strategy.FutureImportance = 0.65f;
        strategy.PastImportance = 0.35f;
        strategy.MaxLevelDifference = 20;
        return strategy;
    }

    /// <summary>Cuts the upgrade list to the target length, or fills it up with rare entries of the given upgrade.</summary>
    public void AdjustUpgrades(int upgradesCountTarget, Upgrade upgrade)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(upgradesCountTarget);
        Upgrades ??= [];
        if (Upgrades.Count > upgradesCountTarget)
        {
            Upgrades.RemoveRange(upgradesCountTarget, Upgrades.Count - upgradesCountTarget);
        }

        while (Upgrades.Count < upgradesCountTarget)
        {
            Upgrades.Add(new MyUpgrade { upgrade = upgrade, type = UpgradeType.Rare });
        }
    }

    /// <summary>One upgrade with its rarity.</summary>
    public sealed class MyUpgrade
    {
        public Upgrade? upgrade;
        public UpgradeType type;
    }
}
