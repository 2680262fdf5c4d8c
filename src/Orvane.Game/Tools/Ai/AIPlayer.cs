using Orvane.Game.Maps.Terran;
using Orvane.Game.Tools.Measure;
using static Orvane.Game.Tools.Balance.AIBalancer;

namespace Orvane.Game.Tools.Ai;

/// <summary>
/// Plays one battle by itself with a strategy and a tower-damage table, to watch how a level plays: it builds and
/// upgrades towers and shuts doors as the tower play does, changes nothing of the waves, and logs how every wave ends.
/// </summary>
public sealed class AIPlayer : TowerPlay
{
    public TowerLevelData Data = new();

    /// <summary>One tower-damage table a mission level: entry 0 for level 1.</summary>
    public string?[] TowerDamageTextAssets = [];

    public bool IsActivated;
    public bool IsInitialized;

    /// <summary>Every door action costs 1 energy.</summary>
    public bool FreeDoors;

    /// <summary>The first tower is built even without the energy for it.</summary>
    public bool FirstTowerCredit;

    /// <summary>The spots the last choice considered.</summary>
    public IReadOnlyCollection<short> DropZonesAvailiable = [];

    // Kept with the player as the tools have always had it; nothing reads it.
    public SortedDictionary<short, List<Row>> rows = [];

    protected override TowerLevelData DamageTable => Data;

    /// <summary>Logs whether a wave was killed to the last unit or let some through.</summary>
    public void WaveKilledOrPassed(short wave, bool allUnitsAreDead) =>
        Log.Message("Wave " + wave + " is  killed  &" + (allUnitsAreDead ? " CLEAR" : " DANGER"));

    /// <summary>Starts playing in this scene: doors watched, table read, spots listed.</summary>
    public void Init()
    {
        NextAction = null;
        IsInitialized = true;
        CurrentSpawner = Scene.FindOfType<SpawnManager>();
        if (CurrentSpawner is null)
        {
            Log.Error("The scene has no spawn manager; the AI player does not play");
            IsActivated = false;
            return;
        }

        Messenger<short, bool>.AddListener(GameEvents.WAVE_CLEAR, WaveKilledOrPassed);
        WatchDoorsAndFindDrops();
        Data.LoadData();
    }

    protected override void OnFirstFrame()
    {
        var level = DataHolder.Link?.mission?.Level ?? 0;
        if (Data.MyRowsTextAsset is null && level >= 1 && level <= TowerDamageTextAssets.Length)
        {
            Data.MyRowsTextAsset = TowerDamageTextAssets[level - 1];
        }

        // Without a table every candidate would score the same nothing; the player stays out of the battle.
        if (Data.MyRowsTextAsset is null)
        {
            Log.Error($"No tower-damage table for level {level}; the AI player does not play");
            IsActivated = false;
        }
    }

    protected override void OnUpdate()
    {
        if (!IsActivated)
        {
            return;
        }

        if (!IsInitialized)
        {
            Init();
            if (!IsActivated)
            {
                return;
            }
        }

        PlayStep();
    }

    protected override void OnDestroy()
    {
        if (IsInitialized && CurrentSpawner is not null)
        {
            Messenger<short, bool>.RemoveListener(GameEvents.WAVE_CLEAR, WaveKilledOrPassed);
        }
    }

    protected override float DoorCost(PathBlocker door) => FreeDoors ? 1 : door.GetCost();

    protected override IEnumerable<short> DropIdsToConsider()
    {
        DropZonesAvailiable = CurrentStrategy.ActiveDropZones is { Count: > 0 } zones ? [.. zones.Distinct().Order()] : AllDrops.Keys;
        return DropZonesAvailiable;
    }

    // The credit is for the first tower: a door or the placeholder is never bought on it.
    protected override bool TryOnCredit(Choice action)
    {
        if (!FirstTowerCredit || AllTowers.Count > 0 || action.actionType != ActionType.BuildTower)
        {
            return false;
        }

        EnergyGenerator.Link!.SpendEnergy(action.Cost, force: true);
        ExecuteAction();
        PickAction();
        return true;
    }
}
