namespace Orvane.Game.Maps.Protoss;

/// <summary>A shield gate: every living enemy that walks through it gains one shield charge, up to what its kind can hold.</summary>
public class ProtossShieldCreator : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<IBaseControl>() is { myTarget: { HP: > 0 } target })
        {
            target.AddShield(1);
        }
    }
}
