namespace Orvane.Game.Visuals.Towers.Sawblades;

/// <summary>
/// What the two sawblade launchers share. A fresh blade always waits at the muzzle and grows in after each throw, timed by
/// the attack delay. At the end of its spawn the tower's combo sets the gun's critical hits and the share of health that a
/// blade's first hit on a unit takes; a later level-up of the same tower keeps that share but resets the gun.
/// </summary>
public abstract class BladeThrowerVisual : TowerVisual
{
    public float cd;
    public float actualPercent = 0.2f;
    public float minActualPercent = 0.2f;
    public float modifier = 0.065f;
    public float CriticleModifier = 2;
    public float MinCritModifier = 2;
    public float CriticleChance = 0.1f;

    /// <summary>Runs when a blade strikes a unit.</summary>
    public event Action<TowerBase, ITarget>? OnAttackAction;

    public bool HasAttackAction => OnAttackAction is not null;

    /// <summary>The share of health that a combo's percent-damage module of a level takes.</summary>
    public float PercentFor(int level) => minActualPercent + (modifier * Math.Min(level - 1, 4));

    /// <summary>The critical multiplier that a combo's critical-strike module of a level gives.</summary>
    public float CritFor(int level) => MinCritModifier + (MinCritModifier * Math.Min(level - 1, 4) * modifier);

    protected override void OnCreate()
    {
        base.OnCreate();
        MyBase?.SpawnEndEvent += SpawnEndEvent;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MyBase?.SpawnEndEvent -= SpawnEndEvent;
        OnAttackAction = null;
    }

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        mTarget = target;

        // A throw whose turn had not finished goes now, rather than being dropped by the new turn.
        FinishTurn();
        cd = gun.AttackDelay;
        var turn = LookAt(target.Exists() ? target.AttackPoint.Position : point, true);
        if (turn is null)
        {
            StartRoutine(ShowShoot(gun, target, hit));
        }
        else
        {
            turn.OnComplete(() => StartRoutine(ShowShoot(gun, target, hit)));
        }
    }

    /// <summary>What the launcher's own modules add, after the percent and the critical hits.</summary>
    protected virtual void ReadModules(IEnumerable<ModulePrototype> modules)
    {
    }

    /// <summary>Runs the on-attack actions on a unit that a blade struck.</summary>
    protected void RunAttackAction(ITarget target)
    {
        if (Tower is { } tower && tower.Exists() && target.Exists())
        {
            OnAttackAction?.Invoke(tower, target);
        }
    }

    /// <summary>Puts a blade at the muzzle at nothing, and grows it in over a third of the delay after half of it.</summary>
    protected void ReturnNewShell(Transform blade)
    {
        blade.LocalScale = Vector3.Zero;
        blade.Position = AttackPoint.Position;
        blade.Rotation = AttackPoint.Rotation;
        blade.SceneObject.SetActive(true);
        blade.TweenScale(1, cd / 3).WithEase(Ease.InExpo).WithDelay(cd * 0.5f);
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
        foreach (var module in tower.ComboModules())
        {
            switch (module)
            {
                case PercentDamage when module.level >= 1:
                    actualPercent = PercentFor(module.level);
                    break;
                case CriticalStrike when module.level >= 1:
                    CriticleModifier = CritFor(module.level);
                    break;
            }
        }

        ReadModules(tower.ComboModules());

        if (tower.MyAttackers is [Attacker gun, ..])
        {
            gun.CritChance = CriticleChance;
            gun.CritMultiplier = CriticleModifier;
        }

        // The spawn ends once, but a second call must not take the share twice.
        OnAttackAction -= TakeShareOfHealth;
        OnAttackAction += TakeShareOfHealth;
    }

    private void TakeShareOfHealth(TowerBase tower, ITarget target)
    {
        if (target.AddOrProlong(tower, typeof(PercentDamage), float.MaxValue) != null)
        {
            target.Hurt(tower, actualPercent * target.HP);
        }
    }
}
