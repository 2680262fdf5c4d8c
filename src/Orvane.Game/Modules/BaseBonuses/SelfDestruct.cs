/*
 * Subscribes a gamble to the tower's attacks: a roll within DisableChance first pays the rewards
 * of EnergyOnKill and LivesUpOnKill partners, then shuts the tower down through a control buff.
 * Calculate settles the rewards and the shutdown length beforehand. The damage bonus itself is not
 * applied here; it only serves to work out how much longer copies make a shutdown.
 */
namespace Orvane.Game.Modules.BaseBonuses;

/// <summary>Raises damage at the risk that an attack shuts the tower down. Kill rewards pay for each shutdown.</summary>
public sealed class SelfDestruct : BaseBonusModule
{
    /// <summary>How long a shutdown lasts, in reloads.</summary>
    public float DisableDurationK;
    public float DisableChance;
    public float[] EnergyOnKillBonus = [];

    /// <summary>A design aid: the chance at which the shutdowns cancel the damage bonus.</summary>
    public float RecomendedChance => DisableDurationK == 0 ? 0 : TowerDamageBonus / DisableDurationK;

    protected override Action<TowerBase> Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualDisableDurationK = DisableDurationK;
        var actualEnergyOnKillBonus = 0f;
        var livesUpOnKillCount = 0;
        var damageBonus = TowerDamageBonus;
        foreach (var other in Others(slots))
        {
            switch (other)
            {
                case SelfDestruct copy:
                    damageBonus += copy.TowerDamageBonus;
                    // Lengthens the shutdown so that (1 + damage bonus) / (1 + chance * duration)
                    // stays as it is for one module. With a bonus of 1, a chance of 0.1 and a
                    // duration of 5, one equal copy gives (1 + 0.5 * 3) / (0.1 * 2) = 12.5
                    // reloads, and both 2 / 1.5 and 3 / 2.25 are 1.33. It starts from the running
                    // total, so the last copy's result holds for all.
                    actualDisableDurationK = (damageBonus - TowerDamageBonus + (DisableChance * DisableDurationK * (damageBonus + 1)))
                        / (DisableChance * (TowerDamageBonus + 1));
                    break;
                case EnergyOnKill:
                    actualEnergyOnKillBonus += Bonus(EnergyOnKillBonus, other);
                    break;
                case LivesUpOnKill:
                    livesUpOnKillCount++;
                    break;
            }
        }

        return tower => tower.OnAttackTower += Gamble;

        void Gamble(TowerBase tower, ITarget? target)
        {
            if (Rng.Value > DisableChance)
            {
                return;
            }

            // The rewards come before the shutdown buff is requested, so they do not depend on
            // whether one is granted.
            if (actualEnergyOnKillBonus > 0)
            {
                tower.Energy += actualEnergyOnKillBonus * tower.GetSellCost();
            }

            LivesUpOnKill.GiveSouls(livesUpOnKillCount);
            // Reads the delay at the moment of the attack, so attack speed gained meanwhile
            // shortens the shutdown.
            ShutDown(tower, actualDisableDurationK * tower.MyAttackers[0].AttackDelay);
        }
    }

    private static void ShutDown(TowerBase tower, float duration)
    {
        if (Buff.AddBuff(tower, tower, typeof(SelfDestruct), duration, 1, BuffTag.Control, force: true) is { } buff)
        {
            tower.ShowShutdownBolt();
            tower.ShutDownWhile(buff, insist: true);
        }
    }
}
