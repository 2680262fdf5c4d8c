using Orvane.Game.Maps.Terran;

namespace Orvane.Game.Tools.Measure;

/// <summary>
/// Measures a level's tower-damage table. On a battle scene it builds one reference tower of every kind to balance on
/// every build spot, shuts the doors for good, makes every enemy all but immortal so that it walks its whole route, and
/// adds every hit to the row of the tower that dealt it.
/// </summary>
public class TowerEvaluator : Component
{
    /// <summary>The damage per hit of a reference tower.</summary>
    public const float DefaultDamage = TowerLevelData.DefaultDamage;

    // Enough hit points that no wave of reference towers brings a unit down.
    private const float ImmortalHp = 100_000_000;
    private const float ShownMaxHp = 100;

    public TowerLevelData data = new();
    public bool AutoLoad;
    public TowerType[] TowerTypesToBalance = [];
    public List<UnitTarget> units = [];

    /// <summary>Parent of the built towers; found by its name when unset.</summary>
    public SceneObject? UnitsMap;

    // A pooled unit comes back for later waves: it is hooked once, or it would count each hit once per earlier life.
    private readonly HashSet<UnitTarget> hooked = [];
    private bool watching;

    /// <summary>Starts watching the spawned units, and shuts the doors for good so that the units always walk the same ways.</summary>
    public void Init()
    {
        if (!watching)
        {
            Messenger<IBaseInfo>.AddListener(GameEvents.ObjectSpawnEnd, UnitSpawned);
            Messenger<UnitBase>.AddListener(GameEvents.ObjectDieEnd, UnitKilled);
            watching = true;
        }

        // A door on the only way would keep the units from the core for good, and the waves from ever ending: such a
        // door stays open. The route check looks at the spots again with every door that has been shut.
        foreach (var door in Scene.FindAllOfType<PathBlocker>(includeInactive: true))
        {
            Messenger.Announce(GameEvents.BUILD_TOWER_IN_PATH);
            if (door.dropArea.Exists() && !door.dropArea.Availiable)
            {
                Log.Warning($"The door {door.SceneObject.Name} stays open: shutting it would seal the map.");
                continue;
            }

            door.ClosePermanently();
        }

        Messenger.Announce(GameEvents.BUILD_TOWER_IN_PATH);
    }

    /// <summary>Numbers the build spots 0, 1, 2… in scene order; spots that are no place for towers keep their ids.</summary>
    public static void SetIdForAllDropZones()
    {
        short next = 0;
        foreach (var area in Scene.FindAllOfType<DropArea>(includeInactive: true).Where(area => !area.IsDefaultDropZone))
        {
            area.id = next++;
        }
    }

    /// <summary>Builds a level-1 reference tower of every listed kind on every build spot.</summary>
    /// <exception cref="InvalidOperationException">The spots have no ids.</exception>
    public List<TowerBase> BuildTowers()
    {
        var areas = Scene.FindAllOfType<DropArea>(includeInactive: true);
        if (areas.Length == 0 || Array.TrueForAll(areas, area => area.id == 0))
        {
            throw new InvalidOperationException("Ids for dropzones are not set");
        }

        var built = new List<TowerBase>();
        foreach (var area in areas.Where(area => !area.IsDefaultDropZone))
        {
            foreach (var kind in TowerTypesToBalance)
            {
                if (ComboResolver.GetCombo(kind) is not { } combo)
                {
                    Log.Error("Failed to build tower for " + kind);
                    return built;
                }

                built.Add(Build(area, kind, combo));
            }
        }

        return built;
    }

    /// <summary>Gives the core souls enough that the measuring battle cannot be lost, and sends the next wave.</summary>
    public static void SendWave()
    {
        Messenger<int>.Announce(GameEvents.SET_MAX_SOUL, 10000);
        Messenger.Announce(GameEvents.NextWaveSendByUser);
    }

    public void LoadData(string text) => data.LoadData(text);

    public string GetRowsString() => data.GetRowsString();

    /// <summary>The table is stored by the tool that runs the measurement, from <see cref="GetRowsString"/>.</summary>
    public void SaveToFile() => throw new NotImplementedException("Store the text of GetRowsString instead.");

    /// <summary>Counts a hit on a watched unit to the row of the tower that dealt it.</summary>
    public void TookDamage(int amount, DamageType type, UnitTarget unit)
    {
        if (amount < 0 || unit.LastAttacker?.MyTowerBase is null || unit.Get<UnitDataGatherer>() is not { } record)
        {
            return;
        }

        data.GetRow(unit).DamageCount += amount * record.Mul;
    }

    protected override void OnCreate()
    {
        if (AutoLoad && data.MyRowsTextAsset is not null && data.rows is null)
        {
            data.LoadData();
        }
    }

    protected override void OnDestroy()
    {
        if (watching)
        {
            Messenger<IBaseInfo>.RemoveListener(GameEvents.ObjectSpawnEnd, UnitSpawned);
            Messenger<UnitBase>.RemoveListener(GameEvents.ObjectDieEnd, UnitKilled);
            watching = false;
        }
    }

    private void UnitSpawned(IBaseInfo info)
    {
        if (info.SceneObject.Get<UnitTarget>() is not { } unit)
        {
            return;
        }

        if (!units.Contains(unit))
        {
            units.Add(unit);
        }

        if (hooked.Add(unit))
        {
            unit.TakeDamageEvent += (amount, type) => TookDamage(amount, type, unit);
        }

        unit.HP = ImmortalHp;
        unit.MaxHP = ShownMaxHp;
    }

    private void UnitKilled(UnitBase unit)
    {
        if (unit.Get<UnitTarget>() is { } target)
        {
            units.Remove(target);
        }
    }

    private TowerBase Build(DropArea area, TowerType kind, Combo combo)
    {
        UnitsMap ??= Scene.Find("UnitsMap");
        var spot = area.Transform;
        var tower = combo.TowerTemplate.Copy(spot.Position, spot.Rotation, UnitsMap?.Transform).Require<TowerBase>();
        var design = tower.SceneObject.Add<Prototype>(prototype =>
        {
            prototype.MyBasis = combo.TowerBasis;
            prototype.MyModes = [.. Enumerable.Range(0, Prototype.SlotCount).Select(_ => new ModulePrototypeInterLayer())];
            for (var i = 0; i < combo.Modules.Count && i < Prototype.SlotCount; i++)
            {
                prototype.MyModes[i].module = GameDatabase.GetModuleS(combo.Modules[i].SpriteName, 1);
                prototype.MyModes[i].IsModStable = true;
                tower.choosenMods.Add(i);
            }

            prototype.MyElement = GameDatabase.GetElementS(ElementType.None);
        });

        tower.Init(design, area, activate: true);
        tower.MyTowerType = kind;
        tower.SceneObject.SetActive(true);
        if (tower.myAttackers is [Attacker first, ..])
        {
            first.BaseDamage = first.Damage = DefaultDamage;
        }

        return tower;
    }
}
