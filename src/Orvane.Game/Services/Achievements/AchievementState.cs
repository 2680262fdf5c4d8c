namespace Orvane.Game.Services.Achievements;

/// <summary>What the account reports of one achievement.</summary>
public readonly record struct AchievementState(string Id, double PercentCompleted, bool Completed);
