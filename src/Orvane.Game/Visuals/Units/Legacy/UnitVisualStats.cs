namespace Orvane.Game.Visuals.Units.Legacy;

/// <summary>A visual's settings in the old object-assembly data.</summary>
public sealed class UnitVisualStats(string visualObject = "", float walkSpeed = 0f)
{
    public string VisualObject = visualObject;
    public float WalckSpeed = walkSpeed;

    public UnitVisualStats Clone() => (UnitVisualStats)MemberwiseClone();
}
