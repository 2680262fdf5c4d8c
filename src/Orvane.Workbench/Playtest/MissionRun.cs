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
    public static MissionResult Play(int level, int seed, bool hard, bool idle, Action? onStart = null)
    {
        using var host = new HeadlessHost(seed) { FailOnException = false };
        var exceptionsBefore = Log.ExceptionCount;
        var ended = false;
        var won = false;
        Messenger<int, int>.AddListener(GameEvents.EndGameEvent, (_, left) => (ended, won) = (true, left > 0));

        GameSetup.StartServices();
        PlayerDataHolder.Link!.HardModIsActiv = hard;
        GameSetup.StartMission(level);
        host.Step(2);
        onStart?.Invoke();

        var player = new LegalPlayer(host, idle);
        var frames = 0;
        var start = Time.Now;
        var nextThought = Time.UnscaledNow;
        while (!ended && Time.Now - start < StallSeconds && frames++ < MaxFrames)
        {
            // Thinking runs on the real clock, so that the player can read a tutorial that stops the game's.
            if (Time.UnscaledNow >= nextThought)
            {
                player.Think();
                nextThought = Time.UnscaledNow + ThinkEverySeconds;
            }

            host.Step();
        }

        var stars = ended && won ? DataHolder.Link?.stars ?? 0 : 0;
        return new MissionResult(won, stars, Time.Now - start, Log.ExceptionCount - exceptionsBefore, !ended);
    }
}
