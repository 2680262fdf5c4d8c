namespace Orvane.Game.Visuals.Effects.Legacy;

/// <summary>The old marker of a slowed unit, which now wears a material instead.</summary>
public sealed class SlowEffectVisual : Component
{
    public ParticleSystem[] mPs = [];

    public void SetTarget()
    {
    }
}
