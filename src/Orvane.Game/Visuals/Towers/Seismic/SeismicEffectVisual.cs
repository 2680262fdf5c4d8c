namespace Orvane.Game.Visuals.Towers.Seismic;

/// <summary>
/// The quake under a seismic tower: a glow that stays while the tower stands, and cracks and flung rubble at each strike.
/// Its layers are drawn for a range of one metre and scaled to the gun's range.
/// </summary>
public sealed class SeismicEffectVisual : Component
{
    public ParticleSystem? cracksParticles;
    public ParticleSystem? hackParticles;
    public ParticleSystem? glowParticles;

    /// <summary>Shows one strike over a range of <paramref name="radius"/> metres.</summary>
    public void Play(float radius)
    {
        Fit(radius);
        cracksParticles.OrNull()?.Play();
        hackParticles.OrNull()?.Play();
    }

    /// <summary>Sizes the quake, and the glow that stays, to a range of <paramref name="radius"/> metres.</summary>
    public void Fit(float radius)
    {
        foreach (var layer in (ReadOnlySpan<ParticleSystem?>)[cracksParticles, hackParticles, glowParticles])
        {
            layer.OrNull()?.Transform.LocalScale = new Vector3(radius);
        }
    }
}
