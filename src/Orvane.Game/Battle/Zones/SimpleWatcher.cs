namespace Orvane.Game.Battle.Zones;

/// <summary>Lists the entities of one side inside a trigger volume, and reports each one that comes or goes.</summary>
public class SimpleWatcher : EntityZone
{
    public int Side;

    /// <summary>Raised with true when an entity enters, and with false when it leaves or dies.</summary>
    public event Action<IBaseControl, bool>? UnitPassed;

    public int unitsCount => units.Count;

    /// <summary>Forgets who is inside and drops every handler of <see cref="UnitPassed"/>.</summary>
    public void Clear()
    {
        Forget();
        UnitPassed = null;
    }

    protected override void OnEntered(IBaseControl entity)
    {
        if (entity.Side == Side)
        {
            units.Add(entity);
            UnitPassed?.Invoke(entity, true);
        }
    }

    protected override void OnLeft(IBaseControl entity)
    {
        if (units.Remove(entity))
        {
            UnitPassed?.Invoke(entity, false);
        }
    }
}
