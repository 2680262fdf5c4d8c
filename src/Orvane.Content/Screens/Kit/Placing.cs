namespace Orvane.Content.Screens.Kit;

/// <summary>Where things stand. Every call returns what it was called on, so that they chain.</summary>
public static class Placing
{
    extension<T>(T part)
        where T : ScenePart
    {
        /// <summary>In the parent's space, y up.</summary>
        public T At(float x, float y)
        {
            part.Transform.MoveTo(new Vector2(x, y));
            return part;
        }

        /// <summary>
        /// Puts it against a side or into a corner of the widget that holds it, so far in from the edges; on an axis
        /// where it is centred, the number is a plain offset. A label's text lines up on that side.
        /// </summary>
        public T Dock(Vector2 align, float x = 0, float y = 0) => part.Tie(ParentWidget(part), align, x, y);

        /// <summary>As <c>Dock</c>, against the edges of the window, for a child of something that stands at its centre.</summary>
        public T DockToScreen(Vector2 align, float x = 0, float y = 0) => part.Tie(null, align, x, y);

        /// <summary>Covers the widget that holds it, less a margin.</summary>
        public T Stretch(float marginX = 0, float marginY = 0) => part.Cover(ParentWidget(part), new Vector2(marginX, marginY));

        public T StretchToScreen() => part.Cover(null, new Vector2(-2));

        /// <summary>Scales down on a window narrower than so many canvas units.</summary>
        public T FitWidth(float width) => part.With<T, UiFit>(fit => fit.Width = width);

        public T Hidden()
        {
            part.SceneObject.SetActive(false);
            return part;
        }

        /// <summary>Keeps the pointer from whatever lies behind, and lets components on this object hear it.</summary>
        public T Blocking() => part.With<T, UiHitArea>(null);

        /// <summary>Turns for ever, by degrees a second, clockwise.</summary>
        public T Spinning(float speed) => part.With<T, UiSpin>(spin => spin.Speed = speed);

        /// <summary>Sets whatever else there is to set.</summary>
        public T Set(Action<T> configure)
        {
            configure(part);
            return part;
        }
    }

    private static T With<T, TComponent>(this T part, Action<TComponent>? configure)
        where T : ScenePart
        where TComponent : Component, new()
    {
        part.SceneObject.Add(configure);
        return part;
    }

    private static T Tie<T>(this T part, UiWidget? target, Vector2 align, float x, float y)
        where T : ScenePart
    {
        part.Get<UiLabel>()?.Pivot = align;
        part.Get<UiLayout>()?.Pivot = align;
        var inward = new Vector2(align.X > 0.5f ? -x : x, align.Y > 0.5f ? -y : y);
        return part.With<T, UiAnchor>(anchor =>
            (anchor.Target, anchor.Min, anchor.MinOffset, anchor.OwnPoint) = (target, align, inward, align)).Settled();
    }

    private static T Cover<T>(this T part, UiWidget? target, Vector2 margin)
        where T : ScenePart => part.With<T, UiAnchor>(anchor =>
        {
            (anchor.Target, anchor.Min, anchor.Max) = (target, Align.BottomLeft, Align.TopRight);
            (anchor.MinOffset, anchor.MaxOffset) = (margin, -margin);
        }).Settled();

    // So that the rest of the description, and components at their creation, read the real place and size.
    private static T Settled<T>(this T part)
        where T : ScenePart
    {
        UiAnchor.UpdateAll(part.SceneObject);
        return part;
    }

    private static UiWidget ParentWidget(ScenePart part) => part.Transform.Parent?.Get<UiWidget>()
        ?? throw new InvalidOperationException($"\"{part.SceneObject.Name}\" can only dock in a parent that is a widget.");
}
