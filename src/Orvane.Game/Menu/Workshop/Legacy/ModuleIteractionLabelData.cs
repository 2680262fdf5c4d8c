/*
 * Turns one line of text into a row with a coloured total and a share for each module. Init
 * repairs lines that lack a total, writes the property's name and total at once, then starts
 * Contributions, which fills the prepared label and icon pairs over the following frames. The key
 * decides whether numbers are scaled to percent and whether a rise in the total counts as bad.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Orvane.Game.Menu.Workshop.Legacy;

/// <summary>
/// One property of the interaction window: its name and total, and beside it what each module adds. A line reads
/// "Key:total:value|Sprite:value|Sprite"; a missing total counts as 0.
/// </summary>
public sealed partial class ModuleIteractionLabelData : Component
{
    public const string greenString = "[55ff55]";
    public const string redString = "[ff5555]";
    public const string finishString = "[-]";
    /// <summary>
    /// Accepts no trailing zeros after the point: "0.25" and "-3" match, "1.50" does not, and Init
    /// then prints such a total as plain text.
    /// </summary>
    public const string decimalRegEx = @"-?(([1-9]\d*)|0)(.0*[1-9](0*[1-9])*)?";

    /// <summary>
    /// Values under these keys arrive as fractions and are multiplied by 100 for display. Matching
    /// is case-sensitive.
    /// </summary>
    private static readonly HashSet<string> PercentKeys =
    [
        "DamagePercentBonusPerBuff", "DamageIncrease", "SlowPercentage", "CostDecreasePercentage", "EnergyOnKillBonus", "DisableChance",
        "CritChance", "DamageMultiplier", "AttackSpeedUp", "stats", "DamagePercentBonusPerStack", "AddOnCost", "DamagePassed",
        "AOEPercentIncrease", "TowerAtkSpeedBonus", "BasePercent", "DamagePercentage", "DamageFromEnergyPercentage", "sellPersent",
        "DesolatorOnHit", "RangePercentBonusPerBuff", "TowerRangeBonus", "LivesPerKill", "AttackSpeedIncrease", "EnergyIncrease",
        "CreationChance", "TowerDamageBonus", "RangeIncrease",
    ];

    /// <summary>
    /// For these keys a higher total is worse, so the colours of the total are swapped.
    /// </summary>
    private static readonly HashSet<string> InvertKeys = ["AddOnCost", "DamageCost"];

    public UiLabel DescritpionLabel = null!;
    public List<UiLabel> countsLabel = [];
    public List<UiSprite> bgSprite = [];

    /// <summary>
    /// True while the row may be reused. Init clears it, and the window sets it again before
    /// handing rows out.
    /// </summary>
    public bool IsFree = true;
    /// <summary>
    /// Holds the number parsed last, before any percent scaling: first the total, then each share
    /// in turn.
    /// </summary>
    public double fl;
    public string[] dopData = [];

    public static bool isPercent(string key) => PercentKeys.Contains(key);

    public static bool isInvert(string key) => InvertKeys.Contains(key);

    public void Init(string line)
    {
        IsFree = false;
        line = line.Replace(" ", "", StringComparison.Ordinal);
        countsLabel.ForEach(label => label.SceneObject.SetActive(false));
        bgSprite.ForEach(sprite => sprite.SceneObject.SetActive(false));
        DescritpionLabel.Text = "";
        SceneObject.SetActive(true);

        // With a total there is one more colon than bars, so equal counts mean that it is missing:
        // "Key:0.1|Mirror" becomes "Key:0:0.1|Mirror". The test for a bar keeps out a bare key,
        // where both counts are 0 and there is no colon to insert at.
        if (line.Count(c => c == ':') == line.Count(c => c == '|') && line.Contains('|', StringComparison.Ordinal))
        {
            line = line.Insert(line.IndexOf(':', StringComparison.Ordinal), ":0");
        }

        var parts = line.Split(':', StringSplitOptions.RemoveEmptyEntries).ToList();
        // This key has bars of its own, so the count above does not fit it. "|LevelUp|LevelUp:1"
        // is split into the key and "1", and ends up as the key, a total of "0" and the share
        // "1|LevelUp".
        if (parts.Count == 2 && parts[0] == "|LevelUp|LevelUp")
        {
            parts.Insert(1, "0");
            parts[2] += "|LevelUp";
        }

        var key = parts[0];
        // A line with nothing but a key is a plain statement, green unless it is "NotWorking".
        var prefix = parts.Count == 1 ? (line == "NotWorking" ? redString : greenString) : "";
        DescritpionLabel.Text = prefix + Localization.Get("modules/" + key);
        if (parts.Count > 1)
        {
            if (Number().IsMatch(parts[1]) && double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out fl))
            {
                var value = isPercent(key) ? fl * 100 : fl;
                // A total of 0 is left out when shares follow, as it may only be the filler
                // inserted above; "Key:0" on its own still shows it.
                if (value != 0 || parts.Count == 2)
                {
                    // For AddOnCost a total of 0.25 shows as a red "25%" and -0.25 as a green
                    // "-25%".
                    DescritpionLabel.Text += ": " + ((value >= 0) != isInvert(key) ? greenString : redString)
                        + value.ToString(CultureInfo.InvariantCulture) + (isPercent(key) ? "%" : " ");
                }
            }
            else
            {
                DescritpionLabel.Text += ": " + greenString + parts[1];
            }
        }

        if (parts.Count > 2)
        {
            StartRoutine(Contributions(key, parts));
        }
    }

    [GeneratedRegex("^" + decimalRegEx + "$")]
    private static partial Regex Number();

    // One module's share a frame, so that a long list does not stall the window's opening.
    private IEnumerator<Wait> Contributions(string key, List<string> parts)
    {
        // Shares start at the third part, so part i fills label and icon i - 2. The loop ends at
        // the first part without a bar or when either list runs out.
        for (var i = 2; i < parts.Count && i - 2 < countsLabel.Count && i - 2 < bgSprite.Count && parts[i].Contains('|', StringComparison.Ordinal); i++)
        {
            dopData = parts[i].Split('|');
            if (dopData.Length != 2)
            {
                yield break;
            }

            var (label, sprite) = (countsLabel[i - 2], bgSprite[i - 2]);
            if (double.TryParse(dopData[0], NumberStyles.Float, CultureInfo.InvariantCulture, out fl))
            {
                var value = isPercent(key) ? fl * 100 : fl;
                // A plus sign is added by hand, while a negative number brings its own minus: 0.25
                // under a percent key reads "+25%".
                label.Text = (value >= 0 ? greenString + "+" : redString) + value.ToString(CultureInfo.InvariantCulture) + (isPercent(key) ? "%" : " ");
            }
            else
            {
                label.Text = ": " + greenString + dopData[0];
                Log.Error($"Not a number in a module's share: {dopData[0]}");
            }

            sprite.SpriteName = dopData[1];
            label.SceneObject.SetActive(true);
            sprite.SceneObject.SetActive(true);
            yield return Wait.Frame;
        }
    }
}
