/*
 * Marks the cells of a cube that a model's faces pass through, then estimates shade by stepping
 * short rays through them. The constructor sizes the cube from the faces and fills it once; after
 * that At only reads it. MeshBaker calls At for the corners it bakes and darkens their colours by
 * the result.
 */
namespace Orvane.Content.Models.Kit;

/// <summary>A coarse picture of where a model's surfaces are, for telling how much of the sky a point of it sees.</summary>
internal sealed class OcclusionGrid
{
    private const int Cells = 40;
    private const int Steps = 6;
    private const int Rays = 14;

    private static readonly Vector3[] Hemisphere =
    [
        .. Enumerable.Range(0, Rays).Select(i =>
        {
            // Spread peaks near 0.90, which keeps z above 0.42, so no ray skims the surface it
            // leaves.
            var spread = MathF.Sqrt((i + 0.5f) / Rays) * 0.92f;
            var (sin, cos) = MathF.SinCos(i * 2.399963f);
            return new Vector3(cos * spread, sin * spread, MathF.Sqrt(1 - spread * spread));
        }),
    ];

    private readonly bool[] solid = new bool[Cells * Cells * Cells];
    private readonly Vector3 origin;
    private readonly float cell;
    private readonly bool hasGround;

    public OcclusionGrid(IReadOnlyList<Face> faces, bool hasGround)
    {
        var points = faces.SelectMany(face => face.Corners).Select(corner => corner.Position).ToList();
        (origin, this.hasGround) = (points.Aggregate(Vector3.Min), hasGround);
        var size = points.Aggregate(Vector3.Max) - origin;
        // The longest side spans 39 cells, and the half cell added in IndexOf puts its far end at
        // 39.5, still inside. The minimum keeps a single point from giving a cell of zero.
        cell = MathF.Max(1e-3f, MathF.Max(size.X, MathF.Max(size.Y, size.Z))) / (Cells - 1);
        foreach (var face in faces)
        {
            for (var i = 2; i < face.Corners.Length; i++)
            {
                Fill(face.Corners[0].Position, face.Corners[i - 1].Position, face.Corners[i].Position);
            }
        }
    }

    /// <summary>From 0 in the open to 1 when shut in.</summary>
    public float At(Vector3 position, Vector3 normal)
    {
        // A helper axis nearly parallel to the normal would make the cross product vanish, so
        // steep normals use x.
        var u = Vector3.Normalize(Vector3.Cross(normal, MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));
        var v = Vector3.Cross(normal, u);

        // Starting clear of the surface's own cells keeps it from shading itself.
        var start = position + normal * cell * 1.3f;
        var blocked = 0f;
        foreach (var ray in Hemisphere)
        {
            var stride = (u * ray.X + v * ray.Y + normal * ray.Z) * cell * 1.2f;
            for (var step = 1; step <= Steps; step++)
            {
                var point = start + stride * step;
                // The floor shades only points at or above it, and cells outside the grid count as
                // open.
                if ((hasGround && point.Y < 0 && position.Y >= 0) || (IndexOf(point) is >= 0 and var index && solid[index]))
                {
                    // A hit on step 1 counts 1 and on step 6 only 0.6, so near surfaces darken
                    // more.
                    blocked += 1 - 0.08f * (step - 1);
                    break;
                }
            }
        }

        return blocked / Rays;
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        // Samples lie at most two thirds of a cell apart along both edges, and the added 1 avoids
        // division by zero.
        var (alongB, alongC) = ((int)(Vector3.Distance(a, b) / cell * 1.5f) + 1, (int)(Vector3.Distance(a, c) / cell * 1.5f) + 1);
        for (var i = 0; i <= alongB; i++)
        {
            // This is i / alongB + j / alongC <= 1 in whole numbers, which keeps samples inside
            // the triangle.
            for (var j = 0; j * alongB <= (alongB - i) * alongC; j++)
            {
                if (IndexOf(a + (b - a) * i / alongB + (c - a) * j / alongC) is >= 0 and var index)
                {
                    solid[index] = true;
                }
            }
        }
    }

    private int IndexOf(Vector3 point)
    {
        var p = (point - origin) / cell + new Vector3(0.5f);
        var inside = p is { X: >= 0 and < Cells, Y: >= 0 and < Cells, Z: >= 0 and < Cells };
        return inside ? ((int)p.X * Cells + (int)p.Y) * Cells + (int)p.Z : -1;
    }
}
