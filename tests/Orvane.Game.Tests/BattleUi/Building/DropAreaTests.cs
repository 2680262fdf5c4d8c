/*
 * Checks build spots on a bare headless host, with no mission loaded: their busy and view states,
 * the spot under a door, the controller that turns and toggles them, and the grid's path check. A
 * test creates its own scene objects, acts on them directly and reads their state back. xUnit
 * makes a new instance for each test, so the host is created before the test body and disposed
 * after it. Two helpers at the end serve the ring test, one entering spots in the controller's
 * list and one measuring their turn.
 */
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

        // With no lockPathPoint, Busy still reads true after false is written, while IsBusy reads
        // false, so the two can't stand in for each other.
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
        // Setting true leaves SELECT alone, but after a false it leads to VISIBLE and not back to
        // the earlier selection.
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
        // The two UNAVALEBLE in a row give a single true, and the two open states after them a
        // single false.
        foreach (var state in new[] { DropAreaViewState.UNAVALEBLE, DropAreaViewState.UNAVALEBLE, DropAreaViewState.SELECT, DropAreaViewState.VISIBLE })
        {
            area.SetVisibleState(state);
        }

        Assert.Equal([true, false], told);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Free_spots_turn_their_rings_on_real_time_and_the_toggle_shows_then_hides_them()
    {
        var controller = Scene.Create("Spots").Add<DropZonesController>();
        var free = Spot(controller, available: true);
        var taken = Spot(controller, available: false);
        // With scaled time stopped, the rings can turn only by real time.
        Time.Scale = 0;

        game.Run(0.5f);

        // 50 degrees in half a second means 100 degrees a second; the angle has no sign, so the
        // direction is not checked.
        Assert.Equal(50, Turn(free, 1), 1f);
        Assert.Equal(50, Turn(free, 2), 1f);
        Assert.Equal(0, Turn(taken, 1), 0.01f);
        controller.Hide();
        controller.ShowAvaleble();
        Assert.Equal((true, false), (free.SceneObject.ActiveSelf, taken.SceneObject.ActiveSelf));
        controller.ShowAvaleble();
        Assert.False(free.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(-1, -1, true)]
    [InlineData(0, 0, false)]
    [InlineData(4, 2, true)]
    public void The_grid_check_needs_a_way_from_the_first_cell_to_the_last_row(int blockedRow, int blockedColumn, bool open)
    {
        var panel = Scene.Create("Grid");
        for (var row = 0; row < CheckCalculetePath.Rows; row++)
        {
            for (var column = 0; column < CheckCalculetePath.Columns; column++)
            {
                // A for loop shares one variable among its passes, so the copies give each lambda
                // its own cell.
                var (y, x) = (row, column);
                panel.AddChild($"Cell {y} {x}").Add<DropArea>(cell => (cell.Ypos, cell.Xpos, cell.IsBusy) = (y, x, y == blockedRow && x == blockedColumn));
            }
        }

        var grid = Scene.Create("Check").Add<CheckCalculetePath>(check => check.DropAreaPanel = panel);
        grid.Fill();

        Assert.Equal(open, grid.CheckCalculete());
        // The second call shows that a check leaves no marks behind that would change the next
        // one.
        Assert.Equal(open, grid.CheckCalculete());
    }

    // How far a sprite has turned from the one that stands still.
    private static float Turn(DropArea spot, int sprite) =>
        Quaternion.Angle(spot.sprites[sprite].Transform.LocalRotation, spot.sprites[0].Transform.LocalRotation);

    private static DropArea Spot(DropZonesController controller, bool available)
    {
        var spot = Scene.Add(Orvane.Content.Screens.Battle.BuildSpot.Make()).Require<DropArea>();
        controller.dropAreaList.Add(spot);
        spot.Availiable = available;
        return spot;
    }
}
