/*
 * Checks that texts do not call the races by the names used in the code, on the shipped texts and
 * on one bad article per language.
 */
using Orvane.Workbench.Checks.Texts;

namespace Orvane.Workbench.Tests.Checks.Texts;

public sealed class RaceNamesCheckTests
{
    [Fact]
    public void The_shipped_texts_name_the_races_by_their_peoples() =>
        Assert.Empty(ContentChecks.Run([new RaceNamesCheck()]));

    /// <summary>
    /// The Russian fault quotes протосс although the text has протоссов, so inflected forms are
    /// caught as well.
    /// </summary>
    [Theory]
    [InlineData("en", "Armoured doors across a Terran lane.", "Terran")]
    [InlineData("ru", "Щиты протоссов", "протосс")]
    [InlineData("ko", "저그 세계의 태양", "저그")]
    public void A_text_that_names_a_race_as_the_code_does_is_reported(string code, string text, string word)
    {
        Dictionary<string, string> terms = new() { ["Encyclopedia/Ranks"] = "Ranks", ["Encyclopedia/Article"] = text };

        var fault = Assert.Single(RaceNamesCheck.FaultsOf(code, terms));

        Assert.Equal($"text/{code}.json: \"Encyclopedia/Article\" says \"{word}\", where the race goes by its people's name", fault);
    }
}
