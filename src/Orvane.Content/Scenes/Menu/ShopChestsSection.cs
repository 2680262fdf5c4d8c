using Orvane.Content.Screens.Shop;
using Orvane.Game.Menu.Chests;
using Orvane.Game.Menu.Shop;

namespace Orvane.Content.Scenes.Menu;

/// <summary>The shop's chest tab, filled once the chest information window that its chests open has been built.</summary>
public sealed class ShopChestsSection : IMenuSection
{
    public int Order => 10_200;

    public void Build(MenuSceneParts parts)
    {
        if (parts.Canvas.GetInChildren<ShopPanel>(includeInactive: true) is { } shop
            && parts.Canvas.GetInChildren<ChestInfoPanel>(includeInactive: true) is { } info)
        {
            ShopScreen.PlaceChests(shop, info);
        }
    }
}
