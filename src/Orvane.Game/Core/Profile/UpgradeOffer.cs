namespace Orvane.Game.Core.Profile;

/// <summary>Rolls the candidates that the workshop offers for a prototype's next upgrade.</summary>
internal static class UpgradeOffer
{
    /// <summary>At most one candidate has a drawback, and none brings the range below the minimum.</summary>
    public static List<UpgradeData> Roll(PrototypeData prototype, int size, int minRange)
    {
        List<UpgradeData> offer = [];
        var hasDrawback = false;
        while (offer.Count < size)
        {
            var rarity = RollRarity(prototype);
            UpgradeData Candidate(Upgrade upgrade) => new() { UpgradeName = upgrade.AssetName, upgradeType = rarity };

            // Drawing among those that fit is as fair as drawing until one fits, and it always ends.
            var fitting = Array.FindAll(
                GameDatabase.Link.MyUpgrades,
                upgrade => !(hasDrawback && HasDrawback(upgrade)) && RangeWith(prototype, Candidate(upgrade)) >= minRange);
            if (fitting.Length == 0)
            {
                fitting = Array.FindAll(GameDatabase.Link.MyUpgrades, upgrade => !HasDrawback(upgrade));
            }

            var drawn = fitting[Rng.Range(0, fitting.Length)];
            hasDrawback |= HasDrawback(drawn);
            offer.Add(Candidate(drawn));
        }

        return offer;
    }

    public static bool HasDrawback(Upgrade upgrade) =>
        upgrade.DamageBonus(upgrade.MyUpgradeType) < 0
        || upgrade.AtkSpeedBonus(upgrade.MyUpgradeType) < 0
        || upgrade.RangeBonus(upgrade.MyUpgradeType) < 0;

    private static UpgradeType RollRarity(PrototypeData prototype)
    {
        var legendary = Weight(prototype, UpgradeType.Legendary);
        var rare = Weight(prototype, UpgradeType.Rare);
        var roll = Rng.Range(0f, Weight(prototype, UpgradeType.Common) + rare + legendary);
        return roll <= legendary ? UpgradeType.Legendary : roll <= rare + legendary ? UpgradeType.Rare : UpgradeType.Common;
    }

    // A rarity that the prototype is short of weighs more, so that luck evens out.
    private static float Weight(PrototypeData prototype, UpgradeType rarity) => Upgrade.GetPersentage(
        rarity, prototype.GetCountUpgradeByType(rarity) - Upgrade.GetCountUpgradesPerLevel(rarity, prototype.MyUpgrades.Count));

    private static float RangeWith(PrototypeData prototype, UpgradeData candidate) =>
        Upgrade.ApplyUpgrades(PrototypeData.GetStartTowerStat, [.. prototype.MyUpgrades, candidate]).Range[0];
}
