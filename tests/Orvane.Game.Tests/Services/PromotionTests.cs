/*
 * Checks the menu's promotion of other games: when its button exists, what the panel shows, and
 * when a reward is paid. Menu swaps the promoted games resource for two fixed entries and sets the
 * static MoreGameItem.Apps, which answers whether a package is installed. The tests then click
 * through the real menu and compare panel texts, balances and saved settings. Because Apps
 * outlives a test, those that call Menu put NoInstalledApps back in a finally block.
 */
using Orvane.Game.Tests.Menu.Main;

namespace Orvane.Game.Tests.Services;

public sealed class PromotionTests
{
    private const string Page = "More games/Frame/Container/Page";
    private const string Arrows = Page + "/Stage/Arrows";

    private static readonly AndroidMoreGameItem Installed = new()
    {
        PackageName = "com.example.orvane.rivals",
        Title = "Orvane Rivals",
        Picture = "glyph_globe",
        RewardList = [new() { Name = "metamaterials", RewardValue = 50 }, new() { Name = "crystals", RewardValue = 10 }],
    };

    /// <summary>
    /// The ampersand in the package name is there to show that the store address escapes it.
    /// </summary>
    private static readonly AndroidMoreGameItem Missing = new()
    {
        PackageName = "com.example.orvane.skies&more",
        Title = "Orvane Skies",
        Picture = "glyph_star",
        RewardList = [new() { Name = "metamaterials", RewardValue = 30 }],
    };

    private static MoreGamePanel Panel => MainMenu.Window<MoreGamePanel>();

    /// <summary>
    /// The set is kept by reference, so a test can change it later and the running menu sees the
    /// game come or go. The list order fixes the indexes: Installed is 0, Missing is 1.
    /// </summary>
    private static TestGame Menu(HashSet<string> installed)
    {
        MoreGameItem.Apps = new Apps(installed);
        return MainMenu.Start(missionsWon: 3, _ => Assets.Substitute(PromotedGames.ResourceName, () => new PromotedGames { Games = [Installed, Missing] }));
    }

    [Fact]
    public void As_shipped_the_list_is_empty_and_the_bar_has_no_button_for_it()
    {
        using var game = MainMenu.Start(missionsWon: 3);
        Assert.Empty(PromotedGames.Link.Games);
        Assert.Null(Scene.FindOfType<MoreGamePanel>(includeInactive: true));
        Assert.Throws<InvalidOperationException>(() => HeadlessHost.Find("Buttons/Bar/Row/More games"));
        Assert.False(new NoInstalledApps().IsInstalled(Installed.PackageName));
    }

    [Fact]
    public void An_installed_game_pays_its_reward_once_and_stays_paid_after_it_is_removed()
    {
        HashSet<string> installed = [Installed.PackageName];
        try
        {
            using var game = Menu(installed);
            // The balances are read before the panel opens, so the checks compare differences and
            // do not depend on what the three won missions paid.
            var (gold, crystals) = (game.Profile.Gold, game.Profile.Crystals);
            game.Click("Buttons/Bar/Row/More games/Button").Run(2);
            var panel = Panel;
            Assert.Equal(("x50", "x10", "Orvane Rivals"), (panel.metalReward.Text, panel.crystalReward.Text, panel.gameTitle.Text));
            Assert.Equal(Localization.Get("Panels/Get_reward"), panel.buttonText.Text);
            Assert.All(panel.rewardsGained, mark => Assert.False(mark.ActiveSelf));

            game.Click(Page + "/Action").Run(0.5f);
            Assert.Equal((gold + 50, crystals + 10), (game.Profile.Gold, game.Profile.Crystals));
            var gift = MainMenu.Window<GiftPanel>();
            Assert.True(gift.SceneObject.ActiveInScene);
            Assert.False(panel.button.ActiveSelf);
            Assert.All(panel.rewardsGained, mark => Assert.True(mark.ActiveSelf));
            // Payment is recorded per package name, which is what keeps the reward paid after the
            // set is emptied below.
            Assert.Equal(1, Settings.GetInt(MoreGameItem.DOP_KEY + Installed.PackageName));

            // Nothing pays it again, not even once the game is gone from the device.
            panel.moreGameItem.TakeReward();
            installed.Clear();
            // State 2 means already paid, and it takes precedence over the game being absent.
            Assert.Equal(2, panel.moreGameItem.GetRewardState());
            Assert.Equal((gold + 50, crystals + 10), (game.Profile.Gold, game.Profile.Crystals));
        }
        finally
        {
            MoreGameItem.Apps = new NoInstalledApps();
        }
    }

    [Fact]
    public void The_arrows_wrap_and_a_game_not_installed_leads_to_its_store_page()
    {
        var opened = new List<string>();
        try
        {
            using var game = Menu([]);
            Host.UrlOpener = new Opener(opened);
            game.Click("Buttons/Bar/Row/More games/Button").Run(2);
            var panel = Panel;
            var item = panel.moreGameItem;
            // With two games, Left from index 0 wraps to 1, and the following Right wraps from 1
            // back to 0.
            game.Click(Arrows + "/Left").Step();
            Assert.Equal(1, item.SelectedGameIndex);
            Assert.Equal(("Orvane Skies", Localization.Get("Panels/Download")), (panel.gameTitle.Text, panel.buttonText.Text));
            Assert.False(panel.metalReward.Transform.Parent!.SceneObject.ActiveSelf);
            game.Click(Arrows + "/Right").Step();
            Assert.Equal(0, item.SelectedGameIndex);

            // Moves to index 1 again, so that the action button below acts on the game that is not
            // installed.
            game.Click(Arrows + "/Right").Step();
            var gold = game.Profile.Gold;
            game.Click(Page + "/Action").Run(1.5f);
            // Opening the store page also closes the panel and pays nothing; the ampersand arrives
            // as %26.
            Assert.Equal(["market://details?id=com.example.orvane.skies%26more"], opened);
            Assert.DoesNotContain(panel, MainMenu.Stack.panelsStack);
            Assert.Equal(gold, game.Profile.Gold);

            // A game out of the list pays nothing.
            item.TakeReward(5);
            Assert.Equal(gold, game.Profile.Gold);
        }
        finally
        {
            MoreGameItem.Apps = new NoInstalledApps();
        }
    }

    private sealed class Apps(HashSet<string> installed) : IInstalledApps
    {
        public bool IsInstalled(string packageId) => installed.Contains(packageId);
    }

    private sealed class Opener(List<string> opened) : IUrlOpener
    {
        public void Open(string url) => opened.Add(url);
    }
}
