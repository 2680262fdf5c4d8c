namespace Orvane.Engine.Ui.Layout;

/// <summary>
/// Scrolls the clipping panel on its object by drag and wheel, from anywhere inside it. Scrolling moves the panel and
/// slides its clip offset back by as much, so putting the panel home and the offset to zero returns to the start.
/// </summary>
public sealed class UiScrollView : Component
{
    private const float WheelStep = 110;
    private const float Friction = 7;

    public bool Horizontal;

    /// <summary>Room left after the end of the contents.</summary>
    public float Padding = 16;

    private float velocity;
    private float dragged;
    private bool isHeld;

    /// <summary>How far the contents are scrolled, from 0 at the start to 1 at the end.</summary>
    public float Progress
    {
        get => Range() is var (start, end) && end > start ? Scalar.Clamp01((Position - start) / (end - start)) : 0;
        set
        {
            var (start, end) = Range();
            velocity = 0;
            Position = start + (end - start) * Scalar.Clamp01(value);
        }
    }

    /// <summary>The share of the contents that shows at once; 1 when there is nothing to scroll.</summary>
    public float VisibleShare
    {
        get
        {
            var (start, end) = Range();
            var view = MathF.Abs(Vector2.Dot(Panel.ClipSize, Direction));
            return end > start ? view / (view + end - start) : 1;
        }
    }

    private UiPanel Panel => Require<UiPanel>();

    // The way the clipping window travels over the contents.
    private Vector2 Direction => Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    private float Position
    {
        get => Vector2.Dot(Panel.ClipOffset, Direction);
        set
        {
            var step = (value - Position) * Direction;
            Panel.ClipOffset += step;
            Transform.LocalPosition -= new Vector3(step, 0);
        }
    }

    public void ResetPosition() => Progress = 0;

    internal void Hold(bool held) => (isHeld, velocity) = (held, held ? 0 : velocity);

    internal void Drag(Vector2 canvasDelta)
    {
        var distance = -Vector2.Dot(canvasDelta, Direction);
        dragged += distance;
        ScrollBy(distance);
    }

    // Friction brings this speed to rest after exactly one step a notch.
    internal void Wheel(float notches) => velocity -= notches * WheelStep * Friction;

    protected override void OnDisable() => (isHeld, velocity) = (false, 0);

    protected override void OnLateUpdate()
    {
        var seconds = MathF.Max(Time.UnscaledDelta, 1e-4f);
        if (isHeld)
        {
            velocity = (velocity + dragged / seconds) / 2;
            dragged = 0;
            return;
        }

        var slower = MathF.Abs(velocity) < 1 ? 0 : velocity * MathF.Exp(-Friction * seconds);
        if (velocity != 0 || Position != 0)
        {
            ScrollBy((velocity - slower) / Friction);
        }

        velocity = slower;
    }

    private void ScrollBy(float distance)
    {
        var (start, end) = Range();
        Position = Math.Clamp(Position + distance, start, end);
    }

    private (float Start, float End) Range()
    {
        if (UiSpace.Bounds(Transform) is not { } contents)
        {
            return (0, 0);
        }

        var view = UiRect.Around(Panel.ClipCenter, Panel.ClipSize);
        var before = Horizontal ? view.Min.X - contents.Min.X : contents.Max.Y - view.Max.Y;
        var after = Horizontal ? contents.Max.X - view.Max.X : view.Min.Y - contents.Min.Y;
        return (before > 0.5f ? -before : 0, after > 0.5f ? after + Padding : 0);
    }
}
