namespace Orvane.Game.Modules.StaticBonuses;

/// <summary>Modules that change a tower's numbers once for each level.</summary>
public abstract class StaticBonusModule : EffectModule<Action<TowerStats>>;
