/*
 * Builds the gauge as a stack of fill bars with a group of moving lines over it, then hands the
 * parts to StabilityShower, which holds them from then on. It starts at rest: the blue fill full,
 * the grey one empty and the lines switched off. Waves and Line create the renderers, and the
 * lines' shared parent maps their 511-unit graph onto the cells, so a change of the cells' length
 * needs no change to the curves.
 */
using Orvane.Game.BattleUi.Indicators;
using Wave = Orvane.Game.BattleUi.Indicators.StabilityLineRenderer.FunctionParameters;

namespace Orvane.Content.Screens.Battle;

/// <summary>
/// The stability gauge of the tower panel: five cells that drain as an unstable tower fires, grey for the cells its
/// unstable modules cost, and, while it runs hot, two restless waves and a travelling pulse over the cells.
/// </summary>
public static class TowerPanelGauge
{
    /// <summary>The cells' length. The waves are laid out over 511 units and scaled to it.</summary>
    public const float CellsWidth = 440;
    private const float GraphWidth = 511;
    private const float CellsHeight = 36;

    public static StabilityShower Build(ScenePart parent, float width)
    {
        // The width sizes only the box and the background stretched over it. The cells start at 72
        // and are 440 long, so a width below 512 would let them stick out.
        var gauge = parent.Box("Stability", width, 88).Blocking();
        var bg = gauge.Sprite("Background", "card", 0, 0).Stretch();
        var indicator = gauge.Icon("Indicator", StabilityShower.StableIcon, 48).Dock(Align.Left, 12);
        var cells = gauge.Box("Cells", CellsWidth, CellsHeight).Dock(Align.Left, 72, -8);
        cells.Sprite("Track", "bar_track", 0, 0).Stretch();
        // The three fills share one place and are stacked in the order they are added: red at the
        // bottom, then grey, then blue. Where blue drains, what lies beneath shows.
        var red = cells.Sprite("Available", "bar_fill", 0, 0).Tinted(Color.Hex("5a2a33")).Stretch(4, 4).Filled(FillMode.Horizontal, 1);
        var grey = cells.Sprite("Lost", "bar_fill", 0, 0).Tinted(Color.Hex("3b4650")).Stretch(4, 4).Filled(FillMode.Horizontal, 0);
        // Inverted, so that grey grows from the opposite end to the other two: an amount of 0.4
        // covers the last two of the five cells.
        grey.InvertFill = true;
        var blue = cells.Sprite("Left", "bar_fill", 0, 0).Tinted(Theme.Accent).Stretch(4, 4).Filled(FillMode.Horizontal, 1);
        // Four seams part five cells of 88 units each, at -132, -44, 44 and 132 from the centre.
        for (var i = 1; i < 5; i++)
        {
            cells.Sprite($"Seam {i}", "white", 3, CellsHeight - 4).Tinted(Theme.Glass).At(-CellsWidth / 2 + i * CellsWidth / 5, 0);
        }

        var text = gauge.Small("State", CellsWidth, 32).Strong().Outlined().Tinted(Theme.Text).Dock(Align.TopLeft, 72, 2);

        var lines = cells.Group("Lines");
        // Moves the graph's zero from the centre to the cells' left edge, at -220. The scale of
        // 440 / 511, about 0.86, then brings x = 511 to the right edge; heights keep their size.
        lines.Transform.LocalPosition = new Vector3(-CellsWidth / 2, 0, 0);
        lines.Transform.LocalScale = new Vector3(CellsWidth / GraphWidth, 1, 1);
        var left = lines.Icon("Left runner", "disc", 14);
        var right = lines.Icon("Right runner", "disc", 14);
        var wave1 = Waves(lines, "Wave 1", [new Wave { A = 9, w1 = 0.11f, w2 = 5 }, new Wave { A = 4, w1 = 0.37f, w2 = -7, offset = 1 }]);
        var wave2 = Waves(lines, "Wave 2", [new Wave { A = 7, w1 = 0.23f, w2 = -4, offset = 2, functions = [new Wave { A = 1, w1 = 0.05f, w2 = 1.3f }] }]);
        var pulse = lines.Group("Pulse").Add<PulseLine>(line =>
        {
            line.line = Line(line.SceneObject, 0.006f);
            (line.StartX, line.EndX, line.MaxX, line.PointsCount) = (0, GraphWidth, GraphWidth, 64);
            (line.A, line.w1, line.w2, line.k, line.b, line.minVal, line.YScale) = (160, 0.45f, 11, 1, -90, 10, 1);
            // A child of the lines' group rather than of the pulse, so it shares the graph's
            // coordinates and is switched on and off with the group.
            line.spot = lines.Icon("Pulse spot", "glow", 44).Tinted(PulseLine.Hot).Set(glow => glow.Additive = true);
        });
        // Switching off the parent hides the runners, both waves and the pulse at once.
        lines.SetActive(false);

        return gauge.SceneObject.Add<StabilityShower>(shower =>
        {
            (shower.bg, shower.indicator, shower.textLabel) = (bg, indicator, text);
            (shower.blueCells, shower.redCells, shower.grayCells) = (blue, red, grey);
            (shower.lines, shower.slr1, shower.slr2, shower.slr3) = (lines, wave1, wave2, pulse);
            (shower.leftRunner, shower.rightRunner) = (left, right);
        });
    }

    private static StabilityLineRenderer Waves(SceneObject lines, string name, Wave[] functions) =>
        lines.Group(name).Add<StabilityLineRenderer>(wave =>
        {
            wave.line = Line(wave.SceneObject, 0.002f);
            wave.line.WidthScale = 3;
            (wave.functions, wave.PointsCount, wave.MaxX) = (functions, 56, GraphWidth);
        });

    /// <summary>
    /// Points are local to the owner, so the shift and scale of the lines' group apply to them; in
    /// world space the curves would leave the cells.
    /// </summary>
    private static LineRenderer Line(SceneObject owner, float width) => owner.Add<LineRenderer>(line =>
        (line.UseWorldSpace, line.StartWidth, line.EndWidth, line.StartColor, line.EndColor) = (false, width, width, Color.White, Color.White));
}
