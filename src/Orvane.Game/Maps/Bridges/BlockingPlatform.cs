namespace Orvane.Game.Maps.Bridges;

/// <summary>
/// A platform that smothers build spots. Raised, it closes its passage and its spots take no towers; lowered, it opens
/// the passage, frees its spots and goes out of sight for the rest of the battle. Its first move is a jump.
/// </summary>
public class BlockingPlatform : Component, IBrige
{
    public const float RaisedY = -0.1f;
    public const float LoweredY = -2.3f;

    public DropArea[] dropAreas = [];
    public float timeToAnimation = 1;
    public bool isFirstTime = true;

    public event Action? BlockComplete;

    public event Action? UnBlockComplete;

    public void Block() => Move(RaisedY, closed: true);

    public void UnBlock() => Move(LoweredY, closed: false);

    private void Move(float y, bool closed) =>
        Transform.TweenLocalY(y, isFirstTime ? 0 : timeToAnimation).OnComplete(() => StartRoutine(Settle(closed)));

    private IEnumerator<Wait> Settle(bool closed)
    {
        isFirstTime = false;
        foreach (var area in dropAreas.Where(area => area.Exists()))
        {
            area.Availiable = !closed;
            area.SetObstacle(closed, false);
        }

        if (closed)
        {
            BlockComplete?.Invoke();
        }
        else
        {
            SceneObject.SetActive(false);
            UnBlockComplete?.Invoke();
        }

        yield return Wait.Frame;
    }
}
