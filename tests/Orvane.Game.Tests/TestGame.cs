namespace Orvane.Game.Tests;

/// <summary>The real game without a window, on a profile in memory. Any exception that the engine catches fails the test.</summary>
public sealed partial class TestGame : HeadlessHost
{
    private readonly int _seed;

    private TestGame(int seed)
        : base(seed) => _seed = seed;

    public PlayerDataHolder Profile => PlayerDataHolder.Link ?? throw new InvalidOperationException("The profile is not loaded.");

    public DataHolder Holder => DataHolder.Link ?? throw new InvalidOperationException("The game has not started.");

    /// <summary>An empty world that knows the game's scenes and resources.</summary>
    public static TestGame Empty(int seed = 1)
    {
        var game = new TestGame(seed);
        GameSetup.Register();
        return game;
    }

    /// <summary>A fresh profile and the other lasting services, in no scene.</summary>
    public static TestGame WithProfile(int seed = 1) => new TestGame(seed).StartServices();

    /// <summary>The first frame of a mission's battle scene.</summary>
    /// <param name="level">The mission's number.</param>
    /// <param name="prepare">Changes the fresh profile before the mission copies it.</param>
    /// <param name="seed">The seed of the random numbers.</param>
    public static TestGame InMission(int level, Action<PlayerDataHolder>? prepare = null, int seed = 1)
    {
        var game = WithProfile(seed);
        prepare?.Invoke(game.Profile);
        GameSetup.StartMission(level);
        game.Step();
        return game;
    }

    /// <summary>
    /// Closes the hint that holds a new player's second and third missions still, by its button once it wakes, as a player
    /// would; nothing when the battle has none.
    /// </summary>
    public TestGame ReadHint()
    {
        if (Scene.FindOfType<Orvane.Game.BattleUi.Indicators.TowerHelper>() is { closeButton: { } close } hint)
        {
            RunUntil(() => hint.gameObjectToShow.ActiveInScene && CanClick(close), timeout: 10);
            Click(close).Step();
        }

        return this;
    }

    /// <summary>The day number that the menu's time service gives now.</summary>
    public static int Today => Orvane.Game.Services.Time.InternetTime.Day(Host.Clock.Now.ToUnixTimeSeconds());

    /// <remarks>
    /// A first start counts today's daily reward as taken, so that its window does not stand over every menu test; a test
    /// of the daily reward makes it due again.
    /// </remarks>
    public TestGame StartServices()
    {
        GameSetup.StartServices();
        if (Settings.GetInt(GameEvents.LastGamePlayed, -1) == -1)
        {
            Settings.SetInt(GameEvents.LastGamePlayed, Today);
        }

        Step();
        return this;
    }

    /// <summary>Ends the run and keeps its saved settings, for <see cref="StartServices"/> or a boot to find.</summary>
    public TestGame Quit()
    {
        FailOnLoggedException();
        var saved = Settings.Store;
        World.Reset(_seed);
        Settings.Store = saved;
        GameSetup.Register();
        return this;
    }

    /// <summary>A second run on what the first has saved.</summary>
    public TestGame Restart() => Quit().StartServices();

    /// <summary>Puts the first missions on record as won with three stars, with their rewards and all that they unlock.</summary>
    public TestGame WinMissions(int count)
    {
        for (var level = 1; level <= count; level++)
        {
            FinishMission(level, soulsLeft: 10);
        }

        return this;
    }

    /// <summary>Reports the end of a battle for ten souls that was never fought.</summary>
    public TestGame FinishMission(int level, int soulsLeft)
    {
        Holder.PrepareMission(GameDatabase.Link.GetMission(level));
        Messenger<int, int>.Broadcast(GameEvents.EndGameEvent, 10, soulsLeft);
        return this;
    }

    public override void Dispose()
    {
        try
        {
            FailOnLoggedException();
        }
        finally
        {
            base.Dispose();
        }
    }

    private void FailOnLoggedException()
    {
        if (FailOnException && Log.FirstException is { } exception)
        {
            throw new InvalidOperationException($"A callback failed: {exception.Message}", exception);
        }
    }
}
