namespace Orvane.Content.Models.Kit;

/// <summary>A convex polygon whose corners run so that cross(b - a, c - a) points out of the shape.</summary>
internal sealed record Face(Corner[] Corners, bool IsBevel = false)
{
    public Vector3 Centre => Corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / Corners.Length;

    /// <summary>The outward normal, as long as the face is large.</summary>
    public Vector3 Area
    {
        get
        {
            var sum = Vector3.Zero;
            for (var i = 2; i < Corners.Length; i++)
            {
                sum += Vector3.Cross(Corners[i - 1].Position - Corners[0].Position, Corners[i].Position - Corners[0].Position);
            }

            return sum / 2;
        }
    }

    public Vector3 Normal => Area is var area && area.LengthSquared() > 0 ? Vector3.Normalize(area) : Vector3.UnitY;

    public Face Flipped() => this with { Corners = [.. Enumerable.Reverse(Corners)] };

    public Face Map(Func<Corner, Corner> change) => this with { Corners = Array.ConvertAll(Corners, corner => change(corner)) };

    public Face Moved(Func<Vector3, Vector3> move) => Map(corner => corner with { Position = move(corner.Position) });

    public Face Transformed(Matrix4x4 matrix)
    {
        var moved = Moved(position => Vector3.Transform(position, matrix));
        return matrix.GetDeterminant() < 0 ? moved.Flipped() : moved;
    }
}
