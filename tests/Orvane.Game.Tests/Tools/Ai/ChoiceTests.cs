/*
 * Checks the arithmetic behind the AI's choices without a battle: scoring one choice, the array
 * helpers, picking the best and narrowing an energy factor.
 */
using Orvane.Game.Tools.Ai;
using static Orvane.Game.Tools.Ai.TowerPlay;
using static Orvane.Game.Tools.Balance.AIBalancer;

namespace Orvane.Game.Tests.Tools.Ai;

public class ChoiceTests
{
    [Theory]
    [InlineData(0.5f, 1f, 1.8f)]
    [InlineData(1f, 0.5f, 1.2f)]
    public void A_score_is_the_damage_added_times_how_well_its_shape_meets_the_need_per_energy(float need0, float need1, float expected)
    {
        float[] damage = [2, 4];
        var choice = new Choice(0, ActionType.BuildTower, TowerType.Laser, 1, 10);

        Assert.Equal(expected, choice.getEffectivness(damage, [need0, need1]), 4);
        // The call divides the caller's own array by its largest value, 4, so [2, 4] is now [0.5,
        // 1].
        Assert.Equal([0.5f, 1f], damage);
    }

    [Fact]
    public void Differences_and_division_by_the_largest_work_in_place_on_the_given_arrays()
    {
        // Subtracts the second array from the first, 1000 - 400 and 500 - 600; the surplus 7 is
        // ignored.
        Assert.Equal([600f, -100f], Diff([1000, 500], [400, 600, 7]));

        float[] need = [500, -200];
        Normalize(need);
        Assert.Equal([1f, -0.4f], need);

        float[] none = [];
        Normalize(none);
        Assert.Empty(none);
    }

    [Fact]
    public void The_first_of_equal_scores_wins_and_one_that_is_not_a_number_never_does()
    {
        Choice Scored(short drop, float score) => new(drop, ActionType.BuildTower, TowerType.Laser, 1, 10) { FinalEffectiveness = score };
        // The NaN stands first on purpose: every comparison with it is false, so a search that
        // started from it would never move on.
        var (nothing, first, equal, lower) = (Scored(0, float.NaN), Scored(1, 2), Scored(2, 2), Scored(3, 1));

        Assert.Same(first, PickBestchoice([nothing, first, equal, lower]));
        Assert.Equal(ActionType.UseSkill, PickBestchoice([nothing]).actionType);
        // With no candidate the result has drop -1 and the largest float as its price.
        Assert.Equal((-1, float.MaxValue), (PickBestchoice([]).DropId, PickBestchoice([]).Cost));
    }

    [Fact]
    public void A_factor_search_halves_its_interval_until_it_is_close_enough()
    {
        var factor = new EnergyFactor(TowerType.Laser, 1);

        // A win makes the current 0.55 the new Max and returns the middle of 0.1 and 0.55. The
        // loss makes 0.325 the new Min and returns (0.325 + 0.55) / 2.
        Assert.Equal(0.325f, factor.Won(), 5);
        Assert.Equal(0.4375f, factor.Lost(), 5);
        Assert.Equal(0.325f, factor.Min, 5);
        Assert.Equal(0.55f, factor.Max, 5);
        while (!factor.ISCloseEnough)
        {
            factor.Won();
        }

        Assert.True(factor.Max - factor.Min < 0.05f);
    }
}
