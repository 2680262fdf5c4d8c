/*
 * Builds the sections of the three encyclopedia menus by joining fixed article keys with keys made
 * from module, combo and model data. The section lists are computed anew at each read, and the
 * tower list needs ComboResolver.Link to be set by then. A key is usually a prefix plus a name:
 * the groups find their lines by it, and the pages cut the prefix off again. AllKeys flattens
 * these sections, while OpenableEntries goes to the data sources directly.
 */
namespace Orvane.Game.Menu.Encyclopedia;

/// <summary>
/// What the three menus hold, taken from the game's own data: every module kind, every combo tower, every enemy model
/// and every map object that a level shows, besides the standing articles.
/// </summary>
public static class EncyclopediaContents
{
    public const string RankArticle = "Encyclopedia/About_enemies_rank";
    public const string ShieldArticle = "Encyclopedia/About_protos_shields";

    private static readonly ChestModuleType[] Categories =
        [ChestModuleType.BASE, ChestModuleType.ATTACK, ChestModuleType.DEBUFF, ChestModuleType.BUFF, ChestModuleType.ONKILL, ChestModuleType.ECONOMY, ChestModuleType.MISC];

    /// <summary>
    /// The lower-case names become part of the article key, so "fire" gives
    /// Encyclopedia/Element_fire, and EncyclopediaTowerDesc.ElementLook matches them by exact case.
    /// </summary>
    private static readonly string[] Elements = ["none", "air", "water", "fire", "earth"];

    /// <summary>
    /// After the articles comes one section per category, in the order of Categories; ATTACK gives
    /// the heading Encyclopedia/Group_modules_attack. The empty third list marks none of a
    /// category's lines as standing.
    /// </summary>
    public static IReadOnlyList<EncyclopediaSection> Modules =>
    [
        new("Encyclopedia/Group_modules_articles", EncyclopediaModDesc.Articles, EncyclopediaModDesc.Articles),
        .. Categories.Select(category => new EncyclopediaSection(
            "Encyclopedia/Group_modules_" + category.ToString().ToLowerInvariant(),
            [.. SelectModHelper.GetModuleByType(category).Where(IsStable).Select(kind => EncyclopediaHolder.ModulePrefix + kind)],
            [])),
    ];

    public static IReadOnlyList<EncyclopediaSection> Towers
    {
        get
        {
            // The battery's key carries no prefix, and the tower page compares it whole.
            string[] articles = [.. Elements.Select(element => EncyclopediaTowerDesc.ElementPrefix + element), EncyclopediaTowerDesc.Battery];
            // A combo of one module is clamped to 2 and lands in Group_towers_1, one of three in
            // Group_towers_2, one of six in Group_towers_3. A tier without towers yields no
            // section.
            var byTier = TowerTypes().GroupBy(Tier).OrderBy(tier => tier.Key);
            return
            [
                new("Encyclopedia/Group_towers_articles", articles, articles),
                .. byTier.Select(tier => new EncyclopediaSection("Encyclopedia/Group_towers_" + tier.Key, [.. tier.Select(type => EncyclopediaHolder.TowerPrefix + type)], [])),
            ];
        }
    }

    /// <summary>
    /// The shield article is a line but not a standing one. A model whose race is empty matches
    /// none of the three names and gets no line here.
    /// </summary>
    public static IReadOnlyList<EncyclopediaSection> Enemies =>
    [
        new("Encyclopedia/Group_enemies_articles", [RankArticle, ShieldArticle], [RankArticle]),
        .. new[] { "terran", "zerg", "protoss" }.Select(race => new EncyclopediaSection(
            "Encyclopedia/Group_enemies_" + race,
            [.. Enum.GetValues<ModelEnum>().Where(model => RaceOf(model) == race).Select(model => EncyclopediaHolder.UnitPrefix + model)],
            [])),
        new("Encyclopedia/Group_enemies_mapobjects", [.. DataHolder.MapUnitEntries.Where(entry => entry.Contains(EncyclopediaEnemiesDesc.MapObjectPrefix, StringComparison.Ordinal))], []),
    ];

    /// <summary>Every entry that the game can open, wherever it is opened.</summary>
    public static IEnumerable<string> OpenableEntries =>
        GameDatabase.Link.MyModules.Select(module => ModImageFiller.GetClearModuleName(module.Id)).Distinct().Select(kind => EncyclopediaHolder.ModulePrefix + kind)
            .Concat(TowerTypes().Select(type => EncyclopediaHolder.TowerPrefix + type))
            .Concat(Enum.GetValues<ModelEnum>().Where(model => model != ModelEnum.None).Select(model => EncyclopediaHolder.UnitPrefix + model))
            .Concat(DataHolder.MapUnitEntries);

    public static IEnumerable<string> AllKeys => Modules.Concat(Towers).Concat(Enemies).SelectMany(section => section.Keys);

    /// <summary>Which race fields a model, by its name; none for the placeholder.</summary>
    public static string RaceOf(ModelEnum model)
    {
        var name = model.ToString();
        return name.Contains("Zerg", StringComparison.Ordinal) ? "zerg"
            : name.Contains("Protos", StringComparison.Ordinal) ? "protoss"
            : name.Contains("Teran", StringComparison.Ordinal) || name.Contains("Terran", StringComparison.Ordinal) ? "terran"
            : "";
    }

    private static bool IsStable(string kind) => !kind.EndsWith(ModulePrototype.UnstableKey, StringComparison.Ordinal);

    /// <summary>
    /// The default combo comes first, and Distinct keeps one entry where several combos build the
    /// same tower type.
    /// </summary>
    private static IEnumerable<TowerType> TowerTypes() =>
        new[] { ComboResolver.Link.DefaultCombo }.Concat(ComboResolver.Link.Combos).Select(combo => combo.MyTowerType).Distinct();

    // The first towers want one or two modules, then three, then four and more.
    private static int Tier(TowerType type) => Math.Clamp(ComboResolver.GetCombo(type)?.Modules.Count ?? 0, 2, 4) - 1;
}
