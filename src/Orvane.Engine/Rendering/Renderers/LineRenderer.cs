using System.Runtime.InteropServices;

namespace Orvane.Engine.Rendering.Renderers;

/// <summary>A band through a list of points: beams, arcs and circles on the ground.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    private static readonly List<Vector3> WorldPoints = [];

    /// <summary>When off, the points move with the object.</summary>
    public bool UseWorldSpace = true;

    public bool Loop;

    private readonly List<Vector3> points = [Vector3.Zero, Vector3.Zero];

    /// <summary>Points that are added lie at the origin.</summary>
    public int PositionCount
    {
        get => points.Count;
        set
        {
            var kept = Math.Min(points.Count, value);
            CollectionsMarshal.SetCount(points, value);
            CollectionsMarshal.AsSpan(points)[kept..].Clear();
        }
    }

    public ReadOnlySpan<Vector3> Positions => CollectionsMarshal.AsSpan(points);

    public Vector3 GetPosition(int index) => points[index];

    public void SetPosition(int index, Vector3 position) => points[index] = position;

    /// <summary>Replaces all the points, and with them their count.</summary>
    public void SetPositions(params ReadOnlySpan<Vector3> positions)
    {
        CollectionsMarshal.SetCount(points, positions.Length);
        positions.CopyTo(CollectionsMarshal.AsSpan(points));
    }

    public override void Draw(IEffectCanvas canvas)
    {
        var matrix = UseWorldSpace ? Matrix4x4.Identity : Transform.LocalToWorld;
        WorldPoints.Clear();
        foreach (var point in points)
        {
            WorldPoints.Add(Vector3.Transform(point, matrix));
        }

        canvas.Ribbon(CollectionsMarshal.AsSpan(WorldPoints), Style(Loop));
    }
}
