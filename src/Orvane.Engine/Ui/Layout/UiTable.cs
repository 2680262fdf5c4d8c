/*
 * Lays out children row by row in two passes: the first finds the widest child of each column and
 * the tallest of each row, the second walks the cells and moves each child into its own. The whole
 * table is shifted by the pivot, and y falls from row to row.
 */
namespace Orvane.Engine.Ui.Layout;

/// <summary>Puts children in rows and columns, each as large as its largest member.</summary>
public sealed class UiTable : UiLayout
{
    /// <summary>0 for a single row.</summary>
    public int Columns;
    public Vector2 Gap;

    /// <summary>Where a child stands in a cell that is larger than it.</summary>
    public Vector2 CellAlignment = Align.Left;

    protected override void Place(List<Transform> children)
    {
        // Without children, columns would be 0 and the division below would throw.
        if (children.Count == 0)
        {
            return;
        }

        var columns = Columns > 0 ? Math.Min(Columns, children.Count) : children.Count;
        var bounds = children.ConvertAll(Measure);
        var widths = new float[columns];
        // Rounds up: 7 children in 3 columns need (7 + 2) / 3 = 3 rows.
        var heights = new float[(children.Count + columns - 1) / columns];
        for (var i = 0; i < children.Count; i++)
        {
            widths[i % columns] = MathF.Max(widths[i % columns], bounds[i].Size.X);
            heights[i / columns] = MathF.Max(heights[i / columns], bounds[i].Size.Y);
        }

        var total = new Vector2(widths.Sum(), heights.Sum()) + Gap * new Vector2(columns - 1, heights.Length - 1);
        // With y up, a pivot Y of 1 puts the top edge at the origin, and 0 the bottom edge.
        var top = total.Y * (1 - Pivot.Y);
        for (var row = 0; row < heights.Length; top -= heights[row++] + Gap.Y)
        {
            var left = -total.X * Pivot.X;
            for (var column = 0; column < columns && row * columns + column < children.Count; left += widths[column++] + Gap.X)
            {
                var i = row * columns + column;
                var cell = new UiRect(new Vector2(left, top - heights[row]), new Vector2(left + widths[column], top));
                children[i].MoveTo(cell.At(CellAlignment) - bounds[i].At(CellAlignment));
            }
        }
    }

    /// <summary>
    /// Leaves out the translation, so the result is relative to the child's origin wherever it
    /// stands now; a child without bounds counts as zero in size.
    /// </summary>
    private static UiRect Measure(Transform child) =>
        (UiSpace.Bounds(child) ?? default).Transform(UiSpace.ToParent(child) with { Translation = Vector2.Zero });
}
