/*
 * Checks that building never closes the last way through, on a small battle with a lane, a bypass
 * and a spot beside both. A tower on one passage, or a door that marks its path point busy, makes
 * the route check refuse the spot on the other. Selling the tower sets that spot free again.
 */
namespace Orvane.Game.Tests.BattleUi.Building;

public sealed class RouteCheckTests : IDisposable
{
    private readonly ControlsBattle game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tower_on_the_lane_sends_walkers_round_the_bypass_refuses_the_last_passage_and_selling_it_reopens_that()
    {
        var tower = game.Build(game.Lane);

        Assert.Equal(DropAreaViewState.UNAVALEBLE, game.Bypass.myState);
        Assert.False(HeadlessHost.CanClick(game.Bypass));

        var walker = game.Battle.Spawn(TestBattle.Dummy(speed: 4));
        var widest = 0f;
        game.Battle.RunUntil(() =>
        {
            // The greatest z is gathered while waiting, since the walker's place at the end would
            // not tell which way it came.
            widest = MathF.Max(widest, walker.Transform.Position.Z);
            return walker.Transform.Position.X > 40;
        });
        Assert.True(widest > ControlsBattle.BypassZ - 2, $"The walker kept to z {widest} instead of taking the bypass.");

        // The passage reopens when the sale is complete, so the run goes just past sellTime.
        game.Battle.Click(tower).Click("TowerPanel/Sell").Run(game.Panel.sellTime + 0.1f);
        Assert.Equal(DropAreaViewState.VISIBLE, game.Bypass.myState);
        Assert.True(game.Lane.Availiable);
    }

    [Fact]
    public void A_spot_refused_while_its_cards_are_open_closes_them_and_is_not_built_on()
    {
        game.Battle.Click(game.Bypass);
        var before = game.Energy;

        // A door shuts the lane, as map objects do.
        game.LanePoint.IsBusy = true;
        // The busy point reaches the spots through this announcement, which closes the open cards
        // as well.
        Messenger.Announce(GameEvents.BUILD_TOWER_IN_PATH);
        // Called directly, because the closed cards leave nothing to click.
        game.Creator.BuildTower(game.Designs[0].PrototypeId);

        Assert.False(ControlsBattle.Cards.IsShow);
        Assert.Equal((DropAreaViewState.UNAVALEBLE, before), (game.Bypass.myState, game.Energy));
        Assert.Null(ControlsBattle.TowerOn(game.Bypass));
    }

    [Fact]
    public void Each_route_check_starts_afresh_so_repeated_checks_agree()
    {
        game.Build(game.Aside);
        game.Creator.CheckDropAreas();
        game.Creator.CheckDropAreas();

        Assert.True(game.Lane.Availiable && game.Bypass.Availiable);
        Assert.False(game.LanePoint.IsBusy || game.BypassPoint.IsBusy);
    }
}
