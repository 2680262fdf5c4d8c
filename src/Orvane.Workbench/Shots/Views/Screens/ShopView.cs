/*
 * Poses the shop over the main menu, one pose for each entry in Names. Stage starts the services,
 * stocks the player profile and writes the tutorial keys before it opens the menu, then looks the
 * panels up in the scene that the menu created. Windows open through Open, which broadcasts
 * ShowPanel, while tab changes call the panel's own click handlers. The runs in between let one
 * window or tab settle before the next call reaches it.
 */
using Orvane.Game.Menu.Main;
using Orvane.Game.Menu.Shop;

namespace Orvane.Workbench.Shots.Views.Screens;

/// <summary>The shop's five tabs and the editor's combo window, over the main menu, for a player some missions in.</summary>
public sealed class ShopView : ShotView
{
    public override IEnumerable<string> Names => ["shop-chests", "shop-modules", "shop-metamaterials", "shop-dust", "shop-blueprints", "shop-combos", "shop-bar"];

    public override void Stage(ShotContext shot)
    {
        GameSetup.StartServices();
        var profile = PlayerDataHolder.Link!;
        Prepare(profile);
        foreach (var key in new[]
        {
            AllPlayerPreffKeys.TUTORIAL_PLANET, AllPlayerPreffKeys.TUTORIAL_SHOP, AllPlayerPreffKeys.TUTORIAL_PROTOTYPE,
            AllPlayerPreffKeys.TUTORIAL_SELECT_PROTOTYPE,
        })
        {
            Settings.SetInt(key, 1);
        }

        OpenMenu(shot);

        var shop = Scene.FindOfType<ShopPanel>(includeInactive: true)!;
        switch (shot.View)
        {
            // Nothing opens on top here, so the picture is the menu bar after the shared final
            // run.
            case "shop-bar":
                break;
            case "shop-combos":
                var editor = Scene.FindOfType<PrototypeInfoPanel>(includeInactive: true)!;
                Open(editor, [0]);
                shot.Run(1.5f);
                editor.ShowCombos();
                break;
            default:
                // Only the chests view passes null. The others pass "dust", which is why shop-dust
                // has no case in the inner switch: it is already on its tab.
                Open(shop, shot.View == "shop-chests" ? null : ["dust"]);
                shot.Run(1.6f);
                switch (shot.View)
                {
                    case "shop-modules":
                        shop.OnModulesButtonClick();
                        shot.Run(0.2f);
                        shop.OnClickOnModOnSelecter("Burn", 3, -1);
                        shop.ModLevelSelecterClick(shop.modLevelSelecters[1]);
                        break;
                    case "shop-metamaterials":
                        shop.OnMetamaterialsButtonClick();
                        break;
                    case "shop-blueprints":
                        shop.OnBlueprintButtonsClick();
                        break;
                }

                break;
        }

        // Every view gets this last wait on top of its own, so shop-modules has run 1.6 + 0.2 +
        // 2.2 = 4 seconds since its window opened.
        shot.Run(2.2f);
    }

    private static void Open(IPanelControl window, object[]? parametres) =>
        Messenger<IPanelControl, object[]?>.Broadcast(GameEvents.ShowPanel, window, parametres);

    private static void Prepare(PlayerDataHolder profile)
    {
        profile.UnlockPrototype(1);
        foreach (var (id, count) in new[] { ("DamageUp_2", 2), ("Burn_4", 1), ("BurnUnstable_1", 1), ("AOEBurn_1", 1), ("AttackSpeedUp_1", 1), ("SlowOnHit_1", 2), ("RangeUp_1", 2), ("Income_1", 1) })
        {
            profile.AddModule(id, count, false);
        }

        foreach (var tower in new[] { TowerType.Laser, TowerType.Flamethrower, TowerType.DamageAuraTower })
        {
            // DONT_REQUIRE_LISTENER lets the broadcast pass when nothing has subscribed to it.
            Messenger<string>.Broadcast(GameEvents.EncyclopediaTower, tower.ToString(), MessengerMode.DONT_REQUIRE_LISTENER);
        }

        profile.AddCrystals(60);
    }
}
