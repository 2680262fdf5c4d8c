/*
 * Checks the database's upgrades as a set first, for the one named "Damage" and for one free of
 * negative bonuses, and then each upgrade alone. Lists puts its three bonus lists side by side, so
 * that the same rules hold for damage, attack speed and range.
 */
namespace Orvane.Workbench.Checks.Data;

/// <summary>A reroll can always end, the last mission finds its upgrade, and the cards show what the data says.</summary>
public sealed class UpgradesCheck : ContentCheck
{
    public override IEnumerable<string> Faults()
    {
        var database = GameDatabase.Link;
        if (database.GetUpgradeByName("Damage").AssetName != "Damage")
        {
            yield return Fault(database, "MyUpgrades: the last mission needs one named \"Damage\"");
        }

        // One upgrade without a negative bonus is enough to pass; an empty MyUpgrades fails, since
        // All is true of nothing.
        if (database.MyUpgrades.All(upgrade => Lists(upgrade).Any(list => list.Exists(bonus => bonus < 0))))
        {
            yield return Fault(database, "MyUpgrades: a reroll needs one without a negative bonus");
        }

        foreach (var upgrade in database.MyUpgrades)
        {
            if (Lists(upgrade).Any(list => list.Count != Enum.GetValues<UpgradeType>().Length))
            {
                yield return Fault(upgrade, "each list needs one bonus for each rarity");
            }

            foreach (var bonus in Lists(upgrade).SelectMany(list => list))
            {
                // A bonus of 0.128 gives 112.8, cut to 112 and shown as 12, while rounding gives
                // 13, so it is reported; 0.25 gives 25 both ways.
                var shown = (int)(100 * (1 + bonus)) - 100;
                if (shown != Scalar.RoundToInt(bonus * 100))
                {
                    yield return Fault(upgrade, $"the cards truncate, and would show {bonus.ToText()} as {shown}%");
                }
            }
        }
    }

    private static List<float>[] Lists(Upgrade upgrade) =>
        [upgrade.DamageBonusList, upgrade.AtkSpeedBonusList, upgrade.RangeBonusList];
}
