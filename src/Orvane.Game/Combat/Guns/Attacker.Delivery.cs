namespace Orvane.Game.Combat.Guns;

// What happens behind the hit callback: the critical roll, then direct, area or over-time damage.
public partial class Attacker
{
    /// <summary>Deals one portion of damage to one target.</summary>
    public virtual void RawAttack(float damage, ITarget? target, float percentage)
    {
        if (target is not null && IsOpenEnemy(target))
        {
            target.TakeDamage(damage * percentage, MyDamageType);
        }
    }

    /// <summary>Hits every enemy, invisible ones too, around a centre or along the capsule between two transforms.</summary>
    public void RawAoEAttack(
        float damage, Vector3 centre, float percentage, ITarget? exclude = null, Transform? point1 = null, Transform? point2 = null)
    {
        using var hits = Physics.OverlapCapsule(
            point1?.Position ?? centre, point2?.Position ?? centre, AOERange, MyLayers.UnitsMask);
        foreach (var hit in hits)
        {
            var target = hit.Get<ITarget>();
            if (target != exclude && CanPossiblyAttack(target, ignoreInvisible: true))
            {
                RawAttack(damage, target, percentage);
            }
        }
    }

    protected void OnAttackConnectedTemplate(
        ITarget? target, float damage, float duration, float percentage, Vector3 point, ITarget? replaceTarget)
    {
        if (RollCritical())
        {
            percentage *= critMultiplier;
            IJustHaveMadenCrit?.Invoke((int)(critMultiplier * damage));
        }

        if (point.LengthSquared() >= 1e-10f)
        {
            // Spread over time, a hit at a place keeps burning there even for a gun without a splash of its own.
            if (duration > 0)
            {
                StartOverTime(AreaOverTime(damage, duration, percentage, point, null, null, null));
            }
            else
            {
                Splash(damage, point, percentage, null, "attack Failed somehow ");
            }
        }
        else if ((replaceTarget ?? target) is { } receiver && receiver.Exists())
        {
            if (duration > 0)
            {
                StartOverTime(DirectOverTime(damage, duration, percentage, receiver));
            }
            else
            {
                RawAttack(damage, receiver, percentage);
                Splash(damage, receiver.GlobalPosition, percentage, receiver, "attack Failed somehow");
            }
        }
    }

    // A shot at a target keeps the damage it was fired with. A gun fires at one target again and again, so the last shot's
    // callback serves the next while the target and the damage are the same: a closure for every shot was garbage.
    private OnAttackConnected TargetHit(ITarget target, float damage)
    {
        if (lastHit is null || lastHitTarget != target || lastHitDamage != damage)
        {
            (lastHit, lastHitTarget, lastHitDamage) = (NewTargetHit(target, damage), target, damage);
        }

        return lastHit;
    }

    // Apart, for a closure's captures are made when the method that holds it is entered.
    private OnAttackConnected NewTargetHit(ITarget target, float damage) => (duration, percentage, point, replaceTarget) =>
        OnAttackConnectedTemplate(target, damage, duration, percentage, point, replaceTarget);

    // A shot at an area lands where it was aimed, with the damage that the gun has by then.
    private OnAttackConnected AreaHit(Vector3 point, Transform? point1, Transform? point2, ITarget? alreadyDamagedTarget) =>
        (duration, percentage, _, _) =>
        {
            var damage = Damage;
            if (RollCritical())
            {
                IJustHaveMadenCrit?.Invoke((int)(damage * percentage * critMultiplier));
                percentage *= critMultiplier;
            }

            var exclude = point1 is not null && point2 is not null ? null : alreadyDamagedTarget;
            if (duration > 0)
            {
                StartOverTime(AreaOverTime(damage, duration, percentage, point, exclude, point1, point2));
            }
            else
            {
                RawAoEAttack(damage, point, percentage, exclude, point1, point2);
            }
        };

    private bool RollCritical() => critChance > 0 && critChance >= Rng.Value;

    private void Splash(float damage, Vector3 centre, float percentage, ITarget? exclude, string failure)
    {
        try
        {
            if (AOERange != 0)
            {
                RawAoEAttack(damage, centre, percentage, exclude);
            }
        }
        catch (Exception error)
        {
            Log.Warning(failure + error);
        }
    }

    private void StartOverTime(IEnumerator<Wait> delivery)
    {
        // A shot may land after its tower is gone, and then there is nothing left to keep it burning.
        if (this.Exists())
        {
            StartRoutine(delivery);
        }

        OnAttackStoped = static () => { };
    }

    private IEnumerator<Wait> DirectOverTime(float damage, float duration, float percentage, ITarget receiver)
    {
        var spread = new SpreadDamage(damage, duration);
        while (spread.IsRunning)
        {
            yield return Wait.FixedStep;
            if (!receiver.Exists() || receiver.HP <= 0)
            {
                yield break;
            }

            HitWithPortion(spread.TakePortion(), percentage, receiver);
        }

        if (receiver.HP > 0 && spread.Remaining > 0)
        {
            HitWithPortion(spread.Remaining, percentage, receiver);
        }
    }

    private void HitWithPortion(float portion, float percentage, ITarget receiver)
    {
        RawAttack(portion, receiver, percentage);
        try
        {
            if (AOERange != 0)
            {
                RawAoEAttack(portion, receiver.GlobalPosition, percentage, receiver);
            }
        }
        catch (Exception error)
        {
            Log.Error("Error happened during AoeAttack" + error);
        }
    }

    private IEnumerator<Wait> AreaOverTime(
        float damage, float duration, float percentage, Vector3 point, ITarget? exclude, Transform? point1, Transform? point2)
    {
        var spread = new SpreadDamage(damage, duration);
        while (spread.IsRunning)
        {
            yield return Wait.FixedStep;
            RawAoEAttack(spread.TakePortion(), point, percentage, exclude, point1, point2);
        }

        RawAoEAttack(spread.Remaining, point, percentage, exclude, point1, point2);
    }

    /// <summary>Hands out an amount of damage evenly over a stretch of game time that starts now.</summary>
    private struct SpreadDamage(float damage, float duration)
    {
        private readonly float perSecond = damage / duration;
        private readonly float start = Time.Now;
        private float last = Time.Now;

        public float Remaining { get; private set; } = damage;
        public readonly bool IsRunning => Time.Now - start < duration;

        public float TakePortion()
        {
            var portion = Math.Min(perSecond * (Time.Now - last), Remaining);
            Remaining -= portion;
            last = Time.Now;
            return portion;
        }
    }
}
