using Orvane.Game.Maps.Terran;
using Orvane.Game.Tools.Measure;
using static Orvane.Game.Tools.Balance.AIBalancer;

namespace Orvane.Game.Tools.Ai;

/// <summary>
/// The player half of the automatic players. It keeps one chosen action, buys it as soon as the energy covers it while
/// keeping energy back for the doors, carries it out and chooses the next. It builds a weapon straight from its recipe,
/// without owning the modules, and it does not check that the routes stay open: it is no proof that a level can be won.
/// </summary>
public abstract class TowerPlay : Component
{
    /// <summary>A door that reopens sooner than this, or is open, keeps its price in reserve.</summary>
    public const float DoorReserveSeconds = 20;

    /// <summary>Door watchers' reach around the door, and their height.</summary>
    public const float WatcherRadius = 5;
    public const float WatcherHeight = 20;

    /// <summary>The side of the raiders, whom the door watchers look out for.</summary>
    public const int EnemySide = 1;

    public Strategy CurrentStrategy = null!;
    public SpawnManager? CurrentSpawner;

    /// <summary>The doors of the scene; the index is the door index.</summary>
    public PathBlocker[] paths = [];
    public List<SimpleWatcher> pathsWatchers = [];

    public Choice? NextAction;
    public float TimeBetweenActions = 0.5f;
    public float NextActionTime;

    /// <summary>Energy kept back for the doors.</summary>
    public float ReservedEnergy;

    public Dictionary<short, DropArea> AllDrops = [];

    /// <summary>The towers this player has built, by the spot they stand on.</summary>
    public Dictionary<short, TowerBase> AllTowers = [];

    public SceneObject? UnitsMap;

    public float Energy => EnergyGenerator.Link?.Energy ?? 0;

    /// <summary>The table that says how much damage a tower deals to each route in each wave.</summary>
    protected abstract TowerLevelData DamageTable { get; }

    private short PathCount => (short)(CurrentSpawner?.path.Count ?? 0);

    /// <summary>The placeholder for no candidate: never affordable, and it does nothing.</summary>
    public static Choice Nothing() => new(-1, ActionType.UseSkill, TowerType.Blaster, 1, float.MaxValue);

    public static float[] Diff(float[] a, float[] b)
    {
        var result = new float[a.Length];
        for (var i = 0; i < a.Length; i++)
        {
            result[i] = a[i] - b[i];
        }

        return result;
    }

    /// <summary>Divides every element by the largest, in place.</summary>
    public static void Normalize(float[] arr)
    {
        if (arr.Length == 0)
        {
            return;
        }

        var largest = arr.Max();
        for (var i = 0; i < arr.Length; i++)
        {
            arr[i] /= largest;
        }
    }

    public static float GetSpawnHp(SpawnManager.SpawnPointData spawn) => spawn.Units.Sum(unit => unit?.MaxHp ?? 0);

    /// <summary>The first candidate, replaced only by a later one that scores strictly more. A score that is not a number never wins.</summary>
    public static Choice PickBestchoice(List<Choice> choices)
    {
        Choice? best = null;
        foreach (var choice in choices)
        {
            if (!float.IsNaN(choice.FinalEffectiveness) && (best is null || choice.FinalEffectiveness > best.FinalEffectiveness))
            {
                best = choice;
            }
        }

        return best ?? Nothing();
    }

    /// <summary>The hit points of a wave, per route.</summary>
    public float[] GetWaveHp(short wave)
    {
        var result = new float[PathCount];
        foreach (var spawn in CurrentSpawner!.CurrentLevelData[wave].SpawnDatas)
        {
            result[spawn.Path] += GetSpawnHp(spawn);
        }

        return result;
    }

    /// <summary>Chooses the next action: the candidate whose added damage best meets the waves' need, per unit of energy.</summary>
    public void PickAction()
    {
        var spawner = CurrentSpawner!;
        var waveCount = (short)spawner.CurrentLevelData.Count;
        var current = Math.Max(spawner.waveIndex, (short)0);
        if (current >= waveCount)
        {
            NextAction = Nothing();
            return;
        }

        var window = CurrentStrategy.GetWaveNums(current, waveCount);
        var need = window.ToDictionary(wave => wave, Need);
        var candidates = Candidates();
        foreach (var candidate in candidates)
        {
            foreach (var wave in window)
            {
                var damage = DamageTable.GetDamages(wave, candidate.towerType, candidate.DropId, candidate.DmgDiff, PathCount);
                candidate.Effectiveness[wave] = candidate.getEffectivness(damage, need[wave]);
            }
        }

        // A candidate that adds no damage in any of these waves scores no number at all and is left out; one that adds
        // none in some wave adds nothing to it.
        candidates.RemoveAll(candidate => candidate.Effectiveness.Values.All(float.IsNaN));
        var best = new SortedDictionary<short, float>();
        foreach (var candidate in candidates)
        {
            foreach (var wave in window)
            {
                var score = candidate.Effectiveness[wave] = float.IsNaN(candidate.Effectiveness[wave]) ? 0 : candidate.Effectiveness[wave];
                best[wave] = best.TryGetValue(wave, out var top) ? Math.Max(top, score) : score;
            }
        }

        // A wave in which no candidate scores anything counts for none of them, rather than as nothing over nothing.
        foreach (var wave in window.Where(wave => best.TryGetValue(wave, out var top) && top == 0))
        {
            best[wave] = 1;
        }

        foreach (var candidate in candidates)
        {
            CurrentStrategy.CalculateFinalEffectiveness(candidate, best, current, waveCount);
        }

        NextAction = PickBestchoice(candidates);
    }

    /// <summary>Carries out the pending action.</summary>
    public void ExecuteAction()
    {
        var action = NextAction!;
        switch (action.actionType)
        {
            case ActionType.BuildTower:
                BuildTower(action.DropId, action.towerType);
                break;
            case ActionType.UpgradeTower:
                UpgradeTower(action.DropId);
                break;
            case ActionType.UseDoor:
                Log.Warning("Closing Door");
                paths[action.DropId].Close();
                break;
        }
    }

    /// <summary>Builds the kind's weapon on the spot, straight from its recipe with level-1 modules.</summary>
    public void BuildTower(short areaId, TowerType type)
    {
        Log.Message($"Building Tower {type} on Area {areaId}");
        var area = AllDrops[areaId];
        if (ComboResolver.GetCombo(type) is not { } combo)
        {
            Log.Error("Failed to build tower for " + type);
            return;
        }

        var tower = combo.TowerTemplate.Copy(area.Transform.Position, area.Transform.Rotation).Require<TowerBase>();
        UnitsMap ??= Scene.Find("UnitsMap");
        tower.Transform.SetParent(UnitsMap?.Transform, keepWorld: true);

        var upgrades = CurrentStrategy.Upgrades ?? [];
        var design = tower.SceneObject.Add<Prototype>(prototype =>
        {
            prototype.MyBasis = combo.TowerBasis;
            prototype.MyModes = [.. Enumerable.Range(0, Prototype.SlotCount).Select(_ => new ModulePrototypeInterLayer())];
            prototype.MyUpgrades = [.. upgrades.Select(entry => entry.upgrade!)];
            prototype.MyUpgradeTypes = [.. upgrades.Select(entry => entry.type)];
            prototype.MyElement = GameDatabase.GetElementS(ElementType.None);
        });

        for (var i = 0; i < combo.Modules.Count; i++)
        {
            design.MyModes[i].module = GameDatabase.GetModuleS(combo.Modules[i].SpriteName, 1);
            design.MyModes[i].IsModStable = true;
            tower.choosenMods.Add(i);
        }

        tower.Init(design, area, true);
        tower.MyTowerType = type;
        tower.SceneObject.SetActive(true);
        AllTowers.Add(areaId, tower);

        // The spot is taken, as it shows; the routes are not checked, so the tower blocks no lane.
        area.Availiable = false;
    }

    /// <summary>Raises the tower on the spot by one level. A level-up that changes the weapon puts a new tower there, which is kept.</summary>
    public void UpgradeTower(short areaId)
    {
        var tower = AllTowers[areaId];
        Log.Message($"Upgrading Tower {tower.MyTowerType} placed on Area {areaId}");
        AllTowers[areaId] = tower.LevelUp(-1, 0);
    }

    /// <summary>A door watcher saw an enemy come in: the pending action becomes shutting that door.</summary>
    public void DoorISAtRisk(IBaseControl unit, bool entered, short doorIndex)
    {
        var door = paths[doorIndex];

        // A door that is shut, or still moving, cannot be bought again.
        if (!entered || door.RemainingTime != 0 || !door.IsIdle)
        {
            return;
        }

        if (NextAction is { actionType: ActionType.UseDoor } pending && pending.DropId == doorIndex)
        {
            return;
        }

        NextAction ??= Nothing();
        NextAction.actionType = ActionType.UseDoor;
        NextAction.DropId = doorIndex;
        NextAction.Cost = DoorCost(door);
    }

    /// <summary>The frame's step of the tower play, once the player has started.</summary>
    protected void PlayStep()
    {
        if (!(NextActionTime < Time.Now) && !ActsEveryFrame)
        {
            return;
        }

        NextActionTime = Time.Now + TimeBetweenActions;
        if (NextAction is null)
        {
            PickAction();
        }

        var action = NextAction!;
        ReservedEnergy = action.actionType == ActionType.UseDoor
            ? 0
            : paths.Where(door => door.RemainingTime < DoorReserveSeconds).Sum(DoorCost);

        // A door that another hand shut since the alarm is no longer worth buying.
        if (action.actionType == ActionType.UseDoor && !paths[action.DropId].IsIdle)
        {
            PickAction();
            return;
        }

        if (TryOnCredit(action))
        {
            return;
        }

        // Only what is paid for is carried out: a refused payment, such as during an energy block, waits.
        if (Energy >= action.Cost + ReservedEnergy && EnergyGenerator.Link!.SpendEnergy(action.Cost, false))
        {
            ExecuteAction();
            PickAction();
        }
    }

    /// <summary>Finds the doors and puts a watcher on each, and lists the spots.</summary>
    protected void WatchDoorsAndFindDrops()
    {
        pathsWatchers = [];
        paths = Scene.FindAllOfType<PathBlocker>();
        for (var i = 0; i < paths.Length; i++)
        {
            var index = (short)i;
            var zone = paths[i].SceneObject.AddChild("Door watcher");
            zone.Layer = MyLayers.IGNORE_LAYER;
            var trigger = zone.Add<CapsuleCollider>(capsule =>
            {
                capsule.IsTrigger = true;
                capsule.Radius = WatcherRadius;
                capsule.Height = WatcherHeight;
            });
            var watcher = zone.Add<SimpleWatcher>(watcher => watcher.Side = EnemySide);
            watcher.MyCollider = trigger;
            watcher.UnitPassed += (unit, entered) => DoorISAtRisk(unit, entered, index);
            pathsWatchers.Add(watcher);
        }

        AllTowers = [];
        AllDrops = [];
        foreach (var area in Scene.FindAllOfType<DropArea>().Where(area => area is not PathBlockerDropArea && !area.IsDefaultDropZone))
        {
            if (!AllDrops.TryAdd(area.id, area))
            {
                Log.Error($"Two spots share the id {area.id}; the second is left out");
            }
        }
    }

    /// <summary>Whether the step goes on every frame rather than at its pace.</summary>
    protected virtual bool ActsEveryFrame => false;

    /// <summary>What a door action costs, and what an open door holds in reserve.</summary>
    protected virtual float DoorCost(PathBlocker door) => door.GetCost();

    /// <summary>The spots whose candidates are considered.</summary>
    protected virtual IEnumerable<short> DropIdsToConsider() => AllDrops.Keys;

    /// <summary>Buys the action without the energy for it, when the player has such a credit.</summary>
    protected virtual bool TryOnCredit(Choice action) => false;

    private float[] Need(short wave)
    {
        var need = Diff(GetWaveHp(wave), DamageTable.GetWaveDamage(AllTowers, wave, PathCount));
        if (need.Length == 0)
        {
            return need;
        }

        var smallest = need.Min();
        for (var i = 0; i < need.Length; i++)
        {
            need[i] += smallest;
            if (float.IsNaN(need[i]))
            {
                Log.Error("problem in damage diffs");
            }
        }

        Normalize(need);
        return need;
    }

    private List<Choice> Candidates()
    {
        List<Choice> candidates = [];
        foreach (var drop in DropIdsToConsider())
        {
            if (!AllDrops.ContainsKey(drop))
            {
                continue;
            }

            if (AllTowers.TryGetValue(drop, out var tower))
            {
                if (AllTowers.Count < CurrentStrategy.MinTowersCount || tower.Level >= CurrentStrategy.GetMaxLevel(AllTowers)
                    || tower.IsMaxLevel || ComboResolver.GetCombo(tower.MyTowerType) is not { } combo)
                {
                    continue;
                }

                var basis = combo.TowerBasis;
                var level = tower.Level;
                var gain = basis.GetDamage(level + 1) - basis.GetDamage(level);
                candidates.Add(new(drop, ActionType.UpgradeTower, tower.MyTowerType, gain, basis.BaseTotalCost[level] - basis.BaseTotalCost[level - 1]));
                continue;
            }

            foreach (var kind in CurrentStrategy.GetAvailiableTowerTypes(AllTowers))
            {
                if (ComboResolver.GetCombo(kind) is { } combo)
                {
                    candidates.Add(new(drop, ActionType.BuildTower, kind, combo.TowerBasis.GetDamage(1), combo.TowerBasis.BaseTotalCost[0]));
                }
            }
        }

        return candidates;
    }
}
