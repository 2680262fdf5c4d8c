namespace Orvane.Game.Visuals.Towers.Orbital;

/// <summary>
/// The plain orbital platform. Each attack spreads over its strike slots: the attack's target first, then other units in
/// range, each marked by an aim controller and struck from the sky with the full hit of the attack. The strikes are
/// staggered over the first quarter of the attack delay and land three quarters of it after their mark.
/// </summary>
public class OrbitalPlatformTowerVisual : SynergyTowerVisual
{
    /// <summary>Degrees a second that the platform turns, always.</summary>
    public const float SpinDegreesPerSecond = 5;

    /// <summary>Share of the attack delay that a strike takes from mark to blast.</summary>
    public const float StrikeShare = 0.75f;

    public OrbitalPlatformAimController[] aims = [];
    public ParticleSystem? radarEffect;
    public float cd;
    public OnAttackConnected? OnAttackConnected;

    private ITarget?[] targets = [];

    // Set as the tower fades out: it marks nothing more, and what still falls lands nothing.
    private bool isRetired;

    /// <summary>The unit that each slot strikes now, if any.</summary>
    public IReadOnlyList<ITarget?> Slots => targets;

    protected override void BeginListening()
    {
        base.BeginListening();
        targets = new ITarget?[aims.Length];
    }

    protected override void OnUpdate() => Spin(MoveTower);

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        mTarget = target;
        StartRoutine(ShowShoot(gun, target, hit));
    }

    protected override IEnumerator<Wait> ShowShoot(IAttacker gun, ITarget? target, OnAttackConnected? hit)
    {
        OnAttackConnected = hit;
        cd = gun.AttackDelay;
        ReleaseSlots(cancel: false);
        if (targets.Length == 0)
        {
            yield break;
        }

        targets[0] = target;
        var next = 1;
        foreach (var other in gun.TargetsInRange() ?? [])
        {
            if (next >= targets.Length)
            {
                break;
            }

            if (other != target && other.Exists())
            {
                targets[next++] = other;
            }
        }

        for (var i = 0; i < targets.Length && !isRetired; i++)
        {
            if (targets[i] is not { } marked || !marked.Exists() || !marked.EnabledToAttack)
            {
                targets[i] = null;
                continue;
            }

            marked.DieStartEvent += OnTargetDieHandler;
            aims[i].Init(marked, cd * StrikeShare, HitAction);
            yield return Wait.Seconds(cd * (1 - StrikeShare) / targets.Length);
        }
    }

    /// <summary>The bonus of the combo's modules: each Mirror raises damage, each Charge attack speed.</summary>
    protected override void SetTowerData(TowerBase tower)
    {
        tower.BoostDamage(tower.PerModuleFactor<Mirror>());
        tower.BoostAttackSpeed(tower.PerModuleFactor<Charge>());
    }

    protected override void SetUpEffects()
    {
        foreach (var aim in aims)
        {
            aim.SetColor(myElement);
        }

        ShowRadar(radarEffect, myElement);
    }

    protected override void DisableEffects()
    {
        isRetired = true;
        ReleaseSlots(cancel: true);
        radarEffect.OrNull()?.Stop();
    }

    // A tower that goes mid-strike calls its strikes off and lets go of the units it marked.
    protected override void TearDown()
    {
        base.TearDown();
        ReleaseSlots(cancel: true);
    }

    /// <summary>Turns a platform slowly about its vertical axis.</summary>
    internal static void Spin(Transform? platform)
    {
        if (platform.Exists())
        {
            platform.Rotate(Vector3.Up, SpinDegreesPerSecond * Time.Delta);
        }
    }

    internal static void ShowRadar(ParticleSystem? radar, ElementType element)
    {
        if (radar.Exists())
        {
            radar.StartColor = MyAssetStaticManager.GetEmmisionTowerColor(element);
            radar.SceneObject.SetActive(true);
            radar.Play();
        }
    }

    private void HitAction(ITarget target)
    {
        if (isRetired)
        {
            return;
        }

        OnAttackConnected?.Invoke(0, 1, Vector3.Zero, target);
        if (target.Exists())
        {
            EffectsVisualManager.Link?.ShowOrbitalPlatformExplosion(target.AttackPoint.Position, myElement);
        }
    }

    // Made once: a method group would make a new delegate at every subscription.
    [field: NotCopied]
    private Action<ITarget> OnTargetDieHandler => field ??= OnTargetDie;

    private void OnTargetDie(ITarget target)
    {
        target.DieStartEvent -= OnTargetDieHandler;
        for (var i = 0; i < targets.Length; i++)
        {
            if (targets[i] == target)
            {
                targets[i] = null;
                aims.ElementAtOrDefault(i).OrNull()?.StopNavigate();
            }
        }
    }

    // A new attack only lets go of the units; a strike still falling lands, or is restarted by its slot's next mark.
    private void ReleaseSlots(bool cancel)
    {
        for (var i = 0; i < targets.Length; i++)
        {
            if (targets[i] is { } marked)
            {
                marked.DieStartEvent -= OnTargetDieHandler;
                targets[i] = null;
            }

            if (cancel)
            {
                aims.ElementAtOrDefault(i).OrNull()?.StopNavigate();
            }
        }
    }
}
