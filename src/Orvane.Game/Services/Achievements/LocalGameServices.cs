using System.Globalization;

namespace Orvane.Game.Services.Achievements;

/// <summary>
/// Game services kept on this machine: the player is always signed in, progress lives in the saved settings, and the
/// achievements screen is the menu's own window. Every answer comes at once, on the calling thread.
/// </summary>
public sealed class LocalGameServices : IGameServices
{
    public const string StepsKey = "achievement_steps_";
    public const string DoneKey = "achievement_done_";
    public const string ScoreKey = "leaderboard_score_";

    // Completed achievements that no banner has told of yet.
    private static readonly Queue<string> Announced = new();

    public bool IsAvailable => true;

    public bool IsSignedIn => true;

    public static bool IsDone(string id) => Settings.GetInt(DoneKey + id) == 1;

    public static int StepsOf(string id) => Settings.GetInt(StepsKey + id);

    public static long ScoreOf(string leaderboardId) =>
        long.TryParse(Settings.GetString(ScoreKey + leaderboardId), NumberStyles.Integer, CultureInfo.InvariantCulture, out var score) ? score : 0;

    /// <summary>The next completed achievement to tell of, or null.</summary>
    public static string? TakeAnnounced() => Announced.TryDequeue(out var id) ? id : null;

    public void SignIn(Action<bool> done) => done(true);

    public void Unlock(string id, Action<bool> done)
    {
        if (AchievementInfo.ById(id) is null)
        {
            done(false);
            return;
        }

        Complete(id);
        done(true);
    }

    public void Increment(string id, int steps, Action<bool> done)
    {
        if (AchievementInfo.ById(id) is not { } info || steps <= 0)
        {
            done(false);
            return;
        }

        if (!IsDone(id))
        {
            var total = Math.Max(info.Steps, 1);
            var reached = (int)Math.Min((long)StepsOf(id) + steps, total);
            Settings.SetInt(StepsKey + id, reached);
            if (reached >= total)
            {
                Complete(id);
            }
        }

        done(IsDone(id));
    }

    public void LoadAchievements(Action<IReadOnlyList<AchievementState>?> done) =>
        done([.. AchievementInfo.All.Select(info => new AchievementState(info.Id, Percent(info), IsDone(info.Id)))]);

    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        if (score > ScoreOf(leaderboardId))
        {
            Settings.SetString(ScoreKey + leaderboardId, score.ToString(CultureInfo.InvariantCulture));
            Settings.Flush();
        }

        done(true);
    }

    public void ShowAchievements()
    {
        if (Scene.FindOfType<AchievementsPanel>(includeInactive: true) is { } panel)
        {
            Messenger<IPanelControl, object[]?>.Announce(GameEvents.ShowPanel, panel, null);
        }
    }

    public void ShowLeaderboard() => ShowAchievements();

    /// <summary>How far the achievement has come, from 0 to 100.</summary>
    public static double Percent(AchievementInfo info) =>
        IsDone(info.Id) ? 100 : info.IsIncremental ? 100.0 * StepsOf(info.Id) / info.Steps : 0;

    private static void Complete(string id)
    {
        if (IsDone(id))
        {
            return;
        }

        Settings.SetInt(DoneKey + id, 1);
        Settings.Flush();
        Announced.Enqueue(id);
    }
}
