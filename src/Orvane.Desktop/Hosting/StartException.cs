namespace Orvane.Desktop.Hosting;

/// <summary>A reason why the program cannot start, put in one line for whoever started it.</summary>
public sealed class StartException(string message) : Exception(message)
{
    /// <summary>Another copy of the game holds the profile: this one can still open a window to say so.</summary>
    public bool ProfileInUse { get; init; }
}
