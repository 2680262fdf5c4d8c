namespace Orvane.Game.Maps.Bridges;

/// <summary>A bridge deck that slides out sideways to close the passage and back into the gap to open it, its engines firing.</summary>
public class MoveBrige : Component, IBrige
{
    /// <summary>Where the deck rests aside when the passage is closed, along its local x.</summary>
    public const float AsideX = -6;

    public Transform? movePlatform;
    public SceneObject? engineIn;
    public SceneObject? engineOut;
    public float timeToAnimation = 2;

    public event Action? BlockComplete;

    public event Action? UnBlockComplete;

    public void Block()
    {
        engineOut?.SetActive(true);
        Slide(AsideX, () =>
        {
            engineOut?.SetActive(false);
            BlockComplete?.Invoke();
        });
    }

    public void UnBlock()
    {
        engineIn?.SetActive(true);
        Slide(0, () =>
        {
            engineIn?.SetActive(false);
            UnBlockComplete?.Invoke();
        });
    }

    private void Slide(float x, Action done)
    {
        if (movePlatform is null)
        {
            done();
            return;
        }

        movePlatform.TweenLocalX(x, timeToAnimation).OnComplete(done);
    }
}
