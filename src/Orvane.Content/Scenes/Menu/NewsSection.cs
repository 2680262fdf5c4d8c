using Orvane.Content.Screens.Settings;
using Orvane.Game.Menu.News;
using Orvane.Game.Services.Links;

namespace Orvane.Content.Scenes.Menu;

/// <summary>
/// The windows that the menu's start-up may open once: what's new, and the rating prompt where the game has a store page.
/// The first game's welcome gift is built too, for a control that would offer it.
/// </summary>
public sealed class NewsSection : IMenuSection
{
    /// <summary>The bonus that comes with the running version's notes. The first release has neither.</summary>
    public static (int Gold, int Dust, int Crystals, int Batteries) VersionBonus => (0, 0, 0, 0);

    public int Order => 360;

    public void Build(MenuSceneParts parts)
    {
        NewsScreens.WhatsNew(parts.Canvas, VersionBonus);
        NewsScreens.Vote(parts.Canvas);
        NewsScreens.FirstPartGift(parts.Canvas);
    }
}

/// <summary>Hands the what's-new window and the rating prompt to the stack, once the stack is built.</summary>
public sealed class NewsStackSection : IMenuSection
{
    public int Order => 10_001;

    public void Build(MenuSceneParts parts)
    {
        if (parts.Scene.GetInChildren<MenuPanelManager>() is not { } manager)
        {
            return;
        }

        manager.appUpdatePanel = parts.Canvas.GetInChildren<AppUpdatePanel>(includeInactive: true);
        if (Links.Has(OutsideLink.StorePage))
        {
            manager.votePanel = parts.Canvas.GetInChildren<VotePanel>(includeInactive: true);
        }
    }
}
