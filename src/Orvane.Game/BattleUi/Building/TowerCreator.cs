namespace Orvane.Game.BattleUi.Building;

/// <summary>
/// Builds towers on the spots that the player clicks, for battle energy, and keeps every enemy route open: after each
/// change on the paths it refuses the spots whose tower would cut the last way to the core or to the exit.
/// </summary>
public class TowerCreator : Component, ITowerCreator
{
    public const string BuildSound = AudioManager.ModActivation;

    public TowerCreatorView? view;
    public List<Prototype> prototypeList = [];

    /// <summary>The route graph's start points, from the map builder.</summary>
    public List<PathPoint> startPoints { get; set; } = [];

    /// <summary>The route graph's core points, from the map builder.</summary>
    public List<PathPoint> basePoints { get; set; } = [];

    /// <summary>Every point that a search can reach. Refilled from the start points at each route check.</summary>
    public List<PathPoint> allPoints { get; set; } = [];

    /// <summary>The spot that stands for no selection.</summary>
    public DropArea? defaultDropArea;

    /// <summary>What every tower is built from.</summary>
    public SceneObject? towerTemplate;

    /// <summary>The spot whose cards are open.</summary>
    public DropArea? activDropArea;

    public SceneObject? UnitsMap;

    public void TakePrototype(List<Prototype> list)
    {
        view ??= Scene.Find("TowerCreatorView")?.Get<TowerCreatorView>();
        prototypeList = [.. list];
        if (view is null)
        {
            return;
        }

        foreach (var prototype in prototypeList)
        {
            prototype.PrototypeId = prototype.SceneObject.Name;
        }

        view.InitView(this, prototypeList);
        view.Hide();
    }

    public void DropAreaClick(DropArea? drop)
    {
        if (drop is null || drop == activDropArea || drop == defaultDropArea)
        {
            activDropArea = null;
            view?.Hide();
        }
        else
        {
            activDropArea = drop;
            view?.Activate();
            view?.Show(drop.Transform.Position);
        }

        SetSelectDropArea(activDropArea);
    }

    public void SetSelectDropArea(DropArea? selectDrop)
    {
        foreach (var area in Areas)
        {
            area.SetVisibleState(!area.Availiable ? DropAreaViewState.UNAVALEBLE
                : area == selectDrop ? DropAreaViewState.SELECT
                : DropAreaViewState.VISIBLE);
        }
    }

    public void TowerClick(TowerBase tower) => DropAreaClick(null);

    public void EnergyUpdated(float energy)
    {
        if (view is { IsShow: true })
        {
            view.Activate();
        }
    }

    public void EndGame(int maxSoul, int soulsLeft) => view?.Hide();

    public virtual void OnTowerViewClick(string towerId) => BuildTower(towerId);

    public void BuildTower(string towerId)
    {
        var prototype = prototypeList.Find(candidate => candidate.PrototypeId == towerId);
        var area = activDropArea;

        // The route check may have refused the spot while its cards were open.
        if (prototype is { IsClosed: false } && towerTemplate is not null && area.Exists() && area.Availiable
            && EnergyGenerator.Link is { } energy)
        {
            var cost = prototype.GetBaseCost();
            if (energy.CanBuy(cost) && energy.SpendEnergy(cost, false))
            {
                area.Availiable = false;
                area.SetObstacle(true, true);
                var tower = towerTemplate.Copy(area.Transform.Position, area.Transform.Rotation).Require<TowerBase>();
                UnitsMap ??= Scene.Find("UnitsMap");
                Messenger<string, float>.Announce(GameEvents.PlaySound, BuildSound, 0.2f);
                tower.Transform.SetParent(UnitsMap?.Transform, keepWorld: true);
                tower.Init(prototype, area, true);
            }
        }

        DropAreaClick(defaultDropArea);
    }

    public void ActivateTowerCards() => view?.Activate();

    public void DeActivateTowerCards() => view?.DeActivate();

    /// <summary>Makes available exactly the spots whose tower would leave every route open.</summary>
    public void CheckDropAreas()
    {
        // A map that left its route graph in the scene without handing it over is read from there.
        if (startPoints.Count == 0)
        {
            var points = Scene.FindAllOfType<PathPoint>();
            startPoints = [.. points.Where(point => point.Type == PathPointType.START_POINT)];
            basePoints = [.. points.Where(point => point.Type == PathPointType.BASE_POINT)];
        }

        allPoints = [.. allPoints.Where(point => point.Exists()).Union(CollectPoints(startPoints))];
        foreach (var area in Areas)
        {
            if (area.Busy)
            {
                continue;
            }

            area.Busy = true;
            area.Availiable = CheckCalculete();
            area.Busy = false;
        }

        // A spot refused while its cards are open closes them.
        if (activDropArea is { Availiable: false })
        {
            DropAreaClick(defaultDropArea);
        }

        Messenger.Announce(GameEvents.ReloadMovement);
    }

    /// <summary>Whether every start point still reaches a core and, separately, an exit.</summary>
    public bool CheckCalculete()
    {
        foreach (var target in (ReadOnlySpan<PathPointType>)[PathPointType.BASE_POINT, PathPointType.FINISH_POINT])
        {
            foreach (var start in startPoints)
            {
                allPoints.ForEach(point => point.IsVisited = false);
                if (!CalculetePath(start, target))
                {
                    return false;
                }
            }
        }

        return true;
    }

    public bool CalculetePath(PathPoint point, PathPointType type)
    {
        if (point.IsVisited || point.IsBusy)
        {
            return false;
        }

        point.IsVisited = true;
        if (point.Type == type)
        {
            return true;
        }

        foreach (var next in point.MoveList)
        {
            if (next.Exists() && !next.IsVisited && CalculetePath(next, type))
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnCreate()
    {
        allPoints = [];
        _ = ComboResolver.Link;
        Messenger<DropArea>.AddListener(GameEvents.CLICK_DROP_AREA, DropAreaClick);
        Messenger.AddListener(GameEvents.BUILD_TOWER_IN_PATH, CheckDropAreas);
        Messenger<TowerBase>.AddListener(GameEvents.TowerClick, TowerClick);
        Messenger<float>.AddListener(GameEvents.ENERGY_UPDATE, EnergyUpdated);
        Messenger<List<Prototype>>.AddListener(GameEvents.PrototypeReady, TakePrototype);
        Messenger<int, int>.AddListener(GameEvents.EndGameEvent, EndGame);
    }

    protected override void OnDestroy()
    {
        Messenger<DropArea>.RemoveListener(GameEvents.CLICK_DROP_AREA, DropAreaClick);
        Messenger.RemoveListener(GameEvents.BUILD_TOWER_IN_PATH, CheckDropAreas);
        Messenger<TowerBase>.RemoveListener(GameEvents.TowerClick, TowerClick);
        Messenger<float>.RemoveListener(GameEvents.ENERGY_UPDATE, EnergyUpdated);
        Messenger<List<Prototype>>.RemoveListener(GameEvents.PrototypeReady, TakePrototype);
        Messenger<int, int>.RemoveListener(GameEvents.EndGameEvent, EndGame);
    }

    private static IEnumerable<DropArea> Areas
    {
        get
        {
            DropZonesController.Link?.FindSpots();
            return DropZonesController.Link?.dropAreaList.Where(area => area.Exists()) ?? [];
        }
    }

    // Every point linked from the starts, busy or not, so that no search meets a mark left by the one before.
    private static List<PathPoint> CollectPoints(List<PathPoint> starts)
    {
        var found = new HashSet<PathPoint>();
        var open = new Stack<PathPoint>(starts.Where(point => point.Exists()));
        while (open.TryPop(out var point))
        {
            if (found.Add(point))
            {
                foreach (var next in point.MoveList.Where(next => next.Exists() && !found.Contains(next)))
                {
                    open.Push(next);
                }
            }
        }

        return [.. found];
    }
}
