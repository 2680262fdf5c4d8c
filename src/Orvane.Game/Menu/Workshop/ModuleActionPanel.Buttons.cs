/*
 * Turns hold progress, a value p passed in by the long-press buttons, into animation, and finished
 * holds into profile changes. The press handlers refuse an inactive button, do their one-time
 * setup while the normal items are still visible, then place the effect from p alone. The cancel
 * handlers call the matching revert method, which brings the normal items back. The click handlers
 * check slot and profile again, move modules and dust, revert the animation and end with
 * Refresh(false), which reloads the list from the changed profile and empties the slots they have
 * just read.
 */
namespace Orvane.Game.Menu.Workshop;

// The three held buttons: each press fills its ring and plays its effect, letting go early winds it back, and a hold
// that completes changes the profile.
public sealed partial class ModuleActionPanel
{
    public void FusionButtonPress(float p)
    {
        // RefreshCraftResults activates this button when both slots are filled and the price can
        // be paid, so two filled slots here mean that dust is the obstacle.
        if (!fusionButton.IsActiv)
        {
            Toast(mod1Slot.ModName != "" && mod2Slot.ModName != "" ? "Panels/Not_enough_dust" : "Panels/Need_two_mods");
            return;
        }

        var centre = centerOfFusion.LocalPosition;
        // The active flag of centerOfFusion marks the start of a hold. The setup runs once per
        // hold as long as hideItemsWhenFuse contains that object, because hiding it closes this
        // branch until the revert.
        if (centerOfFusion.SceneObject.ActiveSelf)
        {
            AudioManager.Loop("reaload_1", 1, true);
            Array.ForEach(hideItemsWhenFuse, item => item.SetActive(false));
            fusionParticles.SetActive(true);
            progressFuseSprite.FillAmount = 0;
            progressFuseSprite.SceneObject.SetActive(true);
            mod1Slot.Transform.LocalPosition = mod2Slot.Transform.LocalPosition = centre;
        }

        // The slots part from the centre in opposite directions: at p = 0.5 they stand 37.5 to
        // either side, at p = 1 the full 75.
        mod1Slot.Transform.LocalPosition = centre with { X = centre.X + (FuseSpread * p) };
        mod2Slot.Transform.LocalPosition = centre with { X = centre.X - (FuseSpread * p) };
        progressFuseSprite.FillAmount = p;
    }

    public void AtomizeButtonPress(float p)
    {
        if (!atomizeButton.IsActiv)
        {
            // An inactive button with a module in the slot stays silent; the hint is for the empty
            // slot.
            if (atomizeModSlot.ModName == "")
            {
                Toast("Panels/Insert_modules_recycle");
            }

            return;
        }

        // The first hidden item serves as the start marker, so an empty array means no setup at
        // all and no sound or particles.
        if (hideItemsWhenAtomize.Length > 0 && hideItemsWhenAtomize[0].ActiveSelf)
        {
            AudioManager.Loop("reaload_2", 1, true);
            Array.ForEach(hideItemsWhenAtomize, item => item.SetActive(false));
            atomizeParticles.Transform.LocalPosition = new Vector3(AtomizeSweep / 2, 0, 0);
            atomizeParticles.SetActive(true);
            progressAtomizeSprite.FillAmount = 0;
            progressAtomizeSprite.SceneObject.SetActive(true);
        }

        progressAtomizeSprite.FillAmount = p;
        // Clip and particles move together: p = 0.5 gives a clip offset of -90 and particles at 0,
        // p = 1 gives -180 and -90.
        atomizePanel.ClipOffset = new Vector2(-AtomizeSweep * p, 0);
        atomizeParticles.Transform.LocalPosition = new Vector3((AtomizeSweep / 2) - (AtomizeSweep * p), 0, 0);
    }

    public void StableButtonPress(float p)
    {
        if (!stableButton.IsActiv)
        {
            if (stableSlot.ModName == "")
            {
                Toast("Panels/Insert_modules_stable");
            }

            return;
        }

        if (hideItemsWhenStable.Length > 0 && hideItemsWhenStable[0].ActiveSelf)
        {
            AudioManager.Loop("reaload_12", 1, true);
            Array.ForEach(hideItemsWhenStable, item => item.SetActive(false));
            progressStableSprite.FillAmount = 0;
            progressStableSprite.SceneObject.SetActive(true);
            stableParticleSystem.SetActive(true);
        }

        progressStableSprite.FillAmount = p;
        // Computed from p rather than added up, so the angle can't drift: p = 0.5 is 45 degrees, p
        // = 1 a quarter turn.
        stableParticleSystem.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2 * p);
    }

    public void CancelFusion()
    {
        // A press on an inactive button started nothing, so there is nothing to wind back.
        if (fusionButton.IsActiv)
        {
            RevertFusionAnimation();
        }
    }

    public void CancelAtomize()
    {
        if (atomizeButton.IsActiv)
        {
            RevertAtomizeAnimation();
        }
    }

    public void CanceStabilization()
    {
        if (stableButton.IsActiv)
        {
            ReverStabilizationAnimation();
        }
    }

    public void RevertFusionAnimation()
    {
        AudioManager.Loop("reaload_1", 1, false);
        Array.ForEach(hideItemsWhenFuse, item => item.SetActive(true));
        fusionParticles.SetActive(false);
        progressFuseSprite.SceneObject.SetActive(false);
        // Within this class the start positions are recorded by Hide(false), which therefore has
        // to run before the first fusion, with the slots at rest.
        mod1Slot.Transform.LocalPosition = mod1StartPos;
        mod2Slot.Transform.LocalPosition = mod2StartPos;
        // The loop above switches on all hidden items alike; this sets the visibility of the
        // result views again from what the slots hold.
        RefreshCraftResults();
    }

    public void RevertAtomizeAnimation()
    {
        AudioManager.Loop("reaload_2", 1, false);
        Array.ForEach(hideItemsWhenAtomize, item => item.SetActive(true));
        atomizeParticles.SetActive(false);
        progressAtomizeSprite.SceneObject.SetActive(false);
        atomizePanel.ClipOffset = Vector2.Zero;
    }

    public void ReverStabilizationAnimation()
    {
        AudioManager.Loop("reaload_12", 1, false);
        Array.ForEach(hideItemsWhenStable, item => item.SetActive(true));
        progressStableSprite.SceneObject.SetActive(false);
        stableParticleSystem.SetActive(false);
    }

    public void OnFusionButtonClick()
    {
        if (mod1Slot.ModName == "" || mod2Slot.ModName == "" || Profile is not { } profile)
        {
            return;
        }

        var price = GetCost();
        if (!profile.CanSpendDust(price))
        {
            Toast("Panels/Not_enough_dust");
            return;
        }

        TakeFromProfile(profile, mod1Slot);
        TakeFromProfile(profile, mod2Slot);
        // Equal names have one possible outcome, already set up in mod1result. Different names are
        // drawn: 0 gives the upgraded first module, anything else the upgraded second.
        var result = mod1Slot.ModName == mod2Slot.ModName || Rng.Range(0, 2) == 0 ? mod1result : mod2result;
        profile.AddModule(result.ModuleId, 1, true);
        Messenger.Announce("create_new_module_achiv");
        profile.SpendDust(price);
        AnalyticsHook.SpendCurrency(AnalyticsHook.Dust, price, "Fusion");
        RevertFusionAnimation();
        // Has to follow the profile changes, since it copies the profile's counts into the list.
        Refresh(false);
    }

    public void OnAtomizeButtonClick()
    {
        if (atomizeModSlot.ModName == "" || Profile is not { } profile)
        {
            return;
        }

        // Worked out while the slot still holds the module; Refresh below clears it.
        var dust = AtomizeCount(ModImageFiller.IsModStable(atomizeModSlot.ModName), atomizeModSlot.ModLevel);
        profile.AddDust(dust);
        TakeFromProfile(profile, atomizeModSlot);
        Messenger<object[]>.Announce(GameEvents.ShowGiftPanel, [new TransactionData { type = TransactionType.DUST, IntValue = dust }]);
        Messenger.Announce("module_atomize_achiv");
        RevertAtomizeAnimation();
        Refresh(false);
    }

    public void OnStableButtonClick()
    {
        if (stableSlot.ModName == "" || Profile is not { } profile)
        {
            return;
        }

        var price = GameDatabase.GetStabilizationCost(stableSlot.ModLevel);
        if (!profile.CanSpendDust(price))
        {
            return;
        }

        AnalyticsHook.SpendCurrency(AnalyticsHook.Dust, price, "Stabilize");
        profile.SpendDust(price);
        // A negative index means that the module lies in the profile's own stock; otherwise the
        // index names the prototype it is built into.
        if (stableSlot.PrototypeIndex < 0)
        {
            profile.DeleteModule(stableSlot.ModuleId);
            profile.AddModule(stableResultSlot.ModuleId, 1, true);
        }
        else
        {
            // The place returned by the removal is passed on, so that the stable module is put
            // where the unstable one was.
            var slot = profile.RemoveModuleFromPrototype(stableSlot.PrototypeIndex, stableSlot.ModuleId);
            profile.TryAddModuleToPrototype(stableSlot.PrototypeIndex, stableResultSlot.ModuleId, slot);
        }

        Messenger.Announce("module_stabilization_achiv");
        ReverStabilizationAnimation();
        Refresh(false);
    }
}
