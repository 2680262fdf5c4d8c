/*
 * Turns a bonus key into an icon with an absolute or percent mark, and prints the numbers beside
 * it. Both Set overloads start with SetIcon, which reads a static table that Build fills once and
 * the rows share. A key missing from the table leaves the icon and mark as they were, while the
 * numbers are still written.
 */
namespace Orvane.Game.BattleUi.Indicators;

/// <summary>One row of a table of stat bonuses: its icon, whether it is absolute or a share, its value and its change.</summary>
public sealed class BonusRowView : Component
{
    private static readonly Dictionary<string, (bool Percent, string Icon, Vector2 Size, Vector2 At)> Looks = Build();

    public UiSprite Icon = null!;
    public UiLabel CurrentNum = null!, NextLevelNum = null!;
    public UiSprite persent = null!;

    public void Set(string key, float value1, float value2)
    {
        SetIcon(key);
        (CurrentNum.Width, CurrentNum.Alignment, CurrentNum.Text) = (129, Align.Right, $"{value1.ToText()}");
        // value2 is the new total, not the change: 10 and 12 give a change of 2 with a plus in
        // front, and an unchanged value also gets the plus.
        var change = value2 - value1;
        NextLevelNum.Text = change >= 0 ? $"+{change.ToText()}" : change.ToText();
    }

    /// <summary>
    /// Sets the width and alignment again and blanks the change, because a row filled earlier by
    /// the other overload keeps its half width and its old change.
    /// </summary>
    public void Set(string key, float value)
    {
        SetIcon(key);
        (CurrentNum.Width, CurrentNum.Alignment, CurrentNum.Text) = (258, Align.Center, value.ToText());
        NextLevelNum.Text = "";
    }

    public void SetIcon(string key)
    {
        if (!Looks.TryGetValue(key, out var look))
        {
            return;
        }

        persent.SpriteName = look.Percent ? "percent_ico" : "absolut_ico";
        Icon.SpriteName = look.Icon;
        Icon.Size = look.Size;
        Icon.Transform.LocalPosition = new Vector3(look.At, 0);
    }

    private static Dictionary<string, (bool, string, Vector2, Vector2)> Build()
    {
        var table = new Dictionary<string, (bool, string, Vector2, Vector2)>();
        // Enters one picture under two keys that differ only in the mark. Assigning by index means
        // that a repeated key replaces the earlier entry without an error.
        void Pair(string absolute, string percent, string icon, float w, float h, float x, float y)
        {
            table[absolute] = (false, icon, new(w, h), new(x, y));
            table[percent] = (true, icon, new(w, h), new(x, y));
        }

        Pair("CoalPerSecondAbsoluteBonus", "CoalPerSecondPercentBonus", "bonus_income_ico", 48, 49, -149, 2);
        Pair("StartingCoalAbsoluteBonus", "StartingCoalPercentBonus", "bonus_coal_ico", 48, 49, -149, 2);
        Pair("CritMultiplierBonus", "PercentCritMultiplierBonus", "bonus_crit_ico", 48, 49, -148, -2);
        Pair("CritChanceBonus", "PercentCritChanceBonus", "bonus_critchance_ico", 48, 49, -148, -2);
        Pair("ArmorBonus", "PercentArmorBonus", "bonus_armor_ico", 40, 49, -148, -2);
        Pair("RangeOfViewBonus", "PercentRangeOfViewBonus", "bonus_view_ico", 47, 34, -146, -1);
        Pair("DamageBonus", "PercentDamageBonus", "bonus_damage_ico", 46, 43, -149, 0);
        Pair("AttackSpeedBonus", "PercentAttackSpeedBonus", "bonus_attackspeed_ico", 50, 51, -150, 2);
        Pair("RangeOfAttackBonus", "PercentRangeOfAttackBonus", "bonus_range_ico", 54, 22, -149, 0);
        Pair("HPBonus", "PercentHPBonus", "bonus_hp_ico", 51, 51, -148, 0);
        Pair("TimeMaxBonus", "PercentTimeMaxBonus", "bonus_lifetime_ico", 50, 51, -149, -1);
        // Keys are matched exactly, so "Persent" must stay as spelt for as long as callers pass it
        // that way.
        Pair("MoveSpeedBonus", "PersentMoveSpeedBonus", "bonus_speed_ico", 45, 46, -148, -1);
        // Has a single key, marked as a percentage, so it is entered without Pair.
        table["EvasionChanceBonus"] = (true, "bonus_evasion_ico", new(54, 45), new(-148, 0));
        return table;
    }
}
