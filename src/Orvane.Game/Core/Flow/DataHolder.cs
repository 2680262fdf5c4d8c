namespace Orvane.Game.Core.Flow;

/// <summary>Carries a mission from the menu into battle, and the battle's result back into the profile.</summary>
public sealed class DataHolder : Component
{
    private const string BaseBasis = "BaseBasis";
    private const int FinalUpgradeCount = 50;
    private const int LastLevelOfOneRace = 30;

    // The encyclopedia entries of the map objects that a level is the first to show.
    private static readonly Dictionary<string, string[]> MapUnits = new()
    {
        ["Level_3"] = ["Encyclopedia/Mapobject_Terrandoors"],
        ["Level_5"] = ["Encyclopedia/Mapobject_Terranrooms"],
        ["Level_7"] = ["Encyclopedia/Mapobject_Terrangun"],
        ["Level_13"] = ["Encyclopedia/Mapobject_Eclipse"],
        ["Level_15"] = ["Encyclopedia/Mapobject_Sandstorm"],
        ["Level_19"] = ["Encyclopedia/Mapobject_Electromagneticstorm"],
        ["Level_21"] = ["Encyclopedia/Mapobject_SimpleTeleport", "Encyclopedia/About_protos_shields"],
        ["Level_23"] = ["Encyclopedia/Mapobject_ShieldGate"],
        ["Level_25"] = ["Encyclopedia/Mapobject_SpeedBlocks"],
        ["Level_27"] = ["Encyclopedia/Mapobject_CloneTeleport"],
        ["Level_29"] = ["Encyclopedia/Mapobject_RankGate"],
    };

    /// <summary>Every encyclopedia entry that some level opens as it starts.</summary>
    public static IEnumerable<string> MapUnitEntries => MapUnits.Values.SelectMany(entries => entries);

    /// <summary>The mission that is fought with a fixed loadout.</summary>
    public int IndexOfFinalLevel = 40;

    /// <summary>The loading scene leads to the menu rather than into battle.</summary>
    public bool goToMainMenu;
    public bool HardModIsActiv;
    public float HardHpFactor = 3;
    public float HardMoveSpeed = 1.5f;
    public float HardGoldFactor = 2;
    public float HardStartEnergyFactor = 3;

    /// <summary>The enemies' speed outside hard mode.</summary>
    public float _speed_factor = 1;

    /// <summary>Where a new player is taken. Tools that choose their own scene leave it out.</summary>
    public Mission? firstMission;
    public Mission? mission;
    public Quality _quality;

    /// <summary>The five designs as the battle sees them.</summary>
    public List<Prototype> prototypes = [];

    // The result of the last battle.
    public int stars;
    public int crystal;
    public int gold;
    public int dust;
    public string module = "";

    /// <summary>The best stars of the last mission before that battle.</summary>
    public int playerStars;

    private static readonly SceneLink<DataHolder> Held = new();

    public static DataHolder? Link { get => Held.Value; private set => Held.Value = value; }

    public string StringId => CurrentMission.LevelName;

    public string MissionName => CurrentMission.LevelName;

    public MapRaceType LevelRace => CurrentMission.levelRace;

    public float SpeedFactor => _speed_factor;

    public Quality Quality => _quality;

    public int CountConsumableItems => PlayerDataHolder.Link?.ConsumableItems ?? 0;

    /// <summary>The mission, for code that only runs in a battle.</summary>
    public Mission CurrentMission => mission ?? throw new InvalidOperationException("No mission has been loaded.");

    public int GetMaxSoul() => CurrentMission.CountSoul;

    public int GetStartEnergy() => HardModIsActiv ? (int)(HardStartEnergyFactor * CurrentMission.StartEnergy) : CurrentMission.StartEnergy;

    public string GetBattleSceneName() => mission switch
    {
        { Level: > LastLevelOfOneRace } or { levelRace: MapRaceType.Protos } => Mission.ProtossScene,
        { levelRace: MapRaceType.Zerg } => Mission.ZergScene,
        _ => Mission.TerranScene,
    };

    public Prototype? GetPrototype(int index) => prototypes.ElementAtOrDefault(index).OrNull();

    public void UseConsumableItem() => PlayerDataHolder.Link?.UseConsumableItem();

    public void StartFirstMission()
    {
        if (firstMission is not null)
        {
            LoadMission(firstMission);
        }
    }

    /// <summary>Takes the player into a mission, by way of the loading scene.</summary>
    public void LoadMission(Mission next)
    {
        PrepareMission(next);
        Messenger.Announce(GameEvents.ShowLoadingView);
        goToMainMenu = false;
        Scene.LoadAsync(Mission.LoadingScene);
    }

    /// <summary>Makes a mission the current one, with the profile's designs as they are now, but loads no scene.</summary>
    public void PrepareMission(Mission next)
    {
        var profile = PlayerDataHolder.Link ?? throw new InvalidOperationException("A mission needs the player's profile.");
        HardModIsActiv = profile.HardModIsActiv;
        ResetData(next, profile);
        CheckMapUnit(next);
    }

    protected override void OnCreate()
    {
        Screen.NeverSleep = true;
        Messenger<Quality>.AddListener(GameEvents.QualityUpdate, UpdateQuality);
        Messenger<int, int>.AddListener(GameEvents.EndGameEvent, MissionComplete);
        Settings.SetInt(GameEvents.NewGame, Link is null ? 0 : 1);
        if (Link is not null)
        {
            SceneObject.Destroy();
            return;
        }

        _quality = Quality.Normal;
        Link = this;
        Scene.KeepAcrossScenes(SceneObject);
    }

    protected override void OnDestroy()
    {
        Messenger<Quality>.RemoveListener(GameEvents.QualityUpdate, UpdateQuality);
        Messenger<int, int>.RemoveListener(GameEvents.EndGameEvent, MissionComplete);
    }

    private static void CheckMapUnit(Mission next)
    {
        foreach (var entry in MapUnits.GetValueOrDefault(next.LevelName, []))
        {
            Messenger<string>.Announce(GameEvents.EncyclopediaMapUnit, entry);
        }
    }

    /// <summary>One tower of overwhelming power, whatever the player has designed.</summary>
    private static PrototypeData FinalDesign(int index)
    {
        var upgrade = new UpgradeData { UpgradeName = "Damage", upgradeType = UpgradeType.Legendary };
        return new PrototypeData([.. Enumerable.Repeat("", PrototypeData.SlotCount)], ElementType.None)
        {
            isLock = index != 0,
            MyUpgrades = [.. Enumerable.Repeat(upgrade, index == 0 ? FinalUpgradeCount : 0)],
        };
    }

    // A slot holds the stable asset of its module; the variant travels in the flag.
    private static ModulePrototypeInterLayer Slot(string id) => new()
    {
        module = GameDatabase.Link.GetModuleByName(ModImageFiller.GetStableModName(id)),
        IsModStable = ModImageFiller.IsModStable(id),
    };

    private static int StarsFor(int maxSoul, int soul) =>
        soul <= 0 ? 0 : soul < 0.4f * maxSoul ? 1 : soul < 0.9f * maxSoul ? 2 : 3;

    private void UpdateQuality(Quality quality) => _quality = quality;

    private void ResetData(Mission next, PlayerDataHolder profile)
    {
        mission = next;
        var database = GameDatabase.Link;
        foreach (var (index, prototype) in prototypes.Index())
        {
            var design = next.Level == IndexOfFinalLevel ? FinalDesign(index) : profile.Prototypes[index];
            prototype.MyBasis = design.isLock ? null : database.GetBasisByName(BaseBasis);
            prototype.PrototypeId = $"{index}";
            prototype.MyUpgrades = [.. design.MyUpgrades.Select(database.GetUpgradeByData)];
            prototype.MyUpgradeTypes = [.. design.MyUpgrades.Select(upgrade => upgrade.upgradeType)];
            prototype.MyModes = [.. design.MyModes.Select(Slot)];
            prototype.MyElement = database.GetElement(design.MyElement);
        }
    }

    private void MissionComplete(int maxSoul, int soul)
    {
        crystal = gold = dust = 0;
        module = "";
        stars = StarsFor(maxSoul, soul);
        if (mission is null)
        {
            return;
        }

        if (stars > 0 && PlayerDataHolder.Link is { } profile)
        {
            playerStars = profile.GetMissionStarsByLevel(mission.Level);
            WorkOutRewards(mission);
            PayRewards(profile);
            profile.MissionComlite(mission.Level, stars);
        }

        Messenger<int, object[]>.Announce(GameEvents.LevelComplete, stars, [gold, dust, crystal, module]);
        Messenger<Mission>.Announce(GameEvents.MissionVicory, mission);
    }

    // Each star pays its reward once: the first dust, the second crystals, the third a module.
    private void WorkOutRewards(Mission won)
    {
        bool FirstTime(int star) => stars >= star && playerStars < star;

        dust = FirstTime(1) ? won.Dust : 0;
        crystal = FirstTime(2) ? won.Crystals : 0;
        module = FirstTime(3) ? won.modules.FirstOrDefault("") : "";
        gold = (int)((FirstTime(1) ? won.FirstGold : won.SecondGold) * stars switch { 3 => 1.2f, 1 => 0.9f, _ => 1 });
        if (HardModIsActiv)
        {
            gold = (int)(HardGoldFactor * gold);
        }
    }

    private void PayRewards(PlayerDataHolder profile)
    {
        if (gold > 0)
        {
            profile.AddGold(gold);
        }

        if (crystal > 0)
        {
            profile.AddCrystals(crystal);
        }

        if (module != "")
        {
            profile.AddModule(module, 1, broadcast: true);
        }

        if (dust > 0)
        {
            profile.AddDust(dust);
        }
    }
}
