/*
 * Gives each saved value one fixed text, which ProfileRules also puts into its loss reports;
 * changing a text cuts players off from what they have already saved under it.
 */
namespace Orvane.Game.Core.Profile;

/// <summary>The keys under which the profile is saved.</summary>
public static class ProfileKeys
{
    public const string Gold = "KEY_GOLD";
    /// <summary>
    /// Holds the crystal balance despite its wording; the gold balance has its own key above.
    /// </summary>
    public const string Crystals = "KEY_VIP_GOLD";
    public const string Dust = "KEY_DUST";
    public const string Modules = "KEY_MODULES";
    public const string Prototypes = "KEY_PROTOTYPES";
    /// <summary>
    /// Each campaign has its own table, and MendMissions reports losses under the key it is given.
    /// </summary>
    public const string Missions = "KEY_MISSIONS";
    public const string HardMissions = "KEY_MISSIONS_HARD";
    public const string Skills = "KEY_SKILLS";
    public const string SelectSkill = "KEY_SELECT_SKILL";
    public const string ClearStart = "CLEAR_START";
    public const string GraphicsQuality = "KEY_GRAPHICS_QUALITY";
    public const string NativeHeight = "KEY_GRAPHICS_ORIGINAL_HEIGHT";
    public const string NativeWidth = "KEY_GRAPHICS_ORIGINAL_WIDTH";
    public const string LastGameWin = "last_game_win";
    public const string VoteTime = "vote_time_key";
}
