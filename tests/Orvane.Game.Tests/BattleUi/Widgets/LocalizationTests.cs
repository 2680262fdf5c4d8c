/*
 * Checks that bound labels follow the language, that unknown terms give empty text, and how terms
 * are counted.
 */
namespace Orvane.Game.Tests.BattleUi.Widgets;

public sealed class LocalizationTests
{
    [Fact]
    public void A_bound_label_is_rewritten_at_a_change_of_language_and_falls_back_to_english()
    {
        const string term = "Panels/Loading_tooltip";
        using var game = new HeadlessHost();
        var canvas = Scene.Create("Scene").Canvas();
        var (label, missing) = (canvas.Body("Known", 400).Term(term), canvas.Body("Missing", 400).Saying("x").Term("No/Such_term"));
        var english = label.Text;
        // The stale text ensures that a later match can come only from the rewrite at the language
        // change.
        label.Text = "stale";

        Localization.Language = "tlh";

        Assert.NotEmpty(english);
        Assert.Equal((english, ""), (label.Text, missing.Text));
        Assert.Equal(0, Localization.CountTerms("Hint"));
        // Hints are numbered from 1, so the count is also the last hint's number.
        Assert.NotEmpty(Localization.Get($"Hints/Hint_{Localization.CountTerms("Hints")}"));
    }
}
