/*
 * Checks how ToolInput turns a level's text into mission numbers, and that text matching no
 * mission is refused with one line that quotes it.
 */
using Orvane.Workbench.Tools;

namespace Orvane.Workbench.Tests.Tools;

public sealed class ToolInputTests
{
    [Theory]
    [InlineData("7", new[] { 7 })]
    [InlineData("Level_7", new[] { 7 })]
    [InlineData("40", new[] { 40 })]
    [InlineData("3-5", new[] { 3, 4, 5 })]
    [InlineData("6-6", new[] { 6 })]
    public void Every_tool_finds_a_level_by_its_id_its_mission_or_a_range(string text, int[] missions)
    {
        Assert.Equal(missions, ToolInput.Missions(text));
        Assert.Equal($"Level_{missions[0]}", ToolInput.LevelOf(missions[0]));
        Assert.Equal((null, null), (ToolInput.LevelOf(0), ToolInput.LevelOf(41)));
    }

    /// <summary>
    /// "39-41" fails because its end passes mission 40, "5-3" because it runs backwards, and "+7"
    /// although an integer parser would take it.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("41")]
    [InlineData("level_7")]
    [InlineData("Level_77")]
    [InlineData("+7")]
    [InlineData("5-3")]
    [InlineData("39-41")]
    [InlineData("-3")]
    public void A_level_that_no_mission_plays_is_named_in_one_line(string text)
    {
        // Missions writes the error line itself and returns null; the lambda only turns that into
        // the exit code 2 that Refused expects.
        var error = BadInputTests.Refused(() => ToolInput.Missions(text) is null ? 2 : 0);

        Assert.Contains($"\"{text}\"", error, StringComparison.Ordinal);
        Assert.Null(ToolInput.FindMission(text));
    }
}
