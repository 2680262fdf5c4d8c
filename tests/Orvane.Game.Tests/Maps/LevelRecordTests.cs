/*
 * Checks how ObjectListItem converts between a height grid and its stored list of cells. Setting
 * Hightmap writes one cell per grid entry, row by row; reading it builds a new 128 by 128 grid in
 * which cells without an entry are zero.
 */
namespace Orvane.Game.Tests.Maps;

public class LevelRecordTests
{
    [Fact]
    public void A_grid_is_stored_row_by_row_and_read_back_whole()
    {
        var record = new ObjectListItem { Hightmap = new float[,] { { 1, 2 }, { 3, 4 }, { 5, 6 } } };

        Assert.Equal([(0, 0), (0, 1), (1, 0), (1, 1), (2, 0), (2, 1)], record.terrainHightmap.Select(cell => (cell.First, cell.Second)));
        var grid = record.Hightmap;
        Assert.Equal((128, 128), (grid.GetLength(0), grid.GetLength(1)));
        Assert.Equal((6f, 0f), (grid[2, 1], grid[3, 0]));
    }

    [Fact]
    public void Cells_off_the_grid_are_skipped_and_a_later_cell_wins()
    {
        var record = new ObjectListItem
        {
            terrainHightmap = [new(130, 5, 0.9f), new(127, 127, 0.5f), new(4, -1, 0.9f), new(7, 7, 0.1f), new(7, 7, 0.3f)],
        };

        var grid = record.Hightmap;

        Assert.Equal((0.5f, 0.3f), (grid[127, 127], grid[7, 7]));
        // 0.5 + 0.3 is the whole sum, so neither off-grid cell, each 0.9, has landed anywhere
        // else.
        Assert.Equal(0.8f, grid.Cast<float>().Sum(), 0.0001f);
        Assert.All(new ObjectListItem().Hightmap.Cast<float>(), height => Assert.Equal(0, height));
    }
}
