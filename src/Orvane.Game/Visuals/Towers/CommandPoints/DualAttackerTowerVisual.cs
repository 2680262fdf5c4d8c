namespace Orvane.Game.Visuals.Towers.CommandPoints;

/// <summary>
/// One turret with two guns. Each attack turns the turret, and when the turn is over the gun that fired gets its animation;
/// between attacks the turret keeps facing the last target while it is near. Each gun keeps the hit of its latest attack,
/// so a shot that lands after a newer attack of the same gun delivers the newer one.
/// </summary>
public class DualAttackerTowerVisual : TowerVisual
{
    /// <summary>How far beyond the longer range the turret still follows a target.</summary>
    public const float WatchMargin = 4;

    public DualAttacker atk1 = null!;
    public DualAttacker atk2 = null!;

    protected OnAttackConnected? OnAttackConnected1;
    protected OnAttackConnected? OnAttackConnected2;

    /// <summary>The attack point of the last attacked target.</summary>
    protected Transform? LookTarget;

    private Routine? watch;

    public bool IsWatching => watch is { IsRunning: true };

    /// <summary>Plays the second gun's shot once the turret faces the target. The base only follows the target.</summary>
    protected virtual void StartAnimationFor2(ITarget target) => Watch(target);

    /// <summary>Plays the first gun's shot once the turret faces the target. The base only follows the target.</summary>
    protected virtual void StartAnimationFor1(ITarget target) => Watch(target);

    protected override void OnAttackEvent(IAttacker gun, Vector3 point, ITarget? target, OnAttackConnected? hit)
    {
        if (!target.Exists())
        {
            return;
        }

        var aim = target.AttackPoint;
        if (aim != LookTarget || !IsTurning)
        {
            // A turn toward another target would drop the shot that waits on the running one; that shot goes now.
            FinishTurn();
            LookAt(aim.Position, true);
        }

        StopWatch();
        Action start;
        if (ReferenceEquals(gun, atk1))
        {
            mTarget = target;
            OnAttackConnected1 = hit;
            start = () => StartAnimationFor1(target);
        }
        else
        {
            OnAttackConnected2 = hit;
            start = () => StartAnimationFor2(target);
        }

        if (IsTurning)
        {
            lookTweener!.OnComplete(start);
        }
        else
        {
            start();
        }

        LookTarget = aim;
    }

    protected void StopWatch()
    {
        watch?.Stop();
        watch = null;
    }

    private void Watch(ITarget target)
    {
        if (!IsWatching && target.Exists())
        {
            watch = StartRoutine(Follow(target.AttackPoint));
        }
    }

    private IEnumerator<Wait> Follow(Transform point)
    {
        var reach = MathF.Max(atk1.MaxRange, atk2.MaxRange) + WatchMargin;
        while (point.Exists() && MoveTower.Exists() && (point.Position - Transform.Position).Flat().Length() <= reach)
        {
            var aim = point.Position with { Y = MoveTower.Position.Y };
            if ((aim - MoveTower.Position).LengthSquared() > 1e-6f)
            {
                MoveTower.LookAt(aim, Vector3.Up);
            }

            yield return Wait.EndOfFrame;
        }

        watch = null;
    }
}
