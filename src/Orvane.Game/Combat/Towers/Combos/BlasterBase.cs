namespace Orvane.Game.Combat.Towers.Combos;

/// <summary>Buys extra damage for each shot with battle energy, and heats up with every shot it fires.</summary>
public sealed class BlasterBase : TowerBase
{
    /// <summary>The energy paid for a point of extra damage.</summary>
    public float damageCost;

    /// <summary>The extra damage of a paid shot, as a share.</summary>
    public float dpsPercentage;

    /// <summary>The factor on the heat-up module's stack limit.</summary>
    public float StackIncrease = 1f;

    /// <summary>The share of the price that each active stack saves.</summary>
    public float CostDecreasePerStack;
    public float duration;
    public float dmgPerBuff;
    public int maxStacks;
    public int BuffCount;

    public float ShotCost => myAttackers[0].Damage * dpsPercentage * damageCost * (1f - CostDecreasePerStack * BuffCount);

    protected override void ApplySpawnBonus()
    {
        foreach (var heatUp in this.Consumed<DamageHeatUp>())
        {
            maxStacks = (int)(StackIncrease * heatUp.MaxStacks);
            duration = heatUp.Duration;
            dmgPerBuff = heatUp.DamagePercentBonusPerBuff;
        }

        foreach (var fromEnergy in this.Consumed<DamageFromEnergy>())
        {
            damageCost = fromEnergy.DamageCost;
            dpsPercentage = fromEnergy.DamageFromEnergyPercentage;
        }
    }

    protected override void OnAttackStartEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        base.OnAttackStartEvent(gun, point, target, (seconds, percentage, place, replaceTarget) =>
            hit?.Invoke(seconds, percentage * BuyDamage(), place, replaceTarget));
        AddDamageStack();
    }

    /// <returns>The factor on the shot: 1 when the energy does not suffice.</returns>
    private float BuyDamage()
    {
        var cost = ShotCost;
        if (EnergyGenerator.Link is not { } energy || !energy.CanBuy(cost))
        {
            return 1f;
        }

        energy.SpendEnergy(cost, false);
        RaiseAddEnergy(-MathF.Round(cost, 1, MidpointRounding.ToEven));
        return 1f + dpsPercentage;
    }

    private void AddDamageStack()
    {
        if (Buff.AddBuff(this, this, typeof(DamageHeatUp), duration, maxStacks) is not { } stack)
        {
            return;
        }

        var gun = myAttackers[0];
        BuffCount++;
        stack.OnEnd += () => BuffCount--;
        stack.ChangeGun(this, gun, new GunBonus(gun.BaseDamage * dmgPerBuff));
    }
}
