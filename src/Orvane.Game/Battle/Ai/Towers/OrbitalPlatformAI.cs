namespace Orvane.Game.Battle.Ai.Towers;

/// <summary>Picks random targets for each volley of an orbital platform. The tower's visual delivers the strikes.</summary>
public class OrbitalPlatformAI : SwitchedAI
{
    /// <summary>The share of the gun's damage that goes to each picked target, in order.</summary>
    public List<float> Damages = [];

    /// <summary>Targets in a volley.</summary>
    public int shotCount;

    /// <summary>Whether every volley picks afresh. Otherwise a pick lasts until its target dies or changes state.</summary>
    public bool UseNewTargets;

    private readonly List<ITarget> pickedTargets = [];
    private readonly List<ITarget> candidates = [];
    private float nextShotTime;

    public event Action<List<ITarget>, List<float>>? TargetsPickedEvent;

    // The component stays enabled when switched off: it has yet to call off its beams.
    public override void SetTurnedOn(bool turned)
    {
        if (turned != IsTurnedOn)
        {
            Switch(turned);
        }
    }

    protected override void OnUpdate()
    {
        if (IsTurnedOn && Time.Now > nextShotTime && MyAttacker is { } gun)
        {
            PickVolley(gun.TargetsInRangeThatCouldBeAttacked);
            TargetsPickedEvent?.Invoke(pickedTargets, Damages);
            nextShotTime = Time.Now + gun.AttackDelay;
        }

        if (!UseNewTargets && !IsTurnedOn && pickedTargets.Count > 0)
        {
            ReleaseAll();
            TargetsPickedEvent?.Invoke(pickedTargets, Damages);
        }
    }

    protected override void OnDestroy() => ReleaseAll();

    private void PickVolley(List<ITarget> inRange)
    {
        if (UseNewTargets)
        {
            pickedTargets.Clear();
        }

        candidates.Clear();
        foreach (var target in inRange)
        {
            if (!pickedTargets.Contains(target))
            {
                candidates.Add(target);
            }
        }

        while (pickedTargets.Count < Math.Min(shotCount, inRange.Count) && candidates.Count > 0)
        {
            var drawn = Rng.Range(0, candidates.Count);
            var target = candidates[drawn];
            candidates.RemoveAt(drawn);
            pickedTargets.Add(target);
            if (!UseNewTargets)
            {
                target.DieStartEvent += OnReleased;
                target.StateChangedEvent += OnReleased;
            }
        }
    }

    // Made once: a method group would make a new delegate at every target picked.
    [field: NotCopied]
    private Action<ITarget> OnReleased => field ??= Release;

    private void Release(ITarget target)
    {
        pickedTargets.Remove(target);
        target.DieStartEvent -= OnReleased;
        target.StateChangedEvent -= OnReleased;
    }

    private void ReleaseAll()
    {
        while (pickedTargets.Count > 0)
        {
            Release(pickedTargets[^1]);
        }
    }
}
