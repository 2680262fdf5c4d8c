namespace Orvane.Game.BattleUi.Skills;

/// <summary>
/// What the three battle skills do, for whichever button fires them. Each effect lives in a buff on its carrier, so
/// it runs on game time and is undone however the buff ends.
/// </summary>
public static class SkillEffects
{
    /// <summary>Fires a skill on everything under <paramref name="unitsMap"/> that stands there now.</summary>
    /// <param name="owner">Runs the energy skill's clock.</param>
    /// <param name="identity">The buff type by which a second firing only prolongs the first.</param>
    public static void Fire(Component owner, SkillType type, SceneObject? unitsMap, Type identity, float duration, float factor)
    {
        switch (type)
        {
            case SkillType.Energy:
                owner.StartRoutine(MultiplyEnergy(factor, duration));
                break;
            case SkillType.Stun:
                StunUnits(unitsMap, identity, duration, factor);
                break;
            default:
                BoostTowers(unitsMap, identity, duration, factor);
                break;
        }
    }

    /// <summary>Kills and sales pay <paramref name="factor"/> times as much for a while.</summary>
    public static IEnumerator<Wait> MultiplyEnergy(float factor, float duration)
    {
        // Without an energy generator this throws, which is as loud as a missing generator deserves.
        Messenger<float>.Broadcast(GameEvents.SetEnergyFactor, factor);
        yield return Wait.Seconds(duration);
        Messenger<float>.Broadcast(GameEvents.SetEnergyFactor, 1);
    }

    /// <summary>Every tower with a gun deals its base damage times <paramref name="factor"/> on top, through level-ups too.</summary>
    public static void BoostTowers(SceneObject? unitsMap, Type identity, float duration, float factor)
    {
        foreach (var tower in unitsMap?.GetAllInChildren<TowerBase>() ?? [])
        {
            if (tower.MyAttackers.Length == 0 || Buff.AddBuff(tower, tower, identity, duration, 1) is not { } buff)
            {
                continue;
            }

            foreach (var gun in tower.MyAttackers)
            {
                buff.ChangeGun(tower, gun, new GunBonus(Damage: gun.BaseDamage * factor));
            }
        }
    }

    /// <summary>Every enemy stands still and loses <paramref name="factor"/> of its full health a second.</summary>
    public static void StunUnits(SceneObject? unitsMap, Type identity, float duration, float factor)
    {
        foreach (var unit in unitsMap?.GetAllInChildren<UnitBase>() ?? [])
        {
            if (unit.myTarget is not { } target || Buff.AddBuff(target, null, identity, duration, 1) is not { } buff)
            {
                continue;
            }

            var effects = EffectsVisualManager.Link;
            effects?.AddBurn(target);
            effects?.AddStunVisual(target);
            buff.OnFixedTimeUpdate += () => unit.TakeDamage(unit.MaxHP * factor * Time.FixedDelta, DamageType.FIX_DAMAGE);
            buff.ScaleMoveSpeed(UnitEffects.StunSpeedFactor);
            buff.OnEnd += () =>
            {
                EffectsVisualManager.Link?.RemoveBurn(target);
                EffectsVisualManager.Link?.RemoveStunVisual(target);
            };
        }
    }
}
