namespace Orvane.Game.Visuals.Towers.Plasma;

/// <summary>
/// Turns, rams its barrel back and spits one slow plasma ball that bursts where the target is when it lands. Every burst
/// is an area hit at that point, so a gun without an area deals nothing.
/// </summary>
public sealed class PlasmaTowerVisual : SynergyTowerVisual
{
    /// <summary>Where the barrel rests and where its recoil throws it, along its mount's z.</summary>
    public const float BarrelRest = 1.8f;
    public const float BarrelBack = 1;

    /// <summary>The barrel that slides back into the body at each shot.</summary>
    public Transform movingPart = null!;
    public float projectileSpeed = 15;

    private float cd;

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        mTarget = target;
        FinishTurn();
        cd = gun.AttackDelay;
        LookAt(target.Exists() ? target.AttackPoint.Position : point, true)?.OnComplete(() => Shoot(hit));
    }

    protected override void SetTowerData(TowerBase tower)
    {
        // Each autoloader counts by itself, with no cap at the fifth level: a raised one keeps adding.
        tower.BoostAttackSpeed(tower.ComboModules<AttackSpeedUp>().Sum(static module => (module.level - 1) * Synergy.Step));
        tower.BoostDamage(PlasmaShots.DamageFactor(tower));
    }

    private void Shoot(OnAttackConnected? hit)
    {
        var (back, home) = (MathF.Min(cd * 0.5f, 0.1f), MathF.Min(cd * 0.5f, 0.3f));
        PlasmaShots.Recoil(movingPart, BarrelBack, BarrelRest, back, home);
        AudioManager.Play(PlasmaShots.ShotClip, 0.9f);
        PlasmaShots.Kick(MoveTower, back, home);
        if (!mTarget.Exists())
        {
            return;
        }

        // The ball bursts wherever the tower's target is on arrival, which a later attack may have changed.
        var aim = mTarget.AttackPoint.Position;
        EffectsVisualManager.Link?.ShootProjectile(AttackPoint.Position, AttackPoint.Rotation, aim, projectileSpeed,
            () => PlasmaShots.OnPlasmaHit(this, mTarget.Exists() ? mTarget.AttackPoint.Position : aim, hit), TowerType.Plasma, myElement);
    }
}
