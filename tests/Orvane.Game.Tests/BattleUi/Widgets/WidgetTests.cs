/*
 * Exercises buttons, hold buttons, framed windows and drag items by sending pointer input to a
 * headless host. xUnit creates the class anew for each test, so each one gets its own host and
 * canvas, and Dispose ends the host. Several tests set Time.Scale to 0 first, which makes them
 * prove that the animation also runs in a pause. Open and Close pass a window's parts to the
 * shared window animations.
 */
namespace Orvane.Game.Tests.BattleUi.Widgets;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost game = new();
    /// <summary>
    /// Field initialisers run from top to bottom, so the host must stay declared above the canvas
    /// that is created in its scene.
    /// </summary>
    private readonly SceneObject canvas = Scene.Create("Scene").Canvas();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_button_shrinks_while_pressed_and_fires_even_at_its_very_edge()
    {
        var clicks = 0;
        var button = canvas.Button("Buy", null, 400).OnClick(() => clicks++);

        // A width of 400 puts the edge at 200, so 198 is just inside. Shrunk to 0.9 the button
        // reaches only to 180, which leaves the pointer outside it, yet the release must still
        // count as a click.
        game.Press(UiRoot.CanvasToScreen(new Vector2(198, 0))).Step(3);
        Assert.Equal(0.9f, button.Transform.LocalScale.X);
        game.Release();

        Assert.Equal((1, 1f), (clicks, button.Transform.LocalScale.X));
    }

    [Theory]
    [InlineData(0.05f, 0, 1)]
    [InlineData(0.5f, 0, 1)]
    [InlineData(3f, 1, 0)]
    public void A_hold_button_fires_once_or_cancels(float seconds, int fired, int cancelled)
    {
        // The button needs a hold of 1. Releasing at 0.05 or 0.5 cancels, while a hold of 3 fires
        // once and not three times.
        var (fires, cancels, progress) = (0, 0, 0f);
        var hold = canvas.HoldButton("Fuse", null, 1).OnClick(() => fires++).Require<LongClickButton>();
        (hold.CanselAction, hold.PersentageOfReadiness) = (() => cancels++, share => progress = share);

        game.Hold("Fuse", seconds);

        Assert.Equal((fired, cancelled), (fires, cancels));
        // Progress stops at 1: a hold of 0.5 reports about 0.5 and a hold of 3 reports 1.
        Assert.Equal(MathF.Min(seconds, 1), progress, 0.03f);
    }

    [Fact]
    public void A_hold_button_hidden_in_mid_hold_does_not_fire_when_it_is_shown_again()
    {
        var fires = 0;
        var hold = canvas.HoldButton("Fuse", null, 1).OnClick(() => fires++);

        game.Press(hold).Run(0.2f);
        hold.SceneObject.SetActive(false);
        game.Release();
        hold.SceneObject.SetActive(true);
        // 2 is longer than the hold of 1 that the button needs, so a press that survived the
        // hiding would fire here.
        game.Run(2);

        Assert.Equal(0, fires);
    }

    [Fact]
    public void A_long_button_tells_its_look_and_value_and_pulses_in_a_pause()
    {
        Time.Scale = 0;
        var button = canvas.LongButton("Buy", null, icon: Icons.Gold);
        var start = button.rightBorder!.Transform.LocalPosition.X;

        button.Init(false, "12");
        Assert.Equal((false, 12), (button.IsActiv, button.GetValue()));
        button.Init(true);
        Assert.True(button.IsActiv);

        game.Run(1.5f);
        // The border travels 7 units inwards in 1.5 and is back after another 1.5, so one pulse
        // lasts 3.
        Assert.Equal(start - 7, button.rightBorder.Transform.LocalPosition.X, 0.1f);
        game.Run(1.5f);
        Assert.Equal(start, button.rightBorder.Transform.LocalPosition.X, 0.1f);
    }

    [Fact]
    public void A_window_opens_in_a_pause_blocks_what_is_behind_and_closes_by_a_click_outside()
    {
        Time.Scale = 0;
        var behind = canvas.Button("Behind", null).At(-800, 0);
        var window = new FramedWindow(canvas, "Window", "", 800, 600);
        window.OnClose(() => Close(window));
        var told = 0f;

        Open(window, seconds => told = seconds);
        game.Run(0.8f);
        // At 0.8 the opening is still under way, and neither the window's own controls nor the
        // button behind it may take a click.
        Assert.False(HeadlessHost.CanClick(behind) || HeadlessHost.CanClick(window.ExitCollider) || HeadlessHost.CanClick(window.Close!));
        game.Run(0.7f);
        Assert.Equal((0.5f, 1f, 800f), (told, window.Container.Alpha, window.PanelBg.Require<UiWidget>().Width));

        // The centre of the screen lies on the panel, so this click must not close the window;
        // only the one on "Outside" does.
        game.Click(Screen.Size / 2).Run(1);
        Assert.True(window.Root.ActiveSelf);
        game.Click("Outside").Run(0.8f);
        Assert.False(window.Root.ActiveSelf);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.6f)]
    public void A_window_reopened_while_it_closes_stays_open(float after)
    {
        var window = new FramedWindow(canvas, "Window", "", 800, 600);

        Close(window);
        // The two delays reopen the window at an early and a later moment of the closing, whose
        // remaining steps must not hide it again.
        game.Run(after);
        Open(window);
        game.Run(2);

        Assert.True(HeadlessHost.CanClick(window.Close!));
        // 400 is half of the window's width of 800, where the right border rests when fully open.
        Assert.Equal((400, 0.8f), (window.RightBorder.LocalPosition.X, window.BlackBg.Alpha));
    }

    [Fact]
    public void A_dragged_model_follows_the_ground_and_its_item_reports_the_drop_once()
    {
        var camera = Scene.Create("Camera").Add<Camera>();
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new Vector3(0, 20, -14), new Vector3(55, 0, 0));
        Scene.Create("Ground").Set(ground => ground.Layer = MyLayers.BG_LAYER).Add<BoxCollider>(box => box.Size = new Vector3(200, 0.02f, 200));
        var model = new SceneObject("Model").Set(template => template.Add<SphereCollider>());
        var item = canvas.Group("List").Box("Item", 100, 100).At(-600, 0).Blocking().SceneObject.Add<MyUIDragDropItem>();
        (item.ObjectToDrag, item.restriction) = (model, UiDragItem.Restriction.PressAndHold);
        List<Vector3> drops = [];
        item.OnDragStopEvent += drops.Add;

        // A hold of 0.8 is too short to bring the model out, while the press of 1.1 below is long
        // enough.
        game.Hold(item, 0.8f).Run(1);
        Assert.Null(Scene.Find("Model"));
        game.Press(item).Run(1.1f);
        // The dragged copy has no collider, although the template carries a SphereCollider.
        Assert.Null(Scene.Find("Model")!.Get<Collider>());
        game.SlideTo(HeadlessHost.PixelOf(new Vector3(4, 0, 3))).Release().Step();

        Assert.InRange(Vector3.Distance(Assert.Single(drops), new Vector3(4, 0, 3)), 0, 0.05f);
        Assert.Null(Scene.Find("Model"));
        // The list is static, so an entry left behind would outlive this drag.
        Assert.Empty(MyUIDragDropItem.draggedItems);
    }

    private static void Open(FramedWindow w, Action<float>? then = null) => StaticWindowShower.ShowOpenAnimation(
        null, w.Root, w.LeftBorder, w.RightBorder, w.HalfWidth, w.BlackBg, w.PanelBg, w.Container, w.ExitCollider, then);

    private static void Close(FramedWindow w) => StaticWindowShower.ShowCloseAnimation(
        null, w.Root, true, w.LeftBorder, w.RightBorder, w.BlackBg, w.PanelBg, w.Container, w.ExitCollider);
}
