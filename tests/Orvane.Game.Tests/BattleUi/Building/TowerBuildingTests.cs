/*
 * Follows the pointer from a spot to its cards and on to a paid tower, and checks the two gestures
 * that must leave no cards open. The battle and its three spots come from the shared fixture, made
 * anew for each test. Spot states are read back after the clicks, as they show whether a selection
 * was released.
 */
namespace Orvane.Game.Tests.BattleUi.Building;

public sealed class TowerBuildingTests : IDisposable
{
    private readonly ControlsBattle game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_on_a_spot_and_a_card_pays_and_builds_and_leaves_the_other_spots_free()
    {
        var cost = game.Designs[0].GetBaseCost();
        var before = game.Energy;

        game.Battle.Click(game.Aside);
        Assert.True(ControlsBattle.Cards.IsShow);
        Assert.Equal(DropAreaViewState.SELECT, game.Aside.myState);
        game.Battle.Click("TowerCreatorView/Card 0");

        var tower = ControlsBattle.TowerOn(game.Aside);
        Assert.NotNull(tower);
        Assert.Equal((before - cost, 1), (game.Energy, tower.Level));
        Assert.False(ControlsBattle.Cards.IsShow);
        Assert.Equal(DropAreaViewState.UNAVALEBLE, game.Aside.myState);
        // A tower beside the lanes blocks no route, so neither passage is refused.
        Assert.All([game.Lane, game.Bypass], spot => Assert.Equal(DropAreaViewState.VISIBLE, spot.myState));
    }

    [Fact]
    public void A_second_click_on_the_open_spot_closes_its_cards()
    {
        game.Battle.Click(game.Lane).Click(game.Lane);

        Assert.False(ControlsBattle.Cards.IsShow);
        Assert.Equal(DropAreaViewState.VISIBLE, game.Lane.myState);
    }

    [Fact]
    public void A_drag_that_starts_on_a_spot_pans_rather_than_opening_its_cards()
    {
        var from = HeadlessHost.PixelOf(game.Aside);

        // Starts on the very pixel where a click would open the cards, so only the movement tells
        // the two gestures apart.
        game.Battle.Drag(from, from + new Vector2(200, 40));

        Assert.False(ControlsBattle.Cards.IsShow);
        Assert.Equal(DropAreaViewState.VISIBLE, game.Aside.myState);
    }
}
