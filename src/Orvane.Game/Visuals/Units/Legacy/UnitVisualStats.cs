namespace Orvane.Game.Visuals.Units.Legacy;

/// <summary>A visual's settings in the old object-assembly data.</summary>
public sealed class UnitVisualStats
{
    public string VisualObject = "";
    public float WalckSpeed;
}
