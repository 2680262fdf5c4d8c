using Orvane.Game.Menu.Options;

namespace Orvane.Game.Core.Profile;

// Creation, start data, loading and saving.
public sealed partial class PlayerDataHolder
{
    /// <summary>The codes of the languages that the game speaks, the default first: those of the settings' buttons.</summary>
    public static readonly IReadOnlyList<string> Languages = [.. SettingsPanel.Languages.Select(language => language.Code)];

    private readonly SavedValueReader _reader = new();

    public bool IsLoaded { get; private set; }

    /// <summary>This holder began a fresh profile.</summary>
    public bool ClearStart { get; private set; }

    /// <summary>Some saved value was damaged and has been replaced by its start data.</summary>
    public bool FellBack => _reader.FellBack;

    public GraphicsQuality SelectedGraphicsQuality { get; private set; } = GraphicsQuality.Hight;

    /// <summary>A new copy of the prototypes that a player starts with.</summary>
    public static Dictionary<int, PrototypeData> StartPrototype => new()
    {
        [0] = StartDesign(ElementType.None, "DamageUp_1", "RangeUp_1", locked: false),
        [1] = StartDesign(ElementType.Fire, "AttackSpeedUp_1", "AttackSpeedUpUnstable_1"),
        [2] = StartDesign(ElementType.Water, "ChargeUnstable_1", "Mirror_1"),
        [3] = StartDesign(ElementType.Air, "DamageFromEnergy_1", "EnergyOnHitUnstable_1"),
        [4] = StartDesign(ElementType.Earth, "AOEBurn_1", "BurnUnstable_1"),
    };

    /// <summary>
    /// The profile's own values, which a fresh start writes all at once, in the same write as its marker. A save that
    /// holds any of them, or the kept copy of a damaged one, has been through that start and holds a player's progress:
    /// it is never a new player. Settings that may be written before there is a profile (the language, the window)
    /// do not count, so that a save holding only them still starts afresh.
    /// </summary>
    private static readonly string[] ProgressKeys =
    [
        ProfileKeys.Gold, ProfileKeys.Crystals, ProfileKeys.Dust, GameEvents.ConsumableItems, ProfileKeys.Modules,
        ProfileKeys.Prototypes, ProfileKeys.Missions, ProfileKeys.HardMissions, ProfileKeys.Skills, ProfileKeys.SelectSkill,
    ];

    private static Dictionary<int, int> StartMissions => new() { [1] = 0 };

    private static Dictionary<SkillType, int> StartSkills =>
        new() { [SkillType.DoubleDamage] = 1, [SkillType.Energy] = 0, [SkillType.Stun] = 0 };

    private Dictionary<string, int> StartModules => ClearStart ? SimpleStartModules.CountBy(id => id).ToDictionary() : [];

    /// <summary>Sets how finely the 3D view is drawn. The window and the UI stay as they are.</summary>
    public void ChangeGraphicsQuality(GraphicsQuality graphicsQuality)
    {
        if (graphicsQuality != SelectedGraphicsQuality)
        {
            SelectedGraphicsQuality = graphicsQuality;
            Settings.SetString(ProfileKeys.GraphicsQuality, graphicsQuality.ToString());
            Save();
        }

        if (Settings.GetInt(ProfileKeys.NativeHeight) <= 0)
        {
            Settings.SetInt(ProfileKeys.NativeHeight, Screen.Height);
            Settings.SetInt(ProfileKeys.NativeWidth, Screen.Width);
        }

        (Screen.RenderScale, Screen.Quality) = graphicsQuality switch
        {
            GraphicsQuality.Low => (0.5f, RenderQuality.Low),
            GraphicsQuality.Medium => (0.75f, RenderQuality.Medium),
            _ => (1f, RenderQuality.High),
        };
    }

    public void SaveMissions()
    {
        Settings.SetString(ProfileKeys.Missions, JsonHelper.ToJson(Missions));
        Settings.SetString(ProfileKeys.HardMissions, JsonHelper.ToJson(HardMissions));
    }

    public void FullSave()
    {
        SaveMissions();
        SavePrototypes();
        SaveModules();
        SaveDust();
        SaveCrystals();
        SaveGold();
        SaveSkills();
        SaveSelectSkill();
        SaveConsumables();
        Save();
    }

    protected override void OnCreate()
    {
        Messenger.AddListener(GameEvents.CallStartData, CallStartData);
        if (Link is not null)
        {
            Destroy();
            return;
        }

        // The marker alone does not make a new player, whose start wipes the store: a save with progress is kept,
        // whatever became of its marker, which is then written again.
        var marker = _reader.Int(ProfileKeys.ClearStart, whenAbsent: 1, flag => flag is 0 or 1, start: 1, told: false);
        ClearStart = marker != 0 && !HoldsProgress();
        if (marker != 0 && !ClearStart)
        {
            Log.Warning($"The saved \"{ProfileKeys.ClearStart}\" says that there is no profile yet, but the save holds one: it is kept.");
            Settings.SetInt(ProfileKeys.ClearStart, 0);
            Save();
        }

        if (ClearStart)
        {
            Settings.DeleteAll();
            Settings.SetString(AllPlayerPreffKeys.LANGUAGE, Languages.Contains(Host.SystemLanguage) ? Host.SystemLanguage : Languages[0]);
            Save();
        }

        // Without a font for it, the saved language waits for one; the game speaks English meanwhile.
        Localization.Language = FontNotice.Drawable(_reader.Text(AllPlayerPreffKeys.LANGUAGE, Languages[0], Languages.Contains));
        Settings.SetInt(AllPlayerPreffKeys.LAST_PLANET_ID, ClearStart ? 0 : -1);

        var quality = _reader.Text(ProfileKeys.GraphicsQuality, nameof(GraphicsQuality.Hight), Enum.GetNames<GraphicsQuality>().Contains);
        SelectedGraphicsQuality = Enum.Parse<GraphicsQuality>(quality);
        ChangeGraphicsQuality(SelectedGraphicsQuality);

        Link = this;
        LoadingPlayerData();
    }

    protected override void OnDestroy() => Messenger.RemoveListener(GameEvents.CallStartData, CallStartData);

    private static PrototypeData StartDesign(ElementType element, string first, string second, bool locked = true) =>
        new([first, second, .. LevelToUnlockModule.Select(_ => PrototypeData.LockSpriteName)], element) { isLock = locked };

    private static void Save() => Settings.Flush();

    private static void SaveFlag(string key, bool value)
    {
        Settings.SetInt(key, value ? 1 : 0);
        Save();
    }

    private void LoadingPlayerData()
    {
        // After a fresh start's wipe every table is absent, and so becomes its start data. A wrong entry of a table
        // costs only that entry.
        Modules = _reader.Entries<string, int>(ProfileKeys.Modules, ProfileRules.MendInventory) ?? StartModules;
        Prototypes = _reader.Entries<int, PrototypeData>(
            ProfileKeys.Prototypes, (table, unreadable) => ProfileRules.MendPrototypes(table, unreadable, index => StartPrototype[index]))
            ?? StartPrototype;
        // Without the campaign's data, no mission can be told to be unknown, and none is dropped.
        var missionCount = GameDatabase.Link.MyMissions is { Length: > 0 } campaign ? campaign.Length : int.MaxValue;
        Missions = _reader.Entries<int, int>(
            ProfileKeys.Missions, (table, unreadable) => ProfileRules.MendMissions(ProfileKeys.Missions, table, unreadable, missionCount))
            ?? StartMissions;
        HardMissions = _reader.Entries<int, int>(
            ProfileKeys.HardMissions, (table, unreadable) => ProfileRules.MendMissions(ProfileKeys.HardMissions, table, unreadable, missionCount))
            ?? StartMissions;
        Skills = _reader.Entries<SkillType, int>(ProfileKeys.Skills, (table, unreadable) => ProfileRules.MendSkills(table, unreadable, StartSkills))
            ?? StartSkills;
        SelectSkill = (SkillType)LoadNumber(ProfileKeys.SelectSkill, (int)Start.Skill, skill => Enum.IsDefined((SkillType)skill));
        _gold = LoadNumber(ProfileKeys.Gold, Start.Gold, ProfileRules.IsBalance);
        _crystals = LoadNumber(ProfileKeys.Crystals, Start.Crystals, ProfileRules.IsBalance);
        _dust = LoadNumber(ProfileKeys.Dust, Start.Dust, ProfileRules.IsBalance);
        ConsumableItems = LoadNumber(GameEvents.ConsumableItems, Start.Consumables, ProfileRules.IsBalance);

        if (ClearStart)
        {
            FullSave();
            DataHolder.Link?.StartFirstMission();
            Settings.SetInt(ProfileKeys.ClearStart, 0);
        }

        IsLoaded = true;
    }

    private static bool HoldsProgress() =>
        ProgressKeys.Any(key => Settings.HasKey(key) || Settings.HasKey(Settings.CopyKey(key, 1))
            || Settings.Damage.Any(damage => damage.Kind == SaveDamageKind.ValueReset && damage.Name == key));

    private int LoadNumber(string key, int start, Func<int, bool> isSound) =>
        _reader.Int(key, whenAbsent: ClearStart ? start : 0, isSound, start);

    private void SaveGold() => Settings.SetInt(ProfileKeys.Gold, _gold);

    private void SaveCrystals() => Settings.SetInt(ProfileKeys.Crystals, _crystals);

    private void SaveDust() => Settings.SetInt(ProfileKeys.Dust, _dust);

    private void SaveConsumables() => Settings.SetInt(GameEvents.ConsumableItems, _consumable);

    private void SaveModules() => Settings.SetString(ProfileKeys.Modules, JsonHelper.ToJson(Modules));

    private void SaveSkills() => Settings.SetString(ProfileKeys.Skills, JsonHelper.ToJson(Skills));

    private void SaveSelectSkill() => Settings.SetInt(ProfileKeys.SelectSkill, (int)SelectSkill);

    private void SavePrototypes()
    {
        Settings.SetString(ProfileKeys.Prototypes, JsonHelper.ToJson(Prototypes));
        Save();
    }
}
