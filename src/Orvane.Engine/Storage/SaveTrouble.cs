namespace Orvane.Engine.Storage;

/// <summary>Why the settings could not be written, as far as the player can do something about it.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>The disk that holds the profile is full.</summary>
    DiskFull,

    /// <summary>The profile's folder or disk may not be written to.</summary>
    ReadOnly,

    /// <summary>Any other failure of the system.</summary>
    Unwritable,
}
