namespace Orvane.Engine.Ui.Pointer;

/// <summary>
/// A widget that can be picked up. It decides when a press becomes a drag and follows the finger; a subclass may hand
/// the drag to a copy with <see cref="HandOver"/>, and decides what a drop means.
/// </summary>
public class UiDragItem : Component, IPressHandler, IDragHandler
{
    public Restriction restriction;
    public float pressAndHoldDelay = 1;
    public bool interactable = true;

    protected Transform? mParent;
    protected float mDragStartTime;
    protected bool mPressed;
    protected bool mDragging;
    protected UiTouch? mTouch;

    /// <summary>Which gestures pick the item up. The others are left to the list that it is in.</summary>
    public enum Restriction
    {
        None,
        Horizontal,
        Vertical,
        PressAndHold,
    }

    public virtual void OnPress(bool pressed)
    {
        if (interactable && pressed != mPressed)
        {
            mPressed = pressed;
            mTouch = pressed ? UiPointer.Touch : null;
            mDragStartTime = Time.UnscaledNow + pressAndHoldDelay;
        }
    }

    public virtual void OnDragStart()
    {
        if (mTouch == null)
        {
            return;
        }

        var moved = Vector2.Abs(mTouch.TotalDelta);
        var isAllowed = restriction switch
        {
            Restriction.Horizontal => moved.X >= moved.Y,
            Restriction.Vertical => moved.X <= moved.Y,
            _ => restriction == Restriction.None,
        };
        if (isAllowed)
        {
            StartDragging();
        }
    }

    public virtual void StartDragging()
    {
        if (interactable && !mDragging)
        {
            PickUp();
        }
    }

    public virtual void OnDrag(Vector2 delta)
    {
        if (interactable && mDragging)
        {
            OnDragDropMove(delta * UiRoot.PixelSize);
        }
    }

    public virtual void OnDragEnd() => StopDragging(Input.HasFocus ? UiPointer.Hovered : null);

    public void StopDragging(SceneObject? surface)
    {
        if (mDragging)
        {
            mDragging = false;
            OnDragDropRelease(surface);
        }
    }

    protected override void OnUpdate()
    {
        if (restriction == Restriction.PressAndHold && mPressed && !mDragging && Time.UnscaledNow >= mDragStartTime)
        {
            StartDragging();
        }
    }

    protected override void OnDisable()
    {
        // A disabled item hears no release.
        (mPressed, mTouch) = (false, null);
        StopDragging(UiPointer.Hovered);
    }

    /// <summary>Gives the press to a copy, which is dragged in this item's stead.</summary>
    protected void HandOver(UiDragItem copy)
    {
        (mPressed, mTouch) = (false, null);
        copy.OnClone(SceneObject);
        copy.PickUp();
        UiPointer.SendPress(SceneObject, false);
    }

    /// <summary>Called on a copy, with the object whose drag it takes over.</summary>
    protected virtual void OnClone(SceneObject source)
    {
    }

    protected virtual void OnDragDropStart()
    {
        // The item must not hide from the pointer what it is dropped on, nor be pulled back to where it was docked.
        Get<UiHitArea>()?.Enabled = false;
        Get<UiAnchor>()?.Enabled = false;
        mParent = Transform.Parent;
        Transform.LocalPosition = Transform.LocalPosition with { Z = 0 };
    }

    /// <summary>The finger has moved by so many canvas units.</summary>
    protected virtual void OnDragDropMove(Vector2 delta) => Transform.Position += new Vector3(delta * UiRoot.Scale, 0);

    /// <summary>Settles in the container under the pointer, or else back in the old parent.</summary>
    protected virtual void OnDragDropRelease(SceneObject? surface)
    {
        Get<UiHitArea>()?.Enabled = true;
        RequestLayout();
        if (surface?.GetInParent<UiDropContainer>() is { } container)
        {
            mParent = container.ReparentTarget ?? container.Transform;
            Transform.SetParent(mParent, true);
            RequestLayout();
        }

        OnDragDropEnd();
    }

    protected virtual void OnDragDropEnd()
    {
    }

    private void PickUp()
    {
        (mPressed, mDragging, mTouch) = (true, true, UiPointer.Touch);
        mTouch.Carry(SceneObject);
        OnDragDropStart();
    }

    private void RequestLayout() => mParent.OrNull()?.SceneObject.GetInParent<UiLayout>()?.RequestReposition();
}
