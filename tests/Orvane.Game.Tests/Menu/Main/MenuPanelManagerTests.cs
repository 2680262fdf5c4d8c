/*
 * Exercises the stack of menu windows, the tutorial pages tied to windows and the daily reward
 * check. The constructor builds a bare menu with only a manager and a tutorial page, and each test
 * then drives it through the message bus or by direct calls. Window is a stand-alone fake that
 * records the depth it was shown at and how often it was hidden. The currentDay delegate and the
 * stored settings take the place of a real calendar, so a test picks its own day.
 */
namespace Orvane.Game.Tests.Menu.Main;

public sealed class MenuPanelManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.WithProfile();
    private readonly MenuPanelManager manager;
    private readonly MainMenuTutorialPanel tutorial;

    public MenuPanelManagerTests()
    {
        var root = Scene.Create("Menu");
        tutorial = MenuOverlaysScreen.Tutorial(root.Canvas());
        tutorial.Hide();
        manager = root.Add<MenuPanelManager>(found => found.tutorialPanel = tutorial);

        // The start-up closes every window once, and the tutorial page with them.
        game.Step();
        Assert.True(manager.IsStarted);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Opening a window that is already on the stack adds a second entry for it instead of moving
    /// the first.
    /// </summary>
    [Fact]
    public void Windows_opened_through_the_bus_stack_up_five_apart_and_one_close_takes_off_the_first_entry()
    {
        var (a, b, c) = (new Window(), new Window(), new Window());
        Open(a);
        Open(b);
        Open(c);
        Assert.Equal([10, 15, 20], new[] { a.Depth, b.Depth, c.Depth });

        Open(a);
        Assert.Equal(25, a.Depth);
        // The stack is a, b, c, a at this point. Closing removes the entry at the front, so the
        // later one keeps its place on top, and the window is told to hide once.
        Close(a);
        Assert.Equal([b, c, a], manager.panelsStack);
        Assert.Equal(1, a.Hides);

        // Closing a window that was never opened must leave the three entries as they are.
        Close(new Window());
        Close(b);
        Close(c);
        Close(a);
        Assert.Empty(manager.panelsStack);

        // Depth follows the entry below: over a window shown at the planet's depth the next one
        // lands at 8, not at the 10 it gets on an empty stack.
        manager.ShowPanel(new Window(), MenuPanelManager.planetDepth, null);
        Open(a);
        Assert.Equal(8, a.Depth);
    }

    [Fact]
    public void The_first_opening_of_a_window_with_a_page_shows_it_once_when_the_window_has_grown_and_closing_it_is_told()
    {
        var skills = new SkillPanel();
        Open(skills);
        Assert.Equal(1, Settings.GetInt(AllPlayerPreffKeys.TUTORIAL_SKILL));
        // The two runs straddle the delay: 0.1 s before it the page must still be hidden, 0.1 s
        // after it must be up.
        game.Run(StaticWindowShower.GetTimeBeforMainContentShowen - 0.1f);
        Assert.False(tutorial.IsShowing);
        game.Run(0.2f);
        Assert.True(tutorial.IsShowing);
        Assert.True(tutorial.skillTutorial!.ActiveSelf);

        var told = 0;
        Messenger.AddListener(GameEvents.CloseTutorial, () => told++);
        game.Click("Tutorial/Pages/Skills/Got it").Run(MainMenuTutorialPanel.timeToHide + 0.1f);
        Assert.False(tutorial.IsShowing);
        Assert.Equal(1, told);

        // The stored flag now says the page was seen, so opening the window again stays quiet.
        // ShowTutorial below ignores that flag and shows the page of the open window on request.
        Close(skills);
        Open(skills);
        game.Run(1);
        Assert.False(tutorial.IsShowing);

        manager.ShowTutorial();
        game.Step();
        Assert.True(tutorial.skillTutorial!.ActiveSelf);
    }

    [Fact]
    public void The_help_button_on_the_bare_map_shows_the_maps_page_and_a_window_without_a_page_shows_nothing()
    {
        manager.ShowTutorial();
        game.Step();
        Assert.True(tutorial.mapTutortial!.ActiveSelf);
        tutorial.SimpleHide();

        Open(new Window());
        manager.ShowTutorial();
        game.Step();
        Assert.False(tutorial.IsShowing);
    }

    /// <summary>
    /// The count goes up only when the last day played was yesterday: day 19 to 20 turns 3 into 4.
    /// After 7 it wraps to 1, and a first start (-1) or a skipped day (18 to 20) also begins at 1.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 20, 1)]
    [InlineData(19, 3, 20, 4)]
    [InlineData(19, 7, 20, 1)]
    [InlineData(18, 5, 20, 1)]
    public void A_new_internet_day_moves_the_daily_cycle_on_and_opens_the_daily_window_above_the_closing_one(
        int last, int count, int today, int expected)
    {
        var daily = new Window();
        manager.DailyRewardPanel = daily;
        manager.currentDay = () => today;
        Settings.SetInt(GameEvents.LastGamePlayed, last);
        Settings.SetInt(GameEvents.CountDayPlayed, count);
        var closing = new Window();
        Open(closing);
        Close(closing);

        Assert.Equal((today, expected, 1), (Settings.GetInt(GameEvents.LastGamePlayed), Settings.GetInt(GameEvents.CountDayPlayed), Settings.GetInt(GameEvents.RewardIsTaked)));
        Assert.Equal([daily], manager.panelsStack);
        // The closing window is still on the stack at 10 when the daily one opens, hence 15,
        // although the daily window is the only entry left afterwards.
        Assert.Equal(15, daily.Depth);

        Close(daily);
        Assert.Empty(manager.panelsStack);
    }

    [Fact]
    public void No_daily_window_on_the_same_day_without_an_internet_day_or_when_the_whats_new_window_closes()
    {
        var daily = new Window();
        manager.DailyRewardPanel = daily;
        Assert.False(manager.CheckDailyQuest());

        manager.currentDay = () => 30;
        Settings.SetInt(GameEvents.LastGamePlayed, 30);
        // Day 30 is already stored as the last one played, so there is nothing to hand out.
        Assert.False(manager.CheckDailyQuest());

        Settings.SetInt(GameEvents.LastGamePlayed, 29);
        var news = new Window();
        manager.appUpdatePanel = news;
        Open(news);
        // Day 29 would normally bring up the daily window. Closing the window held in
        // appUpdatePanel skips the check altogether, so the stored day must also stay at 29.
        Close(news);
        Assert.Empty(manager.panelsStack);
        Assert.Equal(29, Settings.GetInt(GameEvents.LastGamePlayed));
    }

    private static void Open(IPanelControl window) => Messenger<IPanelControl, object[]?>.Broadcast(GameEvents.ShowPanel, window, null);

    private static void Close(IPanelControl window) => Messenger<IPanelControl>.Broadcast(GameEvents.ClosePanel, window);

    private class Window : IPanelControl
    {
        public int Depth { get; private set; }

        public int Hides { get; private set; }

        public void Show(int widgetDepth, object[]? parametres) => Depth = widgetDepth;

        public void Hide(bool withAnimation) => Hides++;
    }

    // Matches the skills window's tutorial by its class name.
    private sealed class SkillPanel : Window;
}
