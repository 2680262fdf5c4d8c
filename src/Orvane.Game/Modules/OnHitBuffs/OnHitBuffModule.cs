namespace Orvane.Game.Modules.OnHitBuffs;

/// <summary>Modules that lay a timed buff on the unit that is hit.</summary>
public abstract class OnHitBuffModule : EffectModule<OnHitBuffEffect>
{
    public float Duration;
}
