namespace Orvane.Game.Core.Data.Towers;

/// <summary>The numbers of one weapon, and how they grow with the tower's level.</summary>
public class Basis : DataAsset
{
    /// <summary>The basis of every tower until it becomes a combo.</summary>
    public const string BaseBasisName = "BaseBasis";

    public string Name = "";
    [Limits(0, 1e7)]
    public float BaseDamage;

    /// <summary>Attacks in 100 seconds.</summary>
    [Limits(0.01, 1e5)]
    public float BaseAttackSpeed;

    [Limits(0, 200)]
    public float BaseRange;

    [Limits(0, 100)]
    public float BaseAOE;

    /// <summary>All the energy that a tower has cost: entry 0 at level 1, entry 1 at level 2 and so on.</summary>
    [Limits(0, 1e7)]
    public int[] BaseTotalCost = [];

    // Unlike the costs, the multipliers are indexed by the level itself, so their entry 0 is never used in battle.
    [Limits(0, 1000)]
    public float[] BaseDmgInc = [];

    [Limits(0, 1000)]
    public float[] BaseASInc = [];

    [Limits(0, 1000)]
    public float[] BaseRangeInc = [];

    public float GetDamage(int level) => BaseDamage * BaseDmgInc[level];
}
