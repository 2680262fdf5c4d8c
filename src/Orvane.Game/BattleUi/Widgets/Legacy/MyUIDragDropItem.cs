/*
 * Splits a drag between two instances of the same class. The list item stays where it is:
 * StartDragging makes a stripped copy of ObjectToDrag, gives it its own MyUIDragDropItem and hands
 * the drag over to it. The copy follows the pointer over the ground, and on release it reports its
 * position, which the list item passes on to its own listeners, and is destroyed.
 */
namespace Orvane.Game.BattleUi.Widgets.Legacy;

/// <summary>An item of a list that, when dragged, moves a model across the ground under the finger and reports where it is dropped.</summary>
public sealed class MyUIDragDropItem : UiDragItem
{
    private const int SurfaceMask = 1 << MyLayers.BG_LAYER;

    /// <summary>
    /// The delegate is bound to this one list instance, so draggedItems must be emptied and never
    /// replaced.
    /// </summary>
    static MyUIDragDropItem() => World.WhenReset(draggedItems.Clear);

    public event Action? OnDragStartEvent;

    /// <summary>Raised with the model's place in the world.</summary>
    public event Action<Vector3>? OnDragStopEvent;

    public static List<MyUIDragDropItem> draggedItems { get; } = [];

    /// <summary>The template of the model.</summary>
    public SceneObject ObjectToDrag { get; set; } = null!;

    public override void StartDragging()
    {
        if (!interactable || mDragging)
        {
            return;
        }

        var model = LifelessCopy(ObjectToDrag);
        // Added only after LifelessCopy, which would otherwise disable this component with the
        // others.
        var item = model.Add<MyUIDragDropItem>();
        model.SetActive(true);
        Scene.Add(model).Transform.SetParent(Transform.Parent?.Parent);
        UiPanel.BringForward(model);
        model.Transform.Position = UiRoot.ScreenToWorld(UiPointer.Position);
        LayFlat(model.Transform);

        OnDragStartEvent?.Invoke();
        // The copy's drop comes back through DopDragStop, so outside listeners need to subscribe
        // only to the list item.
        item.OnDragStopEvent += DopDragStop;
        HandOver(item);
    }

    public void DopDragStop(Vector3 position) => OnDragStopEvent?.Invoke(position);

    protected override void OnDragDropStart()
    {
        draggedItems.Add(this);
        base.OnDragDropStart();
    }

    // Over no surface, the model waits where it last touched one.
    protected override void OnDragDropMove(Vector2 delta) => Transform.Position = SurfaceAt(UiPointer.Position) ?? Transform.Position;

    protected override void OnDragDropRelease(SceneObject? surface)
    {
        // Listeners run first, while the model still exists and is still in draggedItems.
        OnDragStopEvent?.Invoke(Transform.Position);
        SceneObject.Destroy();
        OnDragDropEnd();
    }

    /// <summary>
    /// Removing an item that is no longer listed does nothing, so a repeated call does no harm.
    /// </summary>
    protected override void OnDragDropEnd() => draggedItems.Remove(this);

    private static SceneObject LifelessCopy(SceneObject template)
    {
        var model = template.CopyAsTemplate();
        (model.GetInChildren<IUnitVisual>() as Component)?.DestroyNow();
        model.GetInChildren<Animator>()?.DestroyNow();
        Array.ForEach(model.GetAllInChildren<Collider>(), collider => collider.DestroyNow());
        foreach (var behaviour in model.Components.Where(component => component is not Renderer))
        {
            behaviour.Enabled = false;
        }

        SetLayer(model.Transform);
        return model;
    }

    private static void SetLayer(Transform top)
    {
        top.SceneObject.Layer = MyLayers.UNITS_LAYER;
        foreach (var child in top.Children)
        {
            SetLayer(child);
        }
    }

    // Facing up the screen, with its top toward the camera.
    private static void LayFlat(Transform model)
    {
        var middle = Screen.Size / 2;
        // The ground point under the screen's middle minus the one under the middle of its Y = 0
        // edge gives the heading. If either ray misses, the difference is null and the rotation
        // stays as it was; a zero difference has no direction to look in.
        if (SurfaceAt(middle) - SurfaceAt(middle with { Y = 0 }) is { } ahead && ahead != Vector3.Zero)
        {
            model.Rotation = Quaternion.LookRotation(ahead, -Camera.Main!.ScreenPointToRay(middle).Direction);
        }
    }

    /// <summary>
    /// Gives null when there is no main camera or the ray meets nothing on the background layer.
    /// </summary>
    private static Vector3? SurfaceAt(Vector2 pixel) =>
        Camera.Main is { } camera && Physics.Raycast(camera.ScreenPointToRay(pixel), out var hit, layerMask: SurfaceMask) ? hit.Point : null;
}
