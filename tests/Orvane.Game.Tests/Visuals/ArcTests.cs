/*
 * Checks how arcs are drawn and how a set of dots is scaled and located. GetPointsOfArc is tested
 * as plain arithmetic, while ArcScript and DotsOnSphere are put on scene objects under a
 * HeadlessHost, whose steps make the standing arc flicker.
 */
using Orvane.Game.Visuals.Effects.Legacy;

namespace Orvane.Game.Tests.Visuals;

public sealed class ArcTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(7, 10, true, 3.5f, 10)]
    [InlineData(2, 10, false, 1, 10)]
    [InlineData(7, 5, true, 3.5f, 5)]
    public void An_arc_rises_to_half_its_height_at_the_middle_and_runs_a_tenth_a_point(
        float height, int pointsNum, bool absolute, float middleRise, float lastX)
    {
        var points = EffectsVisualManager.GetPointsOfArc(Vector3.Zero, new Vector3(10, 0, 0), height, pointsNum, absolute);

        // pointsNum counts the steps and not the points: 10 steps over a span of 10 give the
        // points x = 0 to 10.
        Assert.Equal(pointsNum + 1, points.Length);
        Assert.Equal(Vector3.Zero, points[0]);
        Assert.Equal(5, points[5].X, 4);
        Assert.Equal(middleRise, points[5].Y, 4);

        // Five points reach only the middle of the curve, not its end.
        Assert.Equal(lastX, points[^1].X, 4);
    }

    [Fact]
    public void A_standing_arc_stops_short_of_its_finish_and_crackles()
    {
        var material = new Material();
        var line = Scene.Create("Arc").Add<LineRenderer>(line => line.SharedMaterial = material);
        line.SceneObject.Add<ArcScript>(arc =>
            (arc.startPosition, arc.finishPosition, arc.height, arc.lr) = (Vector3.Zero, new Vector3(3, 0, 0), 2, line));

        // No step has run yet, so the line must already be drawn while the component is being
        // added, from the fields set in the callback.
        Assert.Equal(4, line.PositionCount);
        Assert.Equal(Vector3.Zero, line.GetPosition(0));
        Assert.True(line.GetPosition(3).X is > 2.6f and < 3, $"the last point is at {line.GetPosition(3)}");
        Assert.Equal(new Vector2(10, 1), material.TextureScale);

        host.Step();
        // Comparing two successive steps shows that the colours keep changing, which a colour
        // picked once at the start would not.
        var (start, end) = (line.StartColor, line.EndColor);
        host.Step();
        Assert.NotEqual(start, line.StartColor);
        Assert.NotEqual(end, line.EndColor);
        Assert.InRange(line.StartWidth, 0.1f, 0.9f);
        Assert.True(material.TextureOffset.X < 0);
    }

    [Fact]
    public void Dots_scale_as_one_and_report_where_they_stand()
    {
        var sphere = Scene.Create("Dots");
        sphere.Transform.Position = new Vector3(1, 0, 0);
        var dots = sphere.Add<DotsOnSphere>(set => set.dots = [sphere.AddChild("Top"), sphere.AddChild("Side")]);
        dots.dots[0].Transform.LocalPosition = Vector3.Up;
        dots.dots[1].Transform.LocalPosition = Vector3.UnitX;

        dots.SetScale(2);

        Assert.Equal(new Vector3(2), sphere.Transform.LocalScale);
        // The sphere's scale and position both count: a dot at (0, 1, 0) doubles to (0, 2, 0) and
        // shifts by (1, 0, 0) to (1, 2, 0).
        Assert.Equal([new Vector3(1, 2, 0), new Vector3(3, 0, 0)], dots.GetGlobalPositions());
    }
}
