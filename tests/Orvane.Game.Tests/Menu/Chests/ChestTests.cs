/*
 * Covers chests from the catalogue through the shop's cells and the info window to the rewards in
 * the profile. The pointer tests open a chest's cell, press Buy in the window that appears, and
 * compare balance, gifts and modules. Others call the chest logic directly: the text of the
 * levels, the rolls, the shuffling and the choice of the day's chests. PlaceSection builds a chest
 * section in a window of its own for tests that don't go through the shop, and needs a started
 * menu.
 */
using System.Globalization;
using Orvane.Game.Tests.Menu.Main;

namespace Orvane.Game.Tests.Menu.Chests;

public sealed class ChestTests
{
    /// <summary>
    /// Ends with a slash so that the name of a cell can be appended.
    /// </summary>
    private const string Cells = "Shop/Frame/Container/Page/Chests/Grid/";
    private const string Buy = "Chest info/Frame/Container/Page/Buy";

    [Fact]
    public void A_chest_is_bought_by_pointer_in_the_shop_its_rewards_show_in_the_gift_window_and_the_inventory_and_the_cells_follow_the_balance()
    {
        // AddCrystals takes a difference, so 200 minus the present balance gives exactly 200
        // whatever the profile starts with. The purchase below leaves 20, a price of 180.
        using var game = MainMenu.Start(prepare: profile => profile.AddCrystals(200 - profile.Crystals)).Settle();
        Orvane.Game.Tests.Menu.Shop.ShopTests.OpenShop(game);
        var section = MainMenu.Window<ChestsInShop>();
        Assert.True(section.SceneObject.ActiveInScene);
        var info = MainMenu.Window<ChestInfoPanel>();
        Assert.True(section.chests[2].CanBuy);

        game.Click(section.chests[2]).Run(1.5f);
        Assert.True(info.IsOpen && info.buyButton.IsActiv);
        // The info window has to lie above the window on top of the stack, here the shop it was
        // opened from.
        Assert.True(info.Depth > MainMenu.Stack.Top!.Depth);
        // The 4 between the colour marks is the number of modules promised; the gifts' module
        // counts must add up to it below.
        Assert.Contains("[78fff7]4[-]", info.desc.Text, StringComparison.Ordinal);
        Assert.Contains("Flamethrower", info.chanceLabel.Text, StringComparison.Ordinal);
        var dust = game.Profile.Dust;
        // A single frame is enough for the balance and its label to change, so the payment doesn't
        // wait for the gifts to be taken.
        game.Click(Buy).Step();
        Assert.Equal(20, game.Profile.Crystals);
        Assert.Equal("20", MainMenu.Window<TopFixedPanel>().crystalLabel.Text);

        var gifts = game.TakeGifts();
        // Only the first three gifts are fixed: the dust, then the two named modules. Those after
        // them may vary from roll to roll.
        Assert.Equal([TransactionType.DUST, TransactionType.MODULE, TransactionType.MODULE], gifts.Take(3).Select(gift => gift.type));
        Assert.Equal(["Burn_2", "AOEBurn_2"], gifts.Skip(1).Take(2).Select(gift => gift.StringValue));
        Assert.Equal(dust + 80, game.Profile.Dust);
        // At least, not exactly, because the profile may hold more copies of a module than this
        // one gift brought.
        Assert.All(gifts.Where(gift => gift.type == TransactionType.MODULE), gift => Assert.True(game.Profile.Modules.GetValueOrDefault(gift.StringValue) >= gift.IntValue));
        Assert.Equal(4, gifts.Where(gift => gift.type == TransactionType.MODULE).Sum(gift => gift.IntValue));

        // What is left buys nothing: the cells turn grey, and the window of a grey cell only closes.
        Assert.All(section.chests, cell => Assert.False(cell.CanBuy));
        Assert.Equal(LongButton.GraySprite, section.chests[0].buttonSprite.SpriteName);
        game.Click(section.chests[0]).Run(1.5f);
        Assert.False(info.buyButton.IsActiv);
        game.Click(Buy).Run(1);
        Assert.False(info.IsOpen);
        Assert.Equal(20, game.Profile.Crystals);
    }

    [Fact]
    public void A_chest_of_two_kinds_shows_both_pictures_clear_of_each_other_and_of_the_text()
    {
        using var game = MainMenu.Start().Settle();
        var section = PlaceSection();
        // Found by its property rather than by position, so that a reordered catalogue doesn't
        // break the test.
        var cell = section.chests.First(chest => chest.saveChest is { HasTwoPictures: true });
        game.Click(cell).Run(1.5f);
        var info = MainMenu.Window<ChestInfoPanel>();
        Assert.True(info.IsOpen && info.border2.SceneObject.ActiveInScene);

        // Compared in screen pixels, since widgets under different parents don't share local
        // coordinates.
        var second = OnScreen(info.border2);
        foreach (var other in new UiWidget[] { info.border1, info.desc, info.chanceLabel, info.buyButton.Require<UiWidget>() })
        {
            Assert.True(second.Intersect(OnScreen(other)).IsEmpty, $"The second picture overlaps {other.SceneObject.Name}.");
        }
    }

    private static UiRect OnScreen(UiWidget widget)
    {
        // The way to the screen can flip an axis, so the corners are sorted again: (10, 300) and
        // (60, 250) become a rectangle from (10, 250) to (60, 300). Without this, a flipped
        // rectangle could pass as empty.
        var (a, b) = (Pixel(widget, widget.Rect.Min), Pixel(widget, widget.Rect.Max));
        return new UiRect(Vector2.Min(a, b), Vector2.Max(a, b));
    }

    private static Vector2 Pixel(UiWidget widget, Vector2 point) => UiRoot.WorldToScreen(widget.Transform.TransformPoint(new Vector3(point, 0)));

    [Fact]
    public void Crystals_spent_while_the_window_was_open_buy_no_chest()
    {
        using var game = MainMenu.Start(prepare: profile => profile.AddCrystals(50 - profile.Crystals)).Settle();
        var section = PlaceSection();
        game.Click(Cells + "Chest 1").Run(1.5f);
        // The window was opened with 50 crystals, and 20 are left when Buy is pressed. The balance
        // must therefore be checked again at the purchase, not just when the window opens.
        game.Profile.SpendCrystals(30);
        // Records each request to show gifts; an empty list proves that no reward was announced.
        var gifts = new List<object[]?>();
        Messenger<object[]?>.AddListener(GameEvents.ShowGiftPanel, gifts.Add);
        var modules = game.Profile.Modules.Values.Sum();
        game.Click(Buy).Run(1);
        Assert.Empty(gifts);
        Assert.Equal((20, modules), (game.Profile.Crystals, game.Profile.Modules.Values.Sum()));
        Assert.False(section.chests[0].CanBuy);
    }

    [Fact]
    public void The_chests_of_the_day_follow_the_day_number_and_without_one_show_the_connection_error()
    {
        using var game = MainMenu.Start().Settle();
        var section = PlaceSection();
        var dated = ChestCatalog.Link.DatesChests;
        Assert.Equal(5, dated.Count);
        // The day number modulo the five entries picks the chests: 19000 % 5 = 0 gives the first.
        Assert.Same(dated[0], section.ChestsOfDay(19000));
        Assert.Same(dated[ChestMenu.Timer.currentDay % 5], section.ChestsOfDay(section.CurrentDay));
        // Of the cells, 0 to 2 hold the base chests and those from 3 on the day's, with the small
        // one at 3 and the big one at 5.
        Assert.Same(section.ChestsOfDay(section.CurrentDay)!.chestBig, section.chests[5].saveChest);

        // A day of -1 counts as unknown. Show has to run again, as it is what fills the cells from
        // the current day.
        ChestMenu.Timer.currentDay = -1;
        section.Show();
        Assert.All(section.chests.Skip(3), cell => Assert.True(cell.saveChest is null && cell.ErrorConnection.ActiveSelf && !cell.buttonSprite.SceneObject.ActiveSelf));
        var toasts = new List<string>();
        Messenger<string>.AddListener(GameEvents.ShowToast, toasts.Add);
        // A cell without a chest answers a click with the connection toast and must not open the
        // info window.
        game.Click(Cells + "Day chest 1").Run(1);
        Assert.Equal([Localization.Get("Panels/Connection_error")], toasts);
        Assert.False(MainMenu.Window<ChestInfoPanel>().IsOpen);

        ChestMenu.Timer.currentDay = 19000;
        section.Show();
        Assert.True(section.chests[3].buttonSprite.SceneObject.ActiveSelf);
        Assert.Same(dated[0].chestSmall, section.chests[3].saveChest);
    }

    // The number first, then the language's word for a level in lower case; only the first entry counts.
    [Theory]
    [InlineData("en", " ([78fff7]2[-] level) ", " ([78fff7]1-3[-] level) ")]
    [InlineData("de", " ([78fff7]2[-] stufe) ", " ([78fff7]1-3[-] stufe) ")]
    [InlineData("es", " ([78fff7]2[-] nivel) ", " ([78fff7]1-3[-] nivel) ")]
    [InlineData("fr", " ([78fff7]2[-] niveau) ", " ([78fff7]1-3[-] niveau) ")]
    [InlineData("pt", " ([78fff7]2[-] nível) ", " ([78fff7]1-3[-] nível) ")]
    [InlineData("ru", " ([78fff7]2[-] уровень) ", " ([78fff7]1-3[-] уровень) ")]
    [InlineData("ko", " ([78fff7]2[-] 레벨) ", " ([78fff7]1-3[-] 레벨) ")]
    [InlineData("zh", " ([78fff7]2[-] 等级) ", " ([78fff7]1-3[-] 等级) ")]
    public void The_level_text_puts_the_number_before_the_lower_case_word(string language, string single, string range)
    {
        using var game = MainMenu.Start().Settle();
        Localization.Language = language;
        // The first fixed module decides: its range 2 to 2 shrinks to a single 2, and both the 1
        // to 5 of the second and the random draw are left out.
        var fixedFirst = new Chest
        {
            modules = [new() { ModuleName = "DamageUp", startLevel = 2, endLevel = 2 }, new() { ModuleName = "Burn", startLevel = 1, endLevel = 5 }],
            randomModules = [new() { startLevel = 1, endLevel = 3 }],
        };
        // With no fixed modules the first random entry is used instead, and its two ends differ,
        // so they are written as 1-3.
        var drawsOnly = new Chest { randomModules = [new() { startLevel = 1, endLevel = 3 }, new() { startLevel = 2, endLevel = 2 }] };

        Assert.Equal((single, range), (fixedFirst.GetModLevels(), drawsOnly.GetModLevels()));
    }

    [Fact]
    public void A_roll_draws_fixed_levels_from_their_range_merges_equal_draws_and_falls_back_to_every_kind()
    {
        using var game = MainMenu.Start().Settle();
        var ranged = new Chest { modules = [new() { ModuleName = "DamageUp", startLevel = 2, endLevel = 4 }] };
        // Each read of GetModulesByChest rolls afresh. Two hundred rolls make it all but certain
        // that each level from 2 to 4 turns up, both ends included.
        var levels = Enumerable.Range(0, 200).SelectMany(_ => ranged.GetModulesByChest.Keys).Distinct().Order().ToList();
        Assert.Equal(["DamageUp_2", "DamageUp_3", "DamageUp_4"], levels);

        // Without levels set, an entry yields level 1. Two equal draws become one key with a count
        // of 2, not two entries.
        var twice = new Chest { modules = [new() { ModuleName = "Burn" }, new() { ModuleName = "Burn" }] };
        Assert.Equal([new("Burn_1", 2)], twice.GetModulesByChest);
        var empty = new Chest();
        Assert.Equal((0, "", 0), (empty.GetModulesByChest.Count, empty.GetModLevels(), empty.ModuleCount));

        var stable = GameDatabase.Link.GetStableModules;
        // Gathers the kinds that belong to the other types; a draw limited to attack modules must
        // offer none of them.
        var others = new[] { ChestModuleType.BASE, ChestModuleType.MISC, ChestModuleType.ECONOMY, ChestModuleType.DEBUFF, ChestModuleType.BUFF, ChestModuleType.ONKILL }
            .SelectMany(SelectModHelper.GetModuleByType).ToHashSet();
        var attack = Chest.Candidates(new RandomModulesData { randomChestType = RandomChestType.RandomByType, moduleTypes = [ChestModuleType.ATTACK] });
        Assert.NotEmpty(attack);
        Assert.All(attack, kind => Assert.DoesNotContain(kind, others));
        Assert.Equal(stable, Chest.Candidates(new RandomModulesData { randomChestType = RandomChestType.RandomByType, moduleTypes = [ChestModuleType.ALL] }));

        // Once each stable kind is owned, no new one is left to draw. NewStable then falls back to
        // the whole stable list instead of offering nothing, while HasStable offers what is
        // unlocked.
        foreach (var kind in stable)
        {
            game.Profile.AddModule(kind + "_1", 1, false);
        }

        Assert.Equal(stable, Chest.Candidates(new RandomModulesData { randomChestType = RandomChestType.NewStable }));
        Assert.Equal(game.Profile.GetUnlockModules, Chest.Candidates(new RandomModulesData { randomChestType = RandomChestType.HasStable }));
    }

    [Fact]
    public void A_shuffled_pool_never_puts_its_first_chest_anywhere_but_last()
    {
        Chest a = new(), b = new(), c = new();
        // The chest given first must come last, so only b and c can lead. With a hundred shuffles,
        // a fair order leaves practically no chance that either never does.
        var firsts = Enumerable.Range(0, 100).Select(_ => Chest.GetShuffleList([a, b, c])).ToList();
        Assert.All(firsts, list => Assert.Same(a, list[^1]));
        Assert.Contains(firsts, list => list[0] == b);
        Assert.Contains(firsts, list => list[0] == c);
    }

    [Fact]
    public void New_chests_of_the_day_give_every_big_chest_a_day_with_a_normal_and_a_small_one_from_their_pools()
    {
        using var game = MainMenu.Start().Settle();
        var section = MainMenu.Window<ChestsInShop>();
        section.GenerateRandomChest();
        var catalog = ChestCatalog.Link;
        // Both sides are sorted by name, so the order of the days is free, but each big chest must
        // appear exactly as often as in the catalogue.
        Assert.Equal(catalog.ChestsBig.Select(chest => chest.AssetName).Order(), section.datesChest.Select(day => day.chestBig.AssetName).Order());
        Assert.All(section.datesChest, day => Assert.True(catalog.ChestsNormal.Contains(day.chestNormal) && catalog.ChestsSmall.Contains(day.chestSmall)));

        // Four small chests for five days: each is used once before any comes again.
        Assert.Equal(catalog.ChestsSmall.Count, section.datesChest.Take(catalog.ChestsSmall.Count).Select(day => day.chestSmall).Distinct().Count());
    }

    [Fact]
    public void Every_chest_holds_modules_that_exist_and_every_tower_chest_names_a_tower()
    {
        var catalog = ChestCatalog.Link;
        // The element type allows null so that a chest missing from the catalogue reaches the
        // NotNull check below.
        Chest?[] given = [.. catalog.BaseChests, .. catalog.DatesChests.SelectMany(day => new[] { day.chestSmall, day.chestNormal, day.chestBig }),
            .. catalog.Chests20, .. catalog.Chests10, catalog.BuffChest, catalog.DailyChest4, catalog.DailyChest7];
        Assert.Equal(3, catalog.BaseChests.Count);
        Assert.All(given, chest =>
        {
            Assert.NotNull(chest);
            foreach (var module in chest.modules)
            {
                // Must hold before the levels are counted: a range of 2 to 1 would give a count of
                // 0 and check nothing, and 3 to 1 would give -1 and throw.
                Assert.True(module.startLevel <= module.endLevel);
                Assert.All(Enumerable.Range(module.startLevel, module.endLevel - module.startLevel + 1), level => Assert.NotNull(GameDatabase.GetModuleS(module.ModuleName, level)));
            }

            // Fixed modules mark a tower chest, whose sprite name has to parse as a TowerType;
            // chests with random draws alone are exempt.
            if (chest.modules.Count > 0)
            {
                Assert.True(Enum.TryParse<TowerType>(chest.Chest_sprite_name, out _), chest.AssetName);
            }
        });
    }

    /// <summary>The chest section in a plain window of the menu, as the shop's chest tab holds it.</summary>
    private static ChestsInShop PlaceSection()
    {
        var canvas = Scene.FindOfType<UiRoot>()!.SceneObject;
        var window = new FramedWindow(canvas, "Shop", null, 1200, 860);
        window.Panel.Depth = 6;
        var info = MainMenu.Window<ChestInfoPanel>();
        // Set above the section's window at 6, so that the info window lies over the cells that
        // open it.
        info.Depth = 8;
        var section = ChestShopScreen.Build(window.Page, info);
        // Fills the cells; the tests read their chests as soon as this method returns.
        section.Show();
        return section;
    }
}
