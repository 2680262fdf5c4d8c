namespace Orvane.Game.Modules.AddedAttacks;

/// <summary>Modules that launch further attacks. They are given the tower's other hooks, so that those hits count too.</summary>
public abstract class AddAttacksModule : ModulePrototype
{
    public static AddAttacksEffect? SumEffects(
        ModuleSlots slots, OnHitEffect? onHit, OnHitBuffEffect? onHitBuff, OnKillEffect? onKill, AOEOnKillEffect? aOEOnKill)
    {
        AddAttacksEffect? sum = null;
        foreach (var module in FirstOfEachKind<AddAttacksModule>(slots))
        {
            sum += module.CalculateEffects(slots, out _, onHit, onHitBuff, onKill, aOEOnKill, out _);
        }

        return sum;
    }

    public abstract AddAttacksEffect CalculateEffects(
        ModuleSlots slots, out List<string> desc, OnHitEffect? onHit, OnHitBuffEffect? onHitBuff, OnKillEffect? onKill,
        AOEOnKillEffect? aOEOnKill, out List<ModuleRelation> relations);
}
