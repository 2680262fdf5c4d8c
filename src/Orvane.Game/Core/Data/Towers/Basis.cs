namespace Orvane.Game.Core.Data.Towers;

/// <summary>The numbers of one weapon, and how they grow with the tower's level.</summary>
public class Basis : DataAsset
{
    /// <summary>The basis of every tower until it becomes a combo.</summary>
    public const string BaseBasisName = "BaseBasis";

    public string Name = "";
    public float BaseDamage;

    /// <summary>Attacks in 100 seconds.</summary>
    public float BaseAttackSpeed;
    public float BaseRange;
    public float BaseAOE;

    /// <summary>All the energy that a tower has cost: entry 0 at level 1, entry 1 at level 2 and so on.</summary>
    public int[] BaseTotalCost = [];

    // Unlike the costs, the multipliers are indexed by the level itself, so their entry 0 is never used in battle.
    public float[] BaseDmgInc = [];
    public float[] BaseASInc = [];
    public float[] BaseRangeInc = [];

    public float GetDamage(int level) => BaseDamage * BaseDmgInc[level];
}
