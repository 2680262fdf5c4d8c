namespace Orvane.Workbench.Playtest;

/// <summary>One mission played headless from its first frame to its end screen, on a profile that lives in memory.</summary>
public static class MissionRun
{
    public const int LastMission = 40;

    // Far beyond the longest mission: a battle still running then has a unit that no longer moves.
    private const float StallSeconds = 3600;
    private const float ThinkEverySeconds = 0.5f;

    // A battle that stays paused never reaches the time limit above.
    private const int MaxFrames = (int)(StallSeconds * 60 * 2);

    /// <param name="onStart">Runs once the battle scene stands, before the first thought: to put another player in it.</param>
    /// <param name="profile">The saved profile to play on; a fresh one when null.</param>
    /// <param name="afterEnd">Runs in the same game once the battle has ended, before the world is reset: to visit the menu.</param>
    /// <param name="player">Makes the player who thinks; the legal player by default.</param>
    public static MissionResult Play(
        int level,
        int seed,
        bool hard,
        bool idle,
        Action? onStart = null,
        SavedProfile? profile = null,
        Action<HeadlessHost>? afterEnd = null,
        Func<HeadlessHost, LegalPlayer>? player = null)
    {
        var exceptionsBefore = 0;
        var ended = false;
        var won = false;
        var (souls, left) = (0, 0);
        var waves = 0;
        List<string> towers = [];
        using var host = Start(level, seed, hard, () =>
        {
            profile?.Restore();
            exceptionsBefore = Log.ExceptionCount;
            Messenger<int, int>.AddListener(GameEvents.EndGameEvent, (max, kept) =>
            {
                (ended, won, souls, left) = (true, kept > 0, max, kept);
                towers = StandingTowers();
                waves = Scene.FindOfType<SpawnManager>()?.CurrentLevelData.Count ?? 0;
            });
        });
        StopOnMissionFault();
        onStart?.Invoke();

        var thinker = player?.Invoke(host) ?? new LegalPlayer(host, idle);
        var frames = 0;
        var start = Time.Now;
        var nextThought = Time.UnscaledNow;
        while (!ended && Time.Now - start < StallSeconds && frames++ < MaxFrames)
        {
            // Thinking runs on the real clock, so that the player can read a tutorial that stops the game's.
            if (Time.UnscaledNow >= nextThought)
            {
                thinker.Think();
                nextThought = Time.UnscaledNow + ThinkEverySeconds;
            }

            host.Step();
            StopOnMissionFault();
        }

        var stars = ended && won ? DataHolder.Link?.stars ?? 0 : 0;
        var seconds = Time.Now - start;
        if (ended)
        {
            afterEnd?.Invoke(host);
        }

        return new MissionResult(won, stars, seconds, Log.ExceptionCount - exceptionsBefore, !ended)
        {
            SoulsLost = ended ? souls - left : 0,
            Waves = waves,
            Towers = towers,
        };
    }

    /// <summary>A level that cannot be built leaves nothing to play, so the run stops with its fault.</summary>
    /// <exception cref="ContentException">The mission's level could not be built: the message names the file.</exception>
    private static void StopOnMissionFault()
    {
        if (MissionFault.Reason is { } reason)
        {
            throw new ContentException(reason);
        }
    }

    private static List<string> StandingTowers() =>
    [
        .. Scene.FindAllOfType<TowerBase>()
            .Where(tower => tower.isSpawned && !tower.IsRemoved && tower.MyDropArea is not null)
            .Select(tower => $"{tower.MyTowerType} {tower.Level}")
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>Starts a mission headless on a fresh profile in memory, and runs its first frames.</summary>
    /// <param name="beforeStart">Runs once the world is reset, before the battle scene is made.</param>
    public static HeadlessHost Start(int level, int seed, bool hard = false, Action? beforeStart = null)
    {
        var host = new HeadlessHost(seed) { FailOnException = false };
        beforeStart?.Invoke();
        GameSetup.StartServices();
        PlayerDataHolder.Link!.HardModIsActiv = hard;
        GameSetup.StartMission(level);
        host.Step(2);
        return host;
    }
}
