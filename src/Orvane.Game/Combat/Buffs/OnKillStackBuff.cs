namespace Orvane.Game.Combat.Buffs;

/// <summary>The stacks that a tower has earned by kills. <see cref="Buff.Value"/> holds their number.</summary>
public sealed class OnKillStackBuff : Buff
{
    /// <summary>The bonus of one stack, as a share of the gun's base value.</summary>
    public float Percentage;

    public static new OnKillStackBuff? AddBuff(
        TowerBase carrier, TowerBase? tB, Type? buffType, float duration,
        int Stacks = 0, BuffTag tag = BuffTag.None, bool force = false, bool replace = false) =>
        Request<OnKillStackBuff>(carrier.SceneObject, tB, buffType, duration, Stacks, tag, force, replace);
}
