namespace Orvane.Game.Tests.BattleUi.Building;

public sealed class DropAreaTests : IDisposable
{
    private readonly HeadlessHost game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_spot_beside_the_lanes_always_reads_busy_and_one_on_a_lane_follows_its_point()
    {
        var aside = Scene.Create("Aside").Add<DropArea>();
        var point = Scene.Create("Point").Add<PathPoint>();
        var onLane = Scene.Create("On lane").Add<DropArea>(area => area.lockPathPoint = point);

        aside.Busy = false;
        onLane.SetObstacle(true, sendMessage: false);

        Assert.Equal((true, false), (aside.Busy, aside.IsBusy));
        Assert.True(onLane.Busy && point.IsBusy);
        onLane.SetObstacle(false, sendMessage: false);
        Assert.False(onLane.Busy || point.IsBusy);
    }

    [Fact]
    public void A_spot_made_available_again_keeps_a_selection_and_shows_again_when_hidden()
    {
        var area = Scene.Create("Spot").Add<DropArea>();
        area.SetVisibleState(DropAreaViewState.SELECT);
        area.Availiable = true;
        Assert.Equal(DropAreaViewState.SELECT, area.myState);

        area.Availiable = false;
        Assert.Equal(DropAreaViewState.UNAVALEBLE, area.myState);
        area.Availiable = true;
        Assert.Equal(DropAreaViewState.VISIBLE, area.myState);
    }

    [Fact]
    public void The_spot_under_a_door_ignores_clicks_and_tells_only_when_the_route_shuts_or_opens()
    {
        var told = new List<bool>();
        var clicks = 0;
        Messenger<DropArea>.AddListener(GameEvents.CLICK_DROP_AREA, _ => clicks++);
        var area = Scene.Create("Door spot").Add<PathBlockerDropArea>();
        area.BlockBlocker += told.Add;

        area.OnClick();
        area.OnDrop();
        foreach (var state in new[] { DropAreaViewState.UNAVALEBLE, DropAreaViewState.UNAVALEBLE, DropAreaViewState.SELECT, DropAreaViewState.VISIBLE })
        {
            area.SetVisibleState(state);
        }

        Assert.Equal([true, false], told);
        Assert.Equal(0, clicks);
    }
}
