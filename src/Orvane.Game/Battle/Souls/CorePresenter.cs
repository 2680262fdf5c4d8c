/*
 * Keeps the count of souls in the core in step with its view and gives souls to the units in its
 * zone. A report from the watcher goes through UnitsUpdated to Receive, which calls TakeSoulByUnit
 * until the unit is full or the core is empty and then turns the unit towards the exit. Souls come
 * back through the SoulReturned message, which runs AddSoul.
 */
namespace Orvane.Game.Battle.Souls;

/// <summary>The core: it keeps the player's souls, hands them to the enemies that reach it and sends those to the exit.</summary>
public class CorePresenter : Component
{
    public Watcher? watcher;
    public int souls = 10;
    public int maxSouls = 10;
    public CoreView? view;

    /// <summary>
    /// Refills the core as well as setting its limit: with max 12, a core at 7 of 10 goes to 12 of
    /// 12.
    /// </summary>
    public void Init(int max)
    {
        souls = maxSouls = max;
        view?.SoulCount = max;
    }

    public void AddSoul()
    {
        souls++;
        view?.SoulCount = souls;
    }

    /// <summary>
    /// Raises limit and count together, so 7 of 10 becomes 8 of 11.
    /// </summary>
    public void AddExtraSoul()
    {
        maxSouls++;
        AddSoul();
    }

    public void UnitsUpdated(Watcher zone)
    {
        for (var i = 0; i < zone.units.Count; i++)
        {
            if (zone.units[i] is UnitBase unit)
            {
                Receive(unit);
            }
        }
    }

    /// <summary>Hands one soul to the unit; false when there was none to give.</summary>
    public bool TakeSoulByUnit(UnitBase unit)
    {
        if (view is null)
        {
            return false;
        }

        AudioManager.Play("soul01", 0.3f);
        if (view.GetFreeSoul(unit) is not { } soul)
        {
            return false;
        }

        // GetFreeSoul has already lowered the view's count, so this brings the two level before
        // listeners hear of it.
        souls--;
        Messenger.Announce(GameEvents.SoulTakenFromCore);
        soul.TakeSoul(unit);
        if (UnitDataGatherer.WhileBalancing(unit) is { } record)
        {
            soul.MainCulpritWave = unit.WaveNum;
            soul.MainCulpritSpawnId = record.SpawnId;
        }

        return true;
    }

    protected override void OnCreate()
    {
        Messenger.AddListener(GameEvents.SoulReturned, AddSoul);
        Messenger.AddListener(GameEvents.ADD_EXTRA_SOUL, AddExtraSoul);
        Messenger<int>.AddListener(GameEvents.SET_MAX_SOUL, Init);
        watcher ??= Require<Watcher>();
        watcher.UnitsUpdated += UnitsUpdated;
    }

    protected override void OnDestroy()
    {
        Messenger.RemoveListener(GameEvents.SoulReturned, AddSoul);
        Messenger.RemoveListener(GameEvents.ADD_EXTRA_SOUL, AddExtraSoul);
        Messenger<int>.RemoveListener(GameEvents.SET_MAX_SOUL, Init);
        watcher?.UnitsUpdated -= UnitsUpdated;
    }

    private void Receive(UnitBase unit)
    {
        unit.Get<UnitDataGatherer>()?.ReachedCore = true;
        if (unit.IsExitMove || unit.HaveMaxSoul)
        {
            return;
        }

        while (!unit.HaveMaxSoul && souls > 0)
        {
            if (!TakeSoulByUnit(unit))
            {
                break;
            }
        }

        // Set even when the unit got fewer souls than it can hold, or none, so an empty core still
        // turns it back.
        unit.IsExitMove = true;
    }
}
