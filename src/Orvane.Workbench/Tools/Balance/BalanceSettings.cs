using Orvane.Game.Tools.Ai;

namespace Orvane.Workbench.Tools.Balance;

/// <summary>The settings of one balancing run.</summary>
/// <param name="Table">The level's tower-damage table, as text; null to measure it first for the strategy's towers.</param>
/// <param name="Strategy">The name of the strategy by which the balancer builds.</param>
public sealed record BalanceSettings(int Mission, int Seed = 1, int Plays = 6, string? Table = null, string Strategy = "Opening")
{
    public float MinWaveLength { get; init; } = 4;
    public float MaxWaveLength { get; init; } = 24;
}
