/*
 * Carries one play's choices from AiPlayCommand to AiPlay.Run; the three switches are off unless
 * set.
 */
using Orvane.Game.Tools.Ai;

namespace Orvane.Workbench.Tools.Ai;

/// <param name="Table">The tower-damage table's text.</param>
public sealed record AiPlaySettings(int Level, int Seed, string Strategy, string Table)
{
    public bool Hard { get; init; }

    public bool FreeDoors { get; init; }

    public bool FirstTowerCredit { get; init; }
}
