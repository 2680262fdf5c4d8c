/*
 * Names the clips as constants for requests to AudioManager, which looks for an exact match among
 * the names in allClips. Several constants share one clip. The guard against stacking one-shots
 * compares clip names, so sounds that share a clip also hold each other back when they start close
 * together.
 */
namespace Orvane.Game.Core.Sound;

// The names of the clips that the game asks for.
public sealed partial class AudioManager
{
    public const string PullOutModule = "Mech_Gear_Clunk_Lock_21";
    public const string ModuleClick = "Mech_Gear_Clunk_Lock_1";
    public const string OpenChestSound = "reward01";
    public const string ButtonClick = "Modern_App_UI_Button_1";
    public const string CraftClick = "reaload_1";
    public const string RecycleClick = "reaload_2";
    public const string StabilizationClick = "reaload_12";
    /// <summary>
    /// The same clip as SkillStun, so changing one constant leaves the other on the old sound.
    /// </summary>
    public const string UnlockNewUpgrade = "Dark_Matter_Power_Up";
    public const string SubButtons = "Phaser_Game_UI_Tap";
    /// <summary>
    /// A name played through Music replaces the piece on the single music source and is remembered,
    /// so switching music back on starts it again, looped.
    /// </summary>
    public const string MUSIC_IN_BUTTLE = "game_music01";
    public const string MUSIC_IN_MAIN_MENU = "menu_music";
    public const string WinMusic = "win_music";
    public const string LoseMusic = "lose_music";
    public const string FireIn = "FireIn";
    public const string EnergySwarmShoot = "Fly2";
    public const string BombTimer = "bomb_timer";
    public const string SkillDD = "Abstract_Electric_Power_Up";
    public const string SkillEnergy = "Sci-fi_Epic_Power_Up";
    public const string SkillStun = "Dark_Matter_Power_Up";
    public const string StartNewWave = "Start_Game_2";
    /// <summary>
    /// Shares its clip with DieZerg: as one-shots, the second is dropped while the first is within
    /// its opening 5000 samples.
    /// </summary>
    public const string ZergDeth = "Alien_Sac_Explode_3";
    public const string ModActivation = "Abstract_Game_Item_Hit_2";
    public const string ActivateBuff = "Game_Water_Pressure_Burst";
    public const string TackeSoul = "soul01";
    public const string SoulLost = "soul_lost_sound";
    public const string TowerDisable = "Game_Twisted_Power_Down_4";
    /// <summary>
    /// The three DieMarin names are different clips, so the stacking guard never drops one because
    /// of another.
    /// </summary>
    public const string DieMarin = "m08_death_short_04";
    public const string DieMarin2 = "Male_Pain_28";
    public const string DieMarin3 = "Male_Pain_64";
    public const string DieTank = "FireExplosion6";
    public const string DefaulShoot = "mystic_shoot_nuke";
    public const string AuraShoot = "aura01";
    /// <summary>
    /// A loop started through Loop is stopped by the same name, and a stop ends only the first
    /// match, so two starts need two stops.
    /// </summary>
    public const string LaserLoop = "lightning_loop";
    public const string LighningShoot = "LightningImpact1";
    public const string LighningShootAOE = "mystic_explosion_lightning";
    public const string SimpleShoot = "plane_red_explo";
    /// <summary>
    /// Despite the name, this clip is not shared with the other shots.
    /// </summary>
    public const string MortarShot = "mystic_shoot_nuke";
    public const string MortarExplosion = "mystic_explosion_nuke3";
    public const string FlamethrowerShoot = "fireloop";
    public const string RocketLoop = "rocket_loop2";
    public const string RocketExplosion = "rocket_impact3";
    public const string SawbladeShoot = "DP-116-STEELFINGER_shot_21";
    public const string SawBladeExplosion = "BloodExplosion";
    public const string OrbitalShoot = "orbital02";
    public const string OrbitalHit = "orbital_hit";
    public const string GAUS_GUN_SHOOT = "gaus_gun";
    public const string PlasmaExplosion = "mystic_explosion_blackhole2";
    public const string PlasmaShoot = "mystic_explosion_small3";
    public const string SeismicShoot = "Big_Warehouse_Game_Hit";
    public const string DieZerg = "Alien_Sac_Explode_3";
    /// <summary>
    /// The same clip as OrbitalHit, so a hit and a death at the same moment sound once.
    /// </summary>
    public const string DieProtoss = "orbital_hit";
    public const string ButtonUnAvaleble = "bubble_red_tap";
}
