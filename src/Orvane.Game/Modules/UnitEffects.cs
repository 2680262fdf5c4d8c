namespace Orvane.Game.Modules;

/// <summary>What several modules do to an enemy unit.</summary>
internal static class UnitEffects
{
    /// <summary>A stun is a speed factor, not a stop, so that it can be divided out again among other slows.</summary>
    public const float StunSpeedFactor = 0.0001f;

    public static UnitBase? Unit(this ITarget target) => target.SceneObject.Get<UnitBase>();

    /// <summary>The energy that the unit is worth.</summary>
    public static int Bounty(this ITarget target) => target.Unit()?.EnergyCollect ?? 0;

    /// <summary>Damage in the tower's element that shields can absorb, like a shot.</summary>
    public static void Hurt(this ITarget target, TowerBase tower, float damage, ModuleAttacker? gun = null) =>
        (target as UnitTarget)?.TakeDamage(damage, DamageType.NORMAL, tower.MyElement, gun);

    /// <summary>A buff that the unit carries once: a second one only prolongs it, and yields null.</summary>
    public static Buff? AddOrProlong(this ITarget target, TowerBase tower, Type kind, float duration, BuffTag tag = BuffTag.None) =>
        Buff.AddBuff(target, tower, kind, duration, 1, tag);

    /// <summary>A buff that is refused while the unit carries one of its kind or tag.</summary>
    public static Buff? AddIfAbsent(this ITarget target, TowerBase tower, Type kind, float duration, BuffTag tag = BuffTag.None) =>
        Buff.AddBuff(target, tower, kind, duration, 0, tag);

    /// <summary>Keeps fears and stuns off a living unit for a while, so that no tower can hold it for ever.</summary>
    public static void ResistControl(this ITarget target, TowerBase tower, Type? kind, float duration)
    {
        if (target.Exists() && target.HP > 0)
        {
            Buff.AddBuff(target, tower, kind, duration, 0, BuffTag.Control, force: true);
        }
    }

    /// <summary>Holds the unit while the buff lasts, and lets it resist control for as long afterwards.</summary>
    public static void StunWhile(Buff buff, TowerBase tower, ITarget target, float duration)
    {
        buff.ScaleMoveSpeed(StunSpeedFactor);
        EffectsVisualManager.Link?.AddStunVisual(target);
        buff.OnEnd += () =>
        {
            EffectsVisualManager.Link?.RemoveStunVisual(target);
            target.ResistControl(tower, null, duration);
        };
    }
}
