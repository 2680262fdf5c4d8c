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
    /// The main file is whole, as far as anyone can tell, but the game may not read it (it belongs to another user, or
    /// its rights forbid reading): it is left where it is, untouched, and nothing is written while it stands there; the
    /// backup, one save older, was loaded. Name and KeptAs are both its path.
    /// </summary>
    FileUnreadable,

    /// <summary>
    /// No file that could be read was left, and the values start empty: one entry for each damaged file (the main file
    /// first, then the backup), each with where it is kept.
    /// </summary>
    AllFilesLost,

    /// <summary>
    /// No file that could be read was left, and the values start empty: this is something that is not a file (a folder,
    /// say) in the place of the main file or of the backup, left as it is. Name and KeptAs are both its path.
    /// </summary>
    AllFilesBlocked,

    /// <summary>
    /// No file that could be read was left, and the values start empty: this is a file of the save that the game may not
    /// read, left where it is, untouched; nothing is written while it stands there. Name and KeptAs are both its path.
    /// </summary>
    AllFilesUnreadable,

    /// <summary>One value in a readable file could not be read (a wrong type, a number out of range): it alone starts afresh.</summary>
    ValueReset,
}
