namespace Orvane.Content.Screens;

/// <summary>The blast door that hides a scene while it is built. It is made closed, and each leaf opens by 540 units.</summary>
public sealed class Curtain
{
    private const int Depth = 900;
    private const float LeafHeight = UiRoot.Height / 2;

    public Curtain(ScenePart canvas)
    {
        Panel = canvas.Layer("Curtain", Depth);
        Up = Leaf("Up", 1);
        Down = Leaf("Down", -1);
    }

    public UiPanel Panel { get; }

    public Transform Up { get; }

    public Transform Down { get; }

    /// <summary>A curtain that opens and closes at the battle's word.</summary>
    public static LoadingPanelView ForBattle(ScenePart canvas)
    {
        var curtain = new Curtain(canvas);
        return curtain.Panel.SceneObject.Add<LoadingPanelView>(view => (view.up, view.down) = (curtain.Up, curtain.Down));
    }

    private Transform Leaf(string name, int side)
    {
        var leaf = Panel.Group(name);
        var y = side * LeafHeight / 2;

        // Plain steel carries the door on across a screen that is wider than its picture.
        leaf.Sprite("Steel", "white", 8000, LeafHeight).Tinted(Theme.Night).At(0, y).Blocking();
        leaf.Sprite("Plates", "curtain_leaf", 2560, LeafHeight).At(0, y).Set(plates => plates.FlipY = side < 0);
        leaf.Icon("Seal", "curtain_seal", 522).Filled(FillMode.Vertical, 0.5f).Set(seal => seal.InvertFill = side > 0);
        return leaf.Transform;
    }
}
