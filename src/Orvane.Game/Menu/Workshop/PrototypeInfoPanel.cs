/*
 * Edits one prototype and keeps the slots, the description and the module list in step with the
 * player's profile. Show takes the prototype's index and optional stats, fills everything through
 * Init, then selects slot 0. Taps and drops end in OnModClick, which selects a slot or empties the
 * selected one, or in SetModuleToPrototype, which fills one; both write to the profile first and
 * then refresh the list. The shared state is selectIndex, the prototype being edited, and
 * lastClicked, the chosen slot. Changes made elsewhere arrive through the PrototypeIsModified
 * message.
 */
using System.Globalization;

namespace Orvane.Game.Menu.Workshop;

/// <summary>
/// The editor of one prototype: its element, level and bonuses, five module slots, the selected module's description,
/// the tower that the modules make, and the module list beside them. Every change goes straight into the profile.
/// </summary>
public sealed class PrototypeInfoPanel : FramedPanel
{
    public LongButton upgradeButton = null!;
    public UiLabel rangeLabel = null!;
    public UiLabel damageLabel = null!;
    public UiLabel attackSpeedLabel = null!;
    public UiLabel levelLabel = null!;
    public UiSprite elementIcon = null!;
    public UiSprite underElement = null!;
    /// <summary>
    /// In slot order: a button's position here is the slot's position in the prototype's MyModes.
    /// Show needs five of them, since it reads index 4.
    /// </summary>
    public RoundButtonForModule[] myModules = [];
    public UiLabel modDesc = null!;
    public UiLabel modName = null!;
    public UiLabel modLevel = null!;
    public UiLabel modStability = null!;
    public UiWidget modSelectorContainer = null!;
    public SelectModHelper modSelecter = null!;
    public SelectUpgradePanel sup = null!;
    public IPanelControl? selectComboPanel;
    public SceneObject? comboNotificator;
    public SceneObject towerIsUnstableNotice = null!;
    public UiSprite resultTowerSprite = null!;

    /// <summary>The farthest from a slot, in world units, that a dropped module still lands in it.</summary>
    public float DistanceToSlot = 0.2f;

    public int selectIndex;
    /// <summary>
    /// The chosen slot, which a module tapped in the list goes into. A second tap on it takes its
    /// module out, so code that only means to select must make sure it is not already this one.
    /// </summary>
    public RoundButtonForModule? lastClicked;

    private static PlayerDataHolder? Profile => PlayerDataHolder.Link;

    public override void Show(int widgetDepth, object[]? parametres)
    {
        AnalyticsHook.SetScreen("PrototypeInfo Panel");
        var index = parametres?.ElementAtOrDefault(0) is int given ? given : 0;
        // The caller may pass null stats; they are then worked out from the profile.
        var stat = parametres?.ElementAtOrDefault(1) as TowerStats ?? DisplayStats(index);
        Init(index, stat);

        // The tap on slot 0 below must select it, not find it already selected and throw its module out.
        lastClicked = myModules[4];
        myPanel.Depth = widgetDepth;
        modSelecter.Depth = widgetDepth + 1;
        // The mark shows while the number stored in the settings differs from the number of combos
        // available now.
        comboNotificator?.SetActive(
            Settings.GetInt(AllPlayerPreffKeys.COMBO_INSERTER_NOTIFICATOR) != Shop.ComboBlueprintChecker.GetAllCombos(Shop.GetterComboType.AVAILABLE).Count);
        OpenFramed(modSelecter.Show);
        for (var slot = 1; slot < myModules.Length; slot++)
        {
            myModules[slot].Activate(false);
        }

        OnModClick(myModules[0]);
    }

    public override void Hide(bool withAnimation)
    {
        AnalyticsHook.SetScreen("Prototype Panel");
        CloseFramed(withAnimation, modSelecter.Hide);
    }

    public void Init(int indexOfPrototype, TowerStats stat)
    {
        // Set before the check, so the index changes even when the profile has no such prototype
        // and the rest of the panel stays as it was.
        selectIndex = indexOfPrototype;
        if (Profile?.Prototypes.GetValueOrDefault(indexOfPrototype) is not { } prototype)
        {
            return;
        }

        // The icon of a prototype without one of the four elements is drawn 16 high instead of 89,
        // with a pale blue colour under it.
        var (height, color) = prototype.MyElement switch
        {
            ElementType.Air => (89, new Color(1, 1, 0, 1)),
            ElementType.Fire => (89, new Color(1, 0, 0, 1)),
            ElementType.Water => (89, new Color(0, 0, 1, 1)),
            ElementType.Earth => (89, new Color(0, 1, 0, 1)),
            _ => (16, new Color(0.3373f, 0.8235f, 0.9176f, 1)),
        };
        elementIcon.Size = elementIcon.Size with { Y = height };
        underElement.Color = color;
        elementIcon.SpriteName = prototype.MyElement.ToString().ToLowerInvariant() + "_element_icon";
        levelLabel.Text = LevelText(prototype);
        for (var slot = 0; slot < myModules.Length; slot++)
        {
            myModules[slot].SetMod(prototype.MyModes[slot]);
        }

        SetPrototypeStat(stat);
        // Reads the module ids back from the slot buttons, so it has to follow the loop that fills
        // them.
        UpdateTowerSpriteAndStability(indexOfPrototype);
        // The container only lends its place and size to the list. The inventory is copied, so the
        // list shows a snapshot until ModSelectorRefresh hands it a new one.
        modSelecter.Init(
            (int)modSelectorContainer.Transform.LocalPosition.X,
            (int)modSelectorContainer.Transform.LocalPosition.Y,
            (int)modSelectorContainer.Size.X,
            (int)modSelectorContainer.Size.Y,
            OnClickOnModOnSelecter,
            new Dictionary<string, int>(Profile.Modules),
            true,
            true,
            Profile.GetListModsInTowers(selectIndex));
        ButtonUpdate(indexOfPrototype);
    }

    public void SetPrototypeStat(TowerStats stat)
    {
        damageLabel.Text = ModuleIds.Percent(stat.Damage);
        attackSpeedLabel.Text = ModuleIds.Percent(stat.AtkSpeed);
        rangeLabel.Text = ModuleIds.Percent(stat.Range);
    }

    public void UpdateTowerSpriteAndStability(int index)
    {
        // Taken from the buttons and not from the profile, so the picture matches the slots as
        // they are shown.
        var ids = myModules.Select(slot => slot.GetModule).ToList();
        towerIsUnstableNotice.SetActive(ids.Any(ModuleIds.IsUnstable));
        ModuleIds.ShowTower(resultTowerSprite, ids);
    }

    public void ButtonUpdate(int index) => upgradeButton.Init(Profile is { } profile && !profile.PrototypeLevelIsMax(index));

    /// <summary>
    /// A tap on another open slot selects it. A tap on the slot already selected empties it, in the
    /// profile first and then on screen. A tap on a locked slot leaves the selection where it was.
    /// </summary>
    public void OnModClick(RoundButtonForModule? rbfm)
    {
        if (rbfm is null)
        {
            Log.Error("rbfm is null");
            return;
        }

        if (rbfm == lastClicked)
        {
            if (!rbfm.IsEmpty && !rbfm.IsLock)
            {
                AudioManager.Play("Mech_Gear_Clunk_Lock_21", 0.3f);
                Profile?.SetModuleToPrototype(selectIndex, SlotOf(rbfm), "");
                rbfm.SetMod("");
                ModSelectorRefresh();
            }
        }
        else if (!rbfm.IsLock)
        {
            AudioManager.Play(AudioManager.ButtonClick, 0.3f);
            lastClicked?.Activate(false);
            lastClicked = rbfm;
        }

        lastClicked?.Activate(true);
        UpdateDesc();
    }

    /// <summary>
    /// Without a chosen slot the index is -1, which SetModuleToPrototype ignores. The kind and
    /// level are joined again into the id that the profile uses, so "Fear" at level 2 becomes
    /// "Fear_2".
    /// </summary>
    public void OnClickOnModOnSelecter(string modName, int modLevel, int prototypeIndex) =>
        SetModuleToPrototype(lastClicked is null ? -1 : SlotOf(lastClicked), modName + "_" + modLevel.ToString(CultureInfo.InvariantCulture), prototypeIndex);

    /// <summary>
    /// Puts a module into a slot of the edited prototype and selects that slot. A negative
    /// prototypeIndex means that the module comes from the inventory; any other value names the
    /// prototype that gives it up. A negative moduleIndex, as from a drop far from the slots,
    /// changes nothing.
    /// </summary>
    public void SetModuleToPrototype(int moduleIndex, string module, int prototypeIndex)
    {
        if (moduleIndex < 0 || Profile is not { } profile)
        {
            return;
        }

        if (prototypeIndex < 0)
        {
            profile.SetModuleToPrototype(selectIndex, moduleIndex, module);
        }
        else
        {
            // The slot's present module has to be read before the move overwrites it. It goes back
            // to the inventory only if it is a real module, since a slot can also hold a value
            // such as the lock.
            var former = profile.Prototypes[selectIndex].MyModes[moduleIndex];
            if (PrototypeData.IsModule(former))
            {
                profile.AddModule(former, 1, false);
            }

            profile.RemoveModuleFromPrototype(prototypeIndex, module);
            profile.TryAddModuleToPrototype(selectIndex, module, moduleIndex);
        }

        lastClicked?.Activate(false);
        lastClicked = myModules[moduleIndex];

        // The slot shows what the profile now holds, which is the old module when the profile refused.
        lastClicked.SetMod(profile.Prototypes[selectIndex].MyModes[moduleIndex]);
        lastClicked.Activate(true);
        ModSelectorRefresh();
        UpdateDesc();
    }

    /// <summary>
    /// Ends the drag of a cell from the list. The message is broadcast and this panel listens until
    /// it is destroyed, so a drop made while it is hidden must be ignored.
    /// </summary>
    public void OnModuleDragDropEnd(ModulePresenterInShop module, Vector3 position)
    {
        if (!SceneObject.ActiveInScene)
        {
            return;
        }

        var id = module.GetName + "_" + module.GetLevel.ToString(CultureInfo.InvariantCulture);
        // Locked slots take part, so that a drop on one is refused instead of slipping into an
        // open neighbour. With a locked slot at 0.05 and an open one at 0.15, nothing happens.
        var target = NearestSlot(position, includeLocked: true);
        if (target is { IsLock: true })
        {
            return;
        }

        SetModuleToPrototype(target is null ? -1 : SlotOf(target), id, module.PrototypeIndex);
    }

    /// <summary>
    /// Ends the drag of a module out of a slot. Dropped on another open slot it moves there,
    /// dropped back on its own it stays, and dropped out of reach of the open slots it is taken out
    /// of the prototype.
    /// </summary>
    public void OnModulePresenterDragDropEnd(RoundButtonForModule module, Vector3 position)
    {
        var source = module.Get<ModuleDragDropItem>()?.parent?.roundButtonForModule;
        if (!SceneObject.ActiveInScene || source is null)
        {
            return;
        }

        var target = NearestSlot(position, includeLocked: false);
        if (target == source)
        {
            return;
        }

        // Kept now, because OnModClick below empties the slot and its id with it.
        var id = source.GetModule;
        lastClicked?.Activate(false);
        // Marking the source as already selected makes the OnModClick below count as a second tap,
        // which takes the module out.
        lastClicked = source;
        source.Activate(true);
        OnModClick(source);
        if (target is not null)
        {
            // The module has left its slot by now, so it is placed like one from the inventory,
            // with -1. Dragged from slot 1 to slot 3, it leaves 1 empty and 3 filled and selected.
            SetModuleToPrototype(SlotOf(target), id, -1);
        }
    }

    public void UpdateDesc()
    {
        if (lastClicked is null || lastClicked.IsEmpty || lastClicked.IsLock)
        {
            modDesc.Text = Localization.Get("Modules/No_module");
            modName.Text = modLevel.Text = modStability.Text = "";
            return;
        }

        // The texts are looked up by the slot's sprite name, while the level and the stability
        // come from the full id.
        var kind = lastClicked.ModuleName;
        modDesc.Text = Localization.Get("Modules/module_description_" + kind) + "\n"
            + Localization.Get("Modules/module_advanced_description_" + kind).Replace("\\n", "\n", StringComparison.Ordinal);
        modName.Text = Localization.Get("Modules/module_title_" + kind);
        modLevel.Text = Localization.Get("Level") + " " + ModuleIds.LevelText(lastClicked.GetModule);
        var stable = !ModuleIds.IsUnstable(lastClicked.GetModule);
        modStability.Text = Localization.Get(stable ? "Mod_stable" : "Mod_unstable");
        modStability.Color = stable ? new Color(0, 1, 0, 1) : new Color(1, 0, 0, 1);
    }

    public void TrySelect()
    {
        // Slots 0 and 1 keep the selection; from a later one it moves to slot 0. As slot 0 is then
        // not the selected one, the call selects it and does not empty it.
        if (lastClicked is not null && SlotOf(lastClicked) >= 2)
        {
            OnModClick(myModules[0]);
        }

        ModSelectorRefresh();
    }

    /// <summary>
    /// Brings the panel up to date after a change to the prototype it edits; news of other
    /// prototypes is ignored. The level, slots and button follow even while the panel is hidden.
    /// </summary>
    public void PrototypeIsModified(int index)
    {
        if (index != selectIndex || Profile?.Prototypes.GetValueOrDefault(index) is not { } prototype)
        {
            return;
        }

        levelLabel.Text = LevelText(prototype);
        for (var slot = 0; slot < myModules.Length; slot++)
        {
            myModules[slot].SetMod(prototype.MyModes[slot]);
        }

        // While the panel is hidden the tower and bonuses can wait, as Show sets them again
        // through Init.
        if (SceneObject.ActiveInScene)
        {
            UpdateTowerSpriteAndStability(index);
            SetPrototypeStat(DisplayStats(index));
        }

        ButtonUpdate(index);
    }

    /// <summary>
    /// Gives the list fresh copies of the inventory and of the modules in prototypes, and redraws
    /// it in its current category. Call it after the profile has changed, or the list shows old
    /// counts.
    /// </summary>
    public void ModSelectorRefresh()
    {
        if (Profile is { } profile)
        {
            modSelecter.Refresh(new Dictionary<string, int>(profile.Modules), profile.GetListModsInTowers(selectIndex));
        }
    }

    public void ShowCombos()
    {
        if (selectComboPanel is not null)
        {
            Messenger<IPanelControl, object[]?>.Announce(GameEvents.ShowPanel, selectComboPanel, [selectIndex]);
        }
    }

    public void OnUpgradeButtonClick()
    {
        if (upgradeButton.IsActiv)
        {
            Messenger<IPanelControl, object[]?>.Announce(GameEvents.ShowPanel, sup, [selectIndex]);
        }
    }

    protected override void OnCreate()
    {
        Messenger<int>.AddListener(GameEvents.PrototypeIsModified, PrototypeIsModified);
        Messenger.AddListener(SelectUpgradePanel.TrySelectFirst, TrySelect);
        Messenger<ModulePresenterInShop, Vector3>.AddListener(GameEvents.OnModuleDragDropEnd, OnModuleDragDropEnd);
        Messenger<RoundButtonForModule, Vector3>.AddListener(GameEvents.OnModuleRoundDragDropEnd, OnModulePresenterDragDropEnd);
    }

    protected override void OnDestroy()
    {
        Messenger<int>.RemoveListener(GameEvents.PrototypeIsModified, PrototypeIsModified);
        Messenger.RemoveListener(SelectUpgradePanel.TrySelectFirst, TrySelect);
        Messenger<ModulePresenterInShop, Vector3>.RemoveListener(GameEvents.OnModuleDragDropEnd, OnModuleDragDropEnd);
        Messenger<RoundButtonForModule, Vector3>.RemoveListener(GameEvents.OnModuleRoundDragDropEnd, OnModulePresenterDragDropEnd);
    }

    /// <summary>
    /// The level is one more than the number of upgrades, so a prototype without upgrades is at
    /// level 1.
    /// </summary>
    private static string LevelText(PrototypeData prototype) =>
        Localization.Get("Level") + ": " + (prototype.MyUpgrades.Count + 1).ToString(CultureInfo.InvariantCulture);

    private static TowerStats DisplayStats(int index) =>
        PlayerDataHolder.Link?.Prototypes.GetValueOrDefault(index) is { } prototype
            ? ModuleIds.DisplayStats(prototype) : PrototypeData.GetStartTowerStat;

    private int SlotOf(RoundButtonForModule slot) => Array.IndexOf(myModules, slot);

    // The nearest slot within reach; of two as near, the earlier.
    private RoundButtonForModule? NearestSlot(Vector3 position, bool includeLocked)
    {
        RoundButtonForModule? best = null;
        // The limit serves as the first best distance, so a slot must be strictly nearer: at the
        // default 0.2, a drop exactly 0.2 away misses.
        var bestDistance = DistanceToSlot;
        foreach (var slot in myModules.Where(slot => includeLocked || !slot.IsLock))
        {
            var distance = Vector3.Distance(slot.Transform.Position, position);
            if (distance < bestDistance)
            {
                (best, bestDistance) = (slot, distance);
            }
        }

        return best;
    }
}
