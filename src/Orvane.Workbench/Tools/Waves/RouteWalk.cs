namespace Orvane.Workbench.Tools.Waves;

/// <summary>Carries a test unit along a line of points at an even pace, one fixed step at a time, as a unit walks its route.</summary>
public sealed class RouteWalk : Component
{
    public List<Vector3> Points = [];
    public float Speed;
    public float StartTime;

    /// <summary>How far it has come; at the end of the line it stays there.</summary>
    public float Walked => MathF.Max(0, Speed * (Time.Now - StartTime));

    public static Vector3 PointAt(List<Vector3> points, float distance)
    {
        for (var i = 1; i < points.Count; i++)
        {
            var length = Vector3.Distance(points[i - 1], points[i]);
            if (distance <= length && length > 0)
            {
                return Vector3.Lerp(points[i - 1], points[i], distance / length);
            }

            distance -= length;
        }

        return points[^1];
    }

    protected override void OnFixedStep() => Transform.Position = PointAt(Points, Walked);
}
