/*
 * Plays the shop with simulated clicks on a started main menu, then compares the profile's
 * balances with what the windows show. A purchase goes from an offer through the confirm window,
 * or straight from the module page's buy button, to the profile, the top bar's labels and the gift
 * window, which TakeGift closes before the next click. OpenShop brings the window up past its
 * first-time tutorial and also serves the drag tests. Quantities depend on the missions won, so
 * the tests fix that number first.
 */
using System.Globalization;
using Orvane.Game.Menu.Shop;
using Orvane.Game.Tests.Menu.Main;

namespace Orvane.Game.Tests.Menu.Shop;

public sealed class ShopTests
{
    [Fact]
    public void Dust_metamaterials_and_a_module_are_bought_by_pointer_and_the_top_bar_the_gift_window_and_the_hold_follow()
    {
        using var game = MainMenu.Start(missionsWon: 3, profile =>
        {
            // Adding the difference brings the balance to 420 whatever a new profile starts with.
            // The purchases below then leave 220, 160 and 70 crystals.
            profile.AddCrystals(420 - profile.Crystals);
            profile.AddModule("Burn_4", 1, false);
        });
        OpenShop(game);
        var top = MainMenu.Window<TopFixedPanel>();
        var gift = MainMenu.Window<GiftPanel>();

        // Three missions won: 10% over the base quantities.
        game.Click("Shop/Tabs/Dust").Step();
        var dust = MainMenu.Window<DustInShop>();
        Assert.Equal([165, 605, 2530], dust.dusts.Select(cell => cell.Quantity));
        // Both balances are taken before the first purchase. Later checks subtract running totals
        // from this same crystal figure: 200, then 260 with the metamaterials at 60, then 350 with
        // the level 2 module at 90.
        var (crystals, dustBefore) = (game.Profile.Crystals, game.Profile.Dust);
        game.Click("Shop/Dust/Offer 2/Buy").Run(1.5f);
        Assert.Equal("Buy 605 Dust for 200 crystals?", MainMenu.Window<ConfirmPanel>().titleLabel.Text);
        game.Click("Confirm/Frame/Container/Dialog/Answers/Yes").Run(1);
        Assert.Equal((crystals - 200, dustBefore + 605), (game.Profile.Crystals, game.Profile.Dust));
        Assert.Equal((game.Profile.Crystals.ToString(CultureInfo.InvariantCulture), game.Profile.Dust.ToString(CultureInfo.InvariantCulture)), (top.crystalLabel.Text, top.dustLabel.Text));
        Assert.True(gift.SceneObject.ActiveInScene);
        Assert.Contains("605", gift.quantity.Text, StringComparison.Ordinal);
        TakeGift(game);

        game.Click("Shop/Tabs/Metamaterials").Step();
        var gold = game.Profile.Gold;
        game.Click("Shop/Metamaterials/Offer 1/Buy").Run(1.5f);
        game.Click("Confirm/Frame/Container/Dialog/Answers/Yes").Run(1);
        Assert.Equal((crystals - 260, gold + 330), (game.Profile.Crystals, game.Profile.Gold));
        Assert.Equal(game.Profile.Gold.ToString(CultureInfo.InvariantCulture), top.goldLabel.Text);
        Assert.Contains("330", gift.quantity.Text, StringComparison.Ordinal);
        TakeGift(game);

        // Found up to level 4: the shop offers levels 1 to 3, a stable igniter for 45, 90 and 180.
        game.Click("Shop/Tabs/Modules").Run(0.5f);
        var shop = MainMenu.Window<ShopPanel>();
        game.Click(Cell("Burn")).Step();
        Assert.Equal([true, true, true, false, false], shop.modLevelSelecters.Select(level => level.IsEnabled));
        Assert.Equal("45", shop.buyModButton.valueLabel!.Text);
        game.Click("Shop/Levels/Level 3").Step();
        Assert.Equal(("180", false), (shop.buyModButton.valueLabel.Text, shop.buyModButton.IsActiv));

        // A locked level is grey and takes no tap, and shows its lock instead of its number; the chosen one is lit.
        var locked = shop.modLevelSelecters[3];
        Assert.Equal(("button_round_gray", false, true, false), (locked.bg.SpriteName, locked.label.SceneObject.ActiveSelf, locked.locker!.ActiveSelf, locked.collider!.Enabled));
        Assert.Equal(("button_round_inner", 1f, 0.5f), (shop.modLevelSelecters[2].bg.SpriteName, shop.modLevelSelecters[2].bg.Alpha, shop.modLevelSelecters[0].bg.Alpha));

        // 160 crystals left: the grey button buys nothing; level 2 is bought.
        game.Click("Shop/About/Buy").Run(1);
        Assert.Equal(crystals - 260, game.Profile.Crystals);
        Assert.False(gift.SceneObject.ActiveInScene);
        game.Click("Shop/Levels/Level 2").Step().Click("Shop/About/Buy").Run(1);
        Assert.Equal((crystals - 350, 1), (game.Profile.Crystals, game.Profile.Modules.GetValueOrDefault("Burn_2")));
        Assert.Equal(game.Profile.Crystals.ToString(CultureInfo.InvariantCulture), top.crystalLabel.Text);
        Assert.True(gift.SceneObject.ActiveInScene);
        Assert.Equal("Burn", gift.giftImage.SpriteName);
        TakeGift(game);

        game.Click("Shop/Frame/Container/Close").Run(1.5f);
        Assert.Empty(MainMenu.Stack.panelsStack);
    }

    /// <summary>
    /// One win gives the base quantities, and a balance equal to the price is enough: at 200
    /// crystals the 200-crystal offer is active and only the largest is grey. The balance must be
    /// checked again when the question is answered, because it can drop in between.
    /// </summary>
    [Fact]
    public void A_cell_is_grey_below_its_price_and_a_purchase_whose_crystals_went_meanwhile_pays_nothing()
    {
        using var game = MainMenu.Start(missionsWon: 1, profile => profile.AddCrystals(200 - profile.Crystals));
        OpenShop(game);
        game.Click("Shop/Tabs/Dust").Step();
        var dust = MainMenu.Window<DustInShop>();
        Assert.Equal([150, 550, 2300], dust.dusts.Select(cell => cell.Quantity));
        Assert.Equal([true, true, false], dust.dusts.Select(cell => cell.IsActive));
        game.Click("Shop/Dust/Offer 3/Buy").Run(1.5f);
        Assert.False(MainMenu.Window<ConfirmPanel>().isShow);

        // Some of the 200 crystals go elsewhere while the question stands: agreeing gives no dust.
        var before = game.Profile.Dust;
        game.Click("Shop/Dust/Offer 2/Buy").Run(1.5f);
        // This leaves 195, just under the price being asked about, so Yes must neither take
        // crystals nor give dust, and the middle cell has to turn grey as well.
        game.Profile.SpendCrystals(5);
        game.Click("Confirm/Frame/Container/Dialog/Answers/Yes").Run(1);
        Assert.Equal((195, before), (game.Profile.Crystals, game.Profile.Dust));
        Assert.False(MainMenu.Window<GiftPanel>().SceneObject.ActiveInScene);
        Assert.Equal([true, false, false], dust.dusts.Select(cell => cell.IsActive));
    }

    /// <summary>
    /// The growth is 5% per win after the first: 2 wins give 300 * 1.05 = 315, and 11 wins give 300
    /// * 1.5 = 450. No win at all gives the base quantity, not 5% less.
    /// </summary>
    [Theory]
    [InlineData(0, 300, 1100, 4600)]
    [InlineData(2, 315, 1155, 4830)]
    [InlineData(11, 450, 1650, 6900)]
    public void Metamaterial_offers_grow_by_a_twentieth_for_every_win_after_the_first(int won, int small, int medium, int large)
    {
        // No menu is opened: the static counts are asked directly with an offer index from 0 and
        // take the number of wins from the running game.
        using var game = TestGame.WithProfile().WinMissions(won);
        Assert.Equal([small, medium, large], Enumerable.Range(0, 3).Select(MetamaterialsInShop.GetCountGold));
        // Index 3 lies past the three offers and yields zero instead of throwing.
        Assert.Equal(0, DustInShop.GetCountDust(3));
    }

    /// <summary>
    /// Two timings matter here: the module tab must ignore a click while the window is still fading
    /// in, and leaving that tab must hide its list within a single frame.
    /// </summary>
    [Fact]
    public void The_module_tab_waits_for_the_window_to_open_and_its_list_goes_at_once_when_another_tab_is_chosen()
    {
        using var game = MainMenu.Start(missionsWon: 3, profile =>
        {
            // Marks the tutorial as seen, so its page does not get in the way of the timed clicks.
            // OpenShop would not do here, because it returns only once the window is fully opaque.
            Settings.SetInt(AllPlayerPreffKeys.TUTORIAL_SHOP, 1);
            profile.AddModule("Recycle_2", 1, false);
        });
        var shop = MainMenu.Window<ShopPanel>();
        // Stops a tenth of a second after the main content starts to show. The range check proves
        // that the next click falls inside the fade.
        game.Click("Buttons/Bar/Row/Shop/Button").Run(StaticWindowShower.GetTimeBeforMainContentShowen + 0.1f);
        Assert.InRange(shop.container.Alpha, 0.01f, 0.99f);
        game.Click("Shop/Tabs/Modules").Step();
        Assert.Equal(shop.chestsButton, shop.lastButton);
        Assert.False(shop.allModulesGO.ActiveSelf);

        game.Run(1.5f).Click("Shop/Tabs/Modules").Step();
        Assert.True(shop.modSelecter.myWidget.SceneObject.ActiveInScene);
        Assert.Equal(Localization.Get("Modules/No_module_select"), shop.modDesc.Text);
        Assert.Equal(("0", false), (shop.buyModButton.valueLabel!.Text, shop.buyModButton.IsActiv));

        // The module's own statistics give the tower's price once; the window adds no second line saying it again.
        game.Click(Cell("DamageUp")).Step();
        Assert.Equal(Localization.Get("Modules/module_advanced_description_DamageUp"), shop.modStats.Text);

        game.Click("Shop/Tabs/Dust").Step();
        Assert.False(shop.modSelecter.myWidget.SceneObject.ActiveSelf);
        Assert.Null(shop.action);
    }

    /// <summary>
    /// With 149 gold the upgrade cannot be paid, so agreeing to the question leads to the shop. The
    /// shop is stacked above the skills window, which stays open beneath it.
    /// </summary>
    [Fact]
    public void The_skills_window_sends_a_player_short_of_gold_to_the_metamaterials_tab()
    {
        using var game = MainMenu.Start(missionsWon: 1, profile => profile.SpendGold(profile.Gold - 149));
        game.Click("Buttons/Bar/Row/Skills/Button").Run(2);
        game.Click("Tutorial/Pages/Skills/Got it").Run(0.5f);
        game.Click("Skills/Frame/Container/Page/Details/Actions/Upgrade").Run(1.5f);
        game.Click("Confirm/Frame/Container/Dialog/Answers/Yes").Run(2);
        game.Click("Tutorial/Pages/Shop/Got it").Run(0.5f);

        var shop = MainMenu.Window<ShopPanel>();
        Assert.Equal([MainMenu.Window<SkillPanel>(), shop], MainMenu.Stack.panelsStack);
        Assert.Equal(shop.metamaterialsButton, shop.lastButton);
        Assert.True(MainMenu.Window<MetamaterialsInShop>().SceneObject.ActiveInScene);
        Assert.False(MainMenu.Window<DustInShop>().SceneObject.ActiveInScene);
    }

    /// <summary>
    /// Opens the shop from the menu's bar and returns with it fully opaque, which the module tab
    /// needs before it takes a click. The tutorial setting is read before the click, so nothing the
    /// opening does to it can alter the answer.
    /// </summary>
    internal static void OpenShop(TestGame game)
    {
        var firstTime = Settings.GetInt(AllPlayerPreffKeys.TUTORIAL_SHOP) == 0;
        game.Click("Buttons/Bar/Row/Shop/Button").Run(2);
        if (firstTime)
        {
            game.Click("Tutorial/Pages/Shop/Got it").Run(0.5f);
        }

        Assert.True(MainMenu.Window<ShopPanel>().container.Alpha >= 1);
    }

    internal static void TakeGift(TestGame game) => game.Run(0.5f).Click("Gift/Window/Take").Run(0.5f);

    /// <summary>
    /// Finds a visible cell by kind, without a level. First throws when none is shown, so the
    /// module tab must already be open.
    /// </summary>
    private static ModulePresenterInShop Cell(string kind) =>
        HeadlessHost.Find("Shop").GetAllInChildren<ModulePresenterInShop>().First(cell => cell.SceneObject.ActiveInScene && cell.GetName == kind);
}
