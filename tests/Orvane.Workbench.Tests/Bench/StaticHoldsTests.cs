/*
 * Plays two short battles on a headless host and lets nothing static keep a finished one; ToList
 * plays both before the holds are read.
 */
using Orvane.Workbench.Bench;

namespace Orvane.Workbench.Tests.Bench;

public sealed class StaticHoldsTests
{
    [Fact]
    public void Back_in_the_menu_nothing_static_holds_the_battle_before()
    {
        using var host = new HeadlessHost { FailOnException = true };

        var rounds = BattleRounds.Play(host, battles: 2, seconds: 3).ToList();

        Assert.All(rounds, round => Assert.Equal(0, round.BattlesHeld));
        var holds = StaticHolds.OfDestroyedParts(host);
        Assert.True(holds.Count == 0, string.Join("\n", holds));
    }
}
