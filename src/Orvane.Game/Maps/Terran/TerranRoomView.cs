namespace Orvane.Game.Maps.Terran;

/// <summary>The door of a side room: it sinks into the floor when the room opens.</summary>
public sealed class TerranRoomView : Component
{
    public const float timeToAnimate = 0.5f;
    public const float OpenHeight = -3.25f;
    public const float ShutHeight = -0.5f;

    public SceneObject? door;

    /// <summary>The lamps over the door, lit while it is open.</summary>
    public SceneObject? openLights;

    public void UseDoor(bool open)
    {
        door?.Transform.TweenLocalY(open ? OpenHeight : ShutHeight, timeToAnimate);
        openLights?.SetActive(open);
    }

    public void ReadyToSpawn()
    {
    }

    public void StopSpawn()
    {
    }
}
