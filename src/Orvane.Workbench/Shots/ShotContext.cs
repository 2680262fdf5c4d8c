namespace Orvane.Workbench.Shots;

/// <summary>The fresh world in which a view is staged. Its profile lives in memory, so the player's is never touched.</summary>
public sealed class ShotContext : HeadlessHost
{
    private readonly RenderQuality quality;

    public ShotContext(string view, WindowSize size, string language, RenderQuality quality)
    {
        (View, this.quality) = (view, quality);
        Screen.Resize(size.Width, size.Height);
        Host.SystemLanguage = Localization.Language = language;
        ParticleSystem.Simulated = true;
    }

    /// <summary>The name that was asked for.</summary>
    public string View { get; }

    /// <summary>Stages a view, and then sets the quality over whatever the game chose.</summary>
    public void Stage(ShotView view)
    {
        view.Stage(this);
        Step();
        Screen.Quality = quality;
        Screen.RenderScale = quality switch
        {
            RenderQuality.Low => 0.5f,
            RenderQuality.Medium => 0.75f,
            _ => 1,
        };
    }
}
