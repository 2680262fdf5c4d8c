namespace Orvane.Game.Combat.Abilities;

/// <summary>Keeps every rocket tower in its zone switched off.</summary>
public sealed class RocketDisabler : Component
{
    /// <summary>A jam outlasts the step that renews it, and no more.</summary>
    private const float StepsPerJam = 1.5f;

    public SimpleWatcher watcher = null!;

    /// <summary>Where the tether starts.</summary>
    public SceneObject attackPoint = null!;

    private float colliderRadius;

    protected override void OnEnable()
    {
        colliderRadius = watcher.Require<CapsuleCollider>().Radius;
        watcher.UnitPassed += UnitPassed;
    }

    protected override void OnDisable() => watcher.Clear();

    protected override void OnFixedStep()
    {
        foreach (var entity in watcher.units)
        {
            Jam(entity);
        }
    }

    private void UnitPassed(IBaseControl entity, bool entered)
    {
        if (entered)
        {
            Jam(entity);
        }
    }

    private void Jam(IBaseControl entity)
    {
        if (entity is not TowerBase { isSpawned: true, MyPrototype.MyBasis: { } basis } tower || !basis.Name.Contains("Rocket"))
        {
            return;
        }

        if (tower.DisableFor(typeof(RocketDisabler), StepsPerJam * Time.FixedDelta) is { } jam)
        {
            RemoveTetherAfter(jam, tower);
        }

        // Only the end of a jam takes a tether away, so a tower held by something else gets none.
        if (tower.HasBuff(typeof(RocketDisabler)))
        {
            EffectsVisualManager.Link?.AddRocketDisableVisual(this, tower, colliderRadius);
        }
    }

    private void RemoveTetherAfter(Buff jam, TowerBase tower) =>
        jam.OnEnd += () => EffectsVisualManager.Link?.RemoveRocketDisableVisual(this, tower);
}
