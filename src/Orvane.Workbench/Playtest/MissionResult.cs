namespace Orvane.Workbench.Playtest;

/// <param name="Stalled">The battle was still running at the time limit.</param>
public sealed record MissionResult(bool Won, int Stars, float GameSeconds, int Exceptions, bool Stalled)
{
    /// <summary>The souls that got through, all of them in a lost battle.</summary>
    public int SoulsLost { get; init; }
}
