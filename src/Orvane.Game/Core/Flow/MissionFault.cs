namespace Orvane.Game.Core.Flow;

/// <summary>
/// A mission whose level cannot be built, or that meets a broken file of the game once it has begun. The battle gives
/// way to a screen that says why, naming the file and the line or the entry, with a way back to the star map; a tool that
/// plays missions headless reads the reason and stops.
/// </summary>
public static class MissionFault
{
    public const string SceneName = "MissionFaultScene";

    static MissionFault() => World.WhenReset(() => (Reason, File, OfLevel) = (null, null, true));

    /// <summary>Why the last mission could not be built, as its loader put it; null while none has failed.</summary>
    public static string? Reason { get; private set; }

    /// <summary>The level file that was read, or looked for, in full.</summary>
    public static string? File { get; private set; }

    /// <summary>Whether the fault lies in the mission's level, rather than in another file that the mission needed.</summary>
    public static bool OfLevel { get; private set; } = true;

    /// <summary>Leaves the battle for the screen that tells the player.</summary>
    public static void Report(string reason, string file)
    {
        (Reason, File, OfLevel) = (reason, file, true);
        Log.Error($"The mission cannot be built: {reason}");
        Scene.Load(SceneName);
    }

    /// <summary>
    /// Ends the mission that is being loaded or played when a file of the game's content turns out broken in it: the
    /// game has started, and the star map still works, so the player is told and led back rather than shut out.
    /// </summary>
    /// <returns>Whether a mission was under way and gives way to the screen; otherwise the fault is left to stop the game.</returns>
    public static bool Contain(ContentException fault)
    {
        var loading = Scene.ActiveName == Mission.LoadingScene && DataHolder.Link is { goToMainMenu: false, mission: not null };
        if (!loading && Scene.ActiveName is not (Mission.TerranScene or Mission.ZergScene or Mission.ProtossScene))
        {
            return false;
        }

        // What the broken battle does in its last frame may fail again; the first fault is the one to tell.
        if (Reason is null)
        {
            // The data names its file from the content folder, as the fault does.
            (Reason, File, OfLevel) = (fault.Message.Split('\n')[0], Assets.ContentFolder, false);
            Log.Error($"The mission cannot go on: {Reason}");
            Scene.Load(SceneName);
        }

        return true;
    }

    /// <summary>Back to the star map, by way of the loading scene as after a battle.</summary>
    public static void BackToMenu()
    {
        (Reason, File, OfLevel) = (null, null, true);
        if (DataHolder.Link is { } holder)
        {
            holder.goToMainMenu = true;
        }

        Scene.Load(Mission.LoadingScene);
    }
}
