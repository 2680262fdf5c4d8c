using Orvane.Game.Menu.News;
using Orvane.Game.Services.Links;

namespace Orvane.Content.Scenes.Menu;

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
