namespace Orvane.Game.Visuals.Effects;

/// <summary>A pooled shot. It stays a moment after it arrives, so that its trail can fade.</summary>
public sealed class Projectile : Component
{
    public SceneObject? Model;
    public ParticleSystem? Trail;
    public float Delay;

    /// <summary>The loop heard during the flight; empty for none.</summary>
    public string Sound = "";
    public float Volume;

    // Loops are counted by name among all shots, so each shot switches its own on and off once.
    private bool sounding;

    public void Activate(bool isActive)
    {
        Model?.SetActive(true);
        if (isActive)
        {
            SceneObject.SetActive(true);
            Trail?.Play();
        }
        else
        {
            Trail?.Stop();
            StartRoutine(Fade());
        }

        if (Sound.Length > 0 && sounding != isActive)
        {
            sounding = isActive;
            AudioManager.Loop(Sound, Volume, isActive);
        }
    }

    private IEnumerator<Wait> Fade()
    {
        yield return Wait.Seconds(Delay);
        SceneObject.SetActive(false);
    }
}
