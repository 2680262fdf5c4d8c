using System.Globalization;

namespace Orvane.Game.Core.Profile;

/// <summary>
/// One thing of the player's that a damaged save cost: "your gold", "the stars of mission 12". It is put into words
/// when it is shown, so that it speaks the language chosen by then.
/// </summary>
public sealed class SavedLoss
{
    private readonly string _term;
    private readonly (string Name, Func<string> Value)[] _fills;

    private SavedLoss(string key, string term, params (string Name, Func<string> Value)[] fills) =>
        (Key, _term, _fills) = (key, term, fills);

    /// <summary>The saved setting that held it.</summary>
    public string Key { get; }

    /// <summary>In the player's words, in the current language.</summary>
    public string Text =>
        _fills.Aggregate(Localization.Get(_term), (text, fill) => text.Replace(fill.Name, fill.Value(), StringComparison.Ordinal));

    /// <summary>A whole saved value, in the words that its key has, or "a saved setting" for a key without any.</summary>
    public static SavedLoss Of(string key) => new(key, WholeTerms.GetValueOrDefault(key, "Storage/Lost_setting"));

    public static SavedLoss MissionStars(string key, int mission) =>
        new(key, key == ProfileKeys.HardMissions ? "Storage/Lost_hard_mission" : "Storage/Lost_mission", ("%mission%", () => Number(mission)));

    /// <summary>An entry of a mission table for a mission that the campaign does not have.</summary>
    public static SavedLoss UnknownMission(string key, int mission) =>
        new(key, "Storage/Lost_unknown_mission", ("%mission%", () => Number(mission)));

    public static SavedLoss Module(string key, string id) =>
        new(key, "Storage/Lost_module", ("%module%", () => ModuleTitle(id)), ("%level%", () => ModuleLevel(id)));

    /// <param name="index">The prototype's place, counted from 0.</param>
    public static SavedLoss Prototype(string key, int index) => new(key, "Storage/Lost_prototype", ("%number%", () => Number(index + 1)));

    /// <param name="index">The prototype's place, counted from 0.</param>
    public static SavedLoss PrototypeElement(string key, int index) =>
        new(key, "Storage/Lost_prototype_element", ("%number%", () => Number(index + 1)));

    public static SavedLoss Skill(string key, SkillType skill) =>
        new(key, "Storage/Lost_skill", ("%skill%", () => Localization.Get($"Skills/Skill_{SkillTerm(skill)}_title")));

    private static readonly Dictionary<string, string> WholeTerms = new()
    {
        [ProfileKeys.Gold] = "Storage/Lost_gold",
        [ProfileKeys.Crystals] = "Storage/Lost_crystals",
        [ProfileKeys.Dust] = "Storage/Lost_dust",
        [GameEvents.ConsumableItems] = "Storage/Lost_batteries",
        [ProfileKeys.Modules] = "Storage/Lost_modules",
        [ProfileKeys.Prototypes] = "Storage/Lost_prototypes",
        [ProfileKeys.Missions] = "Storage/Lost_missions",
        [ProfileKeys.HardMissions] = "Storage/Lost_hard_missions",
        [ProfileKeys.Skills] = "Storage/Lost_skills",
        [ProfileKeys.SelectSkill] = "Storage/Lost_chosen_skill",
        [ProfileKeys.GraphicsQuality] = "Storage/Lost_graphics",
        [AllPlayerPreffKeys.LANGUAGE] = "Storage/Lost_language",
    };

    private static string Number(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static string SkillTerm(SkillType skill) => skill switch
    {
        SkillType.DoubleDamage => "dd",
        SkillType.Energy => "energy",
        _ => "stun",
    };

    // A kind that the texts do not know is named by its id, which is all that is left of it.
    private static string ModuleTitle(string id) =>
        id.LastIndexOf('_') > 0 && Localization.Get("Modules/module_title_" + ModImageFiller.GetClearModuleName(id)) is { Length: > 0 } title
            ? title
            : id;

    private static string ModuleLevel(string id) => id.LastIndexOf('_') > 0 ? ModImageFiller.ParseModLevel(id) : "?";
}
