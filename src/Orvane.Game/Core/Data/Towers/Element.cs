namespace Orvane.Game.Core.Data.Towers;

/// <summary>What an element does to the tower that carries it. Bonuses are fractions: 0.1 is 10 % more.</summary>
public sealed class Element : DataAsset
{
    public ElementType EType;
    public float DamageBonus;
    public float AtkSpeedBonus;
    public float RangeBonus;
    public float AOEBonus;
    public float CostBonus;

    /// <summary>The factor on the damage that a bearer of this element takes, by the attacker's element.</summary>
    public float[] DamageK = [];

    public static ElementType GetOppositeElement(ElementType type) => type switch
    {
        ElementType.Air => ElementType.Earth,
        ElementType.Fire => ElementType.Water,
        ElementType.Water => ElementType.Fire,
        ElementType.Earth => ElementType.Air,
        _ => ElementType.None,
    };

    public static void ApplyElement(TowerStats stats, Element element)
    {
        stats.Cost = (int)((1 + element.CostBonus) * stats.Cost);
        stats.Scale(1 + element.DamageBonus, 1 + element.RangeBonus, 1 + element.AtkSpeedBonus, 1 + element.AOEBonus);
        stats.MyElementType = element.EType;
    }

    /// <summary>Searches every loaded asset; <see cref="GameDatabase.GetElement"/> is the quick way.</summary>
    public static Element? GetElement(ElementType type) => Assets.All<Element>().FirstOrDefault(element => element.EType == type);

    public float CalculateIncomingDamage(float damage, ElementType attacker) => DamageK[(int)attacker] * damage;
}
