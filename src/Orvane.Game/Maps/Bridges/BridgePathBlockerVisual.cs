namespace Orvane.Game.Maps.Bridges;

/// <summary>A barrier that rises out of the lane to close the passage and sinks back into it to open it.</summary>
public class BridgePathBlockerVisual : Component, IBrige
{
    public const float RaisedY = -0.5f;
    public const float SunkY = -3.5f;

    public SceneObject? DoorFull;
    public Transform? door;
    public float timeToAnimate = 0.5f;

    public event Action? BlockComplete;

    public event Action? UnBlockComplete;

    public void Block()
    {
        DoorFull?.SetActive(true);
        Move(RaisedY, () => BlockComplete?.Invoke());
    }

    public void UnBlock() => Move(SunkY, () => UnBlockComplete?.Invoke());

    private void Move(float y, Action done)
    {
        if (door is null)
        {
            done();
            return;
        }

        door.TweenLocalY(y, timeToAnimate).OnComplete(done);
    }
}
