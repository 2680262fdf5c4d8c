namespace Orvane.Game.Visuals.Towers;

/// <summary>
/// Two guns on one turret. Each attack turns the turret to its target and, once the turn is done, plays the animation of
/// the gun that fired; the turret then keeps watching that target while it stays within reach.
/// </summary>
public class DualAttackerTowerVisual : TowerVisual
{
    /// <summary>How far beyond the longer range the turret still follows its last target.</summary>
    public const float WatchMargin = 4;

    public DualAttacker atk1 = null!;
    public DualAttacker atk2 = null!;

    /// <summary>The latest hit of each gun. A shot that lands after a newer attack of its gun delivers the newer hit.</summary>
    protected OnAttackConnected? OnAttackConnected1;
    protected OnAttackConnected? OnAttackConnected2;

    protected Transform? LookTarget;

    private Routine? watching;

    public bool IsWatching => watching is { IsRunning: true };

    /// <summary>Plays the second gun's shot. This one only keeps the turret on the target.</summary>
    protected virtual void StartAnimationFor2(ITarget target) => Watch(target);

    /// <summary>Plays the first gun's shot. This one only keeps the turret on the target.</summary>
    protected virtual void StartAnimationFor1(ITarget target) => Watch(target);

    protected override void BeginListening()
    {
        base.BeginListening();
        if (MyBase?.MyAttackers is [DualAttacker first, DualAttacker second, ..])
        {
            atk1 ??= first;
            atk2 ??= second;
        }
    }

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        if (!target.Exists())
        {
            return;
        }

        var aim = target.AttackPoint;

        // A second attack on the target of a running turn joins that turn. A turn toward another target would drop the
        // shot that waits on the running one, so that shot goes first.
        if (!(aim == LookTarget && IsTurning))
        {
            FinishTurn();
            LookAt(aim.Position, true);
        }

        StopWatching();
        Action play;
        if (ReferenceEquals(gun, atk1))
        {
            mTarget = target;
            OnAttackConnected1 = hit;
            play = () => StartAnimationFor1(target);
        }
        else
        {
            OnAttackConnected2 = hit;
            play = () => StartAnimationFor2(target);
        }

        if (IsTurning)
        {
            lookTweener!.OnComplete(play);
        }
        else
        {
            play();
        }

        LookTarget = aim;
    }

    protected override void DisableEffects()
    {
        base.DisableEffects();
        StopWatching();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        StopWatching();
        OnAttackConnected1 = OnAttackConnected2 = null;
    }

    /// <summary>Starts following the target's aim point, unless the turret already follows one.</summary>
    protected void Watch(ITarget target)
    {
        if (!IsWatching && target.Exists())
        {
            watching = StartRoutine(Follow(target.AttackPoint));
        }
    }

    protected void StopWatching()
    {
        watching?.Stop();
        watching = null;
    }

    private IEnumerator<Wait> Follow(Transform point)
    {
        var reach = MathF.Max(atk1?.MaxRange ?? 0, atk2?.MaxRange ?? 0) + WatchMargin;
        while (point.Exists() && MoveTower.Exists() && (point.Position - Transform.Position).Flat().Length() <= reach)
        {
            var aim = point.Position.WithY(MoveTower.Position.Y);
            if ((aim - MoveTower.Position).LengthSquared() > 1e-6f)
            {
                MoveTower.LookAt(aim, Vector3.Up);
            }

            yield return Wait.EndOfFrame;
        }

        watching = null;
    }
}
