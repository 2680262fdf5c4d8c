/*
 * Runs MonkeyRun, which takes random actions drawn from a seed, and checks both of its answers:
 * null when nothing is wrong, and a failure with seed, action and fault text otherwise. The two
 * tests that expect a fault first take five clean actions, then spoil the screen or the battle and
 * let one more action find it.
 */
using Orvane.Content.Screens.Kit;
using Orvane.Workbench.Monkey;

namespace Orvane.Workbench.Tests.Robustness;

public sealed class MonkeyTests
{
    /// <summary>A short run of the monkey for every build: a new player's first battle, and a veteran's menus and battles.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_few_thousand_random_actions_find_no_fault(int seed)
    {
        using var run = new MonkeyRun(seed);

        var failure = run.Run(2500);

        Assert.Null(failure);
        Assert.True(run.Visits.Count >= 2, $"The monkey saw only {string.Join(", ", run.Visits.Keys)}.");
    }

    [Fact]
    public void The_same_seed_takes_the_same_actions()
    {
        string[] Deeds()
        {
            var deeds = new List<string>();
            // The run is disposed when Deeds returns, so the two runs that are compared never
            // overlap.
            using var run = new MonkeyRun(3) { Trace = (_, deed) => deeds.Add(deed) };
            run.Run(150);
            return [.. deeds];
        }

        Assert.Equal(Deeds(), Deeds());
    }

    [Fact]
    public void A_screen_that_covers_every_exit_is_reported_with_the_action_that_replays_it()
    {
        using var run = new MonkeyRun(1);
        Assert.Null(run.Run(5));

        var canvas = Scene.Roots.Single(root => root.Name == "MenuUI").Get<UiRoot>()!;
        canvas.Layer("Trap", 10_000).Box("Wall", 0, 0).StretchToScreen().Blocking();
        var failure = run.Run(1);

        Assert.NotNull(failure);
        // The action is counted within this call of Run: it is 1 although five were taken before.
        Assert.Equal((1, 1), (failure.Seed, failure.Action));
        Assert.Contains("no way out", failure.Fault);
        Assert.Contains("Wall", failure.Fault);
    }

    [Fact]
    public void A_battle_that_gives_way_without_its_result_or_the_way_home_is_reported()
    {
        // Even seeds boot a new player into the first mission.
        using var run = new MonkeyRun(2);
        Assert.Null(run.Run(5));
        Assert.Equal(Mission.TerranScene, Scene.ActiveName);

        // Loads the loading scene directly, so the battle ends with neither a result nor a press
        // on the way home.
        DataHolder.Link!.goToMainMenu = true;
        Scene.Load(Mission.LoadingScene);
        var failure = run.Run(1);

        Assert.NotNull(failure);
        Assert.Contains("gave way to LoadingScene with no result", failure.Fault);
    }
}
