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

    // Made once and restarted at every landing: a routine for each was garbage.
    private Routine? fading;

    public void Activate(bool isActive)
    {
        Model?.SetActive(true);
        if (isActive)
        {
            // Sent again before it had faded, it stays out.
            fading?.Stop();
            SceneObject.SetActive(true);
            Trail?.Play();
        }
        else
        {
            Trail?.Stop();
            if (fading is not { IsRunning: true })
            {
                (fading ??= CreateTimer(PutAway)).Restart(Delay);
            }
        }

        if (Sound.Length > 0 && sounding != isActive)
        {
            sounding = isActive;
            AudioManager.Loop(Sound, Volume, isActive);
        }
    }

    private void PutAway() => SceneObject.SetActive(false);
}
