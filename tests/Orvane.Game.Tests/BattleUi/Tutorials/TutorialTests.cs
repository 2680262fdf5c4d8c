/*
 * Drives the battle tutorial through a headless battle: its automatic opening in the first
 * mission, its opening through Help elsewhere, and the animation on each page. The tutorial holds
 * Time.Scale at 0 while it is open, so the tests read that value to tell whether the battle goes
 * on. Clicking "Next" moves through the three pages, and the click on the last one closes the
 * tutorial.
 */
using Orvane.Game.BattleUi.Tutorials;
using Orvane.Game.Tests.BattleUi.Hud;

namespace Orvane.Game.Tests.BattleUi.Tutorials;

public sealed class TutorialTests
{
    /// <summary>
    /// The search includes inactive objects because a closed tutorial is only deactivated, and the
    /// tests also need it then.
    /// </summary>
    private static BattleTutorial Tutorial => Scene.FindOfType<BattleTutorial>(includeInactive: true)!;

    [Fact]
    public void The_first_mission_opens_the_three_pages_in_order_once_and_closing_them_resumes()
    {
        using var battle = BattleHud.InMission(closeTutorial: false);
        var game = battle.Game;
        Assert.False(Tutorial.SceneObject.ActiveInScene);
        game.RunUntil(() => Tutorial.SceneObject.ActiveInScene, 4).Step();
        Assert.Equal(0f, Time.Scale);

        List<string> pages = [];
        for (var i = 0; i < 3; i++)
        {
            // Single throws unless exactly one page is active, so each round also proves that
            // pages never overlap.
            pages.Add(Visible().Single());
            game.Click("Next").Step();
        }

        Assert.Equal(["Soul page", "Tower page", "Combo page"], pages);
        Assert.False(Tutorial.SceneObject.ActiveInScene);
        Assert.Equal(1f, Time.Scale);
        // Running on shows that the tutorial does not open a second time in the same mission.
        game.Run(10);
        Assert.False(Tutorial.SceneObject.ActiveInScene);
    }

    [Fact]
    public void Other_missions_open_it_only_at_the_players_asking_and_a_pause_outlives_it()
    {
        using var battle = BattleHud.InMission(2, closeTutorial: false);
        var game = battle.Game;
        game.Run(4);
        Assert.False(Tutorial.SceneObject.ActiveInScene);

        game.Click("Pause").Click("Help").Step();
        Assert.Equal("Soul page", Visible().Single());
        game.Click("Next").Click("Next").Click("Next").Step();

        Assert.False(Tutorial.SceneObject.ActiveInScene);
        // The pause was set before Help was clicked, so closing the tutorial must leave the scale
        // at 0 rather than put it back to 1.
        Assert.Equal((0f, true), (Time.Scale, BattleHud.Hud.IsGamePaused));
    }

    [Fact]
    public void Each_page_plays_its_film_in_a_pause()
    {
        using var battle = BattleHud.InMission(2);
        var game = battle.Game;
        game.Click("Help");
        var soul = Tutorial.soulTutorial.Require<BattleSoulTutorial>().soulNeededAlphaChange;
        game.Run(0.6f);
        Assert.InRange(soul.Alpha, 0.3f, 1);

        game.Click("Next");
        var tower = Tutorial.towerTutorial.Require<BattleTowerTutorial>();
        var (shot, mark) = (0f, 0f);
        for (var frame = 0; frame < 150; frame++)
        {
            // The shot and the mark may peak on different frames, so the highest alpha of each is
            // kept over all 150 frames.
            game.Step();
            (shot, mark) = (MathF.Max(shot, tower.bullet.Alpha), MathF.Max(mark, tower.warning.Alpha));
        }

        Assert.True(shot > 0.5f && mark > 0.5f);

        game.Click("Next").Run(3.2f);
        var combo = Tutorial.comboTutorial.Require<BattleComboTutorial>();
        Assert.Equal((1f, 1f, 1f), (combo.frame1.Alpha, combo.frame2.Alpha, combo.frame3.Alpha));
        Assert.True(combo.result1.Alpha > 0.5f);
        Assert.Equal(0f, Time.Scale);
    }

    private static IEnumerable<string> Visible() =>
        new[] { Tutorial.soulTutorial, Tutorial.towerTutorial, Tutorial.comboTutorial }.Where(page => page.ActiveInScene).Select(page => page.Name);
}
