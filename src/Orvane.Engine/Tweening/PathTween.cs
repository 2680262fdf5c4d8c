/*
 * Carries a transform along a line of points measured by length. Begin fixes the points, smoothed
 * if asked, and the running distance to each; Apply turns progress into a distance and finds the
 * stretch that holds it. The total length goes back to Tween, which needs it for BySpeed.
 */
namespace Orvane.Engine.Tweening;

/// <summary>Moves a transform from where it stands through some points, at an even speed before easing.</summary>
internal sealed class PathTween(Transform mover, Vector3[] waypoints, float seconds, PathShape shape, bool faceAhead)
    : Tween(mover, seconds, Ease.OutQuad)
{
    private const int StepsPerCurve = 10;

    private Vector3[] points = [];
    private float[] distances = [];

    private protected override float Begin()
    {
        // The current position is put first unless the first waypoint is already there, so even an
        // empty path has one point.
        points = waypoints.Length > 0 && waypoints[0].Near(mover.Position) ? waypoints : [mover.Position, .. waypoints];
        points = shape == PathShape.CatmullRom ? Smooth(points) : points;
        distances = new float[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }

        return distances[^1];
    }

    private protected override void Apply(float progress)
    {
        var along = progress * distances[^1];
        var next = Math.Min(1, points.Length - 1);
        while (next < points.Length - 1 && distances[next] < along)
        {
            next++;
        }

        var last = Math.Max(0, next - 1);
        // With distances 0, 3 and 7, progress 0.5 lies 3.5 along, which is 0.125 of the second
        // stretch.
        var share = Scalar.InverseLerp(distances[last], distances[next], along);
        mover.Position = progress >= 1f ? points[^1] : Vector3.Lerp(points[last], points[next], share);
        if (faceAhead)
        {
            mover.LookAt(mover.Position + points[next] - points[last]);
        }
    }

    private static Vector3[] Smooth(Vector3[] knots)
    {
        var curve = new Vector3[(knots.Length - 1) * StepsPerCurve + 1];
        for (var i = 0; i < curve.Length - 1; i++)
        {
            var (k, step) = Math.DivRem(i, StepsPerCurve);
            var t = step / (float)StepsPerCurve;
            // An end knot stands in for the neighbour missing beyond it.
            Vector3 a = knots[Math.Max(k - 1, 0)], b = knots[k], c = knots[k + 1], d = knots[Math.Min(k + 2, knots.Length - 1)];
            curve[i] = b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
        }

        // Set apart from the loop, because the last knot has no k + 1 to curve towards.
        curve[^1] = knots[^1];
        return curve;
    }
}
