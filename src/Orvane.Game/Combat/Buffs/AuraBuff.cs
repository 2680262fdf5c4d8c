namespace Orvane.Game.Combat.Buffs;

/// <summary>One cast of an aura on one tower, with the aura's factors as they were at the cast.</summary>
public sealed class AuraBuff : Buff
{
    public Aura AuraData = null!;
    public float damage;
    public float range;
    public float speeed;
    public float aoe;
    public AuraType auraType;

    /// <summary>A tower takes one aura of each kind: an aura renews its own buff, and is refused while another's lasts.</summary>
    public static AuraBuff? AddBuff(SceneObject carrier, TowerBase? tB, Type buffType, float duration, Aura data, BuffTag tag)
    {
        foreach (var present in carrier.Require<Base>().Buffs)
        {
            if (present is AuraBuff sameKind && sameKind.MyTag == tag)
            {
                if (sameKind.AuraData != data)
                {
                    return null;
                }

                sameKind.Remove();
                break;
            }
        }

        var buff = carrier.Add<AuraBuff>();
        buff.AuraData = data;
        buff.auraType = data.AuraType;
        buff.damage = data.DamageBonus;
        buff.range = data.RangeBonus;
        buff.speeed = data.SpeedBonus;
        buff.aoe = data.AOEBonus;
        buff.Init(tB, buffType, duration, tag);
        return buff;
    }
}
