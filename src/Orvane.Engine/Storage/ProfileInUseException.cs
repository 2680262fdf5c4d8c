namespace Orvane.Engine.Storage;

/// <summary>Two copies of the game on one profile would overwrite each other's progress.</summary>
public sealed class ProfileInUseException(string folder, Exception cause)
    : Exception($"Another copy of the game is already using the profile in {folder}.", cause);
