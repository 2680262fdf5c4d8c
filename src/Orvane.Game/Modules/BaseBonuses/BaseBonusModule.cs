namespace Orvane.Game.Modules.BaseBonuses;

/// <summary>Modules that act on the tower itself. Their effect runs whenever it gets a level's stats, and subscribes afresh.</summary>
public abstract class BaseBonusModule : EffectModule<Action<TowerBase>>;
