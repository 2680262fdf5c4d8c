/*
 * Lays out two rows of chest cards with a heading over each and ties their clicks to one
 * ChestsInShop. Build makes the cards through Cell, gives them to the section together with the
 * grid and the information window, and only then adds the click handlers, which need the finished
 * section. Cell draws a card with placeholder pictures and hands its parts to a
 * ChestShopPresenter.
 */
namespace Orvane.Content.Screens.Chests;

/// <summary>
/// The chest section for the shop's chest tab: the three chests always in stock above, the three chests of the day
/// below. The shop shows and hides it with its tab and sets the information window's depth above its own.
/// </summary>
public static class ChestShopScreen
{
    public const float CellWidth = 344;
    public const float CellHeight = 340;

    /// <param name="info">The information window; without one the section finds the menu's.</param>
    public static ChestsInShop Build(ScenePart parent, ChestInfoPanel? info = null)
    {
        const float RowHeight = CellHeight + 56;
        var root = parent.Box("Chests", 3 * CellWidth, 2 * RowHeight);
        // A row is 340 + 56 = 396 high, so the headings stand at 372 and -24, exactly one row
        // apart, and keep the same distance to their cards. Each is 600 wide with its centre at
        // -516 + 308 = -208, so its left edge is at -508, 8 inside the section's.
        var top = RowHeight - 24;
        root.Small("Always", 600).Term("Panels/Chests_always").Strong().Tinted(Theme.Muted).Aligned(Align.Left).At(-CellWidth * 1.5f + 308, top);
        root.Small("Of the day", 600).Term("Panels/Chests_of_day").Strong().Tinted(Theme.Muted).Aligned(Align.Left).At(-CellWidth * 1.5f + 308, top - RowHeight);
        var grid = root.Grid("Grid", CellWidth, RowHeight, perLine: 3).At(0, -20);
        var cells = new ChestShopPresenter[ChestsInShop.CellCount];
        for (var i = 0; i < cells.Length; i++)
        {
            // Index 3 is the first of the second row and becomes "Day chest 1".
            cells[i] = Cell(grid, i < 3 ? $"Chest {i + 1}" : $"Day chest {i - 2}");
        }

        var section = root.SceneObject.Add<ChestsInShop>(chests => (chests.chests, chests.grid, chests.chestInfoPanel) = (cells, grid, info));
        foreach (var cell in cells)
        {
            // The loop variable is new on each pass, so each handler keeps its own cell. The
            // button it asks for is the one Cell made of the card.
            cell.SceneObject.Require<SimpleButton>().ClickHandlers.Add(() => section.ClickOnChest(cell));
        }

        return section;
    }

    private static ChestShopPresenter Cell(ScenePart grid, string name)
    {
        // Narrower than its grid cell by one gap, which keeps neighbouring cards that far apart.
        var card = grid.Card(name, CellWidth - Theme.Gap, CellHeight);
        // The whole card takes the click; the "Buy" sprite below only looks like a button and has
        // no handler.
        card.AsButton();
        var art = card.Box("Art", 300, 240).Dock(Align.Top, 0, 8);
        var colorGlow = art.Sprite("Colour glow", "glow", 261, 133).Set(glow => glow.Additive = true);
        var whiteGlow = art.Sprite("White glow", "glow", 254, 126).Faded(0.35f).Set(glow => glow.Additive = true);
        var chest = art.Icon("Chest", "chest_small", 220).At(0, -8);
        var upGlow = art.Sprite("Upper glow", "glow", 200, 60).Faded(0.6f).Set(glow => glow.Additive = true);
        var icon = art.Icon("Icon", "modules_all_icon", 72).At(-44, -24);
        var icon2 = art.Icon("Icon 2", "modules_all_icon", 72).At(44, -24);
        var button = card.Sprite("Buy", LongButton.ActiveSprite, 240, 72).Dock(Align.Bottom, 0, Theme.Gap);
        var price = button.Row("Price", 8);
        var currency = price.Icon("Crystal", Icons.Crystal, 48);
        var cost = price.Body("Cost", 96).Strong().Outlined().Tinted(Theme.Amber).Snug();
        price.Reposition();
        // Shares the foot of the card with the price button, so it starts switched off and goes to
        // the presenter as ErrorConnection.
        var error = card.Box("Connection error", 300, 120).Dock(Align.Bottom, 0, 24);
        error.Icon("Icon", "glyph_warning", 56).Tinted(Theme.Danger).Dock(Align.Top);
        error.Small("Text", 300, 56).Term("Panels/Connection_error").Tinted(Theme.Muted).Dock(Align.Bottom);
        error.SceneObject.SetActive(false);
        return card.SceneObject.Add<ChestShopPresenter>(cell =>
        {
            (cell.chestSprite, cell.whiteGlow, cell.colorGlow, cell.upGlow) = (chest, whiteGlow, colorGlow, upGlow);
            (cell.currencyIcon, cell.costLabel, cell.chestIcon, cell.chestIcon2, cell.buttonSprite) = (currency, cost, icon, icon2, button);
            cell.ErrorConnection = error.SceneObject;
        });
    }
}
