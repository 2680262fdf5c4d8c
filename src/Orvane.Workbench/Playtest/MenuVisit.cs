using System.Globalization;
using Orvane.Game.Menu.Shop;

namespace Orvane.Workbench.Playtest;

/// <summary>
/// The campaign player's visit to the menu after a mission. It spends what the profile holds, and only through the
/// windows' own handlers, the ones that their buttons call, so that the profile checks every price itself:
/// <list type="number">
/// <item>the shop: with crystals, the one module that a recipe still lacks, at its lowest level; then, up to three
/// times, the chest likeliest to bring what the recipes of unseen weapons lack, for its price, once the crystals cover it
/// (until then they are saved), leaving out a tower chest whose tower the player already knows;</item>
/// <item>the workshop's upgrades: with gold, one level after the other for the open prototype with the fewest levels,
/// taking the offer that adds the most, until the gold runs short;</item>
/// <item>the laboratory: with dust, makes stable the unstable modules that the plan puts into slots, then fuses two like
/// modules that no slot of the plan needs;</item>
/// <item>the workshop: puts the modules into the prototypes as the <see cref="WorkshopPlan"/> says.</item>
/// </list>
/// </summary>
public sealed class MenuVisit(HeadlessHost host)
{
    private const float OpenSeconds = 2;
    private const int MaxPurchases = 40;
    private const int ChestsAVisit = 3;

    private bool shielded;

    /// <summary>What was bought and changed, in order, such as "chest ChestBaseSmall" or "upgrade 2 to level 3".</summary>
    public List<string> Bought { get; } = [];

    /// <summary>The towers that the prototypes make after the visit, by prototype number from 1.</summary>
    public List<string> Designs { get; } = [];

    private static PlayerDataHolder Profile => PlayerDataHolder.Link ?? throw new InvalidOperationException("There is no profile.");

    /// <param name="next">The mission that the player will start next, whose briefing it has read.</param>
    /// <param name="rethink">After a lost battle: lay the workshop out by the other ranking, to try something else.</param>
    public void Spend(Mission next, bool rethink = false)
    {
        shielded = (next.levelRace == MapRaceType.Protos) != rethink;
        ReturnToMenu();
        Shop();
        Upgrades();
        Laboratory();
        Workshop();
        foreach (var (index, prototype) in Profile.Prototypes.Where(entry => !entry.Value.isLock).OrderBy(entry => entry.Key))
        {
            Designs.Add($"{index + 1}: {ModuleIds.TowerOf(prototype.MyModes)} [{string.Join(", ", prototype.MyModes.Where(PrototypeData.IsModule))}]");
        }

        host.Step(2);
    }

    private static T Window<T>()
        where T : Component => Scene.FindOfType<T>(includeInactive: true) ?? throw new InvalidOperationException($"The menu has no {typeof(T).Name}.");

    /// <summary>From the end screen, by its menu button, as a player leaves a battle.</summary>
    private void ReturnToMenu()
    {
        host.RunUntil(() => HeadlessHost.CanClick(HeadlessHost.Find("End game/Menu")), timeout: 30);
        host.Click("End game/Menu");
        host.RunUntil(
            () => Scene.ActiveName == Mission.MainMenuScene && Scene.FindOfType<LoadingPanel>() is null && MenuPanelManager.Link is { IsStarted: true },
            timeout: 60);
        host.Run(1);
    }

    private void Open(IPanelControl window, params object[] parametres)
    {
        Messenger<IPanelControl, object[]?>.Broadcast(GameEvents.ShowPanel, window, parametres);
        host.Run(OpenSeconds);
    }

    private void Close(IPanelControl window)
    {
        Messenger<IPanelControl>.Announce(GameEvents.ClosePanel, window);
        host.Run(1);
    }

    private void Shop()
    {
        var shop = Window<ShopPanel>();
        Open(shop);
        var plan = WorkshopPlan.Make(Profile, shielded);
        var offered = GlobalUnlocker.Link?.GetUnlockModules.Keys.Select(WorkshopPlan.Kind).ToHashSet() ?? [];
        var wanted = plan.Unbuilt
            .Where(entry => entry.Missing.Count == 1 && offered.Contains(entry.Missing[0]))
            .OrderBy(entry => EncyclopediaHolder.Link?.IsTowerComboOpened(entry.Recipe.MyTowerType) == true)
            .ThenByDescending(entry => entry.Recipe.Modules.Count)
            .Select(entry => entry.Missing[0])
            .FirstOrDefault();
        if (wanted is not null && shop.modLevelSelecters.Length > 0)
        {
            shop.OnModulesButtonClick();
            host.Run(0.5f);
            shop.OnClickOnModOnSelecter(wanted, 1, -1);
            var level = shop.modLevelSelecters[0];
            shop.ModLevelSelecterClick(level);
            var price = GameDatabase.Link.GetModuleCost(wanted, level.Level);
            if (Profile.CanSpendCrystals(price))
            {
                var before = Profile.Crystals;
                shop.OnBuyModuleClick();
                if (Profile.Crystals < before)
                {
                    Bought.Add($"module {wanted}_{level.Level} for {price} crystals");
                }
            }
        }

        shop.OnChestButtonClick();
        host.Run(0.5f);
        // One chest after the other, each chosen anew for what the last one brought, while the crystals cover the next.
        for (var purchase = 0; purchase < ChestsAVisit && shop.allChestsGo is { } chests; purchase++)
        {
            var chest = ChestToSaveFor(chests.chests, WorkshopPlan.Make(Profile, shielded));
            if (chest is null || !Profile.CanSpendCrystals(chest.saveUpgradeCost))
            {
                break;
            }

            var before = Profile.Crystals;
            chests.ClickOnChest(chest);
            chests.BuyChest();
            chests.Info?.Hide(false);
            TakeGifts();
            if (Profile.Crystals >= before)
            {
                break;
            }

            Bought.Add($"chest {chest.saveChest!.AssetName} for {chest.saveUpgradeCost} crystals");
        }

        Close(shop);
        TakeGifts();
    }

    /// <summary>
    /// The chest that the player saves its crystals for: the one likeliest to bring the kinds that the recipes of weapons
    /// not seen yet still lack, for what it costs; when no chest on offer brings any, the one that gives the most modules
    /// for its price, as stuff for the laboratory.
    /// </summary>
    private static ChestShopPresenter? ChestToSaveFor(IEnumerable<ChestShopPresenter> offers, WorkshopPlan plan)
    {
        var unseen = plan.Unbuilt.Where(entry => EncyclopediaHolder.Link?.IsTowerComboOpened(entry.Recipe.MyTowerType) != true).ToList();
        var wanted = (unseen.Count > 0 ? unseen : plan.Unbuilt).SelectMany(entry => entry.Missing).ToHashSet();
        var open = offers.Where(offer => offer.saveChest is { } chest && chest.ModuleCount > 0 && !KnownTower(chest) && offer.saveUpgradeCost > 0).ToList();
        return open.Where(offer => Wanted(offer.saveChest!, wanted) > 0)
                .OrderByDescending(offer => Wanted(offer.saveChest!, wanted) / offer.saveUpgradeCost)
                .ThenBy(offer => offer.saveUpgradeCost)
                .FirstOrDefault()
            ?? open.OrderByDescending(offer => (float)offer.saveChest!.ModuleCount / offer.saveUpgradeCost)
                .ThenBy(offer => offer.saveUpgradeCost)
                .FirstOrDefault();
    }

    /// <summary>How many of a chest's modules can be expected to be of these kinds.</summary>
    private static float Wanted(Chest chest, HashSet<string> kinds)
    {
        var wanted = chest.modules.Count(module => kinds.Contains(module.ModuleName));
        return wanted + chest.randomModules.Sum(draw =>
        {
            var candidates = Chest.Candidates(draw);
            return candidates.Count == 0 ? 0 : draw.Count * candidates.Count(kind => kinds.Contains(ModImageFiller.GetStableModName(kind))) / (float)candidates.Count;
        });
    }

    /// <summary>A tower chest whose tower the encyclopedia already knows, and whose modules the player has had before.</summary>
    private static bool KnownTower(Chest chest) =>
        chest.modules.Count > 0 && Enum.TryParse<TowerType>(chest.Chest_sprite_name, out var tower)
        && EncyclopediaHolder.Link?.IsTowerComboOpened(tower) == true;

    private void Upgrades()
    {
        var editor = Window<PrototypeInfoPanel>();
        var upgrades = Window<SelectUpgradePanel>();
        for (var purchase = 0; purchase < MaxPurchases; purchase++)
        {
            var next = Profile.Prototypes
                .Where(entry => !entry.Value.isLock && !Profile.PrototypeLevelIsMax(entry.Key))
                .OrderBy(entry => entry.Value.MyUpgrades.Count)
                .ThenBy(entry => entry.Key)
                .Select(entry => (int?)entry.Key)
                .FirstOrDefault();
            if (next is not { } index || !Profile.CanSpendGold(Upgrade.GetUpgradeCost(Profile.Prototypes[index].MyUpgrades.Count + 1)))
            {
                return;
            }

            var design = Profile.Prototypes[index];
            var before = design.MyUpgrades.Count;
            Open(editor, index);
            editor.OnUpgradeButtonClick();
            host.Run(OpenSeconds);
            var card = upgrades.upgradeViews.Where(view => view.upgrade is not null)
                .OrderByDescending(view => Worth(view.upgrade!, view.SelectUpgradeData.upgradeType))
                .FirstOrDefault();
            if (card is null)
            {
                Close(editor);
                return;
            }

            upgrades.OnUpgradeClick(card);
            upgrades.OnUpgradeButtonClick();
            host.Run(1);
            TakeGifts();
            Close(editor);
            if (design.MyUpgrades.Count == before)
            {
                return;
            }

            Bought.Add($"upgrade {index + 1} to level {design.MyUpgrades.Count + 1}");
        }
    }

    private static float Worth(Upgrade upgrade, UpgradeType rarity) =>
        upgrade.DamageBonus(rarity) + upgrade.AtkSpeedBonus(rarity) + upgrade.RangeBonus(rarity);

    private void Laboratory()
    {
        var lab = Window<ModuleActionPanel>();
        var opened = false;
        void OpenOnce()
        {
            if (!opened)
            {
                Open(lab);
                opened = true;
            }
        }

        // An unstable module in a slot switches its tower off now and then; the ones that the plan puts in are made stable.
        for (var stabilization = 0; stabilization < MaxPurchases; stabilization++)
        {
            var unstable = WorkshopPlan.Make(Profile, shielded).Slots.Values.SelectMany(layout => layout)
                .Where(id => PrototypeData.IsModule(id) && !ModImageFiller.IsModStable(id))
                .Where(id => Profile.CanSpendDust(GameDatabase.GetStabilizationCost(WorkshopPlan.Level(id))))
                .OrderByDescending(WorkshopPlan.Level)
                .ThenBy(id => id, StringComparer.Ordinal)
                .FirstOrDefault();
            if (unstable is null)
            {
                break;
            }

            // It is taken from the hold where it lies there, and otherwise from the slot of the prototype that holds it.
            var holder = Profile.Modules.GetValueOrDefault(unstable) > 0 ? -1
                : Profile.Prototypes.Where(entry => entry.Value.MyModes.Contains(unstable)).Select(entry => entry.Key).DefaultIfEmpty(-1).First();
            OpenOnce();
            var dust = Profile.Dust;
            lab.OnStabilizationButtonClick();
            host.Run(0.5f);
            lab.OnClickOnModOnSelecter(unstable[..unstable.LastIndexOf('_')], WorkshopPlan.Level(unstable), holder);
            lab.OnStableButtonClick();
            host.Run(0.5f);
            TakeGifts();
            if (Profile.Dust >= dust)
            {
                break;
            }

            Bought.Add($"stabilization of {unstable} for {dust - Profile.Dust} dust");
        }

        if (opened)
        {
            lab.OnCraftButtonClick(false);
            host.Run(0.5f);
        }

        for (var fusion = 0; fusion < MaxPurchases; fusion++)
        {
            var spare = WorkshopPlan.Make(Profile, shielded).Spare;
            var pair = spare.Keys
                .Where(id => spare[id] >= 2 && Profile.Modules.GetValueOrDefault(id) >= 2 && WorkshopPlan.Level(id) < 5)
                .Where(id => Profile.CanSpendDust(GameDatabase.GetModuleLevelUpCost(WorkshopPlan.Level(id))))
                .OrderByDescending(WorkshopPlan.Level)
                .ThenBy(id => id, StringComparer.Ordinal)
                .FirstOrDefault();
            if (pair is null)
            {
                break;
            }

            OpenOnce();
            var name = pair[..pair.LastIndexOf('_')];
            var level = WorkshopPlan.Level(pair);
            var dust = Profile.Dust;
            lab.OnClickOnModOnSelecter(name, level, -1);
            lab.OnModSlotClick(lab.mod2Slot);
            lab.OnClickOnModOnSelecter(name, level, -1);
            lab.OnFusionButtonClick();
            host.Run(0.5f);
            TakeGifts();
            if (Profile.Dust >= dust)
            {
                break;
            }

            Bought.Add($"fusion of two {pair} for {dust - Profile.Dust} dust");
        }

        if (opened)
        {
            Close(lab);
        }
    }

    private void Workshop()
    {
        var plan = WorkshopPlan.Make(Profile, shielded);
        var editor = Window<PrototypeInfoPanel>();

        // First every module that moves goes back to the hold, so that the second pass finds each one there.
        foreach (var (index, layout) in plan.Slots)
        {
            var design = Profile.Prototypes[index];
            var moving = Enumerable.Range(0, layout.Length).Where(slot => PrototypeData.IsModule(design.MyModes[slot]) && design.MyModes[slot] != layout[slot]).ToList();
            if (moving.Count == 0)
            {
                continue;
            }

            Open(editor, index);
            foreach (var slot in moving)
            {
                Select(editor, slot);
                editor.OnModClick(editor.myModules[slot]);
            }

            Close(editor);
        }

        foreach (var (index, layout) in plan.Slots)
        {
            var design = Profile.Prototypes[index];
            var filling = Enumerable.Range(0, layout.Length).Where(slot => PrototypeData.IsModule(layout[slot]) && design.MyModes[slot] != layout[slot]).ToList();
            if (filling.Count == 0)
            {
                continue;
            }

            var tower = ModuleIds.TowerOf(design.MyModes);
            Open(editor, index);
            foreach (var slot in filling)
            {
                Select(editor, slot);
                var id = layout[slot];
                editor.OnClickOnModOnSelecter(id[..id.LastIndexOf('_')], WorkshopPlan.Level(id), -1);
            }

            Close(editor);
            var now = ModuleIds.TowerOf(design.MyModes);
            if (now != tower)
            {
                Bought.Add($"prototype {index + 1} becomes {now}");
            }
        }
    }

    /// <summary>Selects a slot of the editor; a tap on the slot already selected would take its module out.</summary>
    private static void Select(PrototypeInfoPanel editor, int slot)
    {
        if (editor.lastClicked != editor.myModules[slot])
        {
            editor.OnModClick(editor.myModules[slot]);
        }
    }

    /// <summary>Takes whatever the gift window shows, by its button, until it closes.</summary>
    private void TakeGifts()
    {
        var gift = Scene.FindOfType<GiftPanel>(includeInactive: true);
        for (var i = 0; gift is { isVisible: true } && i < 30; i++)
        {
            host.Run(0.5f);
            if (HeadlessHost.CanClick(HeadlessHost.Find("Gift/Window/Take")))
            {
                host.Click("Gift/Window/Take");
            }
        }

        host.Run(0.5f);
    }
}
