namespace Orvane.Game.Visuals.Towers.Orbital;

/// <summary>
/// An orbital platform whose AI picks the units of each volley. Each picked unit is marked by a circle and a line for a
/// little over half the attack delay, staggered by its place in the volley, and a projectile falls from the sky to arrive
/// as the marks end. The relay gun lands the hit: an area hit where the circle stands, or a direct hit on the unit.
/// </summary>
public class DiscreteOrbitalPlatformTowerVisual : PickingPlatformTowerVisual
{
    /// <summary>Share of the attack delay for which a unit is marked before the strike arrives.</summary>
    public const float MarkShare = 0.55f;

    public TowerType ProjectilesType;
    public float Height = 24;
    public float Speed = 40;

    // The marks in use, so that a tower that goes takes them all back.
    private readonly List<(TargetingCircle Circle, TargetingLine Line)> marks = [];

    /// <summary>Circles and lines shown now.</summary>
    public int MarksShown => marks.Count;

    /// <summary>Marks the picked units, one after another. The damage factors are this platform's to use or ignore.</summary>
    protected override void OnTargetsPicked(List<ITarget> targets, List<float> damages)
    {
        var step = Step(targets.Count);
        for (var i = 0; i < targets.Count; i++)
        {
            StartRoutine(ShowTargeting(targets[i], i * step, ProjectilesType, 0, 1));
        }
    }

    protected IEnumerator<Wait> ShowTargeting(ITarget target, float delay, TowerType type, int AddID, float DamagePercent)
    {
        if (delay > 0)
        {
            yield return Wait.Seconds(delay);
        }

        if (isRetired || !target.Exists() || EffectsVisualManager.Link is not { } effects)
        {
            yield break;
        }

        var marking = Delay * MarkShare;
        var circle = effects.GetEffect(TowerType.OrbitalPlatform, myElement, 0).Require<TargetingCircle>();
        circle.Follow(target.AttackPoint, marking);
        circle.SceneObject.SetActive(true);
        var line = effects.GetEffect(TowerType.OrbitalPlatform, myElement, 1).Require<TargetingLine>();
        line.Follow(target.AttackPoint, marking);
        line.SceneObject.SetActive(true);
        marks.Add((circle, line));
        StartRoutine(ShootAfterDelay(MathF.Max(0, marking - (Height / Speed)), target, type, AddID, DamagePercent, line, circle));
    }

    protected virtual IEnumerator<Wait> ShootAfterDelay(
        float delay, ITarget target, TowerType type, int AddID, float DamagePercent, TargetingLine line, TargetingCircle circle)
    {
        yield return Wait.Seconds(delay);
        if (!Holds(circle, line) || EffectsVisualManager.Link is not { } effects)
        {
            Unmark(circle, line);
            yield break;
        }

        if (attacker.AOERange > 0)
        {
            OnLaunch();
            var start = circle.Transform.Position + (Vector3.Up * Height);
            effects.ShootProjectile(start, Downwards, circle.Transform, Speed, () =>
            {
                if (!Holds(circle, line))
                {
                    return;
                }

                var spot = circle.Transform.Position;
                effects.SetImpact(spot, Quaternion.Identity, type, myElement, AddID);
                Unmark(circle, line);
                Strike(null, DamagePercent, spot);
            }, type, myElement, AddID);
        }
        else if (target.Exists() && target.HP > 0 && target.GameobjectIsAlive)
        {
            OnLaunch();
            var start = target.AttackPoint.Position + (Vector3.Up * Height);
            var aim = target.AttackPoint;
            effects.ShootProjectile(start, Downwards, aim, Speed, () =>
            {
                if (Holds(circle, line))
                {
                    OnArrival(target, type, AddID, DamagePercent, line, circle);
                }
            }, type, myElement, AddID);
        }
        else
        {
            Unmark(circle, line);
        }
    }

    /// <summary>A direct shot has arrived at its unit.</summary>
    protected virtual void OnArrival(ITarget target, TowerType type, int AddID, float DamagePercent, TargetingLine line, TargetingCircle circle)
    {
        Unmark(circle, line);
        if (target.Exists())
        {
            EffectsVisualManager.Link?.SetImpact(target.AttackPoint.Position, Quaternion.Identity, type, myElement, AddID);
        }

        Strike(target, DamagePercent, Vector3.Zero);
    }

    /// <summary>What a kind of platform adds to each launch.</summary>
    protected virtual void OnLaunch()
    {
    }

    /// <summary>Lands a hit through the relay gun, unless the tower is gone.</summary>
    protected void Strike(ITarget? target, float share, Vector3 point)
    {
        if (attacker.Exists() && (target is null || target.Exists()))
        {
            attacker.SimpleAttack(target, 0, share, point);
        }
    }

    /// <summary>Whether a strike's marks are still this tower's: a tower that went has taken them back, and its shots land nothing.</summary>
    protected bool Holds(TargetingCircle circle, TargetingLine line) => marks.Contains((circle, line));

    protected void Unmark(TargetingCircle circle, TargetingLine line)
    {
        if (marks.Remove((circle, line)))
        {
            Free(circle, line);
        }
    }

    protected override void OnUpdate() => OrbitalPlatformTowerVisual.Spin(MoveTower);

    private static Quaternion Downwards => Quaternion.LookRotation(Vector3.Down, Vector3.UnitZ);

    private static void Free(TargetingCircle circle, TargetingLine line)
    {
        if (circle.Exists())
        {
            circle.Disable();
            circle.SceneObject.SetActive(false);
        }

        if (line.Exists())
        {
            line.Disable();
            line.SceneObject.SetActive(false);
        }
    }

    // Shots already falling fly on, and vanish where they arrive.
    protected override void ReleaseAll()
    {
        foreach (var (circle, line) in marks)
        {
            Free(circle, line);
        }

        marks.Clear();
    }
}
