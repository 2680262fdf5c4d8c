namespace Orvane.Game.Core.Data.Towers;

/// <summary>An upgrade that the workshop sells for a prototype. The profile stores it by its asset name.</summary>
public sealed class Upgrade : DataAsset
{
    // One fraction for each rarity.
    public List<float> DamageBonusList = [];
    public List<float> AtkSpeedBonusList = [];
    public List<float> RangeBonusList = [];
    public UpgradeType MyUpgradeType;

    /// <summary>Applies saved upgrades in order, so that their factors compound. Unknown names are skipped.</summary>
    public static TowerStats ApplyUpgrades(TowerStats stats, IEnumerable<UpgradeData> upgrades)
    {
        foreach (var data in upgrades)
        {
            Array.Find(GameDatabase.Link.MyUpgrades, upgrade => upgrade.AssetName == data.UpgradeName)?.Apply(stats, data.upgradeType);
        }

        return stats;
    }

    /// <summary>The weight of a rarity in a roll, for a prototype that holds <paramref name="n"/> more of it than are due.</summary>
    public static float GetPersentage(UpgradeType type, int n)
    {
        var weight = type switch
        {
            UpgradeType.Common => 0.8f,
            UpgradeType.Rare => 0.15f,
            UpgradeType.Legendary => 0.05f,
            _ => 0,
        };
        return Math.Clamp(weight / MathF.Pow(1.5f, n), 0.01f, 0.99f);
    }

    /// <summary>How many of the first <paramref name="count"/> upgrades are due to have this rarity.</summary>
    public static int GetCountUpgradesPerLevel(UpgradeType type, int count)
    {
        // Every odd upgrade is common, numbers 4, 10, 16 and so on are legendary, and the other even ones rare.
        count = Math.Max(count, 0);
        var legendary = (count + 2) / 6;
        return type switch
        {
            UpgradeType.Common => (count + 1) / 2,
            UpgradeType.Rare => (count / 2) - legendary,
            UpgradeType.Legendary => legendary,
            _ => 0,
        };
    }

    /// <summary>The price in gold of a prototype's upgrade with that number, counted from 1.</summary>
    public static int GetUpgradeCost(int level) => Round((int)((0.1611f * level) + (4 * level * level) + 98.602f), 5);

    /// <summary>The nearest multiple of the factor; halves go up.</summary>
    public static int Round(int number, int factor) => (number / factor * factor) + (factor * 0.5f <= number % factor ? factor : 0);

    public float DamageBonus(UpgradeType type) => DamageBonusList[(int)type];

    public float AtkSpeedBonus(UpgradeType type) => AtkSpeedBonusList[(int)type];

    public float RangeBonus(UpgradeType type) => RangeBonusList[(int)type];

    public void Apply(TowerStats stats, UpgradeType type) =>
        stats.Scale(1 + DamageBonus(type), 1 + RangeBonus(type), 1 + AtkSpeedBonus(type));
}
