namespace Orvane.Game.Modules.BaseBonuses;

/// <summary>The tower produces energy, the more the dearer it is.</summary>
public sealed class Income : BaseBonusModule
{
    /// <summary>The seconds in which the module earns back what it added to the tower's price.</summary>
    public float IncomeTime;

    public float IncomeVal => 1 / IncomeTime;

    protected override Action<TowerBase> Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualIncome = IncomeVal;
        foreach (var copy in Others(slots).OfType<Income>())
        {
            actualIncome += copy.IncomeVal * SelfStackPercent;
        }

        return tower =>
        {
            var income = AddOnCost * tower.BaseLevelUpCost * actualIncome;
            tower.OnUpdateTower += earner => earner.Energy += income * Time.FixedDelta;
        };
    }
}
