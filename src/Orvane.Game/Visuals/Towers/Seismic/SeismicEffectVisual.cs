namespace Orvane.Game.Visuals.Towers.Seismic;

/// <summary>
/// The quake under a seismic tower: a glow that stays while the tower stands, and cracks and flung rubble at each strike.
/// Its layers keep their own scale: the gun's range sets how large the glow and the cracks are born and how fast the
/// rubble is flung out.
/// </summary>
public sealed class SeismicEffectVisual : Component
{
    /// <summary>The start size of the glow and the cracks, for each metre of range.</summary>
    public const float SizePerMetre = 0.25f;

    /// <summary>The speed outwards of the rubble, for each metre of range.</summary>
    public const float FlingPerMetre = 2.8f;

    public ParticleSystem? cracksParticles;
    public ParticleSystem? hackParticles;
    public ParticleSystem? glowParticles;

    // Each with the layers that play with it, found on first use: a copy taken from the pool finds its own.
    [NotCopied] private ParticleSystem[]? glow;
    [NotCopied] private ParticleSystem[]? cracks;
    [NotCopied] private ParticleSystem[]? hack;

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
        foreach (var layer in glow ??= Layers(glowParticles))
        {
            layer.StartSize = radius * SizePerMetre;
        }

        foreach (var layer in cracks ??= Layers(cracksParticles))
        {
            layer.StartSize = radius * SizePerMetre;
        }

        foreach (var layer in hack ??= Layers(hackParticles))
        {
            layer.RadialSpeed = radius * FlingPerMetre;
        }
    }

    private static ParticleSystem[] Layers(ParticleSystem? system) =>
        system.OrNull() is { } found ? found.SceneObject.GetAllInChildren<ParticleSystem>(true) : [];
}
