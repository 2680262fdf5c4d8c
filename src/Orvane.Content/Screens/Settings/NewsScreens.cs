/*
 * Builds three separate windows in one pattern: fill a FramedWindow with widgets, add a panel
 * component to its root with references to them, then tie the clicks to the panel's methods. When
 * a window appears is not decided here. They differ in how they close: Vote runs PreHide, WhatsNew
 * runs the panel's Close, and FirstPartGift broadcasts ClosePanel.
 */
using Orvane.Game.Menu.News;

namespace Orvane.Content.Screens.Settings;

/// <summary>The windows that come up once: the rating prompt, what's new with its bonus, and the first game's welcome gift.</summary>
public static class NewsScreens
{
    public static VotePanel Vote(ScenePart canvas)
    {
        var window = new FramedWindow(canvas, "Vote", "Vote/Title", 1120, 600);
        var page = window.Page;
        page.Body("Question", 960, 96).Term("Vote/Question").Tinted(Theme.Muted).Dock(Align.Top, 0, 16);
        var row = page.Row("Stars", Theme.Gap).Dock(Align.Top, 0, 144);
        var stars = new List<UiSprite>();
        // Counts from 1 because the number becomes part of the object's name, which is what a
        // click reports.
        for (var i = 1; i <= 5; i++)
        {
            stars.Add(row.Icon("star_" + i, "star_icon", 128).Blocking());
        }

        row.Reposition();
        var buttons = page.Row("Answers", Theme.Margin).Dock(Align.Bottom, 0, 8);
        var never = buttons.Button("Never", "Vote/Never", 256, Theme.ButtonHeight, ButtonLook.Quiet);
        var later = buttons.Button("Later", "Vote/Later", 256, Theme.ButtonHeight, ButtonLook.Quiet);
        var rate = buttons.LongButton("Rate", "Vote/Rate", 384);
        buttons.Reposition();
        var panel = window.Root.Add<VotePanel>(vote =>
        {
            (vote.myPanel, vote.leftBoreder, vote.rightBorder, vote.blackBg) = (window.Panel, window.LeftBorder, window.RightBorder, window.BlackBg);
            (vote.container, vote.panelBg, vote.exitCollider, vote.uISprites, vote.rateButton) = (window.Container, window.PanelBg, window.ExitCollider, stars, rate);
        });
        // The panel learns which star was clicked from the object's name alone: the third one
        // passes "star_3". Renaming the stars therefore means changing StarClick too.
        foreach (var star in stars)
        {
            star.OnClick(() => panel.StarClick(star.SceneObject.Name));
        }

        rate.OnClick(panel.RateButtonClick);
        later.OnClick(panel.LaterButtonClick);
        never.OnClick(panel.NeverButtonClick);
        // The window's own close has a handler of its own, apart from Later and Never.
        window.OnClose(panel.PreHide);
        return panel;
    }

    /// <summary>
    /// Far below the 950 of the save notice's layer, whose banner has to show over this window too.
    /// </summary>
    public const int WhatsNewDepth = 100;

    /// <param name="bonus">The bonus of the running version: gold, dust, crystals and batteries.</param>
    public static AppUpdatePanel WhatsNew(ScenePart canvas, (int Gold, int Dust, int Crystals, int Batteries) bonus)
    {
        var window = new FramedWindow(canvas, "Whats new", "Updates/Title", 1120, 880);

        // The window keeps this depth whatever the stack holds: it comes up over anything the start opens.
        window.Panel.Depth = WhatsNewDepth;
        var page = window.Page;
        var desc = page.Body("Notes", 960, 440).Aligned(Align.TopLeft).Dock(Align.Top, 0, 16);
        var sprites = new List<UiSprite>();
        var labels = new List<UiLabel>();
        // One slot for each of the four kinds in the bonus, all with the same picture to begin
        // with. The two lists run in parallel: label i belongs to sprite i.
        for (var i = 0; i < 4; i++)
        {
            // Placed by the window in a row 241 under its middle, by how many there are.
            var icon = window.Container.Icon("Reward " + i, "metamaterials_icon", 96);
            sprites.Add(icon);
            // A child of its icon, so it moves along when the icon is placed. Its left end is 56
            // from the icon's centre, which is 8 beyond the edge of a 96-wide icon.
            labels.Add(icon.Title("Amount", 136).Strong().Outlined().Tinted(Theme.Amber).Aligned(Align.Left).Pivoted(Align.Left).At(56, 0));
        }

        var take = page.LongButton("Take", "Panels/Take", 384).Dock(Align.Bottom, 0, 8);
        // The bonus is taken apart by position, so its order has to stay gold, dust, crystals,
        // batteries; the batteries land in ConsumableItems.
        var panel = window.Root.Add<AppUpdatePanel>(news =>
        {
            (news.myPanel, news.leftBoreder, news.rightBorder, news.blackBg) = (window.Panel, window.LeftBorder, window.RightBorder, window.BlackBg);
            (news.container, news.panelBg, news.exitCollider) = (window.Container, window.PanelBg, window.ExitCollider);
            (news.rewardSprite, news.rewardQuantityLabel, news.descLabel) = (sprites, labels, desc);
            (news.Gold, news.Dust, news.Crystals, news.ConsumableItems) = bonus;
        });
        // Taking the bonus and closing the window run the same method, so Close cannot tell which
        // of the two was used.
        take.OnClick(panel.Close);
        window.OnClose(panel.Close);
        return panel;
    }

    public static RewardForFirstPartPanel FirstPartGift(ScenePart canvas)
    {
        var window = new FramedWindow(canvas, "First part gift", "Updates/First_part_title", 960, 600);
        var page = window.Page;
        page.Body("Text", 860, 120).Term("Updates/First_part_text").Tinted(Theme.Muted).Dock(Align.Top, 0, 16);
        var row = page.Row("Gift", 96).Dock(Align.Top, 0, 176);
        var gold = row.Icon("Gold", "metamaterials_icon", 112);
        // Sits 88 below the icon's centre, 32 under the lower edge of the 112-high picture; the
        // crystals' amount uses the same offset to stay level with it.
        var goldText = gold.Title("Amount", 240).Strong().Outlined().Tinted(Theme.Amber).At(0, -88);
        var crystals = row.Icon("Crystals", "crystal_icon", 112);
        var crystalText = crystals.Title("Amount", 240).Strong().Outlined().Tinted(Theme.Amber).At(0, -88);
        row.Reposition();
        var take = page.LongButton("Take", "Panels/Take", 384).Dock(Align.Bottom, 0, 8);
        // metamaterialsText is the field for the gold amount.
        var panel = window.Root.Add<RewardForFirstPartPanel>(gift =>
        {
            (gift.myPanel, gift.leftBoreder, gift.rightBorder, gift.blackBg) = (window.Panel, window.LeftBorder, window.RightBorder, window.BlackBg);
            (gift.container, gift.panelBg, gift.exitCollider, gift.crystalText, gift.metamaterialsText) = (window.Container, window.PanelBg, window.ExitCollider, crystalText, goldText);
        });
        // The reward is granted before the broadcast, while the panel is still open. The window's
        // own close, below, sends the broadcast without calling GetReward.
        take.OnClick(() =>
        {
            panel.GetReward();
            Messenger<IPanelControl>.Broadcast(GameEvents.ClosePanel, panel);
        });
        window.OnClose(() => Messenger<IPanelControl>.Broadcast(GameEvents.ClosePanel, panel));
        return panel;
    }
}
