namespace Orvane.Game.Tools.Waves.Trailer;

/// <summary>Draws a line through its object and its children, for laying out a path by hand in a trailer scene.</summary>
public class LineRendererCreator : Component
{
    public LineRenderer? lr;

    /// <summary>The object first, then its children depth first; points at the origin are left out as unplaced.</summary>
    public void GetPoints()
    {
        if (lr is null)
        {
            return;
        }

        var points = new List<Vector3>();
        Collect(Transform, points);
        lr.PositionCount = points.Count;
        lr.SetPositions([.. points]);
    }

    private static void Collect(Transform node, List<Vector3> points)
    {
        if (node.Position.LengthSquared() >= 1e-10f)
        {
            points.Add(node.Position);
        }

        foreach (var child in node.Children)
        {
            Collect(child, points);
        }
    }
}
