namespace Orvane.Game.Visuals.Towers.Sawblades;

/// <summary>
/// Opens its jaws and lets a homing blade go. Where the blade bursts it lands a full hit on its target, takes a share of
/// the attack from every unit around it and stuns them all; a unit already held by a stun or a fear keeps walking.
/// </summary>
public sealed class SawbladeV2TowerVisual : BladeThrowerVisual
{
    public SawBladeV2Projectile[] sawPrefabs = [];
    public float stunAOE = 2;
    public float percentAOEDamage = 0.5f;
    public float stunDuration = 0.6f;
    public float realStun = 0.6f;
    public Transform leftBorder = null!;
    public Transform rightBorder = null!;
    public Transform backBorder = null!;
    public SawBladeV2Projectile? selectedSaw;
    public List<SawBladeV2Projectile> saws = [];
    public SawBladeV2Projectile? newShell;

    /// <summary>The hit of the last blade thrown, which every blade in flight lands through.</summary>
    public OnAttackConnected? OnAttackConnected;

    private static readonly Quaternion LeftJawOpen = Quaternion.Normalize(new Quaternion(0, -0.3f, 0, 1));
    private static readonly Quaternion RightJawOpen = Quaternion.Normalize(new Quaternion(0, 0.3f, 0, 1));

    /// <summary>The stun that a combo's stun modules of the given levels give.</summary>
    public float StunFor(IEnumerable<int> levels) =>
        stunDuration + levels.Sum(level => stunDuration * (level <= 5 ? level * 0.1f : 0.5f));

    protected override void OnDestroy()
    {
        base.OnDestroy();

        // Thrown blades have left the tower; they go with it, and let go of their targets.
        foreach (var saw in saws)
        {
            saw.OrNull()?.SceneObject.Destroy();
        }

        saws.Clear();
        OnAttackConnected = null;
    }

    protected override void ReadModules(IEnumerable<ModulePrototype> modules) =>
        realStun = StunFor(modules.OfType<StunOnHit>().Select(module => module.level));

    protected override void SetUpEffects()
    {
        selectedSaw = sawPrefabs.ElementAtOrDefault((int)myElement) ?? sawPrefabs.FirstOrDefault();
        newShell = GetFreeShell();
    }

    protected override void DisableEffects()
    {
        if (newShell.Exists() && !newShell.IsBusy)
        {
            newShell.SceneObject.SetActive(false);
        }
    }

    protected override IEnumerator<Wait> ShowShoot(IAttacker gun, ITarget? target, OnAttackConnected? hit)
    {
        if (!mTarget.Exists() || newShell is not { } blade)
        {
            yield break;
        }

        AudioManager.Play("DP-116-STEELFINGER_shot_21", 0.2f);
        OnAttackConnected = hit;

        // The blade leaves the tower's parts, so that it no longer turns with the mount.
        blade.Transform.SetParent(null, keepWorld: true);
        blade.Transform.LocalScale = Vector3.One;
        newShell = GetFreeShell();
        yield return Wait.Frame;

        Jaw(leftBorder, LeftJawOpen);
        Jaw(rightBorder, RightJawOpen);
        Tween.Sequence(backBorder)
            .Append(backBorder.TweenLocalZ(0.65f, cd / 10).WithEase(Ease.Linear))
            .Append(backBorder.TweenLocalZ(0, cd * 0.8f).WithEase(Ease.Linear));

        if (mTarget.Exists())
        {
            blade.Init(mTarget, stunAOE, DoExplosionAndStun);
        }
        else
        {
            blade.SceneObject.SetActive(false);
        }
    }

    public void DoExplosionAndStun(ITarget? target, Vector3 position)
    {
        AudioManager.Play("BloodExplosion", 0.2f);
        if (target.Exists())
        {
            RunAttackAction(target);
            OnAttackConnected?.Invoke(0, 1, Vector3.Zero, target);
            AddStun(target);
        }

        using var hits = Physics.OverlapSphere(position, stunAOE, MyLayers.UnitsMask, includeTriggers: false);
        foreach (var collider in hits)
        {
            if (collider.Get<ITarget>() is { EnabledToAttack: true } unit)
            {
                OnAttackConnected?.Invoke(0, percentAOEDamage, Vector3.Zero, unit);
                AddStun(unit);
            }
        }
    }

    public void AddStun(ITarget unit)
    {
        if (!unit.Exists() || !unit.EnabledToAttack || Tower is not { } tower || !tower.Exists())
        {
            return;
        }

        if (Buff.AddBuff(unit, tower, typeof(StunOnHit), realStun, 0, BuffTag.Control) is { } stun)
        {
            UnitEffects.StunWhile(stun, tower, unit, realStun);
        }
    }

    private void Jaw(Transform jaw, Quaternion open) => Tween.Sequence(jaw)
        .Append(jaw.TweenLocalRotation(open, cd / 10).WithEase(Ease.Linear))
        .Append(jaw.TweenLocalRotation(Quaternion.Identity, cd * 0.8f).WithEase(Ease.Linear));

    private SawBladeV2Projectile? GetFreeShell()
    {
        if (selectedSaw is null)
        {
            return null;
        }

        var saw = saws.Find(static blade => blade.Exists() && !blade.SceneObject.ActiveSelf);
        if (saw is null)
        {
            saw = selectedSaw.SceneObject.CopyAsChild(AttackPoint).Require<SawBladeV2Projectile>();
            saws.Add(saw);
        }

        saw.Transform.SetParent(AttackPoint, keepWorld: false);
        ReturnNewShell(saw.Transform);
        saw.SetBladeActive();
        return saw;
    }
}
