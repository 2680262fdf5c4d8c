/*
 * Checks that LegalPlayer copes with panels that shut while it is using them: it levels nothing as
 * long as they close, and goes on once they stay open. The test moves the game and the player by
 * hand through Think, first until three towers stand, then for 20 seconds beside a PanelCloser,
 * then with the closer destroyed.
 */
using Orvane.Workbench.Playtest;

namespace Orvane.Workbench.Tests.Playtest;

public sealed class LegalPlayerTests
{
    [Fact]
    public void Panels_that_close_under_the_player_only_put_its_step_off_until_they_stay_open()
    {
        using var host = MissionRun.Start(1, seed: 1);
        var player = new LegalPlayer(host, idle: false);
        EnergyGenerator.Link!.AddEnergy(5000, useFactor: false);
        Think(host, player, until: () => Towers().Count >= 3);
        var before = Levels();

        // Whatever the player opens is shut again before it can press anything in it: the tower panel at once, and the
        // cards one by one, so that the row of cards stands open without the card that the player wants.
        var closer = Scene.Create("Closer").Add<PanelCloser>();
        Think(host, player, seconds: 20);
        Assert.True(closer.Closed > 0, "Nothing was opened, so nothing closed under the player.");
        Assert.Equal(before, Levels());

        closer.SceneObject.Destroy();
        Think(host, player, until: () => Levels().Sum() > before.Sum());
    }

    private static List<TowerBase> Towers() =>
        [.. Scene.FindAllOfType<TowerBase>().Where(tower => tower.isSpawned && !tower.IsRemoved && tower.MyDropArea is not null)];

    /// <summary>
    /// Sorted by object name, so that two readings compare tower by tower in whatever order the
    /// scene finds them.
    /// </summary>
    private static List<int> Levels() => [.. Towers().OrderBy(tower => tower.SceneObject.Name, StringComparer.Ordinal).Select(tower => tower.Level)];

    /// <summary>
    /// Gives the player one decision for each half second of game, so 20 seconds are 40 turns. With
    /// a condition it stops as soon as that holds and fails if time runs out; without one it plays
    /// the full time.
    /// </summary>
    private static void Think(HeadlessHost host, LegalPlayer player, Func<bool>? until = null, float seconds = 120)
    {
        for (var step = 0; step < seconds * 2 && until?.Invoke() != true; step++)
        {
            player.Think();
            host.Run(0.5f);
        }

        Assert.True(until?.Invoke() ?? true, "The player did not get on.");
    }

    private sealed class PanelCloser : Component
    {
        /// <summary>
        /// Only cards that were open when the closer shut them get in here, so OnDestroy opens
        /// those again and no others.
        /// </summary>
        private readonly HashSet<SceneObject> hidden = [];

        public int Closed { get; private set; }

        protected override void OnLateUpdate()
        {
            if (Scene.FindOfType<TowerManager>(includeInactive: true) is { SceneObject.ActiveSelf: true } panel)
            {
                panel.SceneObject.SetActive(false);
                Closed++;
            }

            foreach (var cards in Scene.FindAllOfType<TowerCreatorView>().Where(cards => cards.SceneObject.ActiveInScene))
            {
                foreach (var card in Below(cards.SceneObject).Where(card => card.ActiveSelf && card.Name.StartsWith("Card ", StringComparison.Ordinal)))
                {
                    card.SetActive(false);
                    hidden.Add(card);
                    Closed++;
                }
            }
        }

        protected override void OnDestroy()
        {
            foreach (var card in hidden)
            {
                card.SetActive(true);
            }
        }

        /// <summary>
        /// Lists each child ahead of its own descendants, down the whole tree, without the top
        /// object itself.
        /// </summary>
        private static IEnumerable<SceneObject> Below(SceneObject top) =>
            top.Transform.Children.SelectMany(child => Below(child.SceneObject).Prepend(child.SceneObject));
    }
}
