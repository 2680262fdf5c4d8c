/*
 * Gives LevelsCheck small levels written as text: two that must be reported and one that must
 * pass.
 */
namespace Orvane.Workbench.Tests.Checks;

public sealed class LevelsCheckTests
{
    private const string Header = "id Level_1\nroute A X\nmap\n";

    /// <summary>
    /// The first map has a single lane with the spot in it. In the second, the fault quotes the
    /// last camera number, 120, as the height.
    /// </summary>
    [Theory]
    [InlineData("", ". A = * = @ = X .", "a tower on spot 1 alone cuts a route")]
    [InlineData("camera 55 44 34 120\n", ". A = = = @ = X .", "at 2560x1080 and height 120 the view runs past the ground")]
    public void A_level_that_cannot_be_played_is_reported(string camera, string map, string fault)
    {
        var level = new LevelData { name = "Level_1", data = LevelText.Parse(camera + Header + map, "Level_1.txt") };

        var faults = LevelsCheck.FaultsOf(level);

        Assert.Contains(faults, line => line.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void A_level_whose_spot_can_be_bypassed_passes()
    {
        // The upper row joins the lane on both sides of the spot, so a tower there leaves a way
        // past.
        const string map = ". . . = = = . .\n. A = = * = @ X\n. . . o . . o .";
        var level = new LevelData { name = "Level_1", data = LevelText.Parse(Header + map, "Level_1.txt") };

        Assert.Empty(LevelsCheck.FaultsOf(level));
    }
}
