using Orvane.Game.BattleUi.Hud;

namespace Orvane.Game.Tests.BattleUi.Hud;

/// <summary>
/// The real battle scene of a mission on a fresh profile, started as its map would start it, with its HUD, result
/// window and tutorial. Every broadcast of the bus that a test names is recorded in order.
/// </summary>
public sealed class BattleHud : IDisposable
{
    private readonly List<(string Name, Action Remove)> listeners = [];

    private BattleHud(int level, Action<PlayerDataHolder>? prepare)
    {
        Game = TestGame.InMission(level, prepare);
        Game.Step();

        // A mission whose map is not drawn yet starts as its map would start it.
        if (Scene.FindOfType<MapCreator>()?.SelectLevel is null)
        {
            Presenter.StartGame();
            Game.Step();
        }
    }

    public TestGame Game { get; }

    public static GameSceneButtons Hud => Scene.FindOfType<GameSceneButtons>()!;

    public static BattlePresenter Presenter => Scene.FindOfType<BattlePresenter>()!;

    /// <summary>The names of the recorded broadcasts, in order.</summary>
    public List<string> Heard { get; } = [];

    /// <param name="closeTutorial">Shuts the first mission's tutorial before it opens, for tests about something else.</param>
    public static BattleHud InMission(int level = 1, Action<PlayerDataHolder>? prepare = null, bool closeTutorial = true)
    {
        var battle = new BattleHud(level, prepare);
        if (closeTutorial)
        {
            Hud.StopRoutines();
        }

        // Until the curtain has opened, it takes every click.
        battle.Game.Run(LoadingPanelView.OpenDelay + LoadingPanelView.TimeToFullOpen + 0.05f);
        return battle;
    }

    /// <summary>Records broadcasts of events without a payload.</summary>
    public BattleHud Record(params string[] names)
    {
        foreach (var name in names)
        {
            void Heard() => this.Heard.Add(name);
            Messenger.AddListener(name, Heard);
            listeners.Add((name, () => Messenger.RemoveListener(name, Heard)));
        }

        return this;
    }

    public void Dispose()
    {
        listeners.ForEach(listener => listener.Remove());
        Game.Dispose();
    }
}
