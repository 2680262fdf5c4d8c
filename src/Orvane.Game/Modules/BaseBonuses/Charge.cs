namespace Orvane.Game.Modules.BaseBonuses;

/// <summary>Builds up damage while the tower holds fire, and spends it all on the next attack.</summary>
public sealed class Charge : BaseBonusModule
{
    /// <summary>The full charge, as a share of the first gun's damage.</summary>
    public float MaxDamage;

    /// <summary>The steps to a full charge. Each takes as long as a reload.</summary>
    public int MaxStacks;
    public float[] DamageUpBonus = [];
    public float[] DamageHeatUpBonus = [];

    /// <summary>A design aid.</summary>
    public float DamagePercentBonusPerStack => MaxDamage / MaxStacks;

    protected override Action<TowerBase> Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualMaxDamage = MaxDamage;
        foreach (var other in Others(slots))
        {
            actualMaxDamage += DamageBonusOf(other, DamageHeatUpBonus, DamageUpBonus, relations);
            if (other is Charge copy)
            {
                actualMaxDamage += copy.MaxDamage * SelfStackPercent;
                relations.Add(OwnCopy());
            }
        }

        return tower => StartCharging(tower, actualMaxDamage);
    }

    private void StartCharging(TowerBase tower, float maxDamage)
    {
        if (Buff.AddBuff(tower, tower, typeof(Charge), float.PositiveInfinity, force: true, replace: true) is not { } buff)
        {
            return;
        }

        var gun = tower.MyAttackers[0];
        var bonusDamage = gun.Damage * maxDamage / MaxStacks;
        var delay = gun.AttackDelay;
        var count = MaxStacks;
        var nextStep = 0f;
        var summDamage = 0f;
        buff.OnFixedTimeUpdate += () =>
        {
            if (count > 0 && nextStep < Time.Now)
            {
                summDamage += bonusDamage;
                gun.Damage += bonusDamage;
                count--;
                buff.Value = 100 - ((float)count / MaxStacks * 100);
                nextStep = Time.Now + delay;
            }
        };

        // A replaced buff may get one more physics step, and nothing would take that step's damage off again.
        buff.OnEnd += () => count = 0;

        // The gun has already read its damage for this attack, so the shot still carries the charge.
        tower.OnAttackTower += (_, _) =>
        {
            gun.Damage -= summDamage;
            summDamage = 0;
            count = MaxStacks;
            buff.Value = 0;
        };
    }
}
