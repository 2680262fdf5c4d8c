/*
 * Lets the player fill the slots of three modes, fusion, atomizing and stabilization, and shows
 * what each would cost or yield. Show runs Refresh, which gives the list a copy of the profile's
 * counts and opens the fusion mode through SwitchTo. Modules then arrive by a click in the list or
 * by a drop message, and the Put methods give the slot's old module back to those counts before
 * taking the new one out. shownContent decides which mode accepts input, and lastClickedSlot which
 * fusion input a list click fills. OnCreate connects the long-press buttons and the drop messages,
 * and OnDestroy disconnects them.
 */
using System.Globalization;

namespace Orvane.Game.Menu.Workshop;

/// <summary>
/// The laboratory: fuse two modules into a higher one, atomize one into dust, or stabilize an unstable one. The slots hold
/// a choice taken out of the list's own copy of the counts; the profile changes only when a held button completes.
/// </summary>
public sealed partial class ModuleActionPanel : FramedPanel
{
    public const float fadeAnimationTime = 0.3f;

    /// <summary>
    /// How far each fusion slot has moved from the centre when the hold is complete, in local
    /// units.
    /// </summary>
    private const float FuseSpread = 75;
    /// <summary>
    /// The full distance that the atomize clip and particles travel during a hold; the particles
    /// start at half of it on one side and end at half on the other.
    /// </summary>
    private const float AtomizeSweep = 180;

    /// <summary>
    /// Compared with distances between Transform.Position values, not local ones. A drop nearer
    /// than this fills a slot, and a slot's module dropped farther away is taken out.
    /// </summary>
    public float DistanceToSlot = 0.2f;
    public SelectModHelper modSelecter = null!;
    public UiWidget modSelectorContainer = null!;
    public UiWidget craftButton = null!;
    public UiWidget recycleButton = null!;
    public UiWidget craftContainer = null!;
    public UiWidget recycleContainer = null!;
    public ModulePresenterOnLaboratory mod1Slot = null!;
    public ModulePresenterOnLaboratory mod2Slot = null!;
    public UiLabel fusionDustCost = null!;
    public ModulePresenterOnLaboratory mod1result = null!;
    public ModulePresenterOnLaboratory mod2result = null!;
    public SceneObject unindefenitResult = null!;
    public LongButton fusionButton = null!;
    public LongClickButton fusionLongButton = null!;
    public LongButton atomizeButton = null!;
    public LongClickButton atomizeLongButton = null!;
    public UiLabel atomizeDustCost = null!;
    public ModulePresenterOnLaboratory atomizeModSlot = null!;
    public UiSprite progressFuseSprite = null!;
    public UiSprite progressAtomizeSprite = null!;
    public SceneObject fusionParticles = null!;
    public SceneObject atomizeParticles = null!;
    public SceneObject[] hideItemsWhenFuse = [];
    public Transform centerOfFusion = null!;
    public SceneObject[] hideItemsWhenAtomize = [];
    public UiPanel atomizePanel = null!;
    public ModulePresenterOnLaboratory stableSlot = null!;
    public ModulePresenterOnLaboratory stableResultSlot = null!;
    public UiWidget stabilizationButton = null!;
    public UiWidget stabilizationContainer = null!;
    public LongButton stableButton = null!;
    public LongClickButton stableLongButton = null!;
    public UiLabel stableCostLabel = null!;
    public SceneObject[] hideItemsWhenStable = [];
    public UiSprite progressStableSprite = null!;
    public SceneObject stableParticleSystem = null!;

    /// <summary>
    /// Resting places of the fusion slots, taken in Hide(false) and restored by
    /// RevertFusionAnimation.
    /// </summary>
    public Vector3 mod1StartPos;
    public Vector3 mod2StartPos;
    /// <summary>
    /// The selected fusion input. It receives the next module clicked in the list, and a second
    /// click on it empties it. It is null until the first Refresh that finds a profile.
    /// </summary>
    public ModulePresenterOnLaboratory? lastClickedSlot;

    /// <summary>
    /// The fade-out of the mode being left, for its tab and its content; both are null again once
    /// that fade has ended.
    /// </summary>
    private Tween? tw1;
    private Tween? tw2;
    /// <summary>
    /// The mode that takes input now. SwitchTo sets it before any fade begins, so it changes at
    /// once while the picture still lags behind.
    /// </summary>
    private UiWidget? shownContent;

    private static PlayerDataHolder? Profile => PlayerDataHolder.Link;

    /// <summary>
    /// The level counts 25 a step, and stability adds 75 instead of 25: a level 3 module gives 75 +
    /// 75 = 150 when stable and 75 + 25 = 100 when unstable.
    /// </summary>
    public static int AtomizeCount(bool isStable, int level) => (25 * level) + (isStable ? 75 : 25);

    public override void Show(int widgetDepth, object[]? parametres)
    {
        AnalyticsHook.SetScreen("Labaratory");
        // Comes before OpenFramed so that the list has its counts and callback by the time
        // modSelecter.Show is used.
        Refresh(true);
        myPanel.Depth = widgetDepth;
        // The list is drawn above this panel, and the atomize panel with its moving clip above the
        // list.
        modSelecter.Depth = widgetDepth + 1;
        atomizePanel.Depth = widgetDepth + 2;
        OpenFramed(modSelecter.Show);
    }

    public override void Hide(bool withAnimation)
    {
        AnalyticsHook.SetScreen("MainMenu");
        if (!withAnimation)
        {
            // The slots must be at rest here, because these positions are what a later fusion
            // revert goes back to.
            mod1StartPos = mod1Slot.Transform.LocalPosition;
            mod2StartPos = mod2Slot.Transform.LocalPosition;
            progressFuseSprite.SceneObject.SetActive(false);
            progressAtomizeSprite.SceneObject.SetActive(false);
            progressStableSprite.SceneObject.SetActive(false);
        }

        CloseFramed(withAnimation, modSelecter.Hide);
    }

    /// <summary>The dust that a fusion of the two inputs costs.</summary>
    public int GetCost()
    {
        var a = GameDatabase.GetModuleLevelUpCost(mod1Slot.ModLevel);
        var b = GameDatabase.GetModuleLevelUpCost(mod2Slot.ModLevel);
        // With level costs of 100 and 40, equal names cost 2 * 100 - 40 = 160 and different names
        // (100 + 40) / 2 = 70. Equal names at equal levels cost exactly one level cost. The
        // average is an integer division, so 25 and 40 give 32.
        return mod1Slot.ModName == mod2Slot.ModName ? (2 * Math.Max(a, b)) - Math.Min(a, b) : (a + b) / 2;
    }

    /// <summary>
    /// Refresh(true) calls this itself and clears the slots afterwards, so the first time must not
    /// start a second Refresh from inside SwitchTo.
    /// </summary>
    public void OnCraftButtonClick(bool firstTime) => SwitchTo(craftButton, craftContainer, !firstTime);

    public void OnRecycleButtonClick() => SwitchTo(recycleButton, recycleContainer, true);

    public void OnStabilizationButtonClick() => SwitchTo(stabilizationButton, stabilizationContainer, true);

    /// <summary>
    /// Handed to the list in Refresh as its click callback. The shown mode decides where the module
    /// goes; in fusion it replaces the content of the selected input, and any selection other than
    /// mod1Slot counts as the second.
    /// </summary>
    public void OnClickOnModOnSelecter(string name, int level, int prototypeIndex)
    {
        if (IsShown(craftContainer))
        {
            PutModuleToCraftSlot(lastClickedSlot == mod1Slot, name, level, prototypeIndex);
        }
        else if (IsShown(recycleContainer))
        {
            PutModuleToAtomizeModSlot(name, level, prototypeIndex);
        }
        else if (IsShown(stabilizationContainer))
        {
            PutModuleToStabilizationSlot(name, level, prototypeIndex);
        }

        // The Put methods change the counts but don't redraw the list, so their callers do it.
        modSelecter.Redraw();
    }

    public void PutModuleToCraftSlot(bool first, string name, int level, int prototypeIndex)
    {
        // A fusion result is one level above its input, so inputs end at 4 and results at 5. The
        // check stands before any change, which leaves slot and counts as they were.
        if (level >= 5)
        {
            Toast("Panels/Mod_max_level");
            return;
        }

        var target = first ? mod1Slot : mod2Slot;
        // Must precede Init, which overwrites the name, level and origin needed to give the old
        // module back. An empty slot passes an empty name, which is ignored.
        AddToModSelecter(target.ModName, target.ModLevel, true, target.PrototypeIndex);
        target.Init(prototypeIndex, name, level);
        AudioManager.Play(AudioManager.ButtonClick, 0.3f);
        lastClickedSlot?.Activate(false);
        // The filled slot stays selected, so another click in the list replaces this same module
        // until the other slot is chosen.
        lastClickedSlot = target;
        target.Activate(true);
        AddToModSelecter(name, level, false, prototypeIndex);
        RefreshCraftResults();
    }

    public void PutModuleToAtomizeModSlot(string name, int level, int prototypeIndex)
    {
        AddToModSelecter(atomizeModSlot.ModName, atomizeModSlot.ModLevel, true, atomizeModSlot.PrototypeIndex);
        atomizeModSlot.Init(prototypeIndex, name, level);
        // Atomizing has no price, so a filled slot is enough to activate the button.
        atomizeButton.Init(true);
        atomizeDustCost.Text = AtomizeCount(ModImageFiller.IsModStable(name), level).ToString(CultureInfo.InvariantCulture);
        AddToModSelecter(name, level, false, prototypeIndex);
    }

    public void PutModuleToStabilizationSlot(string name, int level, int prototypeIndex)
    {
        // Refused before anything is given back, so a module already in the slot stays there.
        if (ModImageFiller.IsModStable(name))
        {
            Toast("Panels/Need_unstable_mode");
            return;
        }

        AddToModSelecter(stableSlot.ModName, stableSlot.ModLevel, true, stableSlot.PrototypeIndex);
        stableSlot.Init(prototypeIndex, name, level);
        // The preview keeps level and origin and changes just the name to the stable kind.
        stableResultSlot.Init(prototypeIndex, ModImageFiller.GetStableModName(name), level);
        var price = GameDatabase.GetStabilizationCost(level);
        stableCostLabel.Text = price.ToString(CultureInfo.InvariantCulture);
        // Comparing with true makes a missing profile count as unable to pay.
        var affordable = Profile?.CanSpendDust(price) == true;
        stableButton.Init(affordable);
        stableCostLabel.Color = affordable ? Color.White : new Color(1, 0, 0, 1);
        AddToModSelecter(name, level, false, prototypeIndex);
    }

    /// <summary>Gives a module back to the list's counts, or takes one out of them.</summary>
    public void AddToModSelecter(string name, int level, bool add, int prototypeIndex)
    {
        // An empty name stands for an empty slot, so callers can pass a slot's content without
        // checking it first.
        if (name == "")
        {
            return;
        }

        // The list's counts are keyed by name and level, so level 3 of a module called "abc" is
        // "abc_3".
        var key = name + "_" + level.ToString(CultureInfo.InvariantCulture);
        // A negative origin selects the general stock, an index within modsInTowers that
        // prototype's counts. A missing list counts as length 0, so an index that fits nothing
        // ends in null and changes nothing.
        Dictionary<string, int>? counts = prototypeIndex < 0 ? modSelecter.ModsToShow
            : prototypeIndex < (modSelecter.modsInTowers?.Count ?? 0) ? modSelecter.modsInTowers![prototypeIndex] : null;
        if (counts is null)
        {
            return;
        }

        if (add)
        {
            counts[key] = counts.GetValueOrDefault(key) + 1;
        }
        else if (counts.TryGetValue(key, out var count))
        {
            // The last one removes its key, so taking out leaves no entry with a count of zero. A
            // key that is absent is left alone.
            if (count < 2)
            {
                counts.Remove(key);
            }
            else
            {
                counts[key] = count - 1;
            }
        }
    }

    public void OnModuleDragDropEnd(ModulePresenterInShop cell, Vector3 position)
    {
        // The listener stays registered from OnCreate to OnDestroy, so drops are announced here
        // even while the panel is hidden.
        if (!SceneObject.ActiveInScene)
        {
            return;
        }

        var (name, level, source) = (cell.GetName, cell.GetLevel, cell.PrototypeIndex);
        if (IsShown(stabilizationContainer) && Distance(stableSlot, position) < DistanceToSlot)
        {
            PutModuleToStabilizationSlot(name, level, source);
        }
        else if (IsShown(recycleContainer) && Distance(atomizeModSlot, position) < DistanceToSlot)
        {
            PutModuleToAtomizeModSlot(name, level, source);
        }
        else if (IsShown(craftContainer))
        {
            var (d1, d2) = (Distance(mod1Slot, position), Distance(mod2Slot, position));
            // The nearer input wins if it is also within reach: distances of 0.10 and 0.15 fill
            // the first. An exact tie fills neither.
            if (d1 < d2 && d1 < DistanceToSlot)
            {
                PutModuleToCraftSlot(true, name, level, source);
            }
            else if (d2 < d1 && d2 < DistanceToSlot)
            {
                PutModuleToCraftSlot(false, name, level, source);
            }
        }

        modSelecter.Redraw();
    }

    public void OnModulePresenterDragDropEnd(ModulePresenterOnLaboratory slot, Vector3 position)
    {
        if (!SceneObject.ActiveInScene)
        {
            return;
        }

        if (IsShown(stabilizationContainer))
        {
            // A module let go close to its slot stays in it; pulled farther away, it goes back to
            // the list.
            if (Distance(stableSlot, position) > DistanceToSlot)
            {
                OnStabilizationModClick();
            }
        }
        else if (IsShown(recycleContainer))
        {
            if (Distance(atomizeModSlot, position) > DistanceToSlot)
            {
                OnAtomizeModSlotClick();
            }
        }
        else if (slot.Get<ModuleDragDropItem>()?.parent?.modulePresenterOnLaboratory is not { } input)
        {
            Log.Error("The dragged module belongs to no fusion input.");
        }
        else if ((input == mod1Slot || input == mod2Slot) && Distance(input, position) > DistanceToSlot)
        {
            // OnModSlotClick empties a slot only if it is already selected, so the dragged input
            // is selected first and the call below then takes the module out.
            lastClickedSlot?.Activate(false);
            lastClickedSlot = input;
            input.Activate(true);
            OnModSlotClick(input);
        }
    }

    public void OnModSlotClick(ModulePresenterOnLaboratory slot)
    {
        // The first click on a slot selects it and a click on the selected one empties it.
        if (slot == lastClickedSlot)
        {
            AudioManager.Play("Mech_Gear_Clunk_Lock_21", 0.3f);
            AddToModSelecter(slot.ModName, slot.ModLevel, true, slot.PrototypeIndex);
            slot.Init(slot.PrototypeIndex, "", 0);
            fusionDustCost.Text = "0";
            modSelecter.Redraw();
            RefreshCraftResults();
            return;
        }

        AudioManager.Play(AudioManager.ButtonClick, 0.3f);
        lastClickedSlot?.Activate(false);
        lastClickedSlot = slot;
        slot.Activate(true);
    }

    public void OnAtomizeModSlotClick()
    {
        // TakeOut returns false for an empty slot, and then button, price and list are left
        // untouched.
        if (TakeOut(atomizeModSlot))
        {
            atomizeButton.Init(false);
            atomizeDustCost.Text = "0";
            modSelecter.Redraw();
        }
    }

    public void OnStabilizationModClick()
    {
        if (TakeOut(stableSlot))
        {
            // The result is a preview of the input, so it is cleared along with it.
            stableResultSlot.Init(-1, "", 0);
            stableButton.Init(false);
            stableCostLabel.Text = "0";
            stableCostLabel.Color = Color.White;
            modSelecter.Redraw();
        }
    }

    public void RefreshCraftResults()
    {
        // With one input missing there is nothing to price or preview, so the unknown-result mark
        // is shown and the button is switched off.
        if (mod1Slot.ModName == "" || mod2Slot.ModName == "")
        {
            unindefenitResult.SetActive(true);
            fusionDustCost.Text = "0";
            fusionDustCost.Color = Color.White;
            mod1result.SceneObject.SetActive(false);
            mod2result.SceneObject.SetActive(false);
            fusionButton.Init(false);
            return;
        }

        if (mod1Slot.ModName == mod2Slot.ModName)
        {
            // Equal names give one certain result, a level above the higher input: levels 2 and 4
            // make 5.
            mod1result.Init(-1, mod1Slot.ModName, Math.Max(mod1Slot.ModLevel, mod2Slot.ModLevel) + 1);
            mod2result.SceneObject.SetActive(false);
        }
        else
        {
            // Different names show both candidates, each one level above its own input: levels 2
            // and 4 offer 3 and 5. OnFusionButtonClick later picks one of the two.
            mod1result.Init(-1, mod1Slot.ModName, mod1Slot.ModLevel + 1);
            mod2result.Init(-1, mod2Slot.ModName, mod2Slot.ModLevel + 1);
            mod2result.SceneObject.SetActive(true);
        }

        mod1result.SceneObject.SetActive(true);
        var price = GetCost();
        fusionDustCost.Text = price.ToString(CultureInfo.InvariantCulture);
        unindefenitResult.SetActive(false);
        var affordable = Profile?.CanSpendDust(price) == true;
        fusionButton.Init(affordable);
        fusionDustCost.Color = affordable ? Color.White : new Color(1, 0, 0, 1);
    }

    public void Refresh(bool firstTime)
    {
        // Without a profile the list and slots keep their present state.
        if (Profile is not { } profile)
        {
            return;
        }

        if (firstTime)
        {
            // The list receives a new dictionary, so filling slots lowers its counts and leaves
            // profile.Modules as it is.
            modSelecter.Init(
                (int)modSelectorContainer.Transform.LocalPosition.X,
                (int)modSelectorContainer.Transform.LocalPosition.Y,
                (int)modSelectorContainer.Size.X,
                (int)modSelectorContainer.Size.Y,
                OnClickOnModOnSelecter,
                new Dictionary<string, int>(profile.Modules),
                true,
                true,
                profile.GetListModsInTowers(-1));
            // With the second input selected, the OnModSlotClick(mod1Slot) further down selects
            // the first instead of treating the click as a request to empty it.
            lastClickedSlot = mod2Slot;
            OnCraftButtonClick(true);
        }
        else
        {
            // The counts are taken fresh from the profile, which already puts modules chosen but
            // not used back in the list.
            modSelecter.Refresh(new Dictionary<string, int>(profile.Modules), profile.GetListModsInTowers(-1));
        }

        fusionDustCost.Text = "0";
        // Both slots are emptied without giving anything back, because the new counts still
        // include their modules. This has to come before OnModSlotClick, which may take its
        // emptying branch and would then add the module a second time.
        mod1Slot.Init(-1, "", 0);
        mod2Slot.Init(-1, "", 0);
        OnModSlotClick(mod1Slot);
        mod1result.SceneObject.SetActive(false);
        mod2result.SceneObject.SetActive(false);
        unindefenitResult.SetActive(true);
        fusionButton.Init(false);

        atomizeDustCost.Text = "0";
        atomizeModSlot.Init(-1, "", 0);
        atomizeModSlot.Activate(true);
        atomizeButton.Init(false);

        // A price that was too high leaves no red zero behind.
        stableCostLabel.Text = "0";
        stableCostLabel.Color = Color.White;
        stableSlot.Init(-1, "", 0);
        stableResultSlot.Init(-1, "", 0);
        stableSlot.Activate(true);
        stableButton.Init(false);
    }

    protected override void OnCreate()
    {
        (fusionLongButton.PersentageOfReadiness, fusionLongButton.CanselAction) = (FusionButtonPress, CancelFusion);
        (atomizeLongButton.PersentageOfReadiness, atomizeLongButton.CanselAction) = (AtomizeButtonPress, CancelAtomize);
        (stableLongButton.PersentageOfReadiness, stableLongButton.CanselAction) = (StableButtonPress, CanceStabilization);
        // Drops reach the panel through these messages, so the dragged items need no reference to
        // it.
        Messenger<ModulePresenterInShop, Vector3>.AddListener(GameEvents.OnModuleDragDropEnd, OnModuleDragDropEnd);
        Messenger<ModulePresenterOnLaboratory, Vector3>.AddListener(GameEvents.OnModulePresenterDragDropEnd, OnModulePresenterDragDropEnd);
    }

    /// <summary>
    /// Mirrors OnCreate, so that neither the buttons nor the messenger can call into a destroyed
    /// panel.
    /// </summary>
    protected override void OnDestroy()
    {
        (fusionLongButton.PersentageOfReadiness, fusionLongButton.CanselAction) = (null, null);
        (atomizeLongButton.PersentageOfReadiness, atomizeLongButton.CanselAction) = (null, null);
        (stableLongButton.PersentageOfReadiness, stableLongButton.CanselAction) = (null, null);
        Messenger<ModulePresenterInShop, Vector3>.RemoveListener(GameEvents.OnModuleDragDropEnd, OnModuleDragDropEnd);
        Messenger<ModulePresenterOnLaboratory, Vector3>.RemoveListener(GameEvents.OnModulePresenterDragDropEnd, OnModulePresenterDragDropEnd);
    }

    private static float Distance(Component slot, Vector3 position) => Vector3.Distance(slot.Transform.Position, position);

    private static void Toast(string term) => Messenger<string>.Announce(GameEvents.ShowToast, Localization.Get(term));

    /// <summary>
    /// Removes one module from where the slot's index says it came from: the stock for a negative
    /// index, otherwise that prototype. Stabilization makes its own removal call because it needs
    /// the returned place.
    /// </summary>
    private static void TakeFromProfile(PlayerDataHolder profile, ModulePresenterOnLaboratory slot)
    {
        if (slot.PrototypeIndex < 0)
        {
            profile.DeleteModule(slot.ModuleId);
        }
        else
        {
            profile.RemoveModuleFromPrototype(slot.PrototypeIndex, slot.ModuleId);
        }
    }

    // The mode that is fading out still stands in the scene for a moment, but takes nothing more.
    private bool IsShown(UiWidget content) => content == shownContent && content.SceneObject.ActiveInScene;

    /// <summary>
    /// Empties the single input of the atomize or stabilization mode and tells the caller whether
    /// there was anything to take out. The module is given back before Init wipes the values that
    /// identify it.
    /// </summary>
    private bool TakeOut(ModulePresenterOnLaboratory slot)
    {
        if (slot.ModName == "")
        {
            return false;
        }

        AudioManager.Play("Mech_Gear_Clunk_Lock_21", 0.3f);
        AddToModSelecter(slot.ModName, slot.ModLevel, true, slot.PrototypeIndex);
        slot.Init(-1, "", 0);
        return true;
    }

    // Fades the other modes out and the chosen one in; every switch starts from empty slots.
    private void SwitchTo(UiWidget tab, UiWidget content, bool refresh)
    {
        // Ends a fade left over from a quick earlier switch before the fields are overwritten, so
        // that its content is not left half faded.
        tw1?.Complete();
        tw2?.Complete();
        // Set ahead of the fades, because IsShown compares against it and must reject the old mode
        // straight away.
        shownContent = content;
        foreach (var (otherTab, other) in new[] { (craftButton, craftContainer), (recycleButton, recycleContainer), (stabilizationButton, stabilizationContainer) })
        {
            // Modes that are already inactive need no fade, and the chosen one is handled below.
            if (other != content && other.SceneObject.ActiveSelf)
            {
                tw1 = otherTab.TweenAlpha(0.5f, fadeAnimationTime).Unscaled();
                tw2 = other.TweenAlpha(0, fadeAnimationTime).Unscaled().OnComplete(() =>
                {
                    other.SceneObject.SetActive(false);
                    (tw1, tw2) = (null, null);
                });
            }
        }

        tab.TweenAlpha(1, fadeAnimationTime).Unscaled();
        // Made transparent before it is activated, so the content doesn't flash at full strength
        // before fading in.
        content.Alpha = 0;
        content.SceneObject.SetActive(true);
        content.TweenAlpha(1, fadeAnimationTime).Unscaled();
        if (refresh)
        {
            Refresh(false);
        }
    }
}
