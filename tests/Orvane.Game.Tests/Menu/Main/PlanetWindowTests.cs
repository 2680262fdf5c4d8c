/*
 * Checks the layout of the planet window for each of the four planets at four window sizes. Every
 * planet gets a fresh game that starts directly on it, is resized and runs until the markers have
 * appeared. The mission dots, their labels and the Back button are then measured with OnScreen and
 * compared with the screen edge, the plate and the menu's bars. Labels are also compared with one
 * another.
 */
using static Orvane.Game.Tests.Menu.Main.MenuNarrowWindowTests;

namespace Orvane.Game.Tests.Menu.Main;

public sealed class PlanetWindowTests
{
    private const int Planets = 4;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Every_planets_markers_and_buttons_stay_whole_on_the_screen_clear_of_its_plate_the_bars_and_each_other(int width, int height)
    {
        var screen = new UiRect(Vector2.Zero, new Vector2(width, height));
        for (var planet = 0; planet < Planets; planet++)
        {
            // Ten wins open a planet, so 40 make sure that all four can be started on. The using
            // declaration ends each game before the next begins.
            using var game = MainMenu.Start(missionsWon: Planets * 10, planet: planet);
            Screen.Resize(width, height);
            // Markers appear one after another, so the wait covers the flight and ten intervals,
            // with half a second to spare.
            game.Run(PlanetPanel.timeToMovePlanetAnimation + (10 * PlanetPanel.markerInterval) + 0.5f);

            var window = MainMenu.Window<PlanetPanel>();
            var markers = window.missionViewPool.Where(view => view.SceneObject.ActiveSelf).ToList();
            // Guards the checks below: with markers missing, they would pass without having
            // measured everything.
            Assert.Equal(10, markers.Count);
            var parts = markers.SelectMany(view => new[]
                {
                    ($"{view.SceneObject.Name} dot", OnScreen(view.myWidget.SceneObject)),
                    ($"{view.SceneObject.Name} label", OnScreen(view.container)),
                })
                .Append(("Back", OnScreen(window.backButton)))
                .ToList();
            var plate = OnScreen(window.desc.mainWidget.SceneObject);
            var row = Scene.Find("Buttons")!.GetInChildren<ButtonsPanel>()!.row!;
            var furniture = new[] { ("plate", plate), ("Top bar", OnScreen(HeadlessHost.Find("Top bar/Bar"))) }
                .Concat(row.GetAllInChildren<UiSprite>().Where(icon => icon.SceneObject.Name == "Icon")
                    .Select(icon => (icon.Transform.Parent!.SceneObject.Name, OnScreen(icon.Transform.Parent.SceneObject))))
                .Concat(new[] { "Library buttons/Row/Settings", "Library buttons/Row/Encyclopedia" }.Select(path => (path, OnScreen(HeadlessHost.Find(path)))))
                .ToList();

            // Added to each message, because one test case covers several planets and a failure
            // must say which it was.
            var at = $"on planet {planet} at {width}x{height}";
            Assert.True(screen.Intersect(plate) == plate, $"the plate {plate} leaves the screen {at}");
            foreach (var (part, rect) in parts)
            {
                Assert.True(screen.Intersect(rect) == rect, $"{part} {rect} leaves the screen {at}");
                Assert.All(furniture, other => Assert.True(rect.Intersect(other.Item2).IsEmpty, $"{part} {rect} runs into {other.Item1} {other.Item2} {at}"));
            }

            var labels = parts.Where(part => part.Item1.EndsWith(" label", StringComparison.Ordinal)).ToList();
            foreach (var (i, (part, rect)) in labels.Index())
            {
                // Comparing only with later labels covers each pair once: 45 pairs for ten labels.
                Assert.All(labels.Skip(i + 1), other => Assert.True(rect.Intersect(other.Item2).IsEmpty, $"{part} runs into {other.Item1} {at}"));
            }
        }
    }
}
