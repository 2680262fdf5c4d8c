namespace Orvane.Game.Visuals.Towers.CommandPoints;

/// <summary>
/// A twin blaster over two rocket pods. The blaster's clip is stretched to one attack delay and fires a bolt from each
/// barrel at its events, each bolt half the attack; a salvo at another target cuts the blaster's clip short.
/// </summary>
public sealed class CommandPointTowerVisual : RocketPodTowerVisual
{
    public const float BlasterAnimationDefaultTime = 0.8333f;
    public const string BLASTER_TRIGGER = "Attack";
    public const string BLASTER_SPEED = "Speed";
    public const string BLASTER_INTERRUPED = "Interrupted";

    /// <summary>The blaster's clip events.</summary>
    public const string LeftShot = "LeftShot";
    public const string RightShot = "RightShot";

    public Animator BlasterAnimator = null!;
    public AnimatorEventRelay BlasterRelay = null!;
    public Transform LeftBlasterBarrel = null!;
    public Transform RightBlasterBarrel = null!;
    public float BlasterSpeed = 30;

    protected override void Prepare()
    {
        base.Prepare();
        BlasterRelay.EventRelay += OnBlasterAnimatorEvent;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        BlasterRelay.EventRelay -= OnBlasterAnimatorEvent;
    }

    public void OnBlasterAnimatorEvent(string name)
    {
        switch (name)
        {
            case LeftShot:
                Bolt(LeftBlasterBarrel);
                break;
            case RightShot:
                Bolt(RightBlasterBarrel);
                atk1.IsAnimating = false;
                break;
            case ShotFinished:
                atk1.IsAnimating = false;
                break;
        }
    }

    // The blaster keeps no watch: the clip is short, and the salvo's turn would fight it.
    protected override void StartAnimationFor1(ITarget target)
    {
        BlasterAnimator.SetFloat(BLASTER_SPEED, BlasterAnimationDefaultTime / MathF.Max(atk1.AttackDelay, 0.01f));
        BlasterAnimator.SetTrigger(BLASTER_TRIGGER);
    }

    protected override void StartAnimationFor2(ITarget target) => StartSalvo(target);

    protected override void OnRocketFired() => AudioManager.Play("plane_red_explo", 0.1f);

    protected override void InterruptFirstGun(ITarget rocketTarget)
    {
        if (rocketTarget != mTarget && atk1.IsAnimating)
        {
            BlasterAnimator.ResetTrigger(BLASTER_TRIGGER);
            BlasterAnimator.SetTrigger(BLASTER_INTERRUPED);
            atk1.IsAnimating = false;
        }
    }

    private void Bolt(Transform barrel)
    {
        if (!mTarget.Exists())
        {
            return;
        }

        var target = mTarget;
        ShowMuzzle(barrel, TowerType.CommandPoint);
        Launch(barrel, target, BlasterSpeed, () =>
        {
            OnAttackConnected1?.Invoke(0, 0.5f, Vector3.Zero, null);
            if (target.Exists())
            {
                EffectsVisualManager.Link?.SetImpact(
                    target.AttackPoint.Position, Quaternion.Identity, TowerType.CommandPoint, myElement);
            }
        }, TowerType.CommandPoint);
    }
}
