namespace Orvane.Game.Core.Flow;

/// <summary>
/// A mission whose level cannot be built. The battle gives way to a screen that says why, naming the file and the line,
/// with a way back to the star map; a tool that plays missions headless reads the reason and stops.
/// </summary>
public static class MissionFault
{
    public const string SceneName = "MissionFaultScene";

    static MissionFault() => World.WhenReset(() => (Reason, File) = (null, null));

    /// <summary>Why the last mission could not be built, as its loader put it; null while none has failed.</summary>
    public static string? Reason { get; private set; }

    /// <summary>The level file that was read, or looked for, in full.</summary>
    public static string? File { get; private set; }

    /// <summary>Leaves the battle for the screen that tells the player.</summary>
    public static void Report(string reason, string file)
    {
        (Reason, File) = (reason, file);
        Log.Error($"The mission cannot be built: {reason}");
        Scene.Load(SceneName);
    }

    /// <summary>Back to the star map, by way of the loading scene as after a battle.</summary>
    public static void BackToMenu()
    {
        (Reason, File) = (null, null);
        if (DataHolder.Link is { } holder)
        {
            holder.goToMainMenu = true;
        }

        Scene.Load(Mission.LoadingScene);
    }
}
