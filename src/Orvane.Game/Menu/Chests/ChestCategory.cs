namespace Orvane.Game.Menu.Chests;

/// <summary>What a chest's picture name stands for: a module category with its icon, title and glow, or a tower.</summary>
public sealed record ChestCategory(string SpriteName, ChestModuleType? Type, string Icon, string TitleTerm, Color Glow)
{
    public static readonly Color TowerGlow = new(0.286f, 0.965f, 0.937f, 1);

    public static readonly IReadOnlyList<ChestCategory> All =
    [
        new("modules_all", ChestModuleType.ALL, "modules_all_icon", "Panels/Categoty_modules_all", new(1, 1, 1, 1)),
        new("modules_attack", ChestModuleType.ATTACK, "modules_attack_icon", "Panels/Categoty_modules_attack", new(1, 0, 0, 1)),
        new("modules_base", ChestModuleType.BASE, "modules_base_icon", "Panels/Categoty_modules_base", new(0, 1, 0.94f, 1)),
        new("modules_other", ChestModuleType.MISC, "modules_other_icon", "Panels/Categoty_modules_misk", new(0, 0, 1, 1)),
        new("modules_economy", ChestModuleType.ECONOMY, "modules_economy_icon", "Panels/Categoty_modules_economy", new(0, 1, 0, 1)),
        new("modules_debuff", ChestModuleType.DEBUFF, "modules_debuff_icon", "Panels/Categoty_modules_debuff", new(1, 0, 1, 1)),
        new("modules_buff", ChestModuleType.BUFF, "modules_buff_icon", "Panels/Categoty_modules_buff", new(1, 0.92156863f, 0.015686275f, 1)),
        new("modules_onkill", ChestModuleType.ONKILL, "modules_onkill_icon", "Panels/Categoty_modules_onkill", new(1, 0.729f, 0, 1)),
    ];

    public bool IsTower => Type is null;

    /// <summary>The category of a picture name; any name that is not a category is a tower's, drawn under that very name.</summary>
    public static ChestCategory Of(string spriteName) =>
        All.FirstOrDefault(category => category.SpriteName == spriteName)
        ?? new(spriteName, null, spriteName, "Encyclopedia/Towername_" + spriteName, TowerGlow);
}
