namespace Orvane.Engine.Ui;

/// <summary>
/// A layer of the UI with its own alpha, which may clip what it holds. A deeper panel is drawn over, and hit before, a
/// shallower one; within a panel later objects cover earlier ones. A panel no deeper than the one around it stays in place.
/// </summary>
public sealed class UiPanel : Component
{
    public int Depth;
    public float Alpha = 1;

    /// <summary>The size of the clipping window; zero clips nothing.</summary>
    public Vector2 ClipSize;
    public Vector2 ClipCenter;

    /// <summary>Slides the clipping window over the contents. A scroll view keeps its position here.</summary>
    public Vector2 ClipOffset;

    public bool Clips => ClipSize != Vector2.Zero;

    public UiRect ClipRect => UiRect.Around(ClipCenter + ClipOffset, ClipSize);

    /// <summary>Raises an object over everything else that is showing.</summary>
    public static void BringForward(SceneObject target)
    {
        var panel = target.Get<UiPanel>() ?? target.Add<UiPanel>();
        var own = target.GetAllInChildren<UiPanel>(true).ToList();
        var top = Scene.FindAllOfType<UiPanel>().Except(own).Select(other => other.Depth).DefaultIfEmpty().Max();
        var rise = Math.Max(top + 1 - panel.Depth, 0);
        own.ForEach(inner => inner.Depth += rise);
    }
}
