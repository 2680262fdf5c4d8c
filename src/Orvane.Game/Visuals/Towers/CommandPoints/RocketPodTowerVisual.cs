namespace Orvane.Game.Visuals.Towers.CommandPoints;

/// <summary>
/// A dual turret whose second gun is a pair of rocket pods. A salvo opens both pods and fires left, right, left, … one
/// rocket a pod animation, from the pods' clip events; together the rockets deal the attack's damage once.
/// </summary>
public abstract class RocketPodTowerVisual : DualAttackerTowerVisual
{
    public const string ATK_TRIGGER = "Attack";
    public const string OPEN = "Open";
    public const string CLOSE = "Close";

    /// <summary>The pods' clip events.</summary>
    public const string Opened = "Opened";
    public const string ShotFinished = "ShotFinished";
    public const string Closed = "Closed";

    public Animator LeftRocketAnimator = null!;
    public Animator RightRocketAnimator = null!;
    public AnimatorEventRelay LeftRelay = null!;
    public AnimatorEventRelay RightRelay = null!;
    public Transform[] LeftBarrel = [];
    public Transform[] RightBarrel = [];
    public int RocketShots = 4;
    public float RocketSpeed = 18;
    public Transform? RocketTarget;

    /// <summary>Rockets still to fire in the current salvo.</summary>
    public int atkNum;

    // A salvo asked for while the pods close opens them again once they are shut.
    private bool podsOut;
    private bool closing;
    private bool reopen;

    /// <summary>Whether the pods are out of their housings.</summary>
    public bool PodsOut => podsOut;

    protected override void Prepare()
    {
        base.Prepare();
        LeftRelay.EventRelay += OnLeftEvent;
        RightRelay.EventRelay += OnRightEvent;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LeftRelay.EventRelay -= OnLeftEvent;
        RightRelay.EventRelay -= OnRightEvent;
    }

    /// <summary>Interrupts whatever the first gun does when the rockets go for another target.</summary>
    protected abstract void InterruptFirstGun(ITarget rocketTarget);

    /// <summary>What a rocket leaving its tube adds to the flash.</summary>
    protected virtual void OnRocketFired()
    {
    }

    protected void StartSalvo(ITarget target)
    {
        InterruptFirstGun(target);
        RocketTarget = target.AttackPoint;
        atkNum = RocketShots;
        if (!podsOut)
        {
            podsOut = true;
            Both(OPEN);
        }
        else if (closing)
        {
            reopen = true;
        }

        // Pods that are already out go on firing, now with the new count.
    }

    public void OnLeftEvent(string name)
    {
        switch (name)
        {
            case Opened:
                FireLeft();
                break;
            case ShotFinished:
                Next(FireRight);
                break;
            case Closed:
                OnClosed();
                break;
        }
    }

    public void OnRightEvent(string name)
    {
        if (name == ShotFinished)
        {
            Next(FireLeft);
        }
    }

    private void Next(Action fire)
    {
        atkNum--;
        if (atkNum > 0)
        {
            fire();
        }
        else
        {
            Close();
        }
    }

    private void FireLeft() => Fire(LeftRocketAnimator, LeftBarrel, (RocketShots / 2) - (atkNum / 2));

    private void FireRight() => Fire(RightRocketAnimator, RightBarrel, (RocketShots / 2) - ((atkNum + 1) / 2));

    private void Fire(Animator pod, Transform[] tubes, int tube)
    {
        if (!RocketTarget.Exists() || tubes.Length == 0)
        {
            Close();
            return;
        }

        pod.SetTrigger(ATK_TRIGGER);
        var mouth = tubes[Math.Clamp(tube, 0, tubes.Length - 1)];
        ShowMuzzle(mouth, TowerType.Rocket);
        OnRocketFired();

        // Each rocket flies at the point the salvo was fired at, and hits through the gun's latest attack.
        var aim = RocketTarget;
        var share = 1f / RocketShots;
        EffectsVisualManager.Link?.ShootProjectile(mouth.Position, mouth.Rotation, aim, RocketSpeed, () =>
        {
            OnAttackConnected2?.Invoke(0, share, Vector3.Zero, null);
            if (aim.Exists())
            {
                EffectsVisualManager.Link?.SetImpact(aim.Position, Quaternion.Identity, TowerType.Rocket, myElement);
            }
        }, TowerType.Rocket, myElement);
    }

    private void Close()
    {
        atkNum = 0;
        if (!closing)
        {
            closing = true;
            Both(CLOSE);
        }
    }

    private void OnClosed()
    {
        (closing, podsOut) = (false, false);
        if (reopen)
        {
            reopen = false;
            podsOut = true;
            Both(OPEN);
            return;
        }

        atk2.IsAnimating = false;
    }

    private void Both(string trigger)
    {
        LeftRocketAnimator.SetTrigger(trigger);
        RightRocketAnimator.SetTrigger(trigger);
    }
}
