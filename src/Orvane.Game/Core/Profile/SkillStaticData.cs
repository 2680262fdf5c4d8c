/*
 * Looks up a skill's values by taking the player's level from the live profile and using it as a
 * one-based position in the skill's item list. The level is clamped to that list, so level 0 gives
 * the first item and a level past the end gives the last. The chosen skill and a raised level are
 * written to the settings and flushed at once.
 */
namespace Orvane.Game.Core.Profile;

/// <summary>The values of a skill at the player's level of it.</summary>
public static class SkillStaticData
{
    public const string ActivSkill = "activ_skill";

    private const string LevelKey = "Level_const_";
    private const float minFactor = 1;

    public static float Duration(SkillType type) => Item(GameDatabase.GetSkillByTypeS(type), LevelOf(type))?.Duration ?? 0;

    public static float Factor(SkillType type) => Item(GameDatabase.GetSkillByTypeS(type), LevelOf(type))?.Factor ?? 0;

    /// <summary>
    /// At level 3 of a skill with three items this asks for level 4, which is clamped to index 2,
    /// so the result equals the present duration.
    /// </summary>
    public static float NextDuration(SkillType type) => Item(GameDatabase.GetSkillByTypeS(type), LevelOf(type) + 1)?.Duration ?? 0;

    public static float NextFactor(SkillType type) =>
        MyAssetStaticManager.Link is { } assets ? Item(assets.GetSkill(type), LevelOf(type) + 1)?.Factor ?? 0 : minFactor;

    public static int GetCost(SkillType type) => Item(MyAssetStaticManager.Link?.GetSkill(type), LevelOf(type))?.Cost ?? 0;

    /// <summary>
    /// A missing profile, asset manager or skill makes the comparison false, so the skill then
    /// counts as open.
    /// </summary>
    public static bool IsBlock(SkillType type) =>
        PlayerDataHolder.Link?.GetCountMissionsComplite < MyAssetStaticManager.Link?.GetSkill(type)?.missionToOpen;

    /// <summary>The skill taken into battle. A damaged saved value gives the first skill.</summary>
    public static SkillType GetActivSkill() =>
        (SkillType)Settings.GetInt(ActivSkill) is var skill && Enum.IsDefined(skill) ? skill : default;

    public static void SetActivSkill(SkillType type)
    {
        Settings.SetInt(ActivSkill, (int)type);
        Settings.Flush();
    }

    public static void LevelUp(SkillType type)
    {
        Settings.SetInt(LevelKey + type, LevelOf(type) + 1);
        Settings.Flush();
    }

    private static int LevelOf(SkillType type) => PlayerDataHolder.Link?.GetLevelSkill(type) ?? 0;

    // Level 1 is the first item, as on the skills panel.
    private static SkillItem? Item(SkillData? skill, int level) =>
        skill?.DataItems is [_, ..] items ? items[Math.Clamp(level - 1, 0, items.Count - 1)] : null;
}
