namespace Orvane.Game.Visuals.Towers.Mortars;

/// <summary>
/// Turns, raises its barrel and lobs one shell per attack along a high arc. The hit is an area hit where the shell lands,
/// at the place the target stood when the attack began.
/// </summary>
public class MortarTowerVisual : SynergyTowerVisual, IAnimationListener
{
    /// <summary>The clip event at which the barrel lets the shell go.</summary>
    public const string ShootEvent = nameof(Shoot);

    public const float ProjectileDeactivationDelay = 0.5f;
    public const float ExplosionDeactivateDelay = 2.0f;

    private const float TurnDegreesPerSecond = 250;
    private const float MinElevation = 10;
    private const float MaxElevation = 50;

    /// <summary>The muzzle, where the shell starts.</summary>
    public Transform AttackPoint2 = null!;
    public string AttackTrigger = "AttackState";
    public Animator? MyAnimator;

    /// <summary>The barrel, pitched to the firing elevation.</summary>
    public Transform MoveGun = null!;
    public SceneObject[] MuzzleFlashPrefab = [];
    public SceneObject[] ProjectilePrefab = [];
    public SceneObject[] ExplosionPrefab = [];
    public SceneObject? ActiveMuzzleFlash;
    public List<SceneObject> Projectiles = [];
    public List<SceneObject> Explosions = [];

    /// <summary>Elevation in degrees at no distance, and what it loses per metre to the target.</summary>
    public float H0 = 62;
    public float k = 1.6f;

    /// <summary>Flight time of every shell.</summary>
    public float duration = 1.1f;

    // The path of the shot prepared last: muzzle, apex and landing. The muzzle is filled in when the shell leaves.
    private readonly Vector3[] points = new Vector3[3];

    // The apex and landing of each prepared shot not yet fired, beside its hit in the queue of hits. A shot may leave
    // after the next attack has begun to aim elsewhere, and each shell must fly the path of its own attack.
    private readonly Queue<(Vector3 Apex, Vector3 Landing)> preparedPaths = new();

    // Each shell of the pool has a path of its own, which it flies while the next shells are fired.
    private readonly List<Vector3[]> paths = [];
    private float distance;
    private int projectileCounter;

    // Shells in the air when the tower goes still land, and are removed once their explosion has faded.
    private bool isRetired;

    public void OnAnimationEvent(string name)
    {
        if (name == ShootEvent)
        {
            Shoot();
        }
    }

    /// <summary>Fires the prepared shell with the oldest waiting hit.</summary>
    public void Shoot()
    {
        if (isRetired)
        {
            return;
        }

        ActiveMuzzleFlash?.SetActive(true);
        if (Projectiles.Count == 0 || Projectiles[projectileCounter].ActiveSelf || Explosions[projectileCounter].ActiveSelf)
        {
            var parent = Scene.Find("UnitsMap")?.Transform;
            var fresh = ProjectilePrefab[(int)myElement].Copy(AttackPoint.Position, AttackPoint.Rotation, parent);
            fresh.SetActive(false);
            var blast = ExplosionPrefab[(int)myElement].Copy(parent);
            blast.SetActive(false);
            Projectiles.Insert(projectileCounter, fresh);
            Explosions.Insert(projectileCounter, blast);
            paths.Insert(projectileCounter, new Vector3[3]);
        }

        var shell = Projectiles[projectileCounter];
        var explosion = Explosions[projectileCounter];
        var path = paths[projectileCounter];
        shell.Transform.Place(AttackPoint2.Position, AttackPoint2.Rotation);
        shell.SetActive(true);
        points[0] = AttackPoint2.Position;
        OnAttackConnectedQueue.TryDequeue(out var hit);

        // A shell fired with no attack waiting (a clip's event of its own) takes the last path that was prepared.
        (points[1], points[2]) = preparedPaths.TryDequeue(out var prepared) ? prepared : (points[1], points[2]);
        points.CopyTo(path, 0);
        explosion.Transform.Position = path[2];
        AudioManager.Play("mystic_shoot_nuke", 0.1f);

        Tween.Sequence(shell)
            .Append(shell.Transform.TweenPath(path, duration, PathShape.CatmullRom, faceAhead: true).OnComplete(() =>
            {
                AudioManager.Play("mystic_explosion_nuke3", 0.1f);
                explosion.SetActive(true);
                hit?.Invoke(0, 1, explosion.Transform.Position, null);
            }))
            .AppendInterval(ProjectileDeactivationDelay)
            .AppendCallback(() => shell.SetActive(false))
            .AppendInterval(ExplosionDeactivateDelay)
            .AppendCallback(() => Free(shell, explosion));
        projectileCounter = projectileCounter < Projectiles.Count - 1 ? projectileCounter + 1 : 0;
    }

    /// <summary>
    /// The damage and area bonus of the summed damage levels: the area trails the damage by one level, and a combo
    /// without any damage module, or with more than ten levels, earns the full bonus.
    /// </summary>
    public static (float Damage, float Area) DamageBonus(int levels) => levels is >= 1 and <= 10
        ? (Synergy.Step * ((levels - 1) / 2), Synergy.Step * (Math.Max(levels - 2, 0) / 2))
        : (4 * Synergy.Step, 4 * Synergy.Step);

    protected override void BeginListening()
    {
        base.BeginListening();
        distance = Vector3.Distance(AttackPoint2.Position, AttackPoint.Position);
        if (MuzzleFlashPrefab.Length > 0)
        {
            ActiveMuzzleFlash = MuzzleFlashPrefab[(int)myElement].Copy(AttackPoint2.Position, AttackPoint2.Rotation, AttackPoint2);
            ActiveMuzzleFlash.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        isRetired = true;
        OnAttackConnectedQueue.Clear();
        preparedPaths.Clear();
        for (var i = 0; i < Projectiles.Count; i++)
        {
            if (!Projectiles[i].ActiveSelf && !Explosions[i].ActiveSelf)
            {
                Projectiles[i].Destroy();
                Explosions[i].Destroy();
            }
        }
    }

    protected override void SetTowerData(TowerBase tower)
    {
        var (damage, area) = DamageBonus(tower.ComboLevels(module => module is DamageUp));
        tower.BoostDamage(damage);
        tower.BoostArea(area);
    }

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        FinishTurn();
        ActiveMuzzleFlash?.SetActive(false);
        mTarget = target;
        OnAttackConnectedQueue.Enqueue(hit);

        var place = Transform.Position;
        var centre = target.Exists() ? target.GlobalPosition : point;
        var aim = target.Exists() ? target.AttackPoint.Position : point;
        var reach = Vector3.Distance(centre, place);
        var elevation = Math.Clamp(H0 - (k * reach), MinElevation, MaxElevation);
        var radians = elevation * MathF.PI / 180;
        var ahead = place + ((centre - place) * 2 / 3);
        var height = place.Y + (AttackPoint.Position.Y - place.Y) + (MathF.Sin(radians) * distance) +
            (MathF.Tan(radians) * reach * 2 / 3);
        points[1] = new Vector3(ahead.X, height, ahead.Z);
        points[2] = aim;
        preparedPaths.Enqueue((points[1], points[2]));

        var turn = MoveTower.TweenLookAt(centre, TurnDegreesPerSecond, headingOnly: true).BySpeed();
        lookTweener = turn.OnComplete(OnAttackAligned).OnKill(() => lookTweener = lookTweener == turn ? null : lookTweener);
        MoveGun.TweenLocalRotation(Quaternion.Euler(-elevation, 0, 0), TurnDegreesPerSecond).BySpeed();
    }

    /// <summary>The turn is done: this mortar fires at once and then recoils.</summary>
    protected virtual void OnAttackAligned()
    {
        Shoot();
        MyAnimator?.SetTrigger(AttackTrigger);
    }

    private void Free(SceneObject shell, SceneObject explosion)
    {
        explosion.SetActive(false);
        if (isRetired)
        {
            shell.Destroy();
            explosion.Destroy();
        }
    }
}
