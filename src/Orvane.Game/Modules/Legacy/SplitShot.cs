namespace Orvane.Game.Modules.Legacy;

/// <summary>A planned kind that never got an effect. The database must not hold it.</summary>
public sealed class SplitShot : AddAttacksModule
{
    public override AddAttacksEffect CalculateEffects(
        ModuleSlots slots, out List<string> desc, OnHitEffect? onHit, OnHitBuffEffect? onHitBuff, OnKillEffect? onKill,
        AOEOnKillEffect? aOEOnKill, out List<ModuleRelation> relations) =>
        throw new NotImplementedException($"{SpriteName} has no effect");
}
