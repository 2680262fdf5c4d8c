namespace Orvane.Workbench.Playtest;

/// <param name="Stalled">The battle was still running at the time limit.</param>
/// <param name="SoulsLost">The souls that got through to the core, out of the mission's souls.</param>
/// <param name="Waves">The waves that the mission sends.</param>
/// <param name="Towers">The towers standing at the end, by kind and level, such as "Gauss 4".</param>
public sealed record MissionResult(bool Won, int Stars, float GameSeconds, int Exceptions, bool Stalled)
{
    public int SoulsLost { get; init; }

    public int Waves { get; init; }

    public IReadOnlyList<string> Towers { get; init; } = [];
}
