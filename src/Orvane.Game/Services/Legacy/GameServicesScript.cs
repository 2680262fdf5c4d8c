namespace Orvane.Game.Services.Legacy;

/// <summary>The older achievement service. Its saved keys and the drop-area check are in use without the component.</summary>
public sealed partial class GameServicesScript : Component
{
    public const string INFINITY_TAG = "INFINIT_LEVEL_new";
    public const string INFINITY_SAVE_TAG = "INFINIT_SAVE_LEVEL_new";
    public const string KillBuyRocket = "kill_buy_rocket";
    public const string KillBuyLaser = "kill_buy_laser";

    /// <summary>The achievement's identifier, and the key of the flag that earns it.</summary>
    public const string SoulHack = "achievement_soul_hack";

    private static readonly int[] missionWithSpesialDropArea = [.. Enumerable.Range(71, 10)];

    /// <summary>Called after a battle in which no tower stood on a damage spot.</summary>
    public static void CheckForUseDropArea()
    {
        if (Settings.GetInt(GameEvents.DontUseSpesialDropArea) == 0
            && missionWithSpesialDropArea.Contains(Settings.GetInt(GameEvents.StartMissionLevel, 1)))
        {
            Settings.SetInt(GameEvents.DontUseSpesialDropArea, 1);
        }
    }
}
