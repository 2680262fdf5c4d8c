/*
 * Checks the radar animation of a selected module cell by stepping frames and following the
 * sprite's height and position, then checks that deselecting ends it. The cell is put together by
 * hand from bare sprites and labels, so no window is opened.
 */
namespace Orvane.Game.Tests.Menu.Workshop;

public sealed class ModuleCellTests : IDisposable
{
    /// <summary>
    /// Initialisers run in textual order, so the game is started before the scene below is created.
    /// </summary>
    private readonly TestGame game = TestGame.WithProfile();
    private readonly SceneObject root = Scene.Create("Cells").Canvas();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_radar_travels_by_its_width_on_every_loop_breathes_in_height_and_stops_when_the_cell_is_let_go()
    {
        var radar = root.Sprite("Radar", "mod_radar", 120, 40);
        var cell = root.Group("Cell").Add<ModulePresenterInShop>(found =>
            (found.myModeSprite, found.quantityLabel, found.levelLabel, found.frameSprite, found.radarSprite, found.crackSprite) = (
                root.Sprite("Icon", "", 8, 8), root.Label("Count", 24, 8, 8), root.Label("Level", 24, 8, 8),
                root.Sprite("Frame", "", 8, 8), radar, root.Group("Crack")));
        cell.Init("Burn", true, 1, "0", -1);
        cell.SetSelected(true);

        game.Run(ModulePresenterInShop.timeToRadar / 2);
        Assert.InRange(radar.Size.Y, 150, 160);

        // One loop lasts 71 / (w + 142) + 0.5 s; the second sweep must reach as far down as the first.
        var loop = (71f / (120 + 142)) + ModulePresenterInShop.timeToRadar;
        // Keeps the lowest point of each sweep, indexed by elapsed time over loop time. A loop
        // takes about 0.77 s here, so 0.9 s falls in the second.
        var lowest = new[] { float.MaxValue, float.MaxValue };
        for (var elapsed = ModulePresenterInShop.timeToRadar / 2; elapsed < 2 * loop; elapsed += game.FrameSeconds)
        {
            game.Step();
            var sweep = (int)(elapsed / loop);
            lowest[Math.Min(sweep, 1)] = Math.Min(lowest[Math.Min(sweep, 1)], radar.Transform.LocalPosition.Y);
        }

        Assert.All(lowest, y => Assert.Equal(-120 - 71, y, 1));
        Assert.Equal("mod_border_active", cell.frameSprite.SpriteName);

        cell.SetSelected(false);
        // Two loops are long enough for a sweep that wrongly carried on to show.
        game.Run(2 * loop);
        Assert.False(radar.SceneObject.ActiveSelf);
        Assert.Equal("mod_border", cell.frameSprite.SpriteName);
    }
}
