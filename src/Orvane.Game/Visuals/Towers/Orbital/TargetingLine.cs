/*
 * Follow places the line, shows it at zero width and starts the tween that widens it; OnUpdate
 * keeps it on the unit until the tween's end, or a caller, runs Disable.
 */
namespace Orvane.Game.Visuals.Towers.Orbital;

/// <summary>A line that stands over a unit and widens for a given time, then switches itself off. A pooled effect.</summary>
public sealed class TargetingLine : Component
{
    public const float FullWidth = 0.5f;

    public LineRenderer? line;
    public Transform? targetToFollow;

    /// <summary>How far the line reaches above the unit.</summary>
    public float Height = 30;

    private Tween? tweener;

    public bool IsFollowing => targetToFollow.Exists();

    public void Follow(Transform target, float time)
    {
        // A tween left running would call Disable at its end and drop the new unit.
        tweener?.Kill();
        targetToFollow = target;
        Stand(target.Position);
        SetDefaultValues();
        // The width grows evenly, so halfway through the time it is 0.25.
        tweener = Tween.Value(this, 0f, FullWidth, time, SetWidth).WithEase(Ease.Linear).OnComplete(Disable);
    }

    public void SetDefaultValues()
    {
        SetWidth(0);
        line.OrNull()?.SceneObject.SetActive(true);
    }

    public void SetWidth(float width) => line?.StartWidth = line.EndWidth = width;

    public void Disable()
    {
        // Disable is also the tween's completion callback, so a finished tween is only dropped,
        // not killed.
        if (tweener is { IsComplete: false })
        {
            tweener.Kill();
        }

        tweener = null;
        line.OrNull()?.SceneObject.SetActive(false);
        targetToFollow = null;
    }

    protected override void OnUpdate()
    {
        // If the unit goes first, the line stays at its last spot until the tween ends.
        if (targetToFollow.Exists())
        {
            Stand(targetToFollow.Position);
        }
    }

    protected override void OnDestroy() => tweener?.Kill();

    private void Stand(Vector3 ground)
    {
        if (line.Exists())
        {
            line.PositionCount = 2;
            line.SetPositions(ground, ground + (Vector3.Up * Height));
        }
    }
}
