namespace Orvane.Game.Battle.Souls;

/// <summary>The exit: it takes the units that are on their way out off the map.</summary>
public class EnemyWatcher : Component
{
    public Watcher? watcher;

    /// <summary>Seconds between two looks at who is standing in the zone.</summary>
    public float minTime = 5;

    private float saveTime;

    public void UnitsUpdated(Watcher zone)
    {
        try
        {
            // A death changes the list.
            foreach (var entity in zone.units.ToArray())
            {
                if (entity is UnitBase { IsExitMove: true } unit)
                {
                    unit.DieOnReachedTheExit();
                }
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        zone.units.Clear();
    }

    protected override void OnCreate()
    {
        watcher ??= Require<Watcher>();
        watcher.UnitsUpdated += UnitsUpdated;
    }

    protected override void OnDestroy() => watcher?.UnitsUpdated -= UnitsUpdated;

    protected override void OnUpdate()
    {
        if (Time.Now > saveTime)
        {
            saveTime = Time.Now + minTime;
            StartRoutine(Rescan(watcher!.MyCollider));
        }
    }

    // A unit that turns for the exit while already inside would never be reported as entering.
    private static IEnumerator<Wait> Rescan(Collider zone)
    {
        zone.Enabled = false;
        yield return Wait.EndOfFrame;
        zone.Enabled = true;
    }
}
