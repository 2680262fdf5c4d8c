namespace Orvane.Game.Modules.BaseBonuses;

/// <summary>Has no effect of its own: a tower that holds it ignores the instability of its other modules.</summary>
public sealed class StableModule : BaseBonusModule
{
    protected override Action<TowerBase> Calculate(ModuleSlots slots, List<ModuleRelation> relations) => _ => { };
}
