/*
 * Exercises TouchCamera and ZoomPanel through the messages, pointer, wheel and window size that
 * they react to. A test builds a View, which lays a ground under a tilted camera and initialises
 * it, and then sends input. Zooming and sliding take time, so frames have to be run before a
 * position is read, and a request sent too early is dropped.
 */
namespace Orvane.Game.Tests.Maps;

public class TouchCameraTests
{
    [Fact]
    public void Zoom_goes_in_steps_of_ten_and_a_limit_stops_only_the_next_step()
    {
        using var view = new View(height: 30);

        // Counts 30, 40, 50, and the third request changes nothing; on the way down 50, 40, 30, 20
        // likewise leaves the fourth without effect.
        view.Zoom(up: true).Zoom(up: true).Zoom(up: true);
        Assert.Equal(50, view.Camera.Transform.Position.Y, 0.01f);

        view.Zoom(up: false).Zoom(up: false).Zoom(up: false).Zoom(up: false);
        Assert.Equal(20, view.Camera.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void A_second_request_during_a_step_is_ignored()
    {
        using var view = new View(height: 30);

        Messenger<bool>.Broadcast(GameEvents.ChangeZoom, true);
        // Three frames leave the first step unfinished, so the next broadcast is dropped and the
        // height ends at 40 instead of 50.
        view.Step(3);
        Messenger<bool>.Broadcast(GameEvents.ChangeZoom, true);
        view.Run(1);

        Assert.Equal(40, view.Camera.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void A_drag_moves_the_ground_with_the_pointer_and_stops_at_the_edge()
    {
        using var view = new View(height: 30);
        var start = view.Camera.Transform.Position;

        view.Press(new Vector2(640, 300)).SlideTo(new Vector2(540, 300));
        Assert.True(view.Camera.Transform.Position.X > start.X + 3, $"{view.Camera.Transform.Position}");

        // Slides far past the screen's edge, so the camera must rest exactly on its right limit;
        // the release then clears lastPosition for the next drag.
        view.SlideTo(new Vector2(-4000, 300)).Release();
        Assert.Equal(view.Camera.aRightPoint, view.Camera.Transform.Position.X, 0.01f);
        Assert.Equal(Vector3.Zero, view.Camera.lastPosition);
    }

    [Fact]
    public void The_wheel_zooms_and_a_resized_window_gets_new_limits()
    {
        using var view = new View(height: 30);
        var right = view.Camera.aRightPoint;

        view.Scroll(-1).Run(1);
        Assert.Equal(40, view.Camera.Transform.Position.Y, 0.01f);

        Screen.Resize(2560, 1080);
        view.Step();
        Assert.True(view.Camera.aRightPoint < right - 1, $"{view.Camera.aRightPoint} {right}");
    }

    [Fact]
    public void The_zoom_panel_starts_tucked_away_ignores_a_toggle_mid_slide_and_its_buttons_zoom()
    {
        using var view = new View(height: 30);
        var panel = ZoomPanel.Build(Scene.Create("Canvas").Add<UiRoot>());
        // Read before any frame runs, while the panel still stands where it was built; tucked away
        // it lies 103 units to the left.
        var shown = panel.bg!.LocalPosition.X;
        view.Run(0.5f);
        Assert.Equal((false, shown - 103), (panel.isShown, panel.bg.LocalPosition.X));

        panel.ToggleHide();
        view.Step(3);
        // Comes mid-slide and must be ignored, or the panel would end hidden again.
        panel.ToggleHide();
        view.Run(0.5f);
        Assert.Equal((true, shown), (panel.isShown, panel.bg.LocalPosition.X));

        view.Click("Zoom out").Run(1);
        Assert.Equal(40, view.Camera.Transform.Position.Y, 0.01f);
    }

    private sealed class View : HeadlessHost
    {
        public View(float height)
        {
            Screen.Resize(1280, 720);
            var ground = Scene.Create("Ground");
            Camera = Scene.Create("Main Camera").Add<Camera>().SceneObject.Add<TouchCamera>();
            ground.Layer = Camera.lm;
            ground.Add<BoxCollider>(box => box.Size = new Vector3(1000, 0.1f, 1000));
            Camera.Transform.Rotation = Quaternion.Euler(55, 0, 0);
            Camera.Transform.Position = new Vector3(0, height, -20);
            (Camera.LeftPoint, Camera.RightPoint, Camera.TopPoint, Camera.BotPoint) = (-100, 100, 100, -100);
            // Init follows the pose and the four bounds, so they are in place when it runs.
            Camera.Init();
            Step();
        }

        public TouchCamera Camera { get; }

        public View Zoom(bool up)
        {
            Messenger<bool>.Broadcast(GameEvents.ChangeZoom, up);
            // Outlasts the animation by 0.3 seconds, since a chained request during a step would
            // be lost.
            Run(TouchCamera.TimeToZoomAnimate + 0.3f);
            return this;
        }
    }
}
