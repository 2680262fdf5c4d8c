using System.Globalization;

namespace Orvane.Game.Menu.Workshop;

/// <summary>What the workshop reads from a slot's module id: its picture, its level, and the tower that the slots make.</summary>
public static class ModuleIds
{
    public const string EmptySprite = "empty_mod";

    /// <summary>The sprite of a slot: the module's stable kind, or the empty or locked mark.</summary>
    public static string Sprite(string id) => id switch
    {
        "" => EmptySprite,
        PrototypeData.LockSpriteName => PrototypeData.LockSpriteName,
        _ => ModImageFiller.GetClearModuleName(id),
    };

    /// <summary>The level as written in the id; nothing for an empty or locked slot.</summary>
    public static string LevelText(string id) => PrototypeData.IsModule(id) ? ModImageFiller.ParseModLevel(id) : "";

    public static bool IsUnstable(string id) => !ModImageFiller.IsModStable(id);

    /// <summary>The modules of the slots that hold one, in slot order, as a battle tower would read them.</summary>
    public static List<ModulePrototypeInterLayer> Layers(IEnumerable<string> ids) =>
    [
        .. ids.Where(PrototypeData.IsModule).Select(id => new ModulePrototypeInterLayer
        {
            module = GameDatabase.GetModuleS(
                ModImageFiller.GetClearModuleName(id), int.Parse(ModImageFiller.ParseModLevel(id), CultureInfo.InvariantCulture)),
            IsModStable = ModImageFiller.IsModStable(id),
        }),
    ];

    /// <summary>The tower that these slots make now.</summary>
    public static TowerType TowerOf(IEnumerable<string> ids) => ComboResolver.Link.ResolveCombo(Layers(ids)).MyTowerType;

    /// <summary>The picture of that tower, in colour once the encyclopedia knows it and as a black silhouette before. The plain tower is always known.</summary>
    public static void ShowTower(UiSprite sprite, IEnumerable<string> ids)
    {
        var type = TowerOf(ids);
        sprite.SpriteName = type.ToString();
        sprite.Color = type == TowerType.Default || EncyclopediaHolder.Link?.IsTowerComboOpened(type) != false ? Color.White : Color.Black;
    }

    /// <summary>The start stats with the prototype's upgrades and element.</summary>
    public static TowerStats DisplayStats(PrototypeData prototype)
    {
        var stats = Upgrade.ApplyUpgrades(PrototypeData.GetStartTowerStat, prototype.MyUpgrades);
        Element.ApplyElement(stats, GameDatabase.GetElementS(prototype.MyElement));
        return stats;
    }

    /// <summary>A stat in the percentage text, against the start value of 100.</summary>
    public static string Percent(float[] stat) => StaticHelper.TowerStatsInPercents((int)stat[0] - 100);
}
