/*
 * Adds a fixed damage bonus to the first gun while the energy store can pay for a shot, and takes
 * it off when it cannot. Connect works out bonus and price once; FollowEnergy then switches the
 * bonus on each tower update, and Pay charges for each attack. The endless buff owns both
 * subscriptions, so replacing it on the next run drops the old ones.
 */
namespace Orvane.Game.Modules.BaseBonuses;

/// <summary>Buys extra damage for every shot with battle energy, as long as there is enough.</summary>
public sealed class DamageFromEnergy : BaseBonusModule
{
    public float DamageFromEnergyPercentage;

    /// <summary>The energy for one point of extra damage. A shot never costs less than 1.</summary>
    public float DamageCost;
    public float[] DamageHeatUpBonus = [];
    public float[] DamageUpBonus = [];

    protected override Action<TowerBase> Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualDPSPercentage = DamageFromEnergyPercentage;
        foreach (var other in Others(slots))
        {
            actualDPSPercentage += DamageBonusOf(other, DamageHeatUpBonus, DamageUpBonus, relations);
            if (other is DamageFromEnergy copy)
            {
                actualDPSPercentage += copy.DamageFromEnergyPercentage * SelfStackPercent;
                relations.Add(OwnCopy());
            }
        }

        return tower => Connect(tower, actualDPSPercentage);
    }

    private void Connect(TowerBase tower, float share)
    {
        var buff = Buff.AddBuff(tower, tower, typeof(DamageFromEnergy), float.PositiveInfinity, force: true, replace: true);
        if (buff == null)
        {
            return;
        }

        var gun = tower.MyAttackers[0];
        var damageBonus = gun.Damage * share;
        // With 20 damage, a share of 0.5 and a DamageCost of 0.2, the bonus is 10 and a shot costs
        // 2. At a DamageCost of 0.05 the product is 0.5, which is lifted to 1.
        var costs = MathF.Max(1, damageBonus * DamageCost);
        // True exactly while the bonus is in the gun's damage.
        var isTake = false;
        FollowEnergy(tower);
        tower.OnUpdateTower += FollowEnergy;
        tower.OnAttackTower += Pay;
        buff.OnEnd += () =>
        {
            tower.OnUpdateTower -= FollowEnergy;
            tower.OnAttackTower -= Pay;
        };

        // Without a generator the comparison with true gives false, so the bonus stays off.
        bool CanPay() => EnergyGenerator.Link?.CanBuy(costs) == true;

        void FollowEnergy(TowerBase _)
        {
            // Acts only on a change, so repeated updates cannot add or remove the bonus twice.
            if (CanPay() != isTake)
            {
                isTake = !isTake;
                gun.Damage += isTake ? damageBonus : -damageBonus;
            }
        }

        void Pay(TowerBase _, ITarget? target)
        {
            if (isTake && CanPay())
            {
                EnergyGenerator.Link?.SpendEnergy(costs);
                tower.RaiseAddEnergy(-(int)costs);
                // Checks again at once, so the bonus goes before the next update if the rest
                // cannot cover another shot.
                FollowEnergy(tower);
            }
        }
    }
}
