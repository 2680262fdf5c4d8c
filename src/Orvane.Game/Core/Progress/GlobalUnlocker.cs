namespace Orvane.Game.Core.Progress;

/// <summary>Opens prototypes and skills as missions are won, and remembers the best level of each module kind ever obtained.</summary>
public sealed class GlobalUnlocker : Component
{
    public const string VersionKey = "gu_version";
    public const string ModulesKey = "gu_key_module";
    public const string MissionsKey = "gu_key_missions_complite";

    /// <summary>The number of won missions that opens each skill.</summary>
    public static readonly IReadOnlyDictionary<int, SkillType> skillLevels = new Dictionary<int, SkillType>
    {
        [0] = SkillType.DoubleDamage,
        [1] = SkillType.Energy,
        [5] = SkillType.Stun,
    };

    /// <summary>Raise it when the rules change: they are then applied once more to every existing profile.</summary>
    public int version = 1;

    /// <summary>The number of won missions that opens each prototype.</summary>
    public List<int> prototypeLevels = [0, 1, 3, 6, 9];
    public List<string> startModuleList = ["DamageUp_1", "RangeUp_1"];

    /// <summary>Module kind to the highest level obtained.</summary>
    public Dictionary<string, int> UnlockModules = [];

    private readonly Dictionary<string, int> StartModules = [];
    private PlayerDataHolder? pl;

    // The numbers of won missions for which the rules have run.
    private List<int> LevelsUnlock = [];

    private static readonly SceneLink<GlobalUnlocker> Held = new();

    public static GlobalUnlocker? Link { get => Held.Value; private set => Held.Value = value; }

    /// <summary>The id of each kind at its highest level, with a count of one.</summary>
    public Dictionary<string, int> GetUnlockModules => UnlockModules.ToDictionary(pair => $"{pair.Key}_{pair.Value}", _ => 1);

    public int GetLevelForUnlockPrototype(int index) => prototypeLevels.ElementAtOrDefault(index);

    /// <summary>The highest level at which the shop sells a kind; 0 for one never obtained.</summary>
    public int GetUnlockLevelModule(string moduleName) => UnlockModules.TryGetValue(moduleName, out var level) ? Math.Max(level - 1, 1) : 0;

    protected override void OnCreate()
    {
        Messenger<string, int, int>.AddListener(GameEvents.UnlockNewModule, AddNewModule);
        Messenger<Mission>.AddListener(GameEvents.MissionVicory, MissionComplete);
        if (Link is not null)
        {
            Destroy();
            return;
        }

        Link = this;
        pl = PlayerDataHolder.Link;
        foreach (var kind in pl?.SimpleStartModules.Concat(startModuleList).Select(ModImageFiller.ParseModuleObjectName) ?? [])
        {
            StartModules[kind] = StartModules[kind + ModulePrototype.UnstableKey] = 1;
        }
    }

    protected override void OnFirstFrame()
    {
        var reader = new SavedValueReader();
        var saved = reader.Table<string, int>(ModulesKey, kinds => kinds.Values.All(level => level > 0));
        UnlockModules = saved ?? StartModules.ExtensionCopy();
        if (saved is null)
        {
            SaveModule();
        }

        LevelsUnlock = [.. reader.Parsed(MissionsKey, JsonHelper.FromJson<int>, counts => counts.All(count => count >= 0)) ?? []];
        if (version != Settings.GetInt(VersionKey))
        {
            CheckByLevel();
            Settings.SetInt(VersionKey, version);
        }

        // The check only matches exact counts, so what was lost with a damaged value would otherwise stay locked for good.
        if (pl is not null && (reader.FellBack || pl.FellBack))
        {
            for (var won = 0; won <= Math.Max(pl.CountNormalMissionsWon, pl.GetCountMissionsComplite); won++)
            {
                OpenRewardsOf(pl, won);
            }
        }
    }

    protected override void OnDestroy()
    {
        Messenger<string, int, int>.RemoveListener(GameEvents.UnlockNewModule, AddNewModule);
        Messenger<Mission>.RemoveListener(GameEvents.MissionVicory, MissionComplete);
    }

    private void MissionComplete(Mission mission)
    {
        if (!LevelsUnlock.Contains(mission.Level))
        {
            CheckByLevel();
            Settings.SetString(MissionsKey, JsonHelper.ToJson(LevelsUnlock.ToArray()));
            Settings.Flush();
        }
    }

    private void CheckByLevel()
    {
        if (pl is null)
        {
            return;
        }

        var won = pl.GetCountMissionsComplite;
        OpenRewardsOf(pl, won);
        if (!LevelsUnlock.Contains(won))
        {
            LevelsUnlock.Add(won);
        }
    }

    private void OpenRewardsOf(PlayerDataHolder profile, int missionsWon)
    {
        if (skillLevels.TryGetValue(missionsWon, out var skill) && profile.GetLevelSkill(skill) <= 0)
        {
            profile.UnlockSkill(skill);
            Messenger<SkillType>.Announce(GameEvents.OpenNewSkill, skill);
        }

        var index = prototypeLevels.IndexOf(missionsWon);
        if (profile.Prototypes.GetValueOrDefault(index) is { isLock: true } prototype)
        {
            profile.UnlockPrototype(index);
            Messenger<ElementType>.Announce(GameEvents.OpenNewPrototype, prototype.MyElement);
        }
    }

    private void AddNewModule(string moduleName, int level, int count)
    {
        // The profile announces an unstable twin for every kind, also where there is none.
        var isNews = UnlockModules.TryGetValue(moduleName, out var best)
            ? level > best
            : SelectModHelper.GetModuleByType(ChestModuleType.ALL).Contains(moduleName);
        if (isNews)
        {
            UnlockModules[moduleName] = level;
            SaveModule();
        }
    }

    private void SaveModule()
    {
        Messenger<int>.Announce(AchievementEvents.UpdateUnlockModulesCount, UnlockModules.Count);
        Settings.SetString(ModulesKey, JsonHelper.ToJson(UnlockModules));
        Settings.Flush();
    }
}
