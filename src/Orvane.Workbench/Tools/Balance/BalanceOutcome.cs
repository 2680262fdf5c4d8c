namespace Orvane.Workbench.Tools.Balance;

/// <summary>How each play of a run ended, and the waves the run arrived at.</summary>
public sealed record BalanceOutcome(string Level, List<PlayOutcome> Plays, WaveItemObject Waves, IReadOnlyList<string> Unchanged, int Exceptions);
