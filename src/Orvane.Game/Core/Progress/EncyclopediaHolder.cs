/*
 * Collects entries from messages: each opening event is turned into a title term, and OpenItem
 * adds or promotes the entry with that term, saves the list and announces the news. A read event
 * later moves the entry on to its final stage. One instance holds the link and is kept across
 * scenes; it loads the saved list first and then opens the profile's starting modules.
 */
namespace Orvane.Game.Core.Progress;

/// <summary>Keeps what the player has met (modules, combo towers, enemies, map objects) and which of it is still unread.</summary>
public sealed class EncyclopediaHolder : Component
{
    public const string Key = "encyclopedia_key_";
    public const string ModulePrefix = "Modules/module_title_";
    public const string TowerPrefix = "Encyclopedia/Towername_";
    public const string UnitPrefix = "Encyclopedia/Unitname_";

    /// <summary>The entries, in the order they were opened.</summary>
    public List<EncyclopediaDataItem> items = [];

    private static readonly SceneLink<EncyclopediaHolder> Held = new();

    public static EncyclopediaHolder? Link { get => Held.Value; private set => Held.Value = value; }

    public bool HasUnReadItems => GetLastOpenItem() is not null;

    /// <summary>
    /// The array is built anew on each use, yet delegates for the same method of the same object
    /// are equal, so those made in OnDestroy match those registered in OnCreate.
    /// </summary>
    private (string Name, Action<string> Handler)[] Listeners =>
    [
        (GameEvents.EncyclopediaModule, OpenNewModule),
        (GameEvents.EncyclopediaTower, OpenNewTower),
        (GameEvents.EncyclopediaUnit, OpenNewUnit),
        (GameEvents.EncyclopediaRace, OpenNewUnit),
        (GameEvents.EncyclopediaMapUnit, OpenNewMapObject),
        (GameEvents.EncyclopediaReadItem, ReadItem),
    ];

    /// <summary>The newest unread entry.</summary>
    public EncyclopediaDataItem? GetLastOpenItem() => items.FindLast(item => item.stage == EncyclopediaStages.New);

    /// <summary>
    /// Only the entry's existence counts here, not its stage.
    /// </summary>
    public bool IsTowerComboOpened(TowerType towerType) => Find(TowerPrefix + towerType) is not null;

    public void SaveItems()
    {
        Settings.SetString(Key, Json.Write(new EncyclopediaDataBase { data = items }));
        Settings.Flush();
    }

    protected override void OnCreate()
    {
        foreach (var (name, handler) in Listeners)
        {
            Messenger<string>.AddListener(name, handler);
        }

        if (Link is not null)
        {
            SceneObject.Destroy();
            return;
        }

        Link = this;
        // Loading replaces the whole list, so it must come before the starting modules are opened,
        // or their entries would be lost.
        LoadEncyclopediaData();
        foreach (var id in PlayerDataHolder.Link?.SimpleStartModules ?? [])
        {
            OpenNewModule(ModImageFiller.GetClearModuleName(id));
        }

        Scene.KeepAcrossScenes(SceneObject);
    }

    protected override void OnDestroy()
    {
        foreach (var (name, handler) in Listeners)
        {
            Messenger<string>.RemoveListener(name, handler);
        }
    }

    /// <summary>
    /// The FormatException is what Parsed catches to treat the value as damaged, keep a copy and
    /// return null.
    /// </summary>
    private static List<EncyclopediaDataItem> Parse(string text) =>
        Json.Read<EncyclopediaDataBase>(text).data ?? throw new FormatException("It has no entries.");

    /// <summary>
    /// JSON can yield null entries, null ids and numbers outside the enums, so all of these are
    /// checked.
    /// </summary>
    private static bool IsEntry(EncyclopediaDataItem? item) =>
        item is { stringId: not null } && Enum.IsDefined(item.stage) && Enum.IsDefined(item.type);

    private void LoadEncyclopediaData()
    {
        // One bad entry rejects the whole list. Absent and damaged values both give null, and the
        // list that is still empty is then saved.
        if (new SavedValueReader().Parsed(Key, Parse, entries => entries.TrueForAll(IsEntry)) is { } saved)
        {
            items = saved;
        }
        else
        {
            SaveItems();
        }
    }

    private EncyclopediaDataItem? Find(string itemId) => items.Find(item => item.stringId == itemId);

    private void OpenNewModule(string kind) => OpenItem(ModulePrefix + kind, EncyclopediaType.Modules);

    private void OpenNewTower(string towerType) => OpenItem(TowerPrefix + towerType, EncyclopediaType.Towers);

    private void OpenNewUnit(string model) => OpenItem(UnitPrefix + model, EncyclopediaType.Units);

    /// <summary>
    /// The message already carries the full term, so no prefix is added.
    /// </summary>
    private void OpenNewMapObject(string term) => OpenItem(term, EncyclopediaType.Units);

    private void OpenItem(string itemId, EncyclopediaType type)
    {
        var entry = Find(itemId);
        if (entry is null)
        {
            items.Add(entry = new EncyclopediaDataItem { stringId = itemId, type = type });
        }

        // A new entry starts at Unknow, the enum's default, and so passes through here as news;
        // one that is New or Know keeps its stage.
        var isNews = entry.stage == EncyclopediaStages.Unknow;
        if (isNews)
        {
            entry.stage = EncyclopediaStages.New;
        }

        // Counted after the stage change, so a tower opened just now is included: the third gives
        // 3. The count is announced on repeats and for other chapters too, while saving happens
        // only for news.
        var combos = items.Count(item => item.stage != EncyclopediaStages.Unknow && item.stringId.Contains(TowerPrefix));
        Messenger<int>.Announce(AchievementEvents.OpenNewCombo, combos);
        if (isNews)
        {
            SaveItems();
            Messenger.Announce(GameEvents.EncyclopediaHasUnreadItem);
        }
    }

    private void ReadItem(string itemId)
    {
        // Expects the full term, prefix included. Unknown terms and entries already read are
        // ignored, so the achievement is announced once per entry.
        if (Find(itemId) is { stage: not EncyclopediaStages.Know } entry)
        {
            Messenger.Announce(AchievementEvents.EncyclopediaReadItem);
            entry.stage = EncyclopediaStages.Know;
            SaveItems();
        }
    }
}
