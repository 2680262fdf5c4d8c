/*
 * Creates the MenuPanelManager and fills its window references by searching the shared canvas by
 * type. It depends on the windows being built already, and later sections look up this manager to
 * add the panels it does not receive here.
 */
using Orvane.Game.Menu.Encyclopedia;
using Orvane.Game.Menu.Options;
using Orvane.Game.Menu.Shop;
using Orvane.Game.Services.Promotion;

namespace Orvane.Content.Scenes.Menu;

/// <summary>The stack of open windows, made last so that it finds every window that the other layers have built.</summary>
public sealed class MenuStackSection : IMenuSection
{
    /// <summary>
    /// Comes after the windows and the overlays at 800, but before NewsStackSection at 10,001 and
    /// ChestsSection at 10,100, which both need the manager.
    /// </summary>
    public int Order => 10_000;

    public void Build(MenuSceneParts parts)
    {
        var canvas = parts.Canvas;
        // Inactive objects are included because a closed window would otherwise be missed; a type
        // that is not on the canvas gives null.
        T? Find<T>()
            where T : class => canvas.GetInChildren<T>(includeInactive: true);

        parts.Scene.AddChild("Panel stack").Add<MenuPanelManager>(manager =>
        {
            manager.windowsRoot = canvas;
            (manager.mapPanel, manager.planetPanel, manager.topPanel, manager.buttonsPanel) = (Find<MapPanel>(), Find<PlanetPanel>(), Find<TopFixedPanel>(), Find<ButtonsPanel>());
            (manager.loadingPanel, manager.giftPanel, manager.tutorialPanel) = (Find<LoadingPanel>(), Find<GiftPanel>(), Find<MainMenuTutorialPanel>());
            (manager.moduleActionPanel, manager.skillPanel, manager.prototypePanel) = (Find<ModuleActionPanel>(), Find<SkillPanel>(), Find<PrototypePanel>());
            (manager.prototypeInfoPanel, manager.selectUpgradePanel) = (Find<PrototypeInfoPanel>(), Find<SelectUpgradePanel>());
            (manager.shopPanel, manager.encyclopediaPanel, manager.settingsPanel) = (Find<ShopPanel>(), Find<KnowledgePanel>(), Find<SettingsPanel>());
            (manager.selectComboPanel, manager.moreGamePanel) = (Find<SelectComboPanel>(), Find<MoreGamePanel>());
        });
    }
}
