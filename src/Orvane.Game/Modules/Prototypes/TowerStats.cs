namespace Orvane.Game.Modules.Prototypes;

/// <summary>Everything a tower receives for one level: its guns' numbers, its costs and the hooks of its modules.</summary>
public sealed class TowerStats
{
    /// <summary>The tower's value in energy at this level, with modules and element.</summary>
    public int Cost;

    /// <summary>The same without modules and element; 0 at the last level.</summary>
    public int BaseCost;

    // One entry for each gun.
    public float[] Damage = [];
    public float[] Range = [];
    public float[] AtkSpeed = [];
    public float[] AOE = [];

    public float CriticalChance;
    public float CriticalMultiler;
    public float sellPercent = 0.7f;
    public ElementType MyElementType;

    public OnHitEffect? OnHit;
    public OnHitBuffEffect? OnHitBuff;
    public Action<TowerBase>? BaseBonus;
    public OnKillEffect? OnKill;
    public AOEOnKillEffect? AOEOnKill;
    public AddAttacksEffect? AddAttacks;

    /// <summary>The slots that the record was worked out from, after <see cref="LevelUp"/> modules raised them.</summary>
    public ModulePrototypeInterLayer[] modules = [];
    public Combo? MyCombo;

    /// <summary>Multiplies the numbers of every gun.</summary>
    public void Scale(float damage = 1, float range = 1, float atkSpeed = 1, float aoe = 1)
    {
        for (var gun = 0; gun < Damage.Length; gun++)
        {
            Damage[gun] *= damage;
            Range[gun] *= range;
            AtkSpeed[gun] *= atkSpeed;
            AOE[gun] *= aoe;
        }
    }
}
