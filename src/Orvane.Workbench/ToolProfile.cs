using Orvane.Desktop.Hosting;

namespace Orvane.Workbench;

/// <summary>
/// A profile folder that a tool plays on and saves to, as the game does. A folder that the tool cannot have to itself is
/// refused in one line, with the exit code of bad input, rather than played on with nothing saved.
/// </summary>
public static class ToolProfile
{
    /// <summary>What the help of a command that opens a profile says of the codes it ends with, after its own.</summary>
    public const string ExitCodes =
        "2 bad usage, or a profile folder that cannot be used: another copy of the game holds it, or it cannot be opened or locked.";

    /// <summary>Keeps the settings in the folder from now on, as the game's own store, which then holds its lock.</summary>
    /// <exception cref="StartException">The folder cannot be had: the message says why in one line.</exception>
    public static void Open(string folder)
    {
        try
        {
            Settings.Open(folder);
        }
        catch (ProfileInUseException held)
        {
            throw new StartException($"{held.Message} Close it, or give this command another folder.") { ProfileInUse = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartException($"The profile in {folder} cannot be used: {error.Message}");
        }

        if (!Settings.Store.HoldsFolder)
        {
            // The game plays on such a folder and saves nothing, which would leave a tool's work undone without a word.
            var trouble = Settings.Trouble;
            Settings.Close();
            throw new StartException($"The profile in {folder} cannot be locked, so nothing would be saved in it: {Why(folder, trouble)}.");
        }
    }

    private static string Why(string folder, SaveTrouble trouble) => trouble switch
    {
        SaveTrouble.ReadOnly => "the folder may not be written to",
        SaveTrouble.DiskFull => "the disk is full",
        SaveTrouble.Obstructed => "something that is not a file stands where its lock file belongs",
        _ when File.Exists(folder) => "it is a file, not a folder",
        _ => "the system refused to make its lock file",
    };
}
