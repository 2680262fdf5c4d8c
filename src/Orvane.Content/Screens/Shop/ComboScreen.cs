/*
 * Builds the combo window once and returns its panel with everything already wired. Build makes
 * the frame, the hint, a scrolling two-column grid and a "nothing here" notice, then hands them to
 * a SelectComboPanel in one initializer. Row makes one card and binds its parts to a
 * ComboSelectorView, which is what the panel gets back when that card's insert button is clicked.
 * Combos are not read here beyond their count, so the cards hold placeholder pictures and empty
 * titles until other code fills them.
 */
using Orvane.Game.Menu.Shop;

namespace Orvane.Content.Screens.Shop;

/// <summary>The editor's combo window: the opened combos as rows of tower, needed modules and an insert button.</summary>
public static class ComboScreen
{
    private const int Width = 1440;
    private const int Height = 840;
    private const float RowWidth = 640;
    private const float RowHeight = 168;

    public static SelectComboPanel Build(ScenePart canvas, PrototypeInfoPanel editor, Action close)
    {
        var window = new FramedWindow(canvas, "Combos", "Panels/Combos", Width, Height);
        window.OnClose(close);
        var page = window.Page;
        page.Small("Hint", page.Width, 32).Term("Panels/Combos_hint").Tinted(Theme.Muted).Dock(Align.Top, 0, 0);
        var scroll = page.Scroll("Scroll", page.Width - 48, page.Height - 56);
        scroll.Frame.Dock(Align.Bottom, -16, 0);
        // The grid is placed by the centre of its first row. For a page 760 high the area is 704,
        // so y is 352 - 8 - 92 = 252 and the row's top edge stands 8 below the area's top.
        var grid = scroll.Contents.Grid("Rows", RowWidth + 32, RowHeight + 16, 2, Align.Top).At(0, ((page.Height - 56) / 2) - 8 - ((RowHeight + 16) / 2));
        // ComboResolver.Link must be set before Build runs. The count is taken once, so combos
        // added later get no card in this window.
        var count = Game.Modules.Prototypes.ComboResolver.Link.Combos.Count;
        var views = Enumerable.Range(0, count).Select(i => Row(grid, $"Combo {i + 1}")).ToArray();
        var empty = page.Body("Nothing", page.Width - 200, 96).Term("Panels/Combos_none").Tinted(Theme.Muted).At(0, 0);

        var panel = window.Root.Add<SelectComboPanel>(combos =>
        {
            (combos.myPanel, combos.leftBoreder, combos.rightBorder, combos.blackBg) = (window.Panel, window.LeftBorder, window.RightBorder, window.BlackBg);
            (combos.container, combos.panelBg, combos.exitCollider, combos.absBorderPosition) = (window.Container, window.PanelBg, window.ExitCollider, window.HalfWidth);
            (combos.gridPanel, combos.scrollView, combos.grid, combos.comboViews) = (scroll.Contents, scroll.View, grid, views);
            (combos.pip, combos.comboNotificator, combos.emptyNotice) = (editor, editor.comboNotificator, empty.SceneObject);
        });
        // The clicks are wired after the panel exists because the handlers call it. Each pass
        // captures its own view, so a button reports its own card.
        foreach (var view in views)
        {
            view.insertButton.OnClick(() => panel.OnComboClick(view));
        }

        return panel;
    }

    private static ComboSelectorView Row(ScenePart grid, string name)
    {
        var card = grid.Card(name, RowWidth, RowHeight);
        var stage = card.Box("Stage", 150, RowHeight).Dock(Align.Left, 8);
        stage.Glow(Theme.Accent, 200, 180).Faded(0.25f).Set(glow => glow.Additive = true);
        var tower = stage.Icon("Tower", "Default", 132);
        // Pivoting on the left fixes the label's left edge at -320 + 176 = -144, just past the
        // tower stage, whatever the length of the name.
        var title = card.Body("Name", 272, 40).Strong().Tinted(Theme.Accent).Aligned(Align.Left).Pivoted(Align.Left).At(-RowWidth / 2 + 176, 36);
        var mods = card.Row("Modules", 4).At(-RowWidth / 2 + 176 + 132, -28);
        var sprites = Enumerable.Range(0, 5).Select(i => mods.Sprite($"Module {i + 1}", "empty_mod", 48, 42)).ToArray();
        mods.Reposition();
        var insert = card.LongButton("Insert", "Panels/Combo_insert", 176).At(RowWidth / 2 - 108, 0);
        return card.SceneObject.Add<ComboSelectorView>(view => (view.towerSprite, view.modSprites, view.insertButton, view.towerLabel) = (tower, sprites, insert, title));
    }
}
