using System.Globalization;
using Orvane.Game.Menu.Shop;
using Orvane.Workbench.Monkey;

namespace Orvane.Workbench.Playtest;

/// <summary>
/// The campaign player's visit to the menu after a mission. It spends what the profile holds by pointer on the real menu,
/// finding every control on the screen, and a control out of reach or a press that does nothing fails the visit; the
/// profile checks every price itself:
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
    private const float PressWithinSeconds = 10;

    // The laboratory's buttons act once held down this long; its lists scroll this far at most.
    private const float HoldSeconds = 1.8f;
    private const int ListNotches = 60;

    // What the menu lays over its windows now and then: tutorial pages, the daily reward and the gift window.
    private static readonly string[] PopupButtons = ["Tutorial/Got it", "Tutorial/Next", "Daily reward/Take", "Gift/Window/Take"];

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
        if (Scene.ActiveName != Mission.MainMenuScene)
        {
            ReturnToMenu(host);
        }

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
    public static void ReturnToMenu(HeadlessHost host)
    {
        host.RunUntil(() => LegalPlayer.Reachable("End game/Menu") is not null, timeout: 30);
        host.Click(LegalPlayer.Reachable("End game/Menu")!);
        host.RunUntil(
            () => Scene.ActiveName == Mission.MainMenuScene && Scene.FindOfType<LoadingPanel>() is null && MenuPanelManager.Link is { IsStarted: true },
            timeout: 60);
        host.Run(1);
    }

    private void Shop()
    {
        var shop = Window<ShopPanel>();
        Press("Buttons/Bar/Row/Shop/Button", OpenSeconds);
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
            Press("Shop/Tabs/Modules", 0.5f);
            Pick(shop.modSelecter, wanted + "_1", -1, anyLevel: true);
            var level = shop.modLevelSelecters[0];
            Press(level, 0.2f);
            var price = GameDatabase.Link.GetModuleCost(wanted, level.Level);
            if (Profile.CanSpendCrystals(price))
            {
                var before = Profile.Crystals;
                Press("Shop/About/Buy", 0.5f);
                TakeGifts();
                Expect(Profile.Crystals < before, "the shop's buy button sold no module");
                Bought.Add($"module {wanted}_{level.Level} for {price} crystals");
            }
        }

        Press("Shop/Tabs/Chests", 0.5f);
        // One chest after the other, each chosen anew for what the last one brought, while the crystals cover the next.
        for (var purchase = 0; purchase < ChestsAVisit && shop.allChestsGo is { } chests; purchase++)
        {
            var chest = ChestToSaveFor(chests.chests, WorkshopPlan.Make(Profile, shielded));
            if (chest is null || !Profile.CanSpendCrystals(chest.saveUpgradeCost))
            {
                break;
            }

            var before = Profile.Crystals;
            Press(chest, 1.5f);
            Press("Chest info/Buy", 1);
            TakeGifts();
            Expect(Profile.Crystals < before, "the chest's buy button sold no chest");

            Bought.Add($"chest {chest.saveChest!.AssetName} for {chest.saveUpgradeCost} crystals");
        }

        Press("Shop/Close", 1);
        TakeGifts();
    }

    /// <summary>
    /// Presses a control of the menu by pointer, as a player would, once nothing lies over it: a tutorial page or a
    /// reward that the menu shows is read or taken first. A control that stays out of reach fails the visit, for then a
    /// player could not do it either.
    /// </summary>
    private void Press(string path, float then) => Press(() => LegalPlayer.Reachable(path), path, then);

    private void Press(ScenePart control, float then) =>
        Press(() => HeadlessHost.CanClick(control) ? control.SceneObject : null, control.SceneObject.Name, then);

    private void Press(Func<SceneObject?> find, string name, float then, Action<SceneObject>? press = null)
    {
        for (var waited = 0f; ; waited += 0.25f)
        {
            if (find() is { } control)
            {
                (press ?? (found => host.Click(found)))(control);
                host.Run(then);
                return;
            }

            if (waited > PressWithinSeconds)
            {
                throw new InvalidOperationException($"The menu's \"{name}\" cannot be pressed: within reach are only {string.Join(", ", Controls.Reachable().Select(target => target.Path).Take(12))}.");
            }

            ClearPopups();
            host.Run(0.25f);
        }
    }

    /// <summary>Reads the menu's tutorial pages and takes what a reward window offers, by their buttons.</summary>
    private void ClearPopups()
    {
        foreach (var path in PopupButtons)
        {
            if (LegalPlayer.Reachable(path) is { } button)
            {
                host.Click(button).Run(0.5f);
            }
        }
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
        var upgrades = Window<SelectUpgradePanel>();
        var workshop = false;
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
                break;
            }

            if (!workshop)
            {
                Press("Buttons/Bar/Row/Workshop/Button", OpenSeconds);
                workshop = true;
            }

            var design = Profile.Prototypes[index];
            var before = design.MyUpgrades.Count;
            Press($"Workshop/Prototype {index + 1}", OpenSeconds);
            Press("Prototype/Upgrade", OpenSeconds);
            var card = upgrades.upgradeViews.Where(view => view.upgrade is not null)
                .OrderByDescending(view => Worth(view.upgrade!, view.SelectUpgradeData.upgradeType))
                .FirstOrDefault();
            if (card is not null)
            {
                Press(card, 0.3f);
                Press("Upgrade/Buy", 1);
                TakeGifts();
            }

            PressIfOpen("Upgrade/Close");
            Press("Prototype/Close", 1);
            Expect(design.MyUpgrades.Count > before, "the upgrade window's buy button bought no upgrade");

            Bought.Add($"upgrade {index + 1} to level {design.MyUpgrades.Count + 1}");
        }

        if (workshop)
        {
            Press("Workshop/Close", 1);
        }
    }

    /// <summary>What a press was for has to happen (the profile covered any price); otherwise a control has lost its wiring.</summary>
    private static void Expect(bool done, string fault)
    {
        if (!done)
        {
            throw new InvalidOperationException($"The menu failed the player: {fault}.");
        }
    }

    /// <summary>Presses a window's button when the window is still open, as the close button of one that may have shut itself.</summary>
    private void PressIfOpen(string path)
    {
        host.Run(0.25f);
        if (LegalPlayer.Reachable(path) is { } button)
        {
            host.Click(button).Run(1);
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
                Press("Buttons/Bar/Row/Laboratory/Button", OpenSeconds);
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
                : Profile.Prototypes.Where(entry => !entry.Value.isLock && entry.Value.MyModes.Contains(unstable)).Select(entry => entry.Key).DefaultIfEmpty(-1).First();
            OpenOnce();
            var dust = Profile.Dust;
            Press("Laboratory/Modes/Stabilize", 0.5f);
            Pick(lab.modSelecter, unstable, holder);
            Hold(lab.stableButton);
            TakeGifts();
            Expect(Profile.Dust < dust, "the laboratory's stabilize button took no dust");
            Bought.Add($"stabilization of {unstable} for {dust - Profile.Dust} dust");
        }

        var fusing = false;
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
            if (!fusing)
            {
                Press("Laboratory/Modes/Fusion", 0.5f);
                fusing = true;
            }

            var dust = Profile.Dust;
            if (lab.lastClickedSlot != lab.mod1Slot)
            {
                Press(lab.mod1Slot, 0.3f);
            }

            Pick(lab.modSelecter, pair, -1);
            Press(lab.mod2Slot, 0.3f);
            Pick(lab.modSelecter, pair, -1);
            Hold(lab.fusionButton);
            TakeGifts();
            Expect(Profile.Dust < dust, "the laboratory's fuse button took no dust");
            Bought.Add($"fusion of two {pair} for {dust - Profile.Dust} dust");
        }

        // A cracked module that no slot takes and no twin pairs up with is broken down into dust for the next fusions.
        var atomizing = false;
        for (var atomized = 0; atomized < MaxPurchases; atomized++)
        {
            var spare = WorkshopPlan.Make(Profile, shielded).Spare;
            var single = spare.Keys
                .Where(id => !ModImageFiller.IsModStable(id) && spare[id] == 1 && Profile.Modules.GetValueOrDefault(id) >= 1)
                .OrderBy(WorkshopPlan.Level)
                .ThenBy(id => id, StringComparer.Ordinal)
                .FirstOrDefault();
            if (single is null)
            {
                break;
            }

            OpenOnce();
            if (!atomizing)
            {
                Press("Laboratory/Modes/Atomize", 0.5f);
                atomizing = true;
            }

            var dust = Profile.Dust;
            Pick(lab.modSelecter, single, -1);
            Hold(lab.atomizeButton);
            TakeGifts();
            Expect(Profile.Dust > dust, "the laboratory's atomize button gave no dust");
            Bought.Add($"atomization of {single} for {Profile.Dust - dust} dust");
        }

        if (opened)
        {
            Press("Laboratory/Close", 1);
        }
    }

    /// <summary>Holds a button of the laboratory down until its ring has filled, as its caption asks.</summary>
    private void Hold(ScenePart button)
    {
        Press(() => HeadlessHost.CanClick(button) ? button.SceneObject : null, button.SceneObject.Name, 0, control => host.Hold(control, HoldSeconds));
        host.Run(0.5f);
    }

    /// <summary>
    /// Clicks a module in a window's list of modules, turning on the modules in the prototypes for one that lies in a slot,
    /// and scrolling the list from its top until the module comes into view.
    /// </summary>
    /// <param name="anyLevel">For the shop's list, which offers each kind once and its levels beside it.</param>
    private void Pick(SelectModHelper list, string id, int prototypeIndex, bool anyLevel = false)
    {
        var (name, level) = (id[..id.LastIndexOf('_')], WorkshopPlan.Level(id));
        ModulePresenterInShop? Cell() => list.allElements.Concat(list.towerElements)
            .FirstOrDefault(cell => cell.SceneObject.ActiveInScene && cell.PrototypeIndex == prototypeIndex && cell.GetName == name && (anyLevel || cell.GetLevel == level));
        if (prototypeIndex >= 0 && Cell() is null && LegalPlayer.Reachable("Towers switch") is { } towers)
        {
            host.Click(towers).Run(0.5f);
        }

        ClearPopups();
        var view = list.scrollView is { } scroll ? HeadlessHost.PixelOf(scroll) : HeadlessHost.PixelOf(list.myWidget);
        host.MoveTo(view).Scroll(ListNotches);
        for (var notch = 0; notch < ListNotches; notch++)
        {
            ClearPopups();
            if (Cell() is { } cell && HeadlessHost.CanClick(cell))
            {
                host.Click(cell).Run(0.3f);
                return;
            }

            host.MoveTo(view).Scroll(-1).Run(0.2f);
        }

        var shown = list.allElements.Concat(list.towerElements).Where(cell => cell.SceneObject.ActiveInScene)
            .Select(cell => $"{cell.GetName}_{cell.GetLevel}@{cell.PrototypeIndex}{(HeadlessHost.CanClick(cell) ? "" : $" (under {UiPicker.Pick(HeadlessHost.PixelOf(cell))?.Name ?? "nothing"} at {HeadlessHost.PixelOf(cell)})")}");
        throw new InvalidOperationException($"The list of modules shows no {id} of {(prototypeIndex < 0 ? "the hold" : $"prototype {prototypeIndex + 1}")} that a click could reach; it shows {string.Join(", ", shown)}.");
    }

    private void Workshop()
    {
        var plan = WorkshopPlan.Make(Profile, shielded);
        var editor = Window<PrototypeInfoPanel>();
        var moves = plan.Slots.Where(entry => Enumerable.Range(0, entry.Value.Length).Any(slot => Profile.Prototypes[entry.Key].MyModes[slot] != entry.Value[slot] && (PrototypeData.IsModule(entry.Value[slot]) || PrototypeData.IsModule(Profile.Prototypes[entry.Key].MyModes[slot]))));
        if (!moves.Any())
        {
            return;
        }

        Press("Buttons/Bar/Row/Workshop/Button", OpenSeconds);

        // First every module that moves goes back to the hold, so that the second pass finds each one there.
        foreach (var (index, layout) in plan.Slots)
        {
            var design = Profile.Prototypes[index];
            var moving = Enumerable.Range(0, layout.Length).Where(slot => PrototypeData.IsModule(design.MyModes[slot]) && design.MyModes[slot] != layout[slot]).ToList();
            if (moving.Count == 0)
            {
                continue;
            }

            Press($"Workshop/Prototype {index + 1}", OpenSeconds);
            foreach (var slot in moving)
            {
                Select(editor, slot);
                Press(editor.myModules[slot], 0.3f);
                Expect(!PrototypeData.IsModule(design.MyModes[slot]), $"a second tap on slot {slot + 1} of prototype {index + 1} left its module in");
            }

            Press("Prototype/Close", 1);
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
            Press($"Workshop/Prototype {index + 1}", OpenSeconds);
            foreach (var slot in filling)
            {
                Select(editor, slot);
                Pick(editor.modSelecter, layout[slot], -1);
                Expect(design.MyModes[slot] == layout[slot], $"slot {slot + 1} of prototype {index + 1} did not take {layout[slot]} from the list");
            }

            Press("Prototype/Close", 1);
            var now = ModuleIds.TowerOf(design.MyModes);
            if (now != tower)
            {
                Bought.Add($"prototype {index + 1} becomes {now}");
            }
        }

        Press("Workshop/Close", 1);
    }

    /// <summary>Selects a slot of the editor; a tap on the slot already selected would take its module out.</summary>
    private void Select(PrototypeInfoPanel editor, int slot)
    {
        if (editor.lastClicked != editor.myModules[slot])
        {
            Press(editor.myModules[slot], 0.3f);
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
