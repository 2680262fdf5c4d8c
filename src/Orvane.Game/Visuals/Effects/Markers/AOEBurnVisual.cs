namespace Orvane.Game.Visuals.Effects.Markers;

/// <summary>A patch of burning ground: it acts on a unit as it enters, and at every fixed step while it stays.</summary>
public sealed class AOEBurnVisual : Component
{
    public SimpleWatcher mWatcher = null!;
    public CapsuleCollider mCollider = null!;

    private readonly List<IBaseControl> burning = [];
    private Routine? deactivateCor;
    private Action<ITarget>? CastBuff;

    public void Activate(float actualDuration, Action<ITarget> onDPS)
    {
        deactivateCor?.Stop();
        mWatcher.Clear();
        CastBuff = onDPS;
        SceneObject.SetActive(true);
        mWatcher.UnitPassed += OnUnitPassed;
        deactivateCor = StartRoutine(Disable(actualDuration));
    }

    protected override void OnCreate()
    {
        mWatcher ??= Require<SimpleWatcher>();
        mCollider ??= Require<CapsuleCollider>();
    }

    protected override void OnFixedStep()
    {
        // A unit that burns to death leaves the watcher's list, so the walk is over a copy.
        burning.AddRange(mWatcher.units);
        foreach (var unit in burning)
        {
            Burn(unit);
        }

        burning.Clear();
    }

    private void OnUnitPassed(IBaseControl unit, bool entered)
    {
        if (entered)
        {
            Burn(unit);
        }
    }

    private void Burn(IBaseControl unit)
    {
        if (unit.myTarget is { } target)
        {
            CastBuff?.Invoke(target);
        }
    }

    private IEnumerator<Wait> Disable(float seconds)
    {
        yield return Wait.Seconds(seconds);
        mWatcher.Clear();
        CastBuff = null;
        SceneObject.SetActive(false);
        EffectsVisualManager.Link?.FreeAoeBurn(this);
    }
}
