/*
 * Gives MapMechanicsCheck small maps that each break one mechanic, and the shipped Level_21, which
 * must pass.
 */
using Orvane.Workbench.Checks.Campaign;

namespace Orvane.Workbench.Tests.Checks.Campaign;

public sealed class MapMechanicsCheckTests
{
    /// <summary>
    /// In the fourth case the copies appear at 3, in column 2, just below the lane that leads into
    /// the duplicator in column 3. In the last, enemies reach the core through the teleport, but
    /// teleport 2 has no target and a gap parts it from the exit's side, so they cannot get back.
    /// </summary>
    [Theory]
    [InlineData("object 1 Teleport id=1 to=2\nobject 2 Teleport id=2\nobject 3 Teleport id=2", "A = 1 . 2 = @ = X\n. . . . . . 3 . .", "teleport id 2 is used 2 times")]
    [InlineData("object 5 Bridge floor=own closed=false", ". = = = .\nA = 5 = @ = X\n. . . . . . .", "starts open")]
    [InlineData("object 5 Bridge floor=own switch=2,5", ". = = = .\nA = 5 = @ = X\n. . . . . . .", "switches 2 times")]
    [InlineData("object 1 Duplicator id=1 to=2 copy=3\nobject 2 Teleport id=2\nobject 3 Teleport id=3", "A = = 1 . 2 = @ = X\n. . 3 = = . . . . .", "its copies walk back into it")]
    [InlineData("object 1 Teleport id=1 to=2\nobject 2 Teleport id=2", "X = 1 . 2 = @\n. . = . . . .\nA = = . . . .", "no way from the core to the exit")]
    public void A_mechanic_that_breaks_the_map_is_reported(string objects, string map, string fault)
    {
        var text = $"id Level_21\n{objects}\nroute A X\nmap\n{map}";
        var level = new LevelData { name = "Level_21", data = LevelText.Parse(text, "Level_21.txt") };

        var faults = MapMechanicsCheck.FaultsOf(level);

        Assert.Contains(faults, line => line.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void The_shipped_relay_passes() =>
        Assert.Empty(MapMechanicsCheck.FaultsOf(LevelText.Load(Path.Combine(Assets.ContentFolder, "levels", "Level_21.txt"))));
}
