using Orvane.Content.Screens.Promotion;

namespace Orvane.Content.Scenes.Menu;

/// <summary>Our other games: their window, and the bar's button for it, which only a non-empty list puts there.</summary>
public sealed class PromotionSection : IMenuSection
{
    public int Order => 380;

    public void Build(MenuSceneParts parts)
    {
        var games = PromotedGames.Link.Games;
        if (games.Count == 0 || parts.Canvas.Transform.Find("Buttons")?.SceneObject.Get<ButtonsPanel>() is not { row: not null } bar)
        {
            return;
        }

        var panel = PromotionScreen.Build(parts.Canvas, games);
        PromotionScreen.Button(bar, () => Messenger<IPanelControl, object[]?>.Broadcast(GameEvents.ShowPanel, panel, null));
    }
}
