/*
 * Exercises small shared helpers: label localization, the frame rate limit, binary search, reading
 * constants by reflection and the null check for scene objects. xUnit creates the class anew for
 * each test, so each gets its own empty game in _game, which Dispose closes. Tests that rely on a
 * frame passing call Step before they assert.
 */
namespace Orvane.Game.Tests.Core;

// Small helpers that no screen of the game happens to use yet; they are kept working for the tools and the next screens.
public sealed class SharedUtilitiesTests : IDisposable
{
    private readonly TestGame _game = TestGame.Empty();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_label_gets_its_term_back_when_shown_again_or_on_a_language_change()
    {
        var termed = Scene.Create("Termed");
        var label = termed.Add<UiLabel>();
        termed.Add<LocalizedLabel>(localized => localized.Term = "Panels/Loading_tooltip");
        termed.Add<LocalizeUILabelOnEnable>();
        var plain = Scene.Create("Plain");
        var untouched = plain.Add<UiLabel>(plainLabel => plainLabel.Text = "kept");
        plain.Add<LocalizeUILabelOnEnable>();

        label.Text = "written over";
        // Switching the object off and on is what enables the component again and restores the
        // term; the plain label has no term and must keep its text.
        termed.SetActive(false);
        termed.SetActive(true);
        Assert.Equal(Localization.Get("Panels/Loading_tooltip"), label.Text);

        label.Text = "written over";
        Messenger.Broadcast(GameEvents.OnLanguageChange);
        Assert.Equal((Localization.Get("Panels/Loading_tooltip"), "kept"), (label.Text, untouched.Text));
    }

    [Fact]
    public void The_frame_rate_is_held_at_sixty()
    {
        Screen.TargetFrameRate = 144;
        Scene.Create("Frames").Add<VSyncEnabler>();
        _game.Step();

        Assert.Equal(60, Screen.TargetFrameRate);
    }

    [Fact]
    public void Searching_sorting_and_reading_constants()
    {
        int[] sorted = [1, 3, 5];
        // A missing value gives the complement of the index where it would be inserted: 4 belongs
        // before the 5 at index 2, hence ~2, and 9 goes past the end, hence ~3.
        Assert.Equal([~0, 0, ~2, 2, ~3], new[] { 0, 1, 4, 5, 9 }.Select(value => sorted.BinarySearchIndexOf(value)));
        Assert.Equal(~0, Array.Empty<int>().BinarySearchIndexOf(4));
        Assert.Throws<ArgumentNullException>(() => ((IList<int>)null!).BinarySearchIndexOf(4));

        var layers = typeof(MyLayers).GetAllPublicConstantValues<int>();
        // The repeated 12 shows that constants sharing a value are each returned.
        Assert.Equal([0, 2, 5, 8, 9, 10, 11, 12, 12, 13, 512], layers);
        Assert.Contains(GameEvents.SoulLost, typeof(GameEvents).GetAllPublicConstantValues<string>());

        var gone = Scene.Create("Gone");
        gone.Destroy();
        _game.Step();
        // A destroyed scene object counts as null although the C# reference is still set.
        Assert.Equal([true, true, false], new object?[] { null, gone, Scene.Create("Here") }.Select(Utilities.IsNull));
    }
}
