namespace Orvane.Engine.Storage;

/// <summary>Why the settings could not be written, as far as the player can do something about it.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>The disk that holds the profile is full.</summary>
    DiskFull,

    /// <summary>The profile's folder or disk may not be written to.</summary>
    ReadOnly,

    /// <summary>Something that is not a file (a folder, say) stands where one of the profile's files belongs.</summary>
    Obstructed,

    /// <summary>This copy no longer holds the profile folder's lock (the folder was removed or replaced), and so writes nothing.</summary>
    LostLock,

    /// <summary>Any other failure of the system.</summary>
    Unwritable,
}
