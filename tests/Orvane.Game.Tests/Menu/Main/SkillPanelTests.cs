/*
 * Follows the skill window from the button bar through an upgrade, the gift that announces it and
 * the choice of a skill for battle, and then the refusal when gold runs short. Both tests click
 * through the real menu and compare the labels with the profile, so they cover the whole path from
 * button to stored value. The tutorial page has to be dismissed first, as it comes up on the first
 * opening.
 */
namespace Orvane.Game.Tests.Menu.Main;

public sealed class SkillPanelTests
{
    [Fact]
    public void The_skill_window_opens_from_the_bar_upgrades_for_gold_shows_the_gift_and_takes_a_skill_into_battle()
    {
        using var game = MainMenu.Start(missionsWon: 3, profile => profile.AddGold(1000));
        var skills = MainMenu.Window<SkillPanel>();
        game.Click("Buttons/Bar/Row/Skills/Button").Run(2);
        Assert.True(skills.SceneObject.ActiveInScene);
        game.Click("Tutorial/Pages/Skills/Got it").Run(0.5f);

        // Stun opens after five wins; the chosen skill is shown with its next level.
        Assert.False(skills.stunButton.myCollider.Enabled);
        Assert.Equal(skills.ddButton, skills.lastButton);
        Assert.Equal("Level 1", skills.skillLevel.Text);
        // Level 1 stands at 100% and the preview at 125%, with the improved value wrapped in the
        // label's green colour markup.
        Assert.Contains(": 100%", skills.skillStats.Text, StringComparison.Ordinal);
        Assert.Contains("[00ff00]125%[-]", skills.skillStatsNext.Text, StringComparison.Ordinal);
        Assert.Equal(("Lasts 10 s", "Lasts [00ff00]11[-] s"), (skills.skillDuration.Text, skills.skillDurationNext.Text));

        var gold = game.Profile.Gold;
        game.Click("Skills/Frame/Container/Page/Details/Actions/Upgrade").Step();
        // The first upgrade costs 150 gold and takes the skill from level 1 to 2; the gift below
        // names the new level.
        Assert.Equal((gold - 150, 2), (game.Profile.Gold, game.Profile.GetLevelSkill(SkillType.DoubleDamage)));
        var gift = MainMenu.Window<GiftPanel>();
        Assert.True(gift.SceneObject.ActiveInScene);
        Assert.Contains("[78fff7]2[-]", gift.giftDesc.Text, StringComparison.Ordinal);
        game.Run(0.5f).Click("Gift/Window/Take").Run(0.5f);
        // Taking the gift removes only the gift, and the skill window stays open underneath.
        Assert.Equal([skills], MainMenu.Stack.panelsStack);

        game.Click("Skills/Frame/Container/Page/Buttons/skill_energy").Step();
        Assert.Contains(": 200", skills.skillStats.Text, StringComparison.Ordinal);
        // Energy is a fixed amount, so the percent sign of the previous skill must not carry over.
        Assert.DoesNotContain('%', skills.skillStats.Text);
        game.Click("Skills/Frame/Container/Page/Details/Actions/Use").Step();
        Assert.Equal(SkillType.Energy, game.Profile.SelectSkill);
        // The choice has to reach the button bar as well as the profile.
        Assert.Equal("skill_energy_icon", MainMenu.Window<ButtonsPanel>().skillSprite.SpriteName);

        game.Click("Skills/Frame/Container/Close").Run(1);
        Assert.Empty(MainMenu.Stack.panelsStack);
        Assert.False(skills.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_upgrade_that_the_gold_does_not_cover_asks_to_go_to_the_shop_and_changes_nothing()
    {
        // Leaves exactly 149 gold, one short of the price, to test the boundary.
        using var game = MainMenu.Start(missionsWon: 1, profile => profile.SpendGold(profile.Gold - 149));
        game.Click("Buttons/Bar/Row/Skills/Button").Run(2);
        game.Click("Tutorial/Pages/Skills/Got it").Run(0.5f);
        var skills = MainMenu.Window<SkillPanel>();
        Assert.False(skills.upgradeButton.IsActiv);

        // The button looks inactive but still takes the click, which leads to the question instead
        // of an upgrade.
        game.Click("Skills/Frame/Container/Page/Details/Actions/Upgrade").Run(1.5f);
        var confirm = MainMenu.Window<ConfirmPanel>();
        Assert.True(confirm.isShow);
        Assert.Equal(Localization.Get("Panels/Go_to_shop_metamaterials"), confirm.titleLabel.Text);
        game.Click("Confirm/Frame/Container/Dialog/Answers/No").Run(1);
        // Refusing the shop must leave both the gold and the level as they were.
        Assert.Equal((149, 1), (game.Profile.Gold, game.Profile.GetLevelSkill(SkillType.DoubleDamage)));
    }
}
