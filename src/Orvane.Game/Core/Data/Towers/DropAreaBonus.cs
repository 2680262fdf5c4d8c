namespace Orvane.Game.Core.Data.Towers;

/// <summary>What a tower gains on each kind of special build spot, as fractions.</summary>
public sealed class DropAreaBonus : DataAsset
{
    public float DamageBonus;
    public float AtkSpeedBonus;
    public float RangeBonus;
}
