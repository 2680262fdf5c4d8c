namespace Orvane.Game.Battle.Zones;

/// <summary>Follows the entities in a trigger volume. One that starts dying counts as leaving, for it sends no exit.</summary>
public abstract class EntityZone : Component
{
    public Collider MyCollider = null!;

    /// <summary>The entities inside that this zone cares about, in order of entry.</summary>
    public List<IBaseControl> units = [];

    private readonly List<IBaseControl> followed = [];

    // Made once: a method group would make a new delegate at every entity that comes in.
    [field: NotCopied]
    private Action<IBaseControl> OnDying => field ??= Leave;

    /// <summary>Forgets who is inside, without telling anybody.</summary>
    protected void Forget()
    {
        foreach (var entity in followed)
        {
            entity.DieStartEvent -= OnDying;
        }

        followed.Clear();
        units.Clear();
    }

    protected abstract void OnEntered(IBaseControl entity);

    protected abstract void OnLeft(IBaseControl entity);

    protected override void OnCreate() => MyCollider = Require<Collider>();

    protected override void OnDestroy() => Forget();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<IBaseControl>() is not { } entity)
        {
            return;
        }

        if (!followed.Contains(entity))
        {
            followed.Add(entity);
            entity.DieStartEvent += OnDying;
        }

        if (!units.Contains(entity))
        {
            OnEntered(entity);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<IBaseControl>() is { } entity)
        {
            Leave(entity);
        }
    }

    private void Leave(IBaseControl entity)
    {
        followed.Remove(entity);
        entity.DieStartEvent -= OnDying;
        OnLeft(entity);
    }
}
