using Orvane.Content.Screens.Settings;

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
