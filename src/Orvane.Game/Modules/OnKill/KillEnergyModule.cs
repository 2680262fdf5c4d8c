namespace Orvane.Game.Modules.OnKill;

/// <summary>The two modules that pay energy for a kill. Each adds its full rate to the other's.</summary>
public abstract class KillEnergyModule : OnKillModule
{
    private const float v = 2.25f;
    private const float Ec = 1000;
    private const float n = 2;

    /// <summary>The energy paid for each point of the unit's own reward.</summary>
    public float EnergyIncrease;
    public float[] EnergyOnHitBonus = [];

    /// <summary>A design aid.</summary>
    public float EnergyPerKillRef => ReferenceRate(AddOnCost);

    /// <summary>A design aid: the rate of energy that is fair for an add-on cost.</summary>
    public static float ReferenceRate(float addOnCost) => addOnCost * v / (Ec * n * n);

    protected sealed override OnKillEffect Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualEnergyIncrease = EnergyIncrease;
        foreach (var other in Others(slots))
        {
            switch (other)
            {
                case KillEnergyModule copy when copy.GetType() == GetType():
                    actualEnergyIncrease += copy.EnergyIncrease * SelfStackPercent;
                    relations.Add(OwnCopy());
                    break;
                case KillEnergyModule twin:
                    actualEnergyIncrease += twin.EnergyIncrease;
                    relations.Add(Partner(other));
                    break;
                case EnergyOnHit:
                    actualEnergyIncrease += Bonus(EnergyOnHitBonus, other);
                    relations.Add(Partner(other));
                    break;
            }
        }

        return (tower, killed, modifier) =>
            tower.Energy += MathF.Max(1, MathF.Ceiling(Share(actualEnergyIncrease, killed, modifier) * killed.Bounty()));
    }

    /// <summary>The share of the unit's reward that this kill pays.</summary>
    protected abstract float Share(float rate, ITarget killed, float modifier);
}
