namespace Orvane.Game.Modules.OnKill;

/// <summary>Modules that reward a tower for its kills.</summary>
public abstract class OnKillModule : EffectModule<OnKillEffect>;
