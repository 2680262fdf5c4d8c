/*
 * Checks how a BonusRowView turns a stat name and one or two numbers into icons and text. A single
 * row is built by hand from two sprites and two labels, and Set is called on it repeatedly. The
 * calls share that row, so their order matters: the last one relies on the look left by the one
 * before.
 */
using Orvane.Game.BattleUi.Indicators;

namespace Orvane.Game.Tests.BattleUi.TowerPanel;

public sealed class BonusRowTests
{
    [Fact]
    public void A_bonus_row_shows_its_stat_icon_its_kind_and_its_value_or_change()
    {
        using var game = new HeadlessHost();
        var root = Scene.Create("Row");
        var row = root.Add<BonusRowView>(view =>
        {
            view.Icon = root.AddChild("Icon").Add<UiSprite>();
            view.persent = root.AddChild("Kind").Add<UiSprite>();
            view.CurrentNum = root.AddChild("Now").Add<UiLabel>();
            view.NextLevelNum = root.AddChild("Next").Add<UiLabel>();
        });
        game.Step();

        // Two values show the current one and the signed difference, 12.5 - 10 = +2.5. The current
        // number is right-aligned in 129 units, beside the change.
        row.Set("DamageBonus", 10, 12.5f);
        Assert.Equal(("bonus_damage_ico", new Vector2(46, 43), new Vector3(-149, 0, 0), "absolut_ico"),
            (row.Icon.SpriteName, row.Icon.Size, row.Icon.Transform.LocalPosition, row.persent.SpriteName));
        Assert.Equal(("10", 129f, Align.Right, "+2.5"), (row.CurrentNum.Text, row.CurrentNum.Width, row.CurrentNum.Alignment, row.NextLevelNum.Text));

        // A falling value keeps its minus sign: 10 - 12 = -2.
        row.Set("PersentMoveSpeedBonus", 12, 10);
        Assert.Equal(("bonus_speed_ico", "percent_ico", "-2"), (row.Icon.SpriteName, row.persent.SpriteName, row.NextLevelNum.Text));

        // Without a next value the number is centred over twice the width, 258, and the change
        // label is emptied.
        row.Set("EvasionChanceBonus", 5);
        Assert.Equal(("bonus_evasion_ico", "percent_ico"), (row.Icon.SpriteName, row.persent.SpriteName));
        Assert.Equal(("5", 258f, Align.Center, ""), (row.CurrentNum.Text, row.CurrentNum.Width, row.CurrentNum.Alignment, row.NextLevelNum.Text));

        // A stat the table does not know keeps the last look; only the numbers change.
        row.Set("LuckBonus", 1, 1);
        // An equal next value still counts as a change and reads +0, unlike a missing one, which
        // leaves the label empty.
        Assert.Equal(("bonus_evasion_ico", "1", "+0"), (row.Icon.SpriteName, row.CurrentNum.Text, row.NextLevelNum.Text));
    }
}
