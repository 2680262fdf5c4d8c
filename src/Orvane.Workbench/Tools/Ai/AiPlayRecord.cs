using Orvane.Game.Tools.Ai;

namespace Orvane.Workbench.Tools.Ai;

/// <param name="Leaks">Souls carried off.</param>
/// <param name="Log">What the player logged: its actions and the end of every wave.</param>
public sealed record AiPlayRecord(
    int Level, string LevelName, int Seed, string Strategy, bool Won, int MaxSouls, int SoulsLeft, int Kills, int Leaks, float GameSeconds,
    int Exceptions, bool Stalled, List<AiPlayTower> Towers, List<AiPlayEntry> Log);
