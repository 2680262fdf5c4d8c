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

    /// <summary>
    /// This copy never held the profile folder's lock (something stood in its way at the start), and now that it could be
    /// taken, another copy of the game holds it; this copy writes nothing.
    /// </summary>
    OtherCopy,

    /// <summary>
    /// A file of the save that the game may not read (one of another user's, or without the right to read it) stands
    /// where it was found: nothing is written over it, or moved, while it is there.
    /// </summary>
    Unreadable,

    /// <summary>Any other failure of the system.</summary>
    Unwritable,
}
