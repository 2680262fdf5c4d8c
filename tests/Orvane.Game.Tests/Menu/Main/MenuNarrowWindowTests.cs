/*
 * Checks the main menu's layout at five window sizes, from 4:3 to ultrawide. The test starts a
 * menu, resizes the screen and steps the game before measuring, so the rectangles belong to the
 * new size. OnScreen turns a widget's local rectangle into screen pixels, and Parts uses it to
 * list a planet's picture and its visible texts. These are compared with the screen edge, the
 * surrounding furniture and the other planets.
 */
namespace Orvane.Game.Tests.Menu.Main;

public sealed class MenuNarrowWindowTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    [InlineData(1440, 900)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Every_planet_with_its_name_is_on_the_screen_and_clear_of_the_chest_the_bars_and_each_other(int width, int height)
    {
        using var game = MainMenu.Start();
        Screen.Resize(width, height);
        game.Step(2);

        var screen = new UiRect(Vector2.Zero, new Vector2(width, height));
        // A name or a count that merely misses a button still reads as its caption: keep a gap of the grid's between them.
        var clearance = new Vector2(Theme.Gap * height / UiRoot.Height);
        var planets = Enumerable.Range(1, 4).Select(i => HeadlessHost.Find($"Map/Planet {i}")).ToList();
        var row = Scene.Find("Buttons")!.GetInChildren<ButtonsPanel>()!.row!;
        // Plates and bars are measured by their whole widget, but captions by the text they draw,
        // since a label's widget can be larger than its letters.
        var furniture = new[] { "Timed chest/Plate", "Top bar/Bar", "Library buttons/Row/Settings", "Library buttons/Row/Encyclopedia" }
            .Select(path => (path, Rect: OnScreen(HeadlessHost.Find(path))))
            .Concat(row.GetAllInChildren<UiLabel>().Where(label => label.SceneObject.Name == "Caption").Select(label => (label.Text, OnScreen(label.SceneObject, label.TextRect))))
            .Concat(row.GetAllInChildren<UiSprite>().Where(button => button.SceneObject.Name == "Button").Select(button => (button.Transform.Parent!.SceneObject.Name, OnScreen(button.SceneObject))))
            .ToList();
        foreach (var planet in planets)
        {
            foreach (var (part, rect) in Parts(planet))
            {
                // The intersection equals the rectangle only when no part of it lies outside the
                // screen.
                Assert.True(screen.Intersect(rect) == rect, $"{planet.Name}/{part} {rect} leaves the {width}x{height} screen");
                Assert.All(furniture, other => Assert.True(
                    rect.Grow(clearance).Intersect(other.Item2).IsEmpty, $"{planet.Name}/{part} {rect} runs into {other.Item1} {other.Item2} at {width}x{height}"));
            }
        }

        // The planets' discs stand apart, and no name or count runs into another planet's disc.
        var discs = planets.Select(planet => OnScreen(planet.Transform.Find("Ring")!.SceneObject)).ToList();
        foreach (var (i, planet) in planets.Index())
        {
            foreach (var (j, disc) in discs.Index().Where(other => other.Index != i))
            {
                // Discs are compared as circles: two discs 200 and 160 wide need centres at least
                // 180 apart. Testing their rectangles would also reject discs whose empty corners
                // merely overlap.
                Assert.True(Vector2.Distance(discs[i].Center, disc.Center) >= (discs[i].Size.X + disc.Size.X) / 2, $"{planet.Name} runs into Planet {j + 1}");
                // Skip(1) drops the picture and leaves the texts, which relies on Parts yielding
                // the picture first.
                Assert.All(Parts(planet).Skip(1), part => Assert.True(part.Rect.Intersect(disc).IsEmpty, $"{planet.Name}/{part.Part} runs into Planet {j + 1}"));
            }
        }

        // The balance bar leaves the library's buttons free.
        var balances = OnScreen(HeadlessHost.Find("Top bar/Bar"));
        Assert.True(balances.Intersect(OnScreen(HeadlessHost.Find("Library buttons/Row/Settings"))).IsEmpty);
    }

    /// <summary>The planet's picture and the text of its name and stars.</summary>
    private static IEnumerable<(string Part, UiRect Rect)> Parts(SceneObject planet)
    {
        yield return ("Picture", OnScreen(planet.Transform.Find("Picture")!.SceneObject));
        // A label without text draws nothing, so it cannot collide and is left out.
        foreach (var label in planet.GetAllInChildren<UiLabel>().Where(label => label.Text.Length > 0))
        {
            yield return (label.SceneObject.Name, OnScreen(label.SceneObject, label.TextRect));
        }
    }

    /// <summary>
    /// Measures the widget's own rectangle unless the caller passes another one in the same local
    /// space, such as a label's text rectangle.
    /// </summary>
    internal static UiRect OnScreen(SceneObject part, UiRect? inner = null)
    {
        var rect = inner ?? part.Require<UiWidget>().Rect;
        var (a, b) = (UiRoot.WorldToScreen(part.Transform.TransformPoint(new Vector3(rect.Min, 0))), UiRoot.WorldToScreen(part.Transform.TransformPoint(new Vector3(rect.Max, 0))));
        // The two mapped corners may swap order on an axis, so the smaller and larger coordinates
        // are sorted out again.
        return new UiRect(Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
