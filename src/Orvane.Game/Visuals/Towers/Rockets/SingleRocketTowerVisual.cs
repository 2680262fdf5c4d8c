namespace Orvane.Game.Visuals.Towers.Rockets;

/// <summary>
/// Turns, kicks its tube back and sends one homing rocket. The first rocket to reach a unit also takes a share of its
/// health, and the combo's area-on-kill modules widen the blast.
/// </summary>
public sealed class SingleRocketTowerVisual : TowerVisual
{
    /// <summary>Where the tube rests along its mount's z, and where its recoil throws it.</summary>
    public const float BarrelRest = 0.45f;
    public const float BarrelBack = 0.35f;

    private const float RecoilDegrees = 10;

    /// <summary>The launch tube: it recoils, flashes and lets the rocket go.</summary>
    public Transform barrel = null!;
    public float rocketSpeed = 20;
    public float actualPercent = 0.2f;
    public float minActualPercent = 0.2f;
    public float modifier = 0.065f;
    public float AOEModifier = 0.075f;

    /// <summary>The hit of the last shot fired, which the next rocket to land delivers.</summary>
    public OnAttackConnected? OnAttackConnected;

    private float cd;

    /// <summary>Runs when a rocket reaches a unit that is still there.</summary>
    public event Action<TowerBase, ITarget>? OnAttackAction;

    public bool HasAttackAction => OnAttackAction is not null;

    protected override void OnCreate()
    {
        base.OnCreate();
        Tower?.OnLevelUpEvent += LevelUp;
        MyBase?.SpawnEndEvent += SpawnEndEvent;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Tower?.OnLevelUpEvent -= LevelUp;
        MyBase?.SpawnEndEvent -= SpawnEndEvent;
        OnAttackAction = null;
        OnAttackConnected = null;
    }

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        mTarget = target;
        FinishTurn();
        cd = gun.AttackDelay;
        LookAt(target.Exists() ? target.AttackPoint.Position : point, true)?.OnComplete(() => StartRoutine(ShowShoot(gun, target, hit)));
    }

    protected override IEnumerator<Wait> ShowShoot(IAttacker gun, ITarget? target, OnAttackConnected? hit)
    {
        if (!mTarget.Exists())
        {
            yield break;
        }

        OnAttackConnected = hit;
        yield return Wait.Frame;
        if (mTarget is not { } aim || !aim.Exists())
        {
            yield break;
        }

        Recoil();
        // The tube pivots about its middle; the rocket leaves from its mouth.
        ShowMuzzle(AttackPoint, TowerType.Rocket);
        Launch(AttackPoint, aim, rocketSpeed, OnRocketHit, TowerType.Rocket);
    }

    /// <summary>The share of health that a combo's percent-damage module of a level takes.</summary>
    public float PercentFor(int level) => minActualPercent + (modifier * Math.Min(level - 1, 4));

    // A rocket lands on whatever the tower aims at when it arrives, with the hit of the last shot fired: a second
    // shot before the first rocket lands takes both rockets to its own unit.
    private void OnRocketHit()
    {
        // A rocket bursts where its unit fell as well; only the living pay the share of health.
        if (mTarget is { } target && target.Exists())
        {
            ShowImpact(target.AttackPoint.Position, TowerType.Rocket);
            if (target.HP > 0 && Tower is { } tower && tower.Exists())
            {
                OnAttackAction?.Invoke(tower, target);
            }
        }

        LandFullHit(OnAttackConnected);
    }

    private void Recoil()
    {
        Tween.Sequence(barrel)
            .Append(barrel.TweenLocalRotation(Quaternion.Euler(-RecoilDegrees, 0, 0), cd / 6))
            .Append(barrel.TweenLocalRotation(Quaternion.Identity, cd * 0.25f));
        Tween.Sequence(barrel)
            .Append(barrel.TweenLocalZ(BarrelBack, cd / 6))
            .Append(barrel.TweenLocalZ(BarrelRest, cd * 0.25f));
    }

    private void SpawnEndEvent(IBaseControl entity)
    {
        if (entity is TowerBase tower)
        {
            SetTowerData(tower);
        }
    }

    private void SetTowerData(TowerBase tower)
    {
        foreach (var module in tower.ComboModules<PercentDamage>().Where(module => module.level >= 1))
        {
            actualPercent = PercentFor(module.level);
        }

        // Once per tower object: the spawn ends once, but a second call must not take the share twice.
        OnAttackAction -= TakeShareOfHealth;
        OnAttackAction += TakeShareOfHealth;
    }

    private void LevelUp(TowerBase tower)
    {
        if (!tower.Exists())
        {
            return;
        }

        foreach (var module in tower.ComboModules<AOEDamageOnKill>().Where(module => module.level >= 1))
        {
            tower.BoostArea(AOEModifier * Math.Min(module.level - 1, 4));
        }
    }

    private void TakeShareOfHealth(TowerBase tower, ITarget target)
    {
        if (target.AddOrProlong(tower, typeof(PercentDamage), float.MaxValue, BuffTag.PercentDamage) != null)
        {
            target.Hurt(tower, actualPercent * target.HP);
        }
    }
}
