namespace Orvane.Workbench.Tools.Ai;

/// <summary>A tower that stood at the end.</summary>
public sealed record AiPlayTower(int Spot, string Kind, int Level);
