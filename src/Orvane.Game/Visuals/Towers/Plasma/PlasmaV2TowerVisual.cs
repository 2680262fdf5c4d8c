namespace Orvane.Game.Visuals.Towers.Plasma;

/// <summary>
/// Turns, then fires a volley of three balls, one from each barrel, at three spots of ground scattered round the target.
/// Every ball is a full area hit of its own, so a small target may be out of reach of some.
/// </summary>
public sealed class PlasmaV2TowerVisual : SynergyTowerVisual
{
    public const int Barrels = 3;

    /// <summary>How many casts a volley may spend looking for ground before it aims at the target itself.</summary>
    public const int GroundSearchLimit = 30;

    private const float ProbeHeight = 10;
    private const float ProbeLength = 20;

    /// <summary>The three barrels, in firing order; the last sits higher and reaches further.</summary>
    public Transform[] movingParts = [];
    public Transform[] attackPoints = [];
    public float projectileSpeed = 15;
    public float timeBetweenShoots = 0.4f;
    public float randomize = 1;

    private float cd;

    /// <summary>Where a barrel rests along its mount's z, and where its recoil throws it.</summary>
    public static (float Home, float Back) BarrelTravel(int barrel) => barrel == Barrels - 1 ? (1.5f, 0.8f) : (1.2f, 0.4f);

    /// <summary>
    /// Three points on the ground under the circle of <paramref name="radius"/> round <paramref name="centre"/>. Where there is
    /// no ground after <see cref="GroundSearchLimit"/> casts, the rest fall on the centre, so a volley never stalls.
    /// </summary>
    public static Vector3[] FindGround(Vector3 centre, float radius)
    {
        var points = new Vector3[Barrels];
        var found = 0;
        for (var cast = 0; found < Barrels && cast < GroundSearchLimit; cast++)
        {
            var spot = Rng.InsideUnitCircle * radius;
            var probe = new Ray(centre + new Vector3(spot.X, ProbeHeight, spot.Y), Vector3.Down);
            if (Physics.Raycast(probe, out var ground, ProbeLength, 1 << MyLayers.NAV_MESH_LAYER))
            {
                points[found++] = ground.Point;
            }
        }

        for (; found < Barrels; found++)
        {
            points[found] = centre;
        }

        return points;
    }

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        mTarget = target;
        FinishTurn();
        cd = gun.AttackDelay;
        LookAt(target.Exists() ? target.AttackPoint.Position : point, true)?.OnComplete(() => StartRoutine(ShowShoot(gun, target, hit)));
    }

    // A new attack does not stop a volley under way, so two may overlap.
    protected override IEnumerator<Wait> ShowShoot(IAttacker gun, ITarget? target, OnAttackConnected? hit)
    {
        if (!mTarget.Exists())
        {
            yield break;
        }

        var ground = FindGround(mTarget.AttackPoint.Position, randomize);
        var (back, home) = (MathF.Min(cd / 6, 0.1f), MathF.Min(cd / 6, 0.3f));
        for (var i = 0; i < Barrels; i++)
        {
            var level = MoveTower.Position.Y;
            var facing = ground[i].WithY(level) - MoveTower.Position;
            if (facing.LengthSquared() > 1e-6f)
            {
                MoveTower.Rotation = Quaternion.LookRotation(facing);
            }

            var (rest, recoil) = BarrelTravel(i);
            PlasmaShots.Recoil(movingParts[i], recoil, rest, back, home);
            AudioManager.Play(PlasmaShots.ShotClip, 0.9f);
            PlasmaShots.Kick(MoveTower, back, home);

            var height = mTarget.Exists() ? mTarget.AttackPoint.Position.Y : ground[i].Y;
            var destination = ground[i].WithY(height);
            var muzzle = attackPoints[i];
            EffectsVisualManager.Link?.ShootProjectile(muzzle.Position, muzzle.Rotation, destination, projectileSpeed,
                () => PlasmaShots.OnPlasmaHit(this, destination, hit), TowerType.Plasma, myElement);
            yield return Wait.Seconds(MathF.Min(timeBetweenShoots, cd * 0.25f));
        }
    }

    protected override void SetTowerData(TowerBase tower)
    {
        tower.BoostAttackSpeed((tower.ComboLevels(static module => module is AttackSpeedUp or LevelUp) - 2) * Synergy.Step);
        tower.BoostDamage(PlasmaShots.DamageFactor(tower));
    }
}
