namespace Orvane.Game.Menu.Main;

/// <summary>A window that has a first-time tutorial page: the name of its class, the saved key and the page's name.</summary>
/// <remarks>A window matches when it is of the class or derives from it, so a window type need not be known here.</remarks>
public sealed record MenuTutorial(string WindowClass, string Key, string Page)
{
    /// <summary>Tried in this order; the first-time flag of each is written when its page is started.</summary>
    public static readonly IReadOnlyList<MenuTutorial> All =
    [
        new("PlanetPanel", AllPlayerPreffKeys.TUTORIAL_PLANET, "planet"),
        new("PrototypePanel", AllPlayerPreffKeys.TUTORIAL_SELECT_PROTOTYPE, "prototype_selection"),
        new("PrototypeInfoPanel", AllPlayerPreffKeys.TUTORIAL_PROTOTYPE, "prototype_editor"),
        new("SelectUpgradePanel", AllPlayerPreffKeys.TUTORIAL_UPGRADE_PROTOTYPE, "prototype_upgrades"),
        new("ModuleActionPanel", AllPlayerPreffKeys.TUTORIAL_LABORATORY, "laboratory"),
        new("SkillPanel", AllPlayerPreffKeys.TUTORIAL_SKILL, "skills"),
        new("ShopPanel", AllPlayerPreffKeys.TUTORIAL_SHOP, "shop"),
    ];

    /// <summary>The page of the map, shown by the help button when no window is open.</summary>
    public const string MapPage = "map";

    public bool Matches(IPanelControl window)
    {
        for (var type = window.GetType(); type is not null; type = type.BaseType)
        {
            if (type.Name == WindowClass)
            {
                return true;
            }
        }

        return false;
    }
}
