/*
 * Feeds small levels, written as text, through LevelText.Parse to LevelsCheck and looks for the
 * fault each should give. The last test runs the whole check on the game's levels, with one of
 * them made unreadable.
 */
using Orvane.Workbench.Checks.Campaign;

namespace Orvane.Workbench.Tests.Checks.Campaign;

public sealed class LevelsCheckTests
{
    private const string Header = "id Level_1\nroute A X\nmap\n";

    /// <summary>
    /// The camera parameter takes any lines that go before the header, so the third case uses it
    /// for an item. In the first case spot 1 lies in the only lane, and one tower there closes the
    /// way from A.
    /// </summary>
    [Theory]
    [InlineData("", ". A = * = @ = X .", "a tower on spot 1 alone cuts a route")]
    [InlineData("camera 55 34 120\n", ". A = = = @ = X .", "at 2560x1080 and height 120 the view runs past the ground")]
    [InlineData("item h Hive\n", ". A = = = @ = X h", "its planet has no scenery or map object called \"Hive\"")]
    public void A_level_that_cannot_be_played_is_reported(string camera, string map, string fault)
    {
        var level = new LevelData { name = "Level_1", data = LevelText.Parse(camera + Header + map, "Level_1.txt") };

        var faults = LevelsCheck.FaultsOf(level);

        Assert.Contains(faults, line => line.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void A_level_whose_spot_can_be_bypassed_passes()
    {
        // The upper row runs from column 3 to column 5, counted from 0, and so leads around the
        // spot in column 4.
        const string map = ". . . = = = . .\n. A = = * = @ X\n. . . o . . o .";
        var level = new LevelData { name = "Level_1", data = LevelText.Parse(Header + map, "Level_1.txt") };

        Assert.Empty(LevelsCheck.FaultsOf(level));
    }

    /// <summary>
    /// The id picks the race data that the rooms are compared with. Level_5 has an entry for room
    /// 1, which a lone room 0 leaves without a room, and none for room 4.
    /// </summary>
    [Theory]
    [InlineData("Level_3", "object 1 Door\n", ". A = 1 = @ = X .", "alone cuts a route, so it could never shut")]
    [InlineData("Level_5", "object 2 Barracks place=ground index=0\n", ". A = = = @ = X .\n. . 2 . . . . . .", "roomData[1]: the level has no room with index=1")]
    [InlineData("Level_5", "object 2 Barracks place=ground index=4\n", ". A = = = @ = X .\n. . 2 . . . . . .", "the room with index=4 has no entry")]
    public void Doors_and_rooms_that_do_not_fit_the_level_are_reported(string id, string objects, string map, string fault)
    {
        var text = $"id {id}\nroute A X\n{objects}map\n{map}";
        var level = new LevelData { name = id, data = LevelText.Parse(text, $"{id}.txt") };

        Assert.Contains(LevelsCheck.FaultsOf(level), line => line.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void A_level_that_cannot_be_read_is_named_once_and_its_race_data_are_not_blamed()
    {
        World.Reset();
        GameSetup.StartServices();
        Assets.Substitute<LevelData>("Level_5", () => throw new ContentException("Level_5.txt:12: there is no core"));
        try
        {
            // ToList draws the faults while the substitute stands, before the reset in the finally
            // block. The exact comparison proves that the unreadable level adds no second fault
            // through its race data.
            var faults = new LevelsCheck().Faults().ToList();

            Assert.Equal(["Level_5.txt:12: there is no core"], faults);
        }
        finally
        {
            World.Reset();
        }
    }
}
