namespace Orvane.Game.Modules.StaticBonuses;

/// <summary>Turns a tower into a beacon. Its <see cref="Aura"/> takes the strength from the module's default bonus.</summary>
public class AuraModule : StaticBonusModule
{
    public AuraType AuraType;

    protected override Action<TowerStats> Calculate(ModuleSlots slots, List<ModuleRelation> relations) => _ => { };
}
