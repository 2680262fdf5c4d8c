namespace Orvane.Engine.Storage;

/// <summary>How much of the saved settings a damaged file or value cost.</summary>
public enum SaveDamageKind
{
    /// <summary>
    /// The main file could not be read and is set aside; the backup, one save older, was loaded. A damaged file is moved
    /// aside as soon as it is found, so that KeptAs is where it is; a copy that may not write in the folder leaves it
    /// where it was, and KeptAs is its own path until it can be moved.
    /// </summary>
    FileReplaced,

    /// <summary>
    /// Something that is not a file (a folder, say) stands where the main file belongs and is left as it is; the backup,
    /// one save older, was loaded. Name and KeptAs are both its path. With no backup to read, it counts as <see cref="AllFilesLost"/>.
    /// </summary>
    FileBlocked,

    /// <summary>
    /// No file that could be read was left, and the values start empty: one entry for each damaged file (the main file
    /// first, then the backup), each with where it is kept.
    /// </summary>
    AllFilesLost,

    /// <summary>One value in a readable file could not be read (a wrong type, a number out of range): it alone starts afresh.</summary>
    ValueReset,
}
