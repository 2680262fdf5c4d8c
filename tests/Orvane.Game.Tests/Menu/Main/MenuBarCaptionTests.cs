/*
 * Checks the layout of the menu bar: captions keep their size and do not overlap in languages with
 * long words, and the timed chest stays clear of the bar in several window sizes. Both tests bring
 * the rectangles into one coordinate space before comparing them, since each widget measures in
 * its own.
 */
namespace Orvane.Game.Tests.Menu.Main;

public sealed class MenuBarCaptionTests
{
    [Theory]
    [InlineData("ru")]
    [InlineData("de")]
    public void A_long_word_on_the_menu_bar_keeps_the_normal_size_and_its_own_room(string language)
    {
        using var game = MainMenu.Start();
        Localization.Language = language;
        // Changing the language alone does not tell the labels; the broadcast makes them take the
        // new texts, and the short run lets the layout follow.
        Messenger.Broadcast(GameEvents.OnLanguageChange, MessengerMode.DONT_REQUIRE_LISTENER);
        game.Run(0.2f);

        var bar = Scene.Find("Buttons")!;
        var captions = bar.GetAllInChildren<UiLabel>().Where(label => label.SceneObject.Name == "Caption").ToList();
        var daily = Scene.Find("Daily caption")!.Require<UiLabel>();
        // Assert.All passes on an empty list, so the count makes sure that the captions were
        // found.
        Assert.True(captions.Count >= 6);
        Assert.Contains(captions, label => label.Text == Localization.Get("Panels/Laboratory"));
        // The layout would use a smaller size than the label's own if it had shrunk the text to
        // fit.
        Assert.All(captions.Append(daily), label => Assert.Equal(label.FontSize, label.Layout.FontSize));

        // Side by side, no caption runs into the next one.
        var spans = captions.Select(label => label.TextRect.Transform(UiSpace.Between(label.Transform, bar.Transform)!.Value))
            .OrderBy(span => span.Min.X).ToList();
        // The spans are sorted by their left edge, so comparing each with the next is enough: six
        // captions give five pairs. Touching edges are allowed.
        Assert.All(spans.Zip(spans.Skip(1)), pair => Assert.True(pair.First.Max.X <= pair.Second.Min.X, $"{pair.First} runs into {pair.Second}"));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    [InlineData(1920, 1080)]
    public void The_timed_chest_keeps_clear_of_the_menu_bar_at_any_usual_window(int width, int height)
    {
        using var game = MainMenu.Start();
        Screen.Resize(width, height);
        game.Step(2);

        var plate = HeadlessHost.Find("Timed chest/Plate").Require<UiWidget>();
        var row = Scene.Find("Buttons")!.GetInChildren<ButtonsPanel>()!.row!;
        var parts = row.GetAllInChildren<UiLabel>().Where(label => label.SceneObject.Name == "Caption").Select(label => (label.SceneObject, label.TextRect))
            .Concat(row.GetAllInChildren<UiSprite>().Where(icon => icon.SceneObject.Name == "Icon").Select(icon => (icon.SceneObject, icon.Rect)))
            .ToList();
        // Guards the loop below, which would pass without checking anything if no caption or icon
        // were found.
        Assert.True(parts.Count >= 12);
        foreach (var (part, rect) in parts)
        {
            var there = rect.Transform(UiSpace.Between(part.Transform, plate.Transform)!.Value);
            // Two rectangles are apart as soon as one lies wholly to one side of the other on
            // either axis; a shared edge still counts as apart.
            var apart = there.Max.X <= plate.Rect.Min.X || there.Min.X >= plate.Rect.Max.X || there.Max.Y <= plate.Rect.Min.Y || there.Min.Y >= plate.Rect.Max.Y;
            Assert.True(apart, $"{part.Name} of {part.Transform.Parent?.SceneObject.Name} {there} runs into the chest's plate {plate.Rect} at {width}x{height}");
        }

        var corner = HeadlessHost.PixelOf(plate);
        // The plate must stay in the left half of the window: at a width of 1024 its pixel lies
        // between 0 and 512.
        Assert.InRange(corner.X, 0, width / 2f);
    }
}
