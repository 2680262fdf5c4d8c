/*
 * Searches depth first through a grid of build spots for a way from the first cell to the last
 * row. Fill lays the spots out by their row and column, and CheckCalculete clears the marks of the
 * previous search before it starts a new one.
 */
namespace Orvane.Game.BattleUi.Building;

/// <summary>The older route check over a fixed grid of spots: a way must lead from the first cell to the last row.</summary>
public sealed class CheckCalculetePath : Component
{
    public const int Rows = 9;
    public const int Columns = 6;

    public SceneObject? DropAreaPanel;
    public DropArea?[,] dropAreas = new DropArea?[Rows, Columns];

    private static readonly SceneLink<CheckCalculetePath> Held = new();

    public static CheckCalculetePath? Link { get => Held.Value; private set => Held.Value = value; }

    public bool CheckCalculete()
    {
        foreach (var cell in dropAreas)
        {
            cell?.IsVisited = false;
        }

        return CalculetePath(0, 0);
    }

    public bool CalculetePath(int i, int j)
    {
        // Tested before the cell itself, so a step from row 7 to row 8 succeeds whatever stands
        // there, even an empty cell.
        if (i == Rows - 1)
        {
            return true;
        }

        // The bounds come first, because the indexer would throw outside the grid.
        if (i < 0 || j < 0 || i >= Rows || j >= Columns || dropAreas[i, j] is not { } cell)
        {
            return false;
        }

        if (!cell.Availiable || cell.IsBusy || cell.IsVisited)
        {
            return false;
        }

        // Marked before the search goes on, or two neighbouring cells would call each other
        // without end.
        cell.IsVisited = true;
        return CalculetePath(i + 1, j) || CalculetePath(i - 1, j) || CalculetePath(i, j - 1) || CalculetePath(i, j + 1);
    }

    protected override void OnCreate()
    {
        Link = this;
        Fill();
    }

    /// <summary>Puts every active spot below the panel into its cell.</summary>
    public void Fill()
    {
        // A fresh grid drops spots that are no longer active. If two share a cell, the later one
        // stays.
        dropAreas = new DropArea?[Rows, Columns];
        foreach (var area in DropAreaPanel?.GetAllInChildren<DropArea>() ?? [])
        {
            if (area.SceneObject.ActiveInScene && area.Ypos is >= 0 and < Rows && area.Xpos is >= 0 and < Columns)
            {
                dropAreas[area.Ypos, area.Xpos] = area;
            }
        }
    }
}
