/*
 * Fills the achievement cards from LocalGameServices and opens or closes the framed window around
 * them. Show refreshes before it opens, so the player sees current progress each time. Close only
 * broadcasts a request with this panel as its argument; the closing itself is done in Hide.
 */
using System.Globalization;
using Orvane.Game.Menu;

namespace Orvane.Game.Services.Achievements;

/// <summary>
/// The list behind the achievements button: every achievement with its text, how far it has come and whether it is done.
/// Done ones shine, the others are dimmed.
/// </summary>
public sealed class AchievementsPanel : FramedPanel
{
    public UiLabel summary = null!;
    public List<AchievementCard> cards = [];

    public override void Show(int widgetDepth, object[]? parametres)
    {
        AnalyticsHook.SetScreen("Achievements");
        Refresh();
        myPanel.Depth = widgetDepth;
        OpenFramed();
    }

    public override void Hide(bool withAnimation)
    {
        AnalyticsHook.SetScreen("MainMenu");
        CloseFramed(withAnimation);
    }

    public void Close() => Messenger<IPanelControl>.Broadcast(GameEvents.ClosePanel, this);

    /// <summary>Reads every card from the local store again.</summary>
    public void Refresh()
    {
        var done = 0;
        foreach (var card in cards)
        {
            var info = card.Info;
            var complete = LocalGameServices.IsDone(info.Id);
            done += complete ? 1 : 0;
            card.Title.Text = Localization.Get(info.TitleTerm);
            card.Text.Text = Localization.Get(info.TextTerm);
            // Percent runs to 100 and the bar to 1, so 45 percent fills 0.45 of it.
            card.Bar.FillAmount = (float)(LocalGameServices.Percent(info) / 100);
            // A completed incremental achievement shows its full total instead of the stored
            // count, for example "5,000 / 5,000". One without steps shows a translated word.
            card.Steps.Text = info.IsIncremental
                ? $"{Number(complete ? info.Steps : LocalGameServices.StepsOf(info.Id))} / {Number(info.Steps)}"
                : Localization.Get(complete ? "Achievements/Done" : "Achievements/Not_yet");
            card.DoneMark.SetActive(complete);
            card.Icon.Alpha = complete ? 1 : 0.35f;
            card.Frame.Alpha = complete ? 1 : 0.6f;
        }

        // The total is the number of cards, so an achievement without a card is not counted in the
        // summary.
        summary.Text = Localization.Get("Achievements/Summary").Replace("%done%", Number(done), StringComparison.Ordinal)
            .Replace("%all%", Number(cards.Count), StringComparison.Ordinal);
    }

    /// <summary>
    /// The invariant culture keeps the grouping the same in every language: 1200 gives "1,200".
    /// </summary>
    private static string Number(int value) => value.ToString("N0", CultureInfo.InvariantCulture);
}
