namespace Orvane.Engine.Ui.Layout;

/// <summary>
/// Ties an object to the window or to another widget: by one point, or by two corners, which also sets its size.
/// It acts only when what it is tied to changes, so a tween may move the object in between.
/// </summary>
public sealed class UiAnchor : Component
{
    /// <summary>The widget to follow. Without one it is the window, taken to be centred on this object's parent.</summary>
    public UiWidget? Target;

    /// <summary>Another widget for the upper right corner to follow, for something that spans two.</summary>
    public UiWidget? MaxTarget;

    /// <summary>The point of the target that holds the object's position or, when stretched, its lower left corner.</summary>
    public Vector2 Min = Align.Center;
    public Vector2 MinOffset;

    /// <summary>The point of the target that holds the upper right corner. Without it the size is left alone.</summary>
    public Vector2? Max;
    public Vector2 MaxOffset;

    /// <summary>The point of its own widget that is put on the anchor, when that is not its pivot.</summary>
    public Vector2? OwnPoint;

    private UiRect? applied;

    /// <summary>Places every anchored object on and below one, now.</summary>
    public static void UpdateAll(SceneObject root)
    {
        foreach (var anchor in root.GetAllInChildren<UiAnchor>(true))
        {
            anchor.applied = null;
            anchor.Follow();
        }
    }

    protected override void OnCreate() => Follow();

    protected override void OnEnable() => Follow();

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (Frame(Target) is not { } first || (MaxTarget == null ? first : Frame(MaxTarget)) is not { } second)
        {
            return;
        }

        var min = first.At(Min) + MinOffset - (OwnPoint is { } own ? Get<UiWidget>()?.Rect.At(own) ?? default : default);
        var wanted = new UiRect(min, Max is { } max ? Vector2.Max(min, second.At(max) + MaxOffset) : min);
        if (wanted == applied)
        {
            return;
        }

        applied = wanted;
        if (Max != null && Get<UiWidget>() is { } widget)
        {
            widget.Size = wanted.Size;
            Transform.MoveTo(wanted.At(widget.Pivot));
        }
        else
        {
            Transform.MoveTo(min);
        }
    }

    private UiRect? Frame(UiWidget? target)
    {
        if (target == null)
        {
            return UiRect.Around(Vector2.Zero, UiRoot.Size);
        }

        return target.Exists() && Transform.Parent is { } parent && UiSpace.Between(target.Transform, parent) is { } matrix
            ? target.Rect.Transform(matrix)
            : null;
    }
}
