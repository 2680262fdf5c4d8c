/*
 * Shows one of several models for a pooled enemy, and keeps its shield, buff looks, hit flash and
 * death in step with its entity. ActivateModel sets CurrentModelData, which the other steps read
 * and which is null until then. The entity's events, subscribed in AddEvents, drive the shield and
 * its bar. A death starts in OnDieStartEvent and finishes in EndDeath, which hides the model and
 * tells the entity.
 */
namespace Orvane.Game.Visuals.Units;

/// <summary>
/// The visual of every enemy. A pooled unit may come back as any kind, so it carries all the models and shows one,
/// and it stays bound to its entity from one life to the next.
/// </summary>
public class DefaultUnitVisual : UnitVisual
{
    private const float DeathSeconds = 2;

    /// <summary>The shield bubble.</summary>
    public SceneObject? Shield;
    public Transform? HpCanvas;
    public HPBarController? ShieldBar;
    public List<DopUnitModelData> unitsList = [];

    public SceneObject? CurrentShield { get; private set; }

    /// <summary>Whether the kind last asked for had a model of its own.</summary>
    public bool find { get; private set; }

    public UnitModelData? CurrentModelData { get; private set; }

    /// <summary>
    /// Falls back to the visual's own transform while no model is chosen. It hides the inherited
    /// member instead of overriding it, so AimPoint is what passes this value to the base class.
    /// </summary>
    public new Transform AttackPoint => CurrentModelData?.AtackPoint ?? Transform;

    protected override Transform AimPoint => AttackPoint;

    private Race currentRace;

    private bool IsInvisible => MyBase?.myTarget is { IsInvisible: true };

    /// <summary>
    /// Zero when there is no entity or its target is not a UnitTarget, which makes SetShield hide
    /// the bubble.
    /// </summary>
    private int ShieldCharges => (MyBase?.myTarget as UnitTarget)?.ShieldCount ?? 0;

    public void ActivateModel(ModelEnum type, int level)
    {
        HpCanvas?.LocalScale = Vector3.One;
        SelectModel = type;
        DopUnitModelData? match = null;
        foreach (var candidate in unitsList)
        {
            candidate.model.SceneObject.SetActive(false);
            // The first entry of the right type wins. The loop still runs to the end, because the
            // models after it must be switched off too.
            match ??= candidate.type == type ? candidate : null;
        }

        find = match is not null;
        // A kind without a model borrows the first entry. With an empty list the method stops
        // here, and CurrentModelData keeps its earlier value.
        if ((match ?? unitsList.FirstOrDefault()) is not { } entry)
        {
            return;
        }

        CurrentModelData = entry.model;
        currentRace = entry.race;
        HpCanvas?.LocalScale = new Vector3(entry.HpCanvasModifer);
        entry.model.Transform.LocalScale = new Vector3(entry.modelModifer);
        entry.model.Level = find ? level : entry.Level;
        CurrentModel = entry.model.SceneObject;
        CurrentModel.SetActive(true);
    }

    /// <summary>Sets the model walking at the entity's pace.</summary>
    public void ReloadModel()
    {
        if (MyBase is { } entity)
        {
            CurrentModelData?.ReloadModel(entity.SpeedFactor);
        }
    }

    public void SetDeffaultMaterial() => CurrentModelData.OrNull()?.SetDefaultMaterial();

    public override void AddEffect(Buff buff)
    {
        // A buff that starts while the unit is hidden changes no skin and hooks no end handler.
        if (IsInvisible)
        {
            return;
        }

        if (buff.BuffType == typeof(SlowOnHit) || buff.BuffType == typeof(AOESlowOnKill))
        {
            CurrentModelData?.SetSlow();
            buff.OnEnd += SetDeffaultMaterial;
        }
        else if (buff.BuffType == typeof(StunOnHit) || buff.BuffType == typeof(AOEStunOnKill))
        {
            CurrentModelData?.SetStun();
            buff.OnEnd += WalkOnAfterStun;
        }
    }

    /// <summary>Fits the bubble to the model. Every element shares the one bubble.</summary>
    public void SetShield(int elementType)
    {
        // Must come before the charges are checked: it sets CurrentShield, the bubble that the
        // calls below switch on or off.
        FitShield(Shield);
        if (ShieldCharges > 0)
        {
            OnShieldCreate();
        }
        else
        {
            OnShieldDestroyed();
        }
    }

    public void SetShield(SceneObject bubble)
    {
        // Hides the old bubble and the bar together. Only the new bubble is switched on
        // afterwards, so the bar stays hidden here.
        ShowShield(false);
        FitShield(bubble);
        bubble.SetActive(true);
    }

    protected override void OnLoad()
    {
        base.OnLoad();
        if (MyBase is not null)
        {
            ShieldBar ??= CreateBar();
        }
    }

    protected override void BeginListening()
    {
        base.BeginListening();
        ReloadModel();
    }

    protected override void AddEvents()
    {
        base.AddEvents();
        if (MyBase is UnitBase unit)
        {
            unit.OnShieldDamage += OnShieldDamage;
            unit.OnShieldCreate += OnShieldCreate;
            unit.OnShieldDestroyed += OnShieldDestroyed;
        }

        MyBase?.myTarget?.StateChangedEvent += OnTargetStateChangeHandler;
    }

    /// <summary>
    /// Mirrors AddEvents, and must run while MyBase is still the entity subscribed to, or the
    /// handlers stay on the old one.
    /// </summary>
    protected override void UnSubscribe()
    {
        base.UnSubscribe();
        if (MyBase is UnitBase unit)
        {
            unit.OnShieldDamage -= OnShieldDamage;
            unit.OnShieldCreate -= OnShieldCreate;
            unit.OnShieldDestroyed -= OnShieldDestroyed;
        }

        MyBase?.myTarget?.StateChangedEvent -= OnTargetStateChangeHandler;
    }

    protected override void OnSpawnStartEvent()
    {
        base.OnSpawnStartEvent();
        SetDeffaultMaterial();
    }

    public override void DamageAnimation()
    {
        base.DamageAnimation();
        if (!IsInvisible && CurrentModelData is { isSlow: false } model)
        {
            model.DamageAnimation();
        }
    }

    protected override void OnDieStartEvent(IBaseControl entity)
    {
        if (AudioManager.Link.Exists() && MyBase is UnitBase { ReachedTheExit: false } unit)
        {
            // The model's race outranks the unit's: a ZERG model on a PROTOS unit gives the ZERG
            // sound. A unit that reached the exit dies without one.
            PlayRaceDeathSound(currentRace == Race.NONE ? unit.MyRace : currentRace);
        }

        CurrentModelData?.StopDamageFlash();
        if (SceneObject.ActiveInScene)
        {
            StartRoutine(DieDelay());
        }
        else
        {
            // No routine runs on an inactive object, and a death that never ends would hold up its wave for good.
            ShowShield(false);
            EndDeath();
        }
    }

    private static void PlayRaceDeathSound(Race race)
    {
        if (race is Race.ZERG or Race.PROTOS)
        {
            AudioManager.Play(race == Race.ZERG ? "Alien_Sac_Explode_3" : "orbital_hit", 0.1f);
        }
    }

    private IEnumerator<Wait> DieDelay()
    {
        ShowShield(false);
        CurrentModelData?.DieStart(MyBase as UnitBase);
        // This test also passes for an entity that is not a UnitBase, so the burst plays there
        // although the sound does not.
        if (MyBase is not UnitBase { ReachedTheExit: true })
        {
            CurrentModelData?.DeathBurst?.Play();
        }

        yield return Wait.Seconds(DeathSeconds);
        EndDeath();
    }

    private void EndDeath()
    {
        CurrentModelData?.SceneObject.SetActive(false);
        MyBase?.DieEnd();
    }

    private void WalkOnAfterStun()
    {
        // A stun can end after the unit has died or the visual is gone, and neither may be set
        // walking again.
        if (this.Exists() && MyBase?.myTarget is { HP: > 0 })
        {
            ReloadModel();
        }
    }

    // Made once: a method group would make a new delegate at every subscription.
    [field: NotCopied]
    private Action<ITarget> OnTargetStateChangeHandler => field ??= OnTargetStateChange;

    private void OnTargetStateChange(ITarget target)
    {
        // Each state change that leaves the target open to attack refits the bubble and shows it
        // by the charges at that moment.
        if (target.EnabledToAttack)
        {
            SetShield(0);
        }
    }

    private void OnShieldCreate()
    {
        ShowShield(true);
        OnShieldDamage();
    }

    /// <summary>
    /// Two charges of three give 2/3, which lights two pips on a ShieldBarController.
    /// </summary>
    private void OnShieldDamage() => ShieldBar?.Value = ShieldCharges / 3f;

    private void OnShieldDestroyed() => ShowShield(false);

    private void ShowShield(bool show)
    {
        CurrentShield?.SetActive(show);
        ShieldBar?.SceneObject.SetActive(show);
    }

    private void FitShield(SceneObject? bubble)
    {
        CurrentShield?.SetActive(false);
        CurrentShield = bubble;
        if (bubble is not null && CurrentModelData is { } model)
        {
            // ActivateModel must have scaled the model first: a ShildSize of 2 on a model scaled
            // 1.5 gives a bubble of 3.
            bubble.Transform.LocalScale = model.ShildSize * model.Transform.LocalScale.X;
            bubble.Transform.LocalPosition = model.ShieldCenter;
        }
    }
}
