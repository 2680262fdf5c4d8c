namespace Orvane.Game.Visuals.Effects;

/// <summary>Names an effect by weapon, element and variant. Every variant of 0 or below is the default one.</summary>
public sealed class Key(TowerType type, ElementType element, int additionalID)
{
    public readonly TowerType MyTowerType = type;
    public readonly ElementType MyElementType = element;
    public readonly int AdditionalKey = additionalID;

    public override bool Equals(object? obj) =>
        obj is Key other
        && MyTowerType == other.MyTowerType
        && MyElementType == other.MyElementType
        && Math.Max(AdditionalKey, 0) == Math.Max(other.AdditionalKey, 0);

    public override int GetHashCode() => (int)MyElementType ^ ((int)MyTowerType << 2);

    public override string ToString() => $"{MyTowerType}, {MyElementType}, {AdditionalKey}";
}
