namespace Orvane.Engine.Storage;

/// <summary>How much of the saved settings a damaged file or value cost.</summary>
public enum SaveDamageKind
{
    /// <summary>The main file could not be read and is set aside; the backup, one save older, was loaded.</summary>
    FileReplaced,

    /// <summary>Neither the main file nor the backup could be read; both are set aside and the values start empty.</summary>
    AllFilesLost,

    /// <summary>One value in a readable file could not be read (a wrong type, a number out of range): it alone starts afresh.</summary>
    ValueReset,
}
