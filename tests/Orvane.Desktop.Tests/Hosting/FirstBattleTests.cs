/*
 * Plays the start of a game through pointer clicks: the tutorial's pages, a tower built from a
 * card, then a sped-up wait for the first kill. Each click is followed by frames run until its
 * effect shows, because the next step needs that state. The small finders at the end look the
 * scene up afresh on each call, so they can serve as wait conditions. Kills are counted through a
 * Messenger listener, and the settings live in a temporary profile folder.
 */
using Orvane.Content;
using Orvane.Game.BattleUi.Building;
using Orvane.Game.Combat.Entities;
using Orvane.Game.Combat.Towers;
using Orvane.Game.Core.Data.Campaign;
using Orvane.Game.Core.Messaging;
using Orvane.Game.Maps.Paths;

namespace Orvane.Desktop.Tests.Hosting;

/// <summary>A new player's first minute, played in the window with the desktop's own pointer.</summary>
[Collection(nameof(WindowFixture))]
public sealed class FirstBattleTests(WindowFixture.Shared shared) : IDisposable
{
    /// <summary>
    /// The limit for each single wait, not for the whole test.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// xUnit makes a new instance for each test, so the profile starts empty, as a new player's
    /// does.
    /// </summary>
    private readonly string profile = Directory.CreateTempSubdirectory("orvane-").FullName;

    [Fact]
    public Task A_new_player_reads_the_tutorial_builds_a_tower_and_sees_it_kill() => shared.Run(window =>
    {
        Settings.Open(profile);
        var kills = 0;
        // Other things that die raise the same event; only units count as kills.
        void Count(IBaseInfo dead) => kills += dead is UnitBase ? 1 : 0;
        Messenger<IBaseInfo>.AddListener(GameEvents.ObjectDieStart, Count);
        try
        {
            var pointer = new RealPointer(window);
            GameSetup.Start();
            pointer.RunUntil(
                () => Scene.ActiveName == Mission.TerranScene && TutorialNext() is not null && Time.Scale == 0, Patience, "the tutorial over a paused battle");

            // Every page waits for its button; the battle stands still meanwhile.
            pointer.Focus();
            var pages = 0;
            while (TutorialNext() is { } next)
            {
                Assert.Equal(0, Time.Scale);
                pointer.Click(next);
                // Waits until this button is gone or another is offered, so that one page is not
                // clicked twice. The loop ends once no button can be clicked.
                pointer.RunUntil(() => TutorialNext() != next || !next.SceneObject.ActiveInScene, Patience, "the next page");
                pages++;
            }

            Assert.InRange(pages, 2, 10);
            Assert.Equal(1, Time.Scale);

            var spot = SpotBesideTheLanes();
            pointer.Click(spot);
            pointer.RunUntil(() => Card() is not null, Patience, "the build cards");
            pointer.Click(Card()!);
            pointer.RunUntil(() => TowerOn(spot) is not null, Patience, "the tower");
            // Kept so that the end of the test can check by reference that this same tower still
            // stands, and that it is the only one.
            var tower = TowerOn(spot)!;

            // The first wave called at once and three times the speed, by the HUD's own buttons, keep the wait short.
            pointer.Click("MainView/Speed");
            pointer.Click("MainView/Speed");
            Assert.Equal(3, Time.Scale, 0.01f);
            // The button may not be clickable at this moment; the test then simply waits for the
            // wave to come.
            if (HeadlessHost.CanClick(HeadlessHost.Find("MainView/Next wave")))
            {
                pointer.Click("MainView/Next wave");
            }

            pointer.RunUntil(() => kills > 0, Patience, "a kill");
            Assert.Same(tower, Scene.FindAllOfType<TowerBase>().Single(built => built.isSpawned && !built.IsRemoved));
        }
        finally
        {
            // Runs after a failed assertion too, so that neither the listener nor the open profile
            // reaches the next test.
            Messenger<IBaseInfo>.RemoveListener(GameEvents.ObjectDieStart, Count);
            Settings.Close();
        }

        Assert.True(File.Exists(Path.Combine(profile, "settings.json")), "The fresh profile was never written.");
    });

    public void Dispose() => Directory.Delete(profile, recursive: true);

    /// <summary>
    /// Null when the tutorial is missing or hidden, or its button cannot be clicked yet.
    /// </summary>
    private static UiButton? TutorialNext() => Scene.Find("Tutorial") is { ActiveInScene: true } tutorial
        ? tutorial.GetAllInChildren<UiButton>().FirstOrDefault(button => button.SceneObject.Name == "Next" && HeadlessHost.CanClick(button))
        : null;

    /// <summary>The first design's card, once the cards are up.</summary>
    private static SceneObject? Card() => Scene.FindAllOfType<TowerCreatorView>().Any(cards => cards.SceneObject.ActiveInScene)
        && HeadlessHost.Find("TowerCreatorView/Card 0") is var card && HeadlessHost.CanClick(card)
            ? card
            : null;

    private static TowerBase? TowerOn(DropArea spot) =>
        Scene.FindAllOfType<TowerBase>().FirstOrDefault(tower => tower.isSpawned && tower.MyDropArea == spot);

    /// <summary>The free spot that sees the most of the lanes, as a player would choose it.</summary>
    private static DropArea SpotBesideTheLanes()
    {
        var waypoints = Scene.FindAllOfType<PathPoint>().Select(point => point.Transform.Position).ToList();
        // Ranks spots by the waypoints closer than 12 units. With counts of 5, 7 and 7, the two
        // sevens tie and the lower name in ordinal order wins, so the choice does not hang on
        // scene order. First throws when no spot is free.
        return Scene.FindAllOfType<DropArea>()
            .Where(spot => spot.Availiable && spot.lockPathPoint is null && HeadlessHost.CanClick(spot))
            .OrderByDescending(spot => waypoints.Count(point => Vector3.Distance(point, spot.Transform.Position) < 12))
            .ThenBy(spot => spot.SceneObject.Name, StringComparer.Ordinal)
            .First();
    }
}
