namespace Orvane.Game.Visuals.Towers.Plasma;

/// <summary>What the two plasma towers share: the recoil of a shot, the burst where a ball lands and the damage bonus.</summary>
public static class PlasmaShots
{
    public const string ShotClip = "mystic_explosion_small3";
    public const string BurstClip = "mystic_explosion_blackhole2";

    /// <summary>How far the body jolts back at each shot.</summary>
    private const float Kickback = 0.1f;

    /// <summary>Slides a barrel back along its local z and home again, keeping its height and side.</summary>
    public static void Recoil(Transform barrel, float backZ, float restZ, float backSeconds, float homeSeconds) =>
        Tween.Sequence(barrel).Append(barrel.TweenLocalZ(backZ, backSeconds)).Append(barrel.TweenLocalZ(restZ, homeSeconds));

    /// <summary>Jolts the mount back against its aim and returns it to rest.</summary>
    public static void Kick(Transform mount, float backSeconds, float homeSeconds) => Tween.Sequence(mount)
        .Append(mount.TweenLocalPosition(-Kickback * mount.Forward, backSeconds))
        .Append(mount.TweenLocalPosition(Vector3.Zero, homeSeconds));

    /// <summary>A ball bursts: the whole attack strikes the area round the point.</summary>
    public static void OnPlasmaHit(TowerVisual visual, Vector3 point, OnAttackConnected? hit)
    {
        AudioManager.Play(BurstClip, 0.2f);
        hit?.Invoke(0, 1, point, null);
        EffectsVisualManager.Link?.SetImpact(point, Quaternion.Identity, TowerType.Plasma, visual.myElement);
    }

    /// <summary>Damage modules, fear and energy-on-hit summed; three levels break even, fewer take damage off, and there is no cap.</summary>
    public static float DamageFactor(TowerBase tower) =>
        (tower.ComboLevels(static module => module is DamageUp or Fear or EnergyOnHit) - 3) * Synergy.Step;
}
