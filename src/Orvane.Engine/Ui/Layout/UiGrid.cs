namespace Orvane.Engine.Ui.Layout;

/// <summary>Puts children in cells of one size. The pivot goes by the cells' centres: top left puts the first at the origin.</summary>
public sealed class UiGrid : UiLayout
{
    public float CellWidth = 100;
    public float CellHeight = 100;

    /// <summary>Cells in a line before the next begins; 0 for a single line.</summary>
    public int MaxPerLine;

    /// <summary>Lines run downward instead of to the right.</summary>
    public bool Vertical;

    protected override void Place(List<Transform> children)
    {
        var perLine = MaxPerLine > 0 ? Math.Min(MaxPerLine, children.Count) : children.Count;
        for (var i = 0; i < children.Count; i++)
        {
            var extent = Offset(perLine - 1, (children.Count - 1) / perLine);
            children[i].MoveTo(Offset(i % perLine, i / perLine) - extent * new Vector2(Pivot.X, 1 - Pivot.Y));
        }
    }

    private Vector2 Offset(int along, int line) =>
        Vertical ? new Vector2(line * CellWidth, -along * CellHeight) : new Vector2(along * CellWidth, -line * CellHeight);
}
