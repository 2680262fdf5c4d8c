namespace Orvane.Game.Modules.OnHit;

/// <summary>Pays energy in step with the share of a unit's health that a hit takes.</summary>
public sealed class EnergyOnHit : OnHitModule
{
    /// <summary>The share of a unit's reward that taking all its health pays.</summary>
    public float EnergyIncrease;
    public float[] EnergyOnKillBonus = [];

    /// <summary>A design aid.</summary>
    public float EnergyPerDmgRef => KillEnergyModule.ReferenceRate(AddOnCost);

    protected override OnHitEffect Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualEnergyIncrease = EnergyIncrease;
        foreach (var other in Others(slots))
        {
            if (other is KillEnergyModule)
            {
                actualEnergyIncrease += Bonus(EnergyOnKillBonus, other);
                relations.Add(Partner(other));
            }
            else if (other is EnergyOnHit copy)
            {
                actualEnergyIncrease += copy.EnergyIncrease * SelfStackPercent;
                relations.Add(OwnCopy());
            }
        }

        return (tower, target, damage, _) =>
            tower.Energy += actualEnergyIncrease / target.MaxHP * target.Bounty() * MathF.Max(0, MathF.Min(damage, target.HP));
    }
}
