namespace Orvane.Game.Core.Data.Units;

/// <summary>One kind of enemy at one strength.</summary>
public class UnitStats : DataAsset
{
    [Limits(0.05, 100)]
    public float MoveSpeed;

    [Limits(1, 1e9)]
    public float MaxHp;

    /// <summary>The battle energy that killing the unit pays.</summary>
    [Limits(0, 1e6)]
    public int Energy;
    public Element? MyElement;
    public ModelEnum model;
    public ArmorType UnitArmorType = ArmorType.NORMAL;
    [Limits(0, 1000)]
    public int MaxShield;

    [Limits(1, 100)]
    public int MaxSoulCount = 1;

    /// <summary>The seconds that a spawning unit takes to bring this one out.</summary>
    [Limits(0, 60)]
    public float TimeTospawn = 1;

    /// <summary>The strength variant of the model.</summary>
    public int Level;

    /// <summary>Whether the unit starts with its shield charged.</summary>
    public bool HasShield;

    public static float GetUnitSpawnDuration(ModelEnum model) => model switch
    {
        ModelEnum.TerranMarine => 0.7f,
        ModelEnum.TerranBigMarine => 1,
        _ => 2,
    };

    public void SetStats(
        float moveSpeed, float maxHp, int energy, ModelEnum model, Element? element, ArmorType armorType, int maxShield,
        int maxSoulCount, int level, bool hasShield)
    {
        MoveSpeed = moveSpeed;
        MaxHp = maxHp;
        Energy = energy;
        this.model = model;
        MyElement = element;
        UnitArmorType = armorType;
        MaxShield = maxShield;
        MaxSoulCount = maxSoulCount;
        Level = level;
        HasShield = hasShield;
    }
}
