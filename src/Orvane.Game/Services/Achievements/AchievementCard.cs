/*
 * Ties one achievement to the widgets that display it; AchievementsPanel.Refresh reads Info and
 * writes the rest, so a card changes only when the panel refreshes it.
 */
namespace Orvane.Game.Services.Achievements;

/// <summary>One card of the achievements window.</summary>
public sealed class AchievementCard
{
    public required AchievementInfo Info { get; init; }

    public required UiSprite Frame { get; init; }

    public required UiSprite Icon { get; init; }

    public required UiLabel Title { get; init; }

    public required UiLabel Text { get; init; }

    public required UiSprite Bar { get; init; }

    public required UiLabel Steps { get; init; }

    public required SceneObject DoneMark { get; init; }
}
