/*
 * Turns three messages into race rules. ItemIsLoaded picks the level's data by race,
 * CanSendNextWave triggers the storm or rooms due at that wave, and TowerBuild records towers so
 * that a storm can reach them. A storm's state is its type, start time and duration; the time left
 * is worked out from these, so a tower built halfway through is weakened only for the rest. The
 * map must be loaded first, since waves and towers are handled by the race and data chosen then.
 */
using Orvane.Game.Maps.Terran;

namespace Orvane.Game.Maps.Zerg;

/// <summary>
/// The rules that a map's race brings, set up once the map is built and followed wave by wave. On a swarm map storms
/// strike at set waves: for a while they shorten the towers' range, slow their fire or block the energy. On every other
/// map the paid doors get the level's prices and the side rooms learn when to let out whom. The doors and rooms are those
/// below this component's object.
/// </summary>
public sealed class RacialMapCustomizer : Component
{
    public const float deBuffFactor = 0.25f;
    public const float deBuffRangeFactor = 0.2f;

    public ZergMapEffects? zme;
    public SpawnManager? spawner;
    public EnergyGenerator? generator;
    public List<TerranLevelData> terranLevelDatas = [];
    public List<ZergLevelData> zergLevelDatas = [];
    public TerranLevelData? selectTerranLevelData;
    public ZergLevelData? selectZergLevelData;
    public MapRaceType raceType;

    /// <summary>Every tower built on a swarm map.</summary>
    public List<TowerBase> list = [];
    /// <summary>
    /// The last wave checked for a storm, counted from 1; it keeps a repeated message from striking
    /// twice.
    /// </summary>
    public int lastLevel;
    /// <summary>
    /// The pending Release of the latest storm, kept so that a new storm can cancel it.
    /// </summary>
    public Routine? twr;
    public float DebuffStartTime;
    public ZergGlobalDebuffType activDebuffType;
    public float saveDuration;
    public TerranRoom[] terranRoom = [];

    /// <summary>Whether a storm is raging now.</summary>
    public bool DebuffIsRunning
    {
        get
        {
            // A storm of 30 seconds begun at 100 has 20 left at 110. The type stays set after a
            // storm ends, so the time has to decide; the upper bound rejects a clock reading
            // earlier than the start.
            var remaining = saveDuration - (Time.Now - DebuffStartTime);
            return activDebuffType != ZergGlobalDebuffType.None && remaining > 0 && remaining <= saveDuration;
        }
    }

    public void MapIsLoaded(LOADING_ITEMS item)
    {
        if (item != LOADING_ITEMS.Map || DataHolder.Link is not { } holder)
        {
            return;
        }

        raceType = holder.LevelRace;
        if (raceType == MapRaceType.Zerg)
        {
            ZergLoader(holder.StringId);
        }
        else
        {
            // Every race but Zerg comes here, while NewWaveStart lets out units for Terran only.
            TerranLoader(holder.StringId);
        }
    }

    public void ZergLoader(string level)
    {
        selectZergLevelData = zergLevelDatas.Find(data => string.Equals(data.LevelId, level, StringComparison.Ordinal));
        if (selectZergLevelData is null)
        {
            // A swarm level without storms has an empty entry; no entry at all is a fault of the level's data.
            Log.Error("Данные уровня зергов не найдены");
            return;
        }

        zme?.Init(selectZergLevelData.data);
    }

    public void TerranLoader(string level)
    {
        selectTerranLevelData = terranLevelDatas.Find(data => string.Equals(data.LevelId, level, StringComparison.Ordinal));
        if (selectTerranLevelData is null)
        {
            // The doors keep their own values then, and the rooms stay shut.
            Log.Error("Данные уровня тератов не найдены");
            return;
        }

        foreach (var door in GetAllInChildren<PathBlocker>())
        {
            // The spread builds a new collection for each door, so doors don't share the level
            // data's own list.
            door.SetCost([.. selectTerranLevelData.doorCost.costs]);
            door.SetBlockTime(selectTerranLevelData.doorCost.duration);
        }

        terranRoom = GetAllInChildren<TerranRoom>();
        // A room's index picks its entry in the level's data. Rooms with an index outside that
        // list get neither data nor a spawner, and TerranNewWaveStart then passes over those
        // without a spawner.
        foreach (var room in terranRoom.Where(room => room.index >= 0 && room.index < selectTerranLevelData.roomData.Count))
        {
            room.Init(selectTerranLevelData.roomData[room.index]);
            room.spawner = spawner;
        }
    }

    public void NewWaveStart(bool canSendNext, int level)
    {
        switch (raceType)
        {
            case MapRaceType.Terran:
                TerranNewWaveStart(canSendNext, level);
                break;
            case MapRaceType.Zerg:
                ZergNewWaveStart(canSendNext, level);
                break;
        }
    }

    public void TerranNewWaveStart(bool canSendNext, int level)
    {
        if (canSendNext)
        {
            return;
        }

        // The level is compared as it arrives, without the 1 that ZergNewWaveStart adds. A room at
        // level -1 is never opened.
        foreach (var room in terranRoom.Where(room => room.Exists() && room.spawner.Exists() && room.Level != -1 && room.Level == level))
        {
            room.SpawnUnitWave();
        }
    }

    public void ZergNewWaveStart(bool canSendNext, int level)
    {
        if (zme is null)
        {
            Log.Warning(" zerg effect is null");
            return;
        }

        if (canSendNext)
        {
            return;
        }

        // Storm data counts waves from 1 and the message from 0, so level 4 looks for a storm set
        // at wave 5.
        var wave = level + 1;
        zme.UpdateWaves(wave);
        if (wave == lastLevel)
        {
            return;
        }

        lastLevel = wave;
        if (selectZergLevelData?.data.Find(debuff => debuff.level == wave) is { } storm)
        {
            SetDebuff(storm.debuffType, storm.duration);
        }
    }

    public void SetDebuff(ZergGlobalDebuffType type, float duration)
    {
        if (type == ZergGlobalDebuffType.None)
        {
            return;
        }

        // An older Release left running would lift the energy block in the middle of the new
        // storm.
        twr?.Stop();
        DebuffStartTime = Time.Now;
        activDebuffType = type;
        if (type == ZergGlobalDebuffType.Energy && generator.Exists())
        {
            generator.EnergyBlock = true;
        }

        saveDuration = duration;
        // Start time, type and duration must be set by now, because the tower pass reads all
        // three.
        AddBuffToAllTowers();
        twr = StartRoutine(Release(duration));
    }

    public void AddBuffToAllTowers()
    {
        var remaining = saveDuration - (Time.Now - DebuffStartTime);
        if (remaining <= 0 || remaining > saveDuration)
        {
            return;
        }

        // The loop runs over a copy, so a change to the list during the pass can't break the
        // enumeration.
        foreach (var tower in list.ToList())
        {
            AddBuffToTower(tower, remaining);
        }
    }

    public void AddBuffToTower(TowerBase? tower, float duration)
    {
        // An energy storm works through the generator's block alone, so towers are left as they
        // are.
        if (!tower.Exists() || tower.IsRemoved || activDebuffType == ZergGlobalDebuffType.Energy || tower.IsAura
            || TowerManager.HasConsumableBuff(tower))
        {
            return;
        }

        // Without a buff there is nothing to attach the gun changes to, so the tower is skipped.
        if (Buff.AddBuff(tower, null, typeof(RacialMapCustomizer), duration) is not { } buff)
        {
            return;
        }

        foreach (var gun in tower.MyAttackers)
        {
            // The cut is a share of the base value, not of the boosted one: a base range of 10
            // gives a bonus of -2, and a base speed of 2 gives -0.5. The stat that the storm
            // doesn't touch gets 0.
            var range = activDebuffType == ZergGlobalDebuffType.Range ? gun.BaseRange * deBuffRangeFactor : 0;
            var speed = activDebuffType == ZergGlobalDebuffType.Speed ? gun.BaseAttackSpeed * deBuffFactor : 0;
            buff.ChangeGun(tower, gun, new GunBonus(Speed: -speed, Range: -range));
        }
    }

    public void OnTowerCreate(TowerBase tower, bool checkPath)
    {
        // Only a swarm level with data keeps the list; elsewhere towers go unrecorded.
        if (selectZergLevelData is null)
        {
            return;
        }

        list.Add(tower);
        list.RemoveAll(built => !built.Exists());
        if (activDebuffType != ZergGlobalDebuffType.None)
        {
            // The type outlives its storm, so this also runs in calm times, when
            // AddBuffToAllTowers returns because no time is left.
            AddBuffToAllTowers();
        }
    }

    protected override void OnCreate()
    {
        Messenger<LOADING_ITEMS>.AddListener(GameEvents.ItemIsLoaded, MapIsLoaded);
        Messenger<bool, int>.AddListener(GameEvents.CanSendNextWave, NewWaveStart);
        Messenger<TowerBase, bool>.AddListener(GameEvents.TowerBuild, OnTowerCreate);
    }

    protected override void OnDestroy()
    {
        Messenger<LOADING_ITEMS>.RemoveListener(GameEvents.ItemIsLoaded, MapIsLoaded);
        Messenger<bool, int>.RemoveListener(GameEvents.CanSendNextWave, NewWaveStart);
        Messenger<TowerBase, bool>.RemoveListener(GameEvents.TowerBuild, OnTowerCreate);
    }

    /// <summary>
    /// Lifts the energy block after a storm of any type; tower buffs need no work here because they
    /// were given their own duration.
    /// </summary>
    private IEnumerator<Wait> Release(float duration)
    {
        yield return Wait.Seconds(duration);
        if (generator.Exists())
        {
            generator.EnergyBlock = false;
        }
    }
}
