namespace Orvane.Game.Visuals.Towers.Orbital;

/// <summary>The orbital rocket platform: its rockets fall on the marked spots with a roar at each launch.</summary>
public sealed class RocketOrbitalPlatformTowerVisual : DiscreteOrbitalPlatformTowerVisual
{
    protected override void OnLaunch() => AudioManager.Play(AudioManager.SimpleShoot, 0.1f);
}
