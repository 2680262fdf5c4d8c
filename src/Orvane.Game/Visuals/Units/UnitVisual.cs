namespace Orvane.Game.Visuals.Units;

/// <summary>
/// Shows one entity and paces it: its spawn ends, its death ends and its hits land only when the visual says so.
/// Sits two levels below the entity (entity, holder, visual).
/// </summary>
public class UnitVisual : Component, IUnitVisual
{
    public const string HpBarResource = @"Models\hpBar";

    /// <summary>An aim point nearer than this is the visual's own position, and gives no direction to turn to.</summary>
    protected const float epsilon = 0.01f;

    public SceneObject? CurrentModel;
    public float AOE;
    public Material? AoeMAt;

    /// <summary>The parent of evade popups.</summary>
    public SceneObject? cameraUI;

    /// <summary>The template of the evade popup.</summary>
    public SceneObject? CritLabelGO;
    public HPBarController? HpBar;
    public Transform AttackPoint = null!;

    /// <summary>The part that turns towards targets.</summary>
    public Transform MoveTower = null!;
    public float DefaultAttackTime;
    public Vector3 UpDirection = Vector3.Up;
    public float WalkSpeed = 1;
    public LineRenderer? lineRender;

    /// <summary>Hits that wait for a later moment of the animation, oldest first.</summary>
    protected readonly Queue<OnAttackConnected?> OnAttackConnectedQueue = new();
    protected Tween? lookTweener;
    protected float hpFactor;
    protected IAttacker? attacker;
    protected ITarget? mTarget;
    protected bool drawShoot;

    private IBaseControl? _myBase;
    private CapsuleCollider? _visualCollider;

    public IBaseControl? MyBase
    {
        get => _myBase ??= Transform.Parent?.Parent?.Get<IBaseControl>();
        set => _myBase = value;
    }

    public virtual CapsuleCollider? VisualCollider
    {
        get => _visualCollider;
        set => _visualCollider = value;
    }

    public virtual SceneObject? RootObject => Transform.Parent?.SceneObject;

    public virtual SceneObject MySceneObject => SceneObject;

    public virtual ModelEnum SelectModel { get; set; }

    /// <summary>The point that the entity is told shots should aim at.</summary>
    protected virtual Transform AimPoint => AttackPoint;

    public virtual void Write(string text)
    {
        if (CritLabelGO is null)
        {
            Log.Error("Criit label == null");
            return;
        }

        CritLabelGO.CopyAsChild(cameraUI?.Transform);
    }

    public void Write(int damage) => EffectsVisualManager.Link?.ShowCrit(SceneObject);

    public virtual void AddEffect(Buff buff)
    {
    }

    public virtual void Init(UnitVisualStats stats)
    {
        Log.Error("Init");
        CritLabelGO = Assets.Find<SceneObject>("CritLabel");
        Transform.LocalPosition = Vector3.Zero;
        if (!HpBar.Exists())
        {
            HpBar = CreateBar(new Vector3(0, 0, -150));
            Log.Message($"{HpBarResource} is missing: {HpBar is null}");
            HpBar?.Value = 1;
        }

        VisualCollider ??= Get<CapsuleCollider>();
        WalkSpeed = stats.WalckSpeed;
    }

    public virtual void SetNewModel(SceneObject template)
    {
        CurrentModel.OrNull()?.Destroy();
        CurrentModel = template.Copy(Transform);
    }

    public void DisableHpBar() => HpBar.OrNull()?.SceneObject.SetActive(false);

    public void EnableHpBar() => HpBar.OrNull()?.SceneObject.SetActive(true);

    /// <summary>Turns along a direction; only an attack may interrupt a running turn.</summary>
    public virtual Tween? LookAt(Vector3 direction, bool isAttack)
    {
        if (!isAttack && lookTweener is { IsComplete: false })
        {
            return null;
        }

        lookTweener?.Kill();
        direction -= UpDirection * Vector3.Dot(direction, UpDirection);
        if (direction.LengthSquared() < 1e-10f)
        {
            return null;
        }

        var rotation = Quaternion.LookRotation(direction, UpDirection);
        return MoveTower.TweenRotation(rotation, Quaternion.Angle(MoveTower.Rotation, rotation) > 90 ? 0 : 0.1f);
    }

    /// <summary>Delivers one full hit on the attack's own target, and the gun's area around it.</summary>
    public static void LandFullHit(OnAttackConnected? hit) => hit?.Invoke(0, 1, Vector3.Zero, null);

    protected override void OnCreate() => Prepare();

    protected override void OnFirstFrame() => BeginListening();

    protected override void OnDestroy() => TearDown();

    protected virtual void Prepare() => OnLoad();

    protected virtual void BeginListening() => AddEvents();

    /// <summary>Runs at death and again at destruction, so it must bear repeating.</summary>
    protected virtual void TearDown()
    {
        DisableHpBar();
        UnSubscribe();
        MyBase = null;
    }

    protected virtual void OnLoad()
    {
        if (MyBase is not { } entity)
        {
            return;
        }

        entity.SetUnitVisual(this);
        entity.SetAttackPoint(AimPoint);
        HpBar = HpBar.OrNull() ?? CreateBar();
        HpBar?.Value = 1;
    }

    protected virtual void AddEvents()
    {
        if (MyBase is not { } entity)
        {
            return;
        }

        entity.BaseAttackStartEvent += OnAttackEvent;
        entity.DieStartEvent += OnDieStartEvent;
        entity.SpawnStartEvent += OnSpawnStartEvent;
        entity.IJustHaveMadenCrit += Write;
        entity.IJustHaveEvaded += Write;
        entity.TakeDamageEvent += OnTakeDamage;
    }

    protected virtual void UnSubscribe()
    {
        if (MyBase is not { } entity)
        {
            return;
        }

        entity.BaseAttackStartEvent -= OnAttackEvent;
        entity.DieStartEvent -= OnDieStartEvent;
        entity.SpawnStartEvent -= OnSpawnStartEvent;
        entity.IJustHaveMadenCrit -= Write;
        entity.IJustHaveEvaded -= Write;
        entity.TakeDamageEvent -= OnTakeDamage;
    }

    protected virtual void OnSpawnStartEvent()
    {
        OnLoad();
        StartRoutine(StartDelay());
    }

    protected virtual IEnumerator<Wait> StartDelay()
    {
        yield return Wait.EndOfFrame;
        MyBase?.SpawnEnd();
    }

    protected virtual void OnDieStartEvent(IBaseControl entity)
    {
        MyBase?.DieEnd();
        TearDown();
    }

    protected internal virtual void OnTakeDamage(int damage, DamageType type)
    {
        if (type != DamageType.TIME && SceneObject.ActiveInScene)
        {
            DamageAnimation();
        }
    }

    public virtual void DamageAnimation()
    {
        if (HpBar.Exists() && MyBase?.myTarget is { } target)
        {
            hpFactor = target.HP / target.MaxHP;
            HpBar.Value = hpFactor switch { <= 0.01f => 0, > 0.99f => 1, _ => hpFactor };
        }
    }

    protected virtual void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        var direction = (target.Exists() ? target.GlobalPosition : point) - Transform.Position;
        if (target.Exists() || direction.Length() > epsilon)
        {
            LookAt(direction, true);
        }

        StartRoutine(ShowShoot(gun, target, hit));
    }

    /// <summary>Shows one attack and lands its hit.</summary>
    protected virtual IEnumerator<Wait> ShowShoot(IAttacker gun, ITarget? target, OnAttackConnected? hit)
    {
        yield return Wait.EndOfFrame;
        var sphere = AOE > 0 && target.Exists() ? CreateAreaSphere(target.GlobalPosition) : null;
        attacker = gun;
        mTarget = target;
        drawShoot = true;
        AudioManager.Play("plane_red_explo", 0.1f);
        LandFullHit(hit);

        // On a timer of its own, since this routine stops if the visual goes first.
        sphere?.Destroy(0.1f);
        yield return Wait.Seconds(0.1f);
        drawShoot = false;
    }

    /// <summary>A copy of the stock bar beside the visual, or nothing when the resource is missing.</summary>
    protected HPBarController? CreateBar() => CreateBar(new Vector3(0, 3, 0));

    private HPBarController? CreateBar(Vector3 localPosition)
    {
        if (Assets.Find<SceneObject>(HpBarResource)?.Copy(Transform.Parent) is not { } bar)
        {
            return null;
        }

        bar.Transform.Rotation = Quaternion.Identity;
        bar.Transform.LocalPosition = localPosition;
        bar.Transform.LocalScale = new Vector3(0.1f);
        return bar.Get<HPBarController>();
    }

    private SceneObject CreateAreaSphere(Vector3 position)
    {
        var sphere = Scene.Create("Sphere");
        sphere.Transform.Position = position;
        sphere.Transform.LocalScale = new Vector3(AOE, 2, AOE);
        sphere.Add<MeshRenderer>(renderer =>
        {
            renderer.Mesh = Primitives.Sphere;
            renderer.SharedMaterial = AoeMAt;
        });
        return sphere;
    }
}
