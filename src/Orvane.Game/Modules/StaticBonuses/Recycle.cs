namespace Orvane.Game.Modules.StaticBonuses;

/// <summary>Raises what selling the tower refunds. Only the best copy counts.</summary>
public sealed class Recycle : StaticBonusModule
{
    public float sellPersent = 1;

    protected override Action<TowerStats> Calculate(ModuleSlots slots, List<ModuleRelation> relations)
    {
        var actualSellPercent = slots.Select(slot => slot.module).OfType<Recycle>().Append(this).Max(copy => copy.sellPersent);
        return stats => stats.sellPercent = actualSellPercent;
    }
}
