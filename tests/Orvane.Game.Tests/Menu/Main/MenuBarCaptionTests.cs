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
        Messenger.Broadcast(GameEvents.OnLanguageChange, MessengerMode.DONT_REQUIRE_LISTENER);
        game.Run(0.2f);

        var bar = Scene.Find("Buttons")!;
        var captions = bar.GetAllInChildren<UiLabel>().Where(label => label.SceneObject.Name == "Caption").ToList();
        var daily = Scene.Find("Daily caption")!.Require<UiLabel>();
        Assert.True(captions.Count >= 6);
        Assert.Contains(captions, label => label.Text == Localization.Get("Panels/Laboratory"));
        Assert.All(captions.Append(daily), label => Assert.Equal(label.FontSize, label.Layout.FontSize));

        // Side by side, no caption runs into the next one.
        var spans = captions.Select(label => label.TextRect.Transform(UiSpace.Between(label.Transform, bar.Transform)!.Value))
            .OrderBy(span => span.Min.X).ToList();
        Assert.All(spans.Zip(spans.Skip(1)), pair => Assert.True(pair.First.Max.X <= pair.Second.Min.X, $"{pair.First} runs into {pair.Second}"));
    }
}
