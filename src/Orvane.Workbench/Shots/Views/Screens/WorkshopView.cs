/*
 * Poses the workshop windows and the laboratory over the main menu, one pose for each entry in
 * Names. The profile is stocked and the tutorial keys are set before the menu opens; after that
 * the card panel and the laboratory panel are looked up and driven by ShowPanel broadcasts and
 * their own click handlers. Settled views leave the switch and share the final run. Views caught
 * in motion time themselves and return early, because that run would carry them past their moment.
 */
using Orvane.Content.Scenes.Menu;
using Orvane.Game.Menu.Main;

namespace Orvane.Workbench.Shots.Views.Screens;

/// <summary>The workshop's windows and the laboratory's three modes, over the main menu, for a player some missions in.</summary>
public sealed class WorkshopView : ShotView
{
    public override IEnumerable<string> Names =>
        ["workshop", "prototype-editor", "prototype-editor-tooltip", "prototype-upgrades", "prototype-upgrades-rolling", "laboratory-fusion", "laboratory-fusing", "laboratory-atomize", "laboratory-atomizing", "laboratory-stabilize"];

    public override void Stage(ShotContext shot)
    {
        GameSetup.StartServices();
        var profile = PlayerDataHolder.Link!;
        Prepare(profile);
        foreach (var key in new[]
        {
            AllPlayerPreffKeys.TUTORIAL_PLANET, AllPlayerPreffKeys.TUTORIAL_SELECT_PROTOTYPE, AllPlayerPreffKeys.TUTORIAL_PROTOTYPE,
            AllPlayerPreffKeys.TUTORIAL_UPGRADE_PROTOTYPE, AllPlayerPreffKeys.TUTORIAL_LABORATORY,
        })
        {
            Settings.SetInt(key, 1);
        }

        OpenMenu(shot);

        var cards = Scene.FindOfType<PrototypePanel>(includeInactive: true)!;
        var lab = Scene.FindOfType<ModuleActionPanel>(includeInactive: true)!;
        switch (shot.View)
        {
            case "workshop":
                Open(cards);
                break;
            case "prototype-editor" or "prototype-editor-tooltip":
                Open(cards);
                shot.Run(1.5f);
                // The panel must have opened first, hence the run above. The 0 arrives as a
                // one-element array through params, while a call with no extra argument sends an
                // empty array, not null.
                Open(cards.prototypeInfoPanel, 0);
                if (shot.View == "prototype-editor-tooltip")
                {
                    // A finger held on a cell of the list explains its module.
                    shot.Run(2.2f);
                    // The cell must be active and named "Burn", which Prepare provides for with
                    // Burn_3; First throws if there is no such cell.
                    var cell = cards.prototypeInfoPanel.modSelecter.allElements.First(cell => cell.SceneObject.ActiveSelf && cell.GetName == "Burn");
                    shot.Hold(cell, 0.7f).Run(0.3f);
                    return;
                }

                break;
            case "prototype-upgrades" or "prototype-upgrades-rolling":
                // The editor is opened directly here, without the card window that the
                // prototype-editor views open before it.
                Open(cards.prototypeInfoPanel, 0);
                shot.Run(1.5f);
                Open(cards.prototypeInfoPanel.sup, 0);
                if (shot.View == "prototype-upgrades-rolling")
                {
                    // The new offers on their way in: the second card's sparks, the first card growing.
                    shot.Run(StaticWindowShower.GetTimeBeforMainContentShowen + 0.22f);
                    return;
                }

                break;
            default:
                Open(lab);
                shot.Run(1.6f);
                // This is the overload below, which fills the laboratory's slots. It needs the
                // panel open, so 1.6 seconds run first.
                Stage(lab, shot.View);
                if (shot.View is "laboratory-fusing" or "laboratory-atomizing")
                {
                    // Half a second passes between filling the slots and pressing the button, and
                    // the picture falls 0.9 seconds after the press.
                    shot.Run(0.5f).Press(shot.View == "laboratory-fusing" ? lab.fusionButton : lab.atomizeButton).Run(0.9f);
                    return;
                }

                break;
        }

        shot.Run(2.2f);
    }

    private static void Open(IPanelControl window, params object[] parametres) =>
        Messenger<IPanelControl, object[]?>.Broadcast(GameEvents.ShowPanel, window, parametres);

    private static void Stage(ModuleActionPanel lab, string view)
    {
        // The shortened prefix matches both laboratory-atomize and laboratory-atomizing. The last
        // branch takes laboratory-fusion and laboratory-fusing, and clicks no mode button.
        if (view.StartsWith("laboratory-atomiz", StringComparison.Ordinal))
        {
            lab.OnRecycleButtonClick();
            lab.OnClickOnModOnSelecter("Burn", 3, -1);
        }
        else if (view == "laboratory-stabilize")
        {
            lab.OnStabilizationButtonClick();
            lab.OnClickOnModOnSelecter("CriticalStrikeUnstable", 2, -1);
        }
        else
        {
            lab.OnClickOnModOnSelecter("DamageUp", 2, -1);
            // Clicking the second slot between the two picks makes it the target of the next one,
            // so RangeUp joins DamageUp instead of competing for the same place.
            lab.OnModSlotClick(lab.mod2Slot);
            lab.OnClickOnModOnSelecter("RangeUp", 1, -1);
        }
    }

    private static void Prepare(PlayerDataHolder profile)
    {
        foreach (var index in new[] { 1, 2 })
        {
            profile.UnlockPrototype(index);
        }

        // The laboratory picks rely on these ids: "DamageUp", 2 matches DamageUp_2, "RangeUp", 1
        // matches RangeUp_1, and likewise Burn_3 and CriticalStrikeUnstable_2. Removing one of
        // them leaves its pick without a module.
        foreach (var (id, count) in new[]
        {
            ("DamageUp_2", 2), ("DamageUp_1", 1), ("RangeUp_1", 3), ("AttackSpeedUpUnstable_2", 1), ("Burn_3", 1),
            ("BurnUnstable_1", 1), ("CriticalStrikeUnstable_2", 1), ("SlowOnHit_1", 2), ("Income_1", 1), ("Mirror_1", 1),
            ("AOEDamageOnKill_2", 1), ("EnergyOnHit_1", 1), ("ChainAttack_1", 1),
        })
        {
            profile.AddModule(id, count, false);
        }

        // The arguments are prototype, slot and module id. The three modules were added above and
        // prototype 1 was unlocked above, so these calls come after both loops.
        profile.SetModuleToPrototype(0, 0, "DamageUp_1");
        profile.SetModuleToPrototype(0, 1, "BurnUnstable_1");
        profile.SetModuleToPrototype(1, 0, "SlowOnHit_1");
        // The player has met the first combos already; the others stay silhouettes.
        Messenger<string>.Broadcast(GameEvents.EncyclopediaTower, nameof(TowerType.Laser), MessengerMode.DONT_REQUIRE_LISTENER);
        profile.AddGold(900);
        profile.AddCrystals(120);
        profile.AddDust(600);
    }
}
