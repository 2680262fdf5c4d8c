/*
 * Sorts a module's relationships into a positive and a negative grid, using icons that already
 * exist rather than creating new ones. OnCreate sizes the cells from the widget's width, and each
 * SetRelationships call takes the icons back, hands out as many as it needs and lays both grids
 * out again.
 */
namespace Orvane.Game.Menu.Workshop.Legacy;

/// <summary>Icons of the module kinds that go well or badly with a module, in two grids of an earlier module screen.</summary>
public sealed class ModRelationshipsVisual : Component
{
    private const float NarrowCell = 81;

    public UiGrid positiveModsGrid = null!;
    public UiGrid negativeModsGrid = null!;
    public List<UiSprite> positiveSprites = [];
    public List<UiSprite> negativeSprites = [];
    public UiWidget myWidget = null!;

    /// <param name="relationships">For each kind: the module's kind, the other kind, and whether they go well together.</param>
    public void SetRelationships(List<(Type Module, Type Other, bool Positive)> relationships)
    {
        // Icons go back under the widget first, so that the grids hold just those handed out
        // below.
        foreach (var sprite in positiveSprites.Concat(negativeSprites))
        {
            sprite.SceneObject.SetActive(false);
            sprite.Transform.SetParent(myWidget.Transform, false);
        }

        var (positive, negative) = (0, 0);
        foreach (var (_, other, isPositive) in relationships)
        {
            var (sprites, grid, used) = isPositive ? (positiveSprites, positiveModsGrid, positive) : (negativeSprites, negativeModsGrid, negative);
            // Relationships beyond the icons at hand are dropped: with 3 positive icons, a fourth
            // positive one is skipped while negative ones can still be placed.
            if (used >= sprites.Count)
            {
                continue;
            }

            var sprite = sprites[used];
            sprite.Transform.SetParent(grid.Transform, false);
            // The class name of the other kind doubles as its sprite name, so renaming such a
            // class needs a matching sprite.
            sprite.SpriteName = other.Name;
            sprite.SceneObject.SetActive(true);
            if (isPositive)
            {
                positive++;
            }
            else
            {
                negative++;
            }
        }

        positiveModsGrid.Reposition();
        negativeModsGrid.Reposition();
    }

    protected override void OnCreate()
    {
        Fit(positiveModsGrid, positiveSprites);
        Fit(negativeModsGrid, negativeSprites);
        // Icons must not be wider than their cells: a widget 400 wide with 5 icons gives cells of
        // 80, so the icons are narrowed to 80.
        if (positiveModsGrid.CellWidth < NarrowCell)
        {
            for (var i = 0; i < positiveSprites.Count && i < negativeSprites.Count; i++)
            {
                positiveSprites[i].Size = positiveSprites[i].Size with { X = positiveModsGrid.CellWidth };
                negativeSprites[i].Size = negativeSprites[i].Size with { X = positiveModsGrid.CellWidth };
            }
        }
    }

    private void Fit(UiGrid grid, List<UiSprite> sprites)
    {
        // The width is cut to a whole number before the integer division. An empty list gets 0,
        // which avoids dividing by zero.
        grid.CellWidth = sprites.Count == 0 ? 0 : (int)myWidget.Size.X / sprites.Count;
        grid.MaxPerLine = sprites.Count;
    }
}
