/*
 * Builds a headless scene with one canvas and fills it with widgets that write down the events
 * they receive. Widget gives an object a hit area, a listener and a widget, and Listen points each
 * listener at the shared list, so that notes from several objects stand in the order of the
 * events.
 */
namespace Orvane.Engine.Tests.Ui;

/// <summary>A canvas on a window with one pixel to the unit, and a record of what its widgets hear.</summary>
public sealed class UiStage : HeadlessHost
{
    public UiStage()
    {
        // At 1080 pixels high the window matches the canvas, which makes a unit a pixel.
        Screen.Resize(1920, 1080);
        Canvas = Scene.Create("Canvas");
        Canvas.Add<UiRoot>();
    }

    public SceneObject Canvas { get; }

    public List<string> Heard { get; } = [];

    public static Vector2 Pixel(float x, float y) => UiRoot.CanvasToScreen(new Vector2(x, y));

    /// <summary>
    /// The place is relative to the parent, or to the canvas when none is given.
    /// </summary>
    public UiWidget Widget(string name, float x = 0, float y = 0, ScenePart? parent = null)
    {
        var owner = (parent ?? Canvas).SceneObject.AddChild(name, new Vector3(x, y, 0));
        owner.Add<UiHitArea>();
        Listen(owner);
        return owner.Add<UiWidget>();
    }

    public void Listen(SceneObject owner) => owner.Add<Listener>(listener => listener.Heard = Heard);

    /// <summary>Ten cells of 100 in a list 300 high.</summary>
    public (UiScrollView View, UiWidget[] Cells) List()
    {
        var list = Canvas.AddChild("List");
        list.Add<UiPanel>(panel => panel.ClipSize = new Vector2(200, 300));
        list.Add<UiHitArea>();
        var view = list.Add<UiScrollView>(scroll => scroll.Padding = 0);
        // Centres run 100, 0, -100, -200 and on down, so the first three cells fill the view
        // exactly. The spread creates them once, here and now.
        return (view, [.. Enumerable.Range(0, 10).Select(i => Widget($"Cell {i}", 0, 100 - 100 * i, list))]);
    }

    private sealed class Listener : Component, IPressHandler, IClickHandler, ILongPressHandler, IDropHandler
    {
        public List<string> Heard = [];

        public void OnPress(bool pressed) => Note(pressed ? "press" : "release");

        public void OnClick() => Note("click");

        public void OnLongPress() => Note("long");

        public void OnDrop() => Note("drop");

        /// <summary>
        /// Gives notes such as "A press".
        /// </summary>
        private void Note(string what) => Heard.Add($"{SceneObject.Name} {what}");
    }
}
