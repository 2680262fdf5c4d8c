using Orvane.Engine.Storage.Data;

namespace Orvane.Workbench.Tools.Ai;

/// <summary>One line of the player's log, at its game time from the start of the battle.</summary>
public sealed record AiPlayEntry(float Time, string Text);
