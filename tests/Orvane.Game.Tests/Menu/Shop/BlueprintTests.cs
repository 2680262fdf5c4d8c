/*
 * Checks tower blueprints from purchase to use: buying one in the shop, filling a prototype from
 * the combo window, and building the tower by upgrades in battle. Profiles are prepared with exact
 * crystals and modules, so that prices and the choice of modules can be predicted. Buying opens
 * the combo in the encyclopedia, which is what the shop cards and the combo window then reflect.
 * Tests that need opened combos without buying them broadcast the encyclopedia message instead.
 */
using Orvane.Game.BattleUi.Hud;
using Orvane.Game.Menu.Shop;
using Orvane.Game.Tests.BattleUi.Building;
using Orvane.Game.Tests.Menu.Main;

namespace Orvane.Game.Tests.Menu.Shop;

public sealed class BlueprintTests
{
    [Fact]
    public void A_bought_blueprint_fills_a_prototype_from_the_combo_window_and_levelling_up_in_battle_builds_its_tower()
    {
        using var game = MainMenu.Start(missionsWon: 3, profile =>
        {
            SeenWorkshop();
            // Adding the difference brings the balance to exactly 40, whatever the profile began
            // with; at a price of 10, 30 must remain.
            profile.AddCrystals(40 - profile.Crystals);
            // Two kinds of igniter are in stock on purpose: the unstable one has the higher level,
            // yet the stable Burn_2 must be chosen later on.
            foreach (var id in new[] { "Burn_2", "BurnUnstable_3", "AOEBurn_1" })
            {
                profile.AddModule(id, 1, false);
            }
        });
        ShopTests.OpenShop(game);
        game.Click("Shop/Tabs/Blueprints").Step();
        var card = MainMenu.Window<BlueprintsInShop>().views.First(view => view.MyCombo?.MyTowerType == TowerType.Flamethrower);
        // Before the purchase the tower is a black silhouette and its modules show the unknown
        // icon. The price of 10 is five crystals for each of the two modules.
        Assert.Equal((new Color(0, 0, 0, 1), "10"), (card.towerSprite.Color, card.price.Text));
        Assert.Equal([BlueprintCombo.UnknownModule, BlueprintCombo.UnknownModule], card.modSprites.Where(sprite => sprite.SceneObject.ActiveSelf).Select(sprite => sprite.SpriteName));

        // Further down the list: the wheel brings it up.
        game.MoveTo(HeadlessHost.PixelOf(MainMenu.Window<ShopPanel>().goodsWidget));
        // Stops as soon as the button can be clicked. The limit of 40 notches ends the loop if the
        // card never comes into reach.
        for (var notch = 0; notch < 40 && !HeadlessHost.CanClick(card.button); notch++)
        {
            game.Scroll(-1).Run(0.2f);
        }

        game.Click(card.button).Run(1.5f);
        Assert.Contains("10 crystals", MainMenu.Window<ConfirmPanel>().titleLabel.Text, StringComparison.Ordinal);
        game.Click("Confirm/Frame/Container/Dialog/Answers/Yes").Run(1);
        Assert.Equal(30, game.Profile.Crystals);
        Assert.True(EncyclopediaHolder.Link!.IsTowerComboOpened(TowerType.Flamethrower));
        // Once bought, the picture takes its full colours, the buy button disappears and the real
        // kinds replace the unknown icons.
        Assert.Equal((new Color(1, 1, 1, 1), false), (card.towerSprite.Color, card.button.SceneObject.ActiveSelf));
        Assert.Equal(["Burn", "AOEBurn"], card.modSprites.Where(sprite => sprite.SceneObject.ActiveSelf).Select(sprite => sprite.SpriteName));
        Assert.Equal(nameof(TowerType.Flamethrower), MainMenu.Window<GiftPanel>().giftImageAdditional.SpriteName);
        ShopTests.TakeGift(game);
        game.Click("Shop/Frame/Container/Close").Run(1.5f);

        // In the editor the new combo is announced; its window fills the prototype with the best of each kind.
        game.Click("Buttons/Bar/Row/Workshop/Button").Run(2).Click("Workshop/Prototype 1").Run(2);
        var editor = MainMenu.Window<PrototypeInfoPanel>();
        // The mark for a new combo goes out when the combo window opens, and must stay out when
        // the editor is opened again further down.
        Assert.True(editor.comboNotificator!.ActiveSelf);
        game.Click("Prototype/Combos").Run(2);
        var combos = MainMenu.Window<SelectComboPanel>();
        Assert.False(editor.comboNotificator.ActiveSelf);
        var row = combos.comboViews.First(view => view.SceneObject.ActiveSelf && view.MyCombo?.MyTowerType == TowerType.Flamethrower);
        Assert.True(row.CanInsert);
        game.Click(row.insertButton).Run(1.5f);
        // Burn_2 goes in although BurnUnstable_3 has the higher level. Only the first two slots
        // matter for this pair.
        Assert.Equal(["Burn_2", "AOEBurn_1"], game.Profile.Prototypes[0].MyModes.Take(2));
        Assert.Equal(nameof(TowerType.Flamethrower), editor.resultTowerSprite.SpriteName);
        Assert.DoesNotContain(combos, MainMenu.Stack.panelsStack.OfType<SelectComboPanel>());
        game.Click("Prototype/Close").Run(1.5f).Click("Workshop/Prototype 1").Run(2);
        Assert.False(editor.comboNotificator.ActiveSelf);

        // Into battle: the first level takes the igniter, the second makes a flamethrower.
        GameSetup.StartMission(1);
        game.Step();
        // Energy and building areas appear only some time after the mission starts, so both are
        // awaited before anything is clicked.
        game.RunUntil(() => EnergyGenerator.Link is { Energy: > 0 } && DropZonesController.Link!.dropAreaList.Count > 0);
        Scene.FindOfType<GameSceneButtons>()!.StopRoutines();
        // Waits out the delay and the opening of the loading panel, plus a small margin, so that
        // it does not cover the spots to be clicked.
        game.Run(LoadingPanelView.OpenDelay + LoadingPanelView.TimeToFullOpen + 0.05f);
        // The area must be free and also reachable by a click at its place on the screen.
        var spot = DropZonesController.Link!.dropAreaList.First(area => area.Availiable && HeadlessHost.CanClick(area));
        game.Click(spot).Click("TowerCreatorView/Card 0");
        game.RunUntil(() => ControlsBattle.TowerOn(spot)!.isSpawned);
        // Enough energy for both upgrades, added without the factor, so the test does not depend
        // on how fast energy comes in.
        EnergyGenerator.Link!.AddEnergy(1000, useFactor: false);
        game.Click(ControlsBattle.TowerOn(spot)!).Click("TowerPanel/Upgrade 0");
        // The tower is looked up on its spot again at each step, so the test holds even if an
        // upgrade puts another object there.
        game.RunUntil(() => ControlsBattle.TowerOn(spot)!.isSpawned).Click("TowerPanel/Upgrade 1");
        Assert.Equal(TowerType.Flamethrower, ControlsBattle.TowerOn(spot)!.MyTowerType);
    }

    [Fact]
    public void The_combo_window_counts_the_prototype_s_own_modules_prefers_stable_ones_and_wants_enough_open_slots()
    {
        using var game = MainMenu.Start(missionsWon: 3, profile =>
        {
            SeenWorkshop();
            // The slots are emptied before the stock is cleared, because a module taken out of a
            // slot goes back to the stock; in the other order it could remain there and upset the
            // counts.
            profile.SetModuleToPrototype(0, 0, "");
            profile.SetModuleToPrototype(0, 1, "");
            profile.Modules.Clear();
            foreach (var id in new[] { "DamageUp_1", "DamageUpUnstable_5", "AttackSpeedUp_2", "AttackSpeedUp_3", "AOEBurn_2", "Mirror_1", "Charge_1" })
            {
                profile.AddModule(id, 1, false);
            }

            // From here on the prototype holds a speed module that Laser can use and a Mirror_1
            // that it cannot, which is what the insertion at the end relies on.
            profile.SetModuleToPrototype(0, 0, "AttackSpeedUp_3");
            profile.SetModuleToPrototype(0, 1, "Mirror_1");
            foreach (var tower in new[] { TowerType.Mortar, TowerType.Laser, TowerType.Flamethrower, TowerType.VacuumMortar, TowerType.OrbitalPlatform })
            {
                // Opens the combos as if their towers had been found. The mode allows for there
                // being no listener.
                Messenger<string>.Broadcast(GameEvents.EncyclopediaTower, tower.ToString(), MessengerMode.DONT_REQUIRE_LISTENER);
            }
        });
        game.Click("Buttons/Bar/Row/Workshop/Button").Run(2).Click("Workshop/Prototype 1").Run(2).Click("Prototype/Combos").Run(2);
        var combos = MainMenu.Window<SelectComboPanel>();
        ComboSelectorView Row(TowerType type) => combos.comboViews.First(view => view.SceneObject.ActiveSelf && view.MyCombo?.MyTowerType == type);

        // Mortar wants two damage kinds: the stable level 1 goes before the unstable level 5. Laser uses the slot's speed module.
        Assert.Equal(["DamageUp_1", "DamageUpUnstable_5"], combos.availableCombos[TowerType.Mortar]);
        // Both speed modules are stable, so the level decides: 3 comes before 2, although 3
        // already sits in a slot.
        Assert.Equal(["AttackSpeedUp_3", "AttackSpeedUp_2"], combos.availableCombos[TowerType.Laser]);
        Assert.Equal([true, true, true], new[] { TowerType.Mortar, TowerType.Laser, TowerType.OrbitalPlatform }.Select(type => Row(type).CanInsert));

        // An area igniter is no igniter; and three kinds do not fit in two open slots.
        Assert.False(Row(TowerType.Flamethrower).CanInsert);
        // A combo that lacks a module has no entry at all, not an entry with an empty list.
        Assert.False(combos.availableCombos.ContainsKey(TowerType.Flamethrower));
        Assert.False(Row(TowerType.VacuumMortar).CanInsert);
        // A click on a row that cannot be inserted must leave both slots as they were.
        game.Click(Row(TowerType.VacuumMortar).insertButton).Run(1);
        Assert.Equal(["AttackSpeedUp_3", "Mirror_1"], game.Profile.Prototypes[0].MyModes.Take(2));

        game.Click(Row(TowerType.Laser).insertButton).Run(1.5f);
        // AttackSpeedUp_3 stays in its slot and AttackSpeedUp_2 replaces Mirror_1. The stock
        // follows: Mirror_1 returns with a count of 1, and AttackSpeedUp_2 drops to 0.
        Assert.Equal(["AttackSpeedUp_3", "AttackSpeedUp_2"], game.Profile.Prototypes[0].MyModes.Take(2));
        Assert.Equal(1, game.Profile.Modules.GetValueOrDefault("Mirror_1"));
        Assert.Equal(0, game.Profile.Modules.GetValueOrDefault("AttackSpeedUp_2"));
        Assert.Equal(nameof(TowerType.Laser), MainMenu.Window<PrototypeInfoPanel>().resultTowerSprite.SpriteName);
    }

    [Fact]
    public void A_blueprint_puts_its_unknown_kinds_on_sale_at_level_one_and_a_short_balance_at_the_answer_buys_nothing()
    {
        using var game = MainMenu.Start(missionsWon: 1, profile => profile.AddCrystals(30 - profile.Crystals));
        ShopTests.OpenShop(game);
        game.Click("Shop/Tabs/Blueprints").Step();
        var section = MainMenu.Window<BlueprintsInShop>();
        var unlocker = GlobalUnlocker.Link!;
        Assert.Equal(0, unlocker.GetUnlockLevelModule("Fear"));

        // The question stands while the crystals go elsewhere: agreeing then opens nothing.
        var plasma = section.views.First(view => view.MyCombo?.MyTowerType == TowerType.Plasma);
        section.OnBluePrintClick(plasma);
        // Leaves 19 of 30 crystals, one short of the price of 20. ConfirmBuying must therefore
        // check the balance again and not rely on the check made when the question came up.
        game.Profile.SpendCrystals(11);
        section.ConfirmBuying();
        Assert.Equal(19, game.Profile.Crystals);
        Assert.False(EncyclopediaHolder.Link!.IsTowerComboOpened(TowerType.Plasma));

        game.Profile.AddCrystals(1);
        // Init makes the cards compare their price with the new balance; the purchase then takes
        // all 20 crystals.
        section.Init();
        Assert.True(plasma.EnoughCrystal);
        section.OnBluePrintClick(plasma);
        section.ConfirmBuying();
        Assert.Equal(0, game.Profile.Crystals);
        Assert.True(EncyclopediaHolder.Link.IsTowerComboOpened(TowerType.Plasma));
        // Buying also puts the combo's kinds on sale: Fear rises from 0 to level 1, and its
        // unstable form comes with it.
        Assert.Equal((1, 1), (unlocker.GetUnlockLevelModule("Fear"), unlocker.GetUnlockLevelModule("FearUnstable")));
        Assert.Contains("Fear_1", unlocker.GetUnlockModules.Keys);
    }

    [Fact]
    public void Blueprints_cost_five_crystals_a_module_up_to_twenty_five_and_list_the_smallest_first()
    {
        using var game = TestGame.WithProfile();
        // Five crystals a module give 5 to 25 for one to five modules. The last case, a combo
        // without modules, costs 25 and not 0.
        Assert.Equal([5, 10, 15, 20, 25, 25], new[] { 1, 2, 3, 4, 5, 0 }.Select(count => new BlueprintCombo { Modules = [.. Enumerable.Repeat("x", count)] }.Cost));

        var all = ComboBlueprintChecker.GetAllCombos(GetterComboType.ALL);
        Assert.Equal(ComboResolver.Link.Combos.Count, all.Count);
        // Compares the module counts with the same counts sorted, so only the order by size is
        // fixed, not the order among equals.
        Assert.Equal(all.Select(blueprint => blueprint.Modules.Count).Order(), all.Select(blueprint => blueprint.Modules.Count));
        var opened = ComboBlueprintChecker.GetAllCombos(GetterComboType.AVAILABLE).Select(blueprint => blueprint.MyTowerType).ToHashSet();
        var closed = ComboBlueprintChecker.GetAllCombos(GetterComboType.UNAVAILABLE);
        // Opened and closed blueprints together must make up the full list. The opened ones are
        // counted by distinct tower, so a duplicate would show as a shortfall.
        Assert.Equal(all.Count, opened.Count + closed.Count);
        Assert.All(closed, blueprint => Assert.All(blueprint.Modules, kind => Assert.Equal(BlueprintCombo.UnknownModule, kind)));

        foreach (var combo in ComboResolver.Link.Combos)
        {
            Messenger<string>.Broadcast(GameEvents.EncyclopediaTower, combo.MyTowerType.ToString(), MessengerMode.DONT_REQUIRE_LISTENER);
        }

        Assert.Empty(ComboBlueprintChecker.GetAllCombos(GetterComboType.UNAVAILABLE));
        // Single also fails if the tower is listed twice. Once opened, the blueprint names its
        // real kinds in place of the unknown icon.
        var rocket = ComboBlueprintChecker.GetAllCombos(GetterComboType.AVAILABLE).Single(blueprint => blueprint.MyTowerType == TowerType.Rocket);
        Assert.Equal(["PercentDamage", "AOEDamageOnKill"], rocket.Modules);
    }

    /// <summary>
    /// Marks the three tutorials as seen, so that they do not come between the test and its clicks.
    /// It is called in the prepare callback, before the test opens any window.
    /// </summary>
    private static void SeenWorkshop()
    {
        foreach (var key in new[] { AllPlayerPreffKeys.TUTORIAL_SELECT_PROTOTYPE, AllPlayerPreffKeys.TUTORIAL_PROTOTYPE, AllPlayerPreffKeys.TUTORIAL_SHOP })
        {
            Settings.SetInt(key, 1);
        }
    }
}
