namespace Orvane.Game.Services.Links;

/// <summary>The places outside the game that a control can lead to.</summary>
public enum OutsideLink
{
    StorePage,
    FeedbackMail,
    PrivacyPage,
}
