namespace Orvane.Game.Services.Achievements;

/// <summary>
/// The game services of a platform: sign-in, achievements and a leaderboard. The answers come through callbacks, and a
/// service must deliver them on the main thread.
/// </summary>
public interface IGameServices
{
    /// <summary>Whether the device offers the services at all.</summary>
    bool IsAvailable { get; }

    bool IsSignedIn { get; }

    void SignIn(Action<bool> done);

    /// <param name="done">Whether the account has it unlocked now.</param>
    void Unlock(string id, Action<bool> done);

    /// <param name="done">Whether the steps have completed it.</param>
    void Increment(string id, int steps, Action<bool> done);

    /// <param name="done">The account's achievements, or null when they could not be loaded.</param>
    void LoadAchievements(Action<IReadOnlyList<AchievementState>?> done);

    void ReportScore(long score, string leaderboardId, Action<bool> done);

    void ShowAchievements();

    void ShowLeaderboard();
}
