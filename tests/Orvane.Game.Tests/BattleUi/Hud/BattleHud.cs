using Orvane.Game.BattleUi.EndGame;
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
    /// <param name="readHint">Closes the hint that holds a new player's second and third missions still, for the same.</param>
    public static BattleHud InMission(int level = 1, Action<PlayerDataHolder>? prepare = null, bool closeTutorial = true, bool readHint = true)
    {
        var battle = new BattleHud(level, prepare);
        if (closeTutorial)
        {
            Hud.StopRoutines();
        }

        // Until the curtain has opened, it takes every click.
        battle.Game.Run(LoadingPanelView.OpenDelay + LoadingPanelView.TimeToFullOpen + 0.05f);
        if (readHint)
        {
            battle.Game.ReadHint();
        }

        return battle;
    }

    /// <summary>
    /// Plays the battle to its end screen as a hurried player would: at triple speed, a tower from the first card on each
    /// spot beside the lanes as energy allows, and every wave called early. Spots on a lane may be refused, so it skips them.
    /// </summary>
    public static EndGameView DefendByPointer(TestGame game)
    {
        var view = Scene.FindOfType<EndGameView>(includeInactive: true)!;
        var hud = Hud;
        var spots = new Queue<DropArea>(Scene.FindAllOfType<DropArea>()
            .Where(spot => spot != Scene.FindOfType<TowerCreator>()?.defaultDropArea && spot.lockPathPoint is null)
            .OrderBy(spot => spot.Transform.Position.Z));
        game.Click("Speed").Click("Speed");
        game.RunUntil(
            () =>
            {
                if (spots.Count > 0 && EnergyGenerator.Link!.Energy >= 60 && HeadlessHost.CanClick(spots.Peek()))
                {
                    game.Click(spots.Dequeue()).Step();
                    game.Click("TowerCreatorView/Card 0").Step();
                }

                if (hud.nextWaveButton.IsActiv)
                {
                    game.Click("Next wave");
                }

                return view.SceneObject.ActiveInScene;
            },
            timeout: 600);
        game.Run(StaticWindowShower.GetTimeBeforMainContentShowen + (3 * StarCounter.Interval) + 0.1f);
        return view;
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
