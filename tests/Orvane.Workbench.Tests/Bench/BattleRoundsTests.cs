using Orvane.Workbench.Bench;

namespace Orvane.Workbench.Tests.Bench;

public sealed class BattleRoundsTests
{
    [Fact]
    public void Battles_in_a_row_leave_the_menu_as_they_found_it()
    {
        using var host = new HeadlessHost { FailOnException = true };
        var rounds = BattleRounds.Play(host, battles: 4, seconds: 8).ToList();

        // The first round also brings up what lasts for the whole run; from then on nothing may pile up.
        Assert.All(rounds.Skip(2), round => Assert.Equal((rounds[1].Listeners, rounds[1].Objects), (round.Listeners, round.Objects)));
        Assert.All(rounds, round => Assert.Equal(0, round.BattlesHeld));
        Assert.InRange(rounds[^1].ManagedMb - rounds[1].ManagedMb, -20, 8);
    }
}
