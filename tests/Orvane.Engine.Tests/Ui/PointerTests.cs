/*
 * Plays presses, drags, scrolls and clicks on a headless stage and compares what the widgets hear.
 * The tests place widgets through UiStage, whose listeners all write to the one list Heard, so the
 * order between widgets is kept too. Input set directly takes effect when the stage steps, while
 * the stage's own gestures are chained calls. Positions are canvas units from the centre, turned
 * into screen points by Pixel.
 */
using static Orvane.Engine.Tests.Ui.UiStage;


namespace Orvane.Engine.Tests.Ui;

public sealed class PointerTests : IDisposable
{
    private readonly UiStage ui = new();

    public void Dispose() => ui.Dispose();

    [Theory]
    [InlineData(7, 0.4f, "A press, global, A click")]
    [InlineData(9, 0.6f, "A press")]
    [InlineData(0, 0.6f, "A press, A long")]
    public void A_drag_or_a_long_press_cancels_the_click_even_in_a_pause(float slip, float seconds, string expected)
    {
        Time.Scale = 0;
        UiPointer.Clicked += () => ui.Heard.Add("global");

        ui.Press(ui.Widget("A")).MoveTo(Pixel(slip, 0)).Run(seconds).Release();

        // The release is heard in each case, so it is taken out before the rest is compared.
        Assert.True(ui.Heard.Remove("A release"));
        Assert.Equal(expected, string.Join(", ", ui.Heard));
    }

    [Fact]
    public void A_click_shorter_than_a_frame_counts_and_the_right_button_does_not()
    {
        ui.Widget("A");
        Input.MovePointer(Pixel(0, 0));
        foreach (var button in new[] { PointerButton.Right, PointerButton.Left })
        {
            Input.SetButton(button, true);
            // Down and up again before any step, so looking only at the button's state at the
            // frame would miss it.
            Input.SetButton(button, false);
        }

        // The click belongs to the place where the button went down and not to where the pointer
        // is when the frame comes.
        Input.MovePointer(Pixel(500, 0));
        ui.Step(5);

        Assert.Equal(["A press", "A release", "A click"], ui.Heard);
    }

    [Fact]
    public void Losing_focus_releases_without_a_click()
    {
        ui.Press(ui.Widget("A"));
        Input.SetFocus(false);
        ui.Step();

        Assert.Equal(["A press", "A release"], ui.Heard);
    }

    [Fact]
    public void Depth_beats_order_and_what_has_faded_out_takes_no_hit()
    {
        var window = ui.Canvas.AddChild("Window").Add<UiPanel>(panel => panel.Depth = 10);
        var group = window.SceneObject.AddChild("Group").Add<UiWidget>();
        var deep = ui.Widget("Deep", parent: group);
        var early = ui.Widget("Early");
        var late = ui.Widget("Late");
        string? Top() => UiPicker.Pick(Pixel(0, 0))?.Name;

        // Early and Late were made after Deep, yet the panel's depth of 10 outranks them.
        Assert.Equal("Deep", Top());
        // A click on a covered widget is refused, and the message names the one in the way.
        Assert.Contains("\"Deep\"", Assert.Throws<InvalidOperationException>(() => ui.Click(late)).Message);
        group.Alpha = 0;
        Assert.Equal("Late", Top());
        // The group's fading counts for its children without being written into their own Alpha.
        Assert.Equal(1, deep.Alpha);
        group.Alpha = 1;
        UiPanel.BringForward(early.SceneObject);
        Assert.Equal("Early", Top());
    }

    [Fact]
    public void The_world_gets_the_clicks_that_the_ui_leaves_and_mute_colliders_do_not_block()
    {
        Scene.Create("Camera").Add<Camera>();
        var (tower, unit) = (Scene.Create("Tower"), Scene.Create("Unit"));
        (tower.Transform.Position, unit.Transform.Position) = (new Vector3(0, 0, 20), new Vector3(0, 0, 10));
        tower.Add<SphereCollider>();
        unit.Add<SphereCollider>();
        ui.Listen(tower);
        var backdrop = ui.Widget("Backdrop");

        ui.Click(tower.Transform.Position);
        backdrop.SceneObject.SetActive(false);
        ui.Click("Tower");

        Assert.Equal(["Backdrop click", "Tower click"], ui.Heard.Where(note => note.EndsWith("click")));
    }

    [Fact]
    public void A_copied_button_runs_the_copys_handler_and_a_disabled_one_none()
    {
        var source = ui.Widget("A").SceneObject;
        var (button, own) = (source.Add<UiButton>(), source.Add<Counter>());
        // The handler is bound to the source's own Counter. The copy must be bound to its own
        // instead, or the source would count the copy's click.
        button.ClickHandlers.Add(own.Count);
        var copy = source.Copy(ui.Canvas.Transform);
        // Moved aside so that each of the two can be clicked without the other in the way.
        copy.Transform.MoveTo(new Vector2(300, 0));

        ui.Click(copy);
        button.isEnabled = false;
        ui.Click(Pixel(0, 0));

        Assert.Equal((0, 1), (own.Clicks, copy.Require<Counter>().Clicks));
        Assert.Equal(ButtonState.Disabled, button.State);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_within_its_contents_and_clips_hits()
    {
        var (view, cells) = ui.List();
        // The view spans 150 to -150 and cell 3 starts at -150, so it is clipped away.
        Assert.False(HeadlessHost.CanClick(cells[3]));

        // The pointer goes from -100 to 100 and takes the cell along. It rests for 0.3 s before
        // the release, and the list then stays where the drag left it.
        ui.Press(cells[2]).SlideTo(Pixel(0, 100)).Run(0.3f).Release().Run(1);
        Assert.Equal(Pixel(0, 100).Y, HeadlessHost.PixelOf(cells[2]).Y, 0.5f);
        Assert.DoesNotContain("Cell 2 click", ui.Heard);

        ui.Scroll(-30).Run(2);
        // Far more wheel than there is list: the last cell stops at -100, flush with the lower
        // edge of the view.
        Assert.Equal(Pixel(0, -100).Y, HeadlessHost.PixelOf(cells[9]).Y, 0.5f);

        view.ResetPosition();
        Assert.Equal(0, view.Transform.LocalPosition.Length(), 0.01f);
    }

    [Fact]
    public void The_scroll_bar_takes_the_list_to_its_end_and_hides_when_all_fits()
    {
        var (view, cells) = ui.List();
        var track = ui.Widget("Track", 200);
        track.Height = 300;
        var thumb = track.SceneObject.AddChild("Thumb").Add<UiWidget>();
        track.SceneObject.Add<UiScrollBar>(bar => (bar.View, bar.Thumb) = (view, thumb));

        // The drag ends well below the track, yet the progress must stop at 1.
        ui.Step().Drag(Pixel(200, 120), Pixel(200, -400));
        Assert.Equal(1, view.Progress, 0.001f);
        // 300 of 1000 units are in view, so the thumb takes 30% of the 300 high track.
        Assert.Equal(90, thumb.Height, 0.01f);

        // Two cells need 200 of the 300 units, so there is nothing left to scroll and the list has
        // to return to its start.
        Array.ForEach(cells[2..], cell => cell.SceneObject.SetActive(false));
        ui.Step(2);
        Assert.Equal(0, track.Alpha);
        Assert.True(HeadlessHost.CanClick(cells[0]));
    }

    [Fact]
    public void A_sideways_item_leaves_upward_swipes_to_its_list_and_is_dropped_into_a_container()
    {
        var (view, cells) = ui.List();
        cells[1].SceneObject.Add<UiDragItem>(item => item.restriction = UiDragItem.Restriction.Horizontal);
        var slot = ui.Widget("Slot", 500, 200);
        slot.SceneObject.Add<UiDropContainer>();

        // 60 up against 10 sideways counts as a swipe, so the list takes it and the item stays
        // put.
        ui.Drag(Pixel(0, 0), Pixel(10, 60));
        Assert.True(view.Progress > 0);
        Assert.Equal(0, cells[1].Transform.LocalPosition.X);

        view.ResetPosition();
        // 500 sideways against 200 up goes to the item, which leaves the list unmoved.
        ui.Drag(cells[1], slot);
        Assert.Equal(0, view.Progress, 0.001f);
        Assert.Same(slot.Transform, cells[1].Transform.Parent);
        Assert.Equal(0, cells[1].Transform.LocalPosition.Length(), 0.1f);
        Assert.Contains("Slot drop", ui.Heard);
    }

    [Fact]
    public void A_frame_under_a_resting_pointer_allocates_nothing()
    {
        var (_, cells) = ui.List();
        // Brings the pointer to rest and lets one-time allocations happen before the count begins.
        ui.Hover(cells[0]).Scroll(-1).Run(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        ui.Step(20);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Counter : Component
    {
        public int Clicks;

        public void Count() => Clicks++;
    }
}
