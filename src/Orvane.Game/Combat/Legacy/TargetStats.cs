namespace Orvane.Game.Combat.Legacy;

/// <summary>The numbers of a target part in an assembly record.</summary>
public sealed class TargetStats(float armor, float hp, ArmorType armorType, float size, int evasionChance)
{
    public float Armor = armor;
    public float HP = hp;
    public ArmorType MyArmorType = armorType;
    public float Size = size;
    public int EvasionChance = evasionChance;

    public TargetStats Clone() => (TargetStats)MemberwiseClone();
}
