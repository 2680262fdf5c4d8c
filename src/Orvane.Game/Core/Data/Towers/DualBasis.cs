namespace Orvane.Game.Core.Data.Towers;

/// <summary>A weapon with a second gun.</summary>
public sealed class DualBasis : Basis
{
    public float SecondaryBaseDamage;
    public float SecondaryBaseAttackSpeed;
    public float SecondaryBaseRange;
    public float SecondaryBaseAOE;
}
