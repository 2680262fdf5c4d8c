namespace Orvane.Game.Maps.Protoss;

/// <summary>Lifts a part of an object that stands on the ground to the height of the lanes, where the units walk.</summary>
public class LaneLevel : Component
{
    public float height = 0.08f;

    protected override void OnFirstFrame() => Transform.Position = Transform.Position.WithY(height);
}
