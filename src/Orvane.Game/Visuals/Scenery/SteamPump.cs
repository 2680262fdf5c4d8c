namespace Orvane.Game.Visuals.Scenery;

/// <summary>A puff of steam, on the moment its prop's animation says.</summary>
public sealed class SteamPump : Component, IAnimationListener
{
    public ParticleSystem ps = null!;

    public void OnAnimationEvent(string name)
    {
        if (name == nameof(ShowShmoke))
        {
            ShowShmoke();
        }
    }

    public void ShowShmoke() => ps.Play();
}
