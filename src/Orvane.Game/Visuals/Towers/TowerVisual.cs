namespace Orvane.Game.Visuals.Towers;

/// <summary>
/// What every weapon shares: fading in and out, element materials, turning and the markers. A weapon decides when its
/// attack hurts, by invoking the hit callback; one that never invokes it deals no damage.
/// </summary>
public class TowerVisual : UnitVisual
{
    public const float visibleStealth = 0.2f;
    public const float invisibleStealth = 0.86f;

    private const float TurnDegreesPerSecond = 200;

    public Material StealthMaterial = null!;
    public float SpawnTime;
    public float DeSpawnTime;
    public SpriteRenderer? TurnedOffSprite;
    public SceneObject? SelectObjcet;
    public ElementType myElement;
    public List<RenderInfo> RenderInfos = [];

    protected Tween? spawnTweener;

    private Material? InvisibleMaterial;

    protected TowerBase? Tower => MyBase as TowerBase;

    /// <summary>The tower's main gun.</summary>
    protected IAttackerInfo? FirstGun => MyBase?.MyAttackers is [var gun, ..] ? gun : null;

    protected bool IsTurning => lookTweener is { IsActive: true, IsComplete: false };

    /// <summary>Turns the mount about the vertical axis to face a world point. Only an attack interrupts a running turn.</summary>
    public override Tween? LookAt(Vector3 point, bool isAttack)
    {
        if (!isAttack && IsTurning)
        {
            return null;
        }

        lookTweener?.Kill();
        if (!MoveTower.Exists())
        {
            Log.Error($"{SceneObject.Name} cannot turn: it has no mount");
            return lookTweener = null;
        }

        var turn = MoveTower.TweenLookAt(point, TurnDegreesPerSecond, headingOnly: true).BySpeed();
        return lookTweener = turn.OnKill(() => lookTweener = lookTweener == turn ? null : lookTweener);
    }

    /// <summary>Called when a battery is put on the tower. No weapon shows it yet.</summary>
    public virtual void ActivateConsumableBuff()
    {
    }

    /// <summary>Fades the tower out, so that it is gone when its object is destroyed in <paramref name="time"/> seconds.</summary>
    public virtual void MakeTowerInvisible(float time)
    {
        spawnTweener?.Kill();
        DisableEffects();
        TweenInvisible(true, time);
    }

    public virtual void SetVisible(bool visible)
    {
        if (visible)
        {
            SetMaterial(ElementType.None);
        }
        else
        {
            SetMaterial(StealthMaterial);
        }
    }

    public void SetMaterial(Material material)
    {
        foreach (var group in RenderInfos)
        {
            group.SetMaterial(material);
        }
    }

    public void SetMaterial(ElementType element)
    {
        foreach (var group in RenderInfos)
        {
            group.SetUPColorNew(element);
        }
    }

    protected override void BeginListening()
    {
        base.BeginListening();
        AOE = FirstGun?.AOERange ?? AOE;
        myElement = Tower?.MyElement ?? myElement;
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        if (Tower is { } tower)
        {
            tower.OnTowerDestroy += MakeTowerInvisible;
            tower.AddEnergy += AddEnergy;
            tower.SelectTowerAction += SelectTower;
            tower.AiStateChanged += OnAiStateChange;
            tower.OnLevelUpEvent += OnLevelUpEvent;
        }
    }

    protected override void UnSubscribe()
    {
        base.UnSubscribe();
        if (Tower is { } tower)
        {
            tower.OnTowerDestroy -= MakeTowerInvisible;
            tower.AddEnergy -= AddEnergy;
            tower.SelectTowerAction -= SelectTower;
            tower.AiStateChanged -= OnAiStateChange;
            tower.OnLevelUpEvent -= OnLevelUpEvent;
        }
    }

    protected override void OnSpawnStartEvent()
    {
        TweenInvisible(false, SpawnTime).OnComplete(() =>
        {
            SetMaterial(myElement);
            SetUpEffects();
            MyBase?.SpawnEnd();
        });
        DisableHpBar();
    }

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        if (target.Exists())
        {
            LookAt(target.GlobalPosition, true);
        }
        else if (Vector3.Distance(point, Transform.Position) > epsilon)
        {
            LookAt(point, true);
        }

        StartRoutine(ShowShoot(gun, target, hit));
    }

    protected virtual void OnLevelUpEvent(TowerBase tower) => AOE = FirstGun?.AOERange ?? AOE;

    /// <summary>Switches the weapon's idle effects on, once it has faded in.</summary>
    protected virtual void SetUpEffects()
    {
    }

    /// <summary>
    /// Switches the weapon's effects off. May come before <see cref="SetUpEffects"/>, for a tower sold as it fades in.
    /// </summary>
    protected virtual void DisableEffects()
    {
    }

    /// <summary>Ends a running turn at once, so that a shot waiting on it is fired rather than dropped.</summary>
    protected void FinishTurn()
    {
        if (IsTurning)
        {
            lookTweener?.Complete();
        }
    }

    /// <summary>Shows this tower's muzzle flash of a kind at a barrel.</summary>
    protected ParticleSystem? ShowMuzzle(Transform barrel, TowerType kind, int variant = 0) =>
        EffectsVisualManager.Link?.SetMuzzle(barrel.Position, barrel.Rotation, kind, myElement, variant);

    /// <summary>Shows this tower's impact of a kind at a point, facing the way the shot flew.</summary>
    protected ParticleSystem? ShowImpact(Vector3 point, TowerType kind, int variant = 0) =>
        EffectsVisualManager.Link?.SetImpact(
            point, Quaternion.LookRotation(point - Transform.Position, Vector3.Up), kind, myElement, variant);

    /// <summary>Fires this tower's pooled projectile of a kind from a barrel at a target.</summary>
    protected void Launch(Transform barrel, ITarget target, float speed, Action onArrival, TowerType kind, int variant = 0) =>
        EffectsVisualManager.Link?.ShootProjectile(
            barrel.Position, barrel.Rotation, target.AttackPoint, speed, onArrival, kind, myElement, variant);

    private Tween TweenInvisible(bool invisible, float time)
    {
        var material = InvisibleMaterial ??= StealthMaterial.Copy();
        var (from, to, duration) = invisible
            ? (visibleStealth, invisibleStealth, DeSpawnTime)
            : (invisibleStealth, visibleStealth, SpawnTime);
        return spawnTweener = StealthFade.Run(this, material, from, to, duration)
            .WithEase(Ease.Linear)
            .WithDelay(MathF.Max(time - duration, 0))
            .OnStart(() => SetMaterial(material));
    }

    private void OnAiStateChange(AIStatesEnum previous, AIStatesEnum next)
    {
        var isOff = next == AIStatesEnum.TurnedOffState;
        if (isOff != (previous == AIStatesEnum.TurnedOffState))
        {
            TurnedOffSprite.OrNull()?.SceneObject.SetActive(isOff);
        }
    }

    private void AddEnergy(float amount) => EffectsVisualManager.Link?.ShowSpendOrAddEnergy(Transform.Position, amount);

    private void SelectTower(bool show) => SelectObjcet?.SetActive(show);
}
