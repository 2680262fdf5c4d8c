using Orvane.Content.Screens.Shop;
using Orvane.Game.Menu.Shop;

namespace Orvane.Content.Scenes.Menu;

/// <summary>The shop, opened from the button bar and by the skills window when the gold runs short; and the editor's combo window.</summary>
public sealed class ShopSection : IMenuSection
{
    public int Order => 330;

    public void Build(MenuSceneParts parts)
    {
        ShopPanel? shop = null;
        shop = ShopScreen.Build(parts.Canvas, () => Close(shop!));
        if (parts.Canvas.GetInChildren<SkillPanel>(includeInactive: true) is { } skills)
        {
            skills.shopPanel = shop;
        }

        if (parts.Canvas.GetInChildren<PrototypeInfoPanel>(includeInactive: true) is { } editor)
        {
            SelectComboPanel? combos = null;
            combos = ComboScreen.Build(parts.Canvas, editor, () => Close(combos!));
            editor.selectComboPanel = combos;
        }
    }

    private static void Close(IPanelControl window) => Messenger<IPanelControl>.Broadcast(GameEvents.ClosePanel, window);
}
