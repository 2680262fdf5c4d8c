/*
 * Checks where anchors, grids, tables and text put things, with expected places worked out by
 * hand. UiStage supplies the canvas and its widgets, which are 100 by 100 unless a test changes
 * them. The canvas is 1080 units high whatever the window, so its half height is 540 and its half
 * width is 540 times the aspect ratio.
 */
namespace Orvane.Engine.Tests.Ui;

public sealed class LayoutTests : IDisposable
{
    private readonly UiStage ui = new();

    public void Dispose() => ui.Dispose();

    [Theory]
    [InlineData(1024, 768, 720)]
    [InlineData(2520, 1080, 1260)]
    public void An_anchor_follows_the_window_but_lets_a_tween_move_its_object(int width, int height, float edge)
    {
        var corner = ui.Widget("Corner");
        corner.SceneObject.Add<UiAnchor>(anchor => (anchor.Min, anchor.OwnPoint) = (Align.TopRight, Align.TopRight));

        // The resize comes after the anchor is made, so the anchor has to follow it. At 1024 by
        // 768 the right edge is 540 × 4/3 = 720, and the widget's centre lies 50 inside it.
        Screen.Resize(width, height);
        ui.Step();
        Assert.True(corner.Transform.Position.Near(new Vector3(edge - 50, 490, 0) / 540));

        corner.Transform.TweenLocalY(0, 0.1f);
        // An anchor that set its place anew each frame would undo the tween.
        ui.Run(0.2f);
        Assert.Equal(0, corner.Transform.LocalPosition.Y);
    }

    [Fact]
    public void Grids_and_tables_close_up_over_inactive_children()
    {
        var holder = ui.Canvas.AddChild("Holder");
        var cells = Enumerable.Range(0, 4).Select(i => ui.Widget($"Cell {i}", parent: holder)).ToArray();
        cells[1].SceneObject.SetActive(false);
        cells[0].Width = 300;
        // Worked out anew at each call, and over active cells only, which is why three places are
        // expected.
        IEnumerable<(float, float)> Places() =>
            holder.GetAllInChildren<UiWidget>().Select(cell => (cell.Transform.LocalPosition.X, cell.Transform.LocalPosition.Y));

        holder.Add<UiGrid>(grid => grid.MaxPerLine = 2).Reposition();
        // The grid keeps an even pitch of 100 and ignores the 300 width of the first cell.
        Assert.Equal([(0, 0), (100, 0), (0, -100)], Places());

        holder.Add<UiTable>(table => (table.Columns, table.Gap) = (2, new Vector2(10))).Reposition();
        // The table uses real sizes: the second column's centre is 300 + 10 + 50 = 360, and the
        // second row's is -(100 + 10 + 50) = -160.
        Assert.Equal([(150, -50), (360, -50), (50, -160)], Places());
    }

    [Theory]
    [InlineData("aaa bbb cc", "aaa|bbb cc")]
    [InlineData("aaaaaaaa", "aaaaaa|aa")]
    [InlineData("一二三四五六。七", "一二三|四五|六。七")]
    [InlineData("가 나다라", "가|나다라")]
    [InlineData("[ff0000]aaa[-]\n[x] b", "aaa|[x] b")]
    public void Text_wraps_at_spaces_and_without_them(string text, string lines)
    {
        var layout = new TextLayout();
        layout.Build(text, 10, maxWidth: 34);

        var rows = layout.Glyphs.GroupBy(glyph => glyph.Pen.Y).Select(row => string.Concat(row.Select(glyph => (char)glyph.CodePoint)));
        // Spaces are taken out of the expected text because the rows hold no glyphs for them.
        Assert.Equal(lines.Replace(" ", ""), string.Join('|', rows));
    }

    [Fact]
    public void Colours_nest()
    {
        var layout = new TextLayout();
        layout.Build("a[ff0000]b[0000ff]c[-]d[-]e[-]f", 10);

        // Each [-] returns to the colour before; the last finds nothing left to undo and changes
        // nothing.
        Assert.Equal([null, Color.Red, Color.Blue, Color.Red, null, null], layout.Glyphs.Select(glyph => glyph.Color));
    }

    [Fact]
    public void A_label_shrinks_rather_than_cut_a_word_and_grows_back_for_a_short_text()
    {
        var label = ui.Canvas.AddChild("Label").Add<UiLabel>(own => own.Size = new Vector2(200, 80));

        label.Text = "Stabilisierungskammer";
        Assert.Equal(1, label.Layout.LineCount);
        // The lower bound catches a label that shrinks further than it needs to.
        Assert.InRange(label.Layout.Size.X, 180, 200);

        label.Text = "Lab";
        Assert.Equal(label.FontSize, label.Layout.FontSize);
    }
}
