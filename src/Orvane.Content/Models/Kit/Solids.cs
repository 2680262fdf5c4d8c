/*
 * Builds closed solids as lists of convex faces that wind outwards. Box, Lathe, Torus, Tube and
 * Extrusion each lay out rings with equal point counts, and Skin joins neighbouring rings point by
 * point, adds end caps where asked and settles which way is out. Extrusion makes its own caps by
 * cutting the outline into triangles, since an outline may be concave. Polygon makes the faces and
 * merges corners that coincide, so rings may collapse to an edge or a point.
 */
namespace Orvane.Content.Models.Kit;

/// <summary>The geometry behind the kit's shapes. Each is a skin stretched over a stack of rings.</summary>
internal static class Solids
{
    // Bevels are painted a little lighter, as worn edges are: it draws the form at a distance.
    private const float BevelShade = 1.14f;

    public static IEnumerable<Face> Box(Paint paint, Vector3 size, float bevel)
    {
        var h = size / 2;
        // Without a bevel the box has four walls and two caps of two triangles each, 12 triangles
        // in all.
        if (bevel <= 0)
        {
            return Extrusion(paint, size.Z, 0, [new(-h.X, -h.Y), new(h.X, -h.Y), new(h.X, h.Y), new(-h.X, h.Y)]);
        }

        // Eight points, two per corner. In the inner rings each pair coincides and Polygon merges
        // it, so the ring becomes a rectangle and the corner pieces of the outer bands become
        // triangles.
        Vector3[] Ring(float x, float z, float y) =>
        [
            new(x, y, bevel - h.Z), new(h.X - bevel, y, -z), new(bevel - h.X, y, -z), new(-x, y, bevel - h.Z),
            new(-x, y, h.Z - bevel), new(bevel - h.X, y, z), new(h.X - bevel, y, z), new(x, y, h.Z - bevel),
        ];

        var (innerX, innerZ) = (h.X - bevel, h.Z - bevel);
        Vector3[][] rings =
            [Ring(innerX, innerZ, -h.Y), Ring(h.X, h.Z, bevel - h.Y), Ring(h.X, h.Z, h.Y - bevel), Ring(innerX, innerZ, h.Y)];
        // Band 1 holds the upright walls: its odd sides are the four main faces, its even sides
        // the cut corners.
        return Skin(paint, rings, capped: true, (band, side) => band != 1 || side % 2 == 0);
    }

    /// <summary>Turns a profile of (radius, height) about the y axis, with a flat side facing forwards.</summary>
    public static IEnumerable<Face> Lathe(Paint paint, int sides, (float R, float Y)[] profile, Func<int, bool>? isBevel = null)
    {
        var rings = Array.ConvertAll(profile, point => Around(sides, (sin, cos) => new Vector3(sin * point.R, point.Y, cos * point.R)));
        // A profile that returns to its first point is already closed, so caps would only add
        // faces inside it. A tip of radius 0 is capped too, but that cap merges to one point and
        // Skin drops it.
        return Skin(paint, rings, capped: profile[0] != profile[^1], (band, _) => isBevel?.Invoke(band) ?? false);
    }

    /// <summary>
    /// Sweeps a four-point section through sides + 1 rings. Half the arc lies on each side of +z;
    /// at 360 degrees the first and last rings meet, so no caps are needed.
    /// </summary>
    public static IEnumerable<Face> Torus(Paint paint, float radius, Vector2 section, int sides, float arc)
    {
        var rings = Enumerable.Range(0, sides + 1).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(arc * ((float)i / sides - 0.5f)));
            Vector3 Point(float r, float y) => new(sin * (radius + r * section.X / 2), y * section.Y / 2, cos * (radius + r * section.X / 2));
            return new[] { Point(1, -1), Point(-1, -1), Point(-1, 1), Point(1, 1) };
        });
        return Skin(paint, [.. rings], capped: arc < 360);
    }

    /// <summary>
    /// Needs at least two points, as the first segment picks the starting axis: x, or z when the
    /// tube sets off nearly along x.
    /// </summary>
    public static IEnumerable<Face> Tube(Paint paint, int sides, (float X, float Y, float Z, float R)[] path)
    {
        var points = Array.ConvertAll(path, p => new Vector3(p.X, p.Y, p.Z));
        var rings = new Vector3[path.Length][];
        var across = MathF.Abs((points[1] - points[0]).Normalized().X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        for (var i = 0; i < path.Length; i++)
        {
            var (point, radius) = (points[i], path[i].R);
            // An inner ring faces midway between its two segments, which mitres the bend. At the
            // ends the clamped index leaves only one segment with any length.
            var along = ((points[Math.Min(i + 1, path.Length - 1)] - point).Normalized()
                + (point - points[Math.Max(i - 1, 0)]).Normalized()).Normalized();

            // Each ring's frame comes from the one before, so that the tube never twists.
            across = (across - along * Vector3.Dot(across, along)).Normalized();
            var (u, v) = (across, Vector3.Cross(across, along));
            rings[i] = Around(sides, (sin, cos) => point + (u * sin + v * cos) * radius);
        }

        return Skin(paint, rings, capped: true);
    }

    /// <summary>Gives an outline in x and y, convex or not, a depth along z.</summary>
    public static IEnumerable<Face> Extrusion(Paint paint, float depth, float bevel, Vector2[] outline)
    {
        // The sum is twice the signed area, negative for a clockwise outline. Inset and IsEar both
        // rely on counter-clockwise order, so such an outline is reversed first.
        var clockwise = outline.Select((p, i) => Cross(p, outline[(i + 1) % outline.Length])).Sum() < 0;
        Vector2[] outer = clockwise ? [.. Enumerable.Reverse(outline)] : outline;
        var inner = Inset(outer, bevel);
        static Vector3[] Ring(Vector2[] points, float z) => Array.ConvertAll(points, p => new Vector3(p, z));
        var h = depth / 2;
        Vector3[][] rings = bevel > 0
            ? [Ring(inner, -h), Ring(outer, bevel - h), Ring(outer, h - bevel), Ring(inner, h)]
            : [Ring(outer, -h), Ring(outer, h)];
        // The caps use the inset outline, where the bevels end; with no bevel the inset is zero
        // and it matches the outer one. Counter-clockwise ears face +z, so those at the back are
        // flipped.
        var caps = Triangulate(inner).SelectMany(ear =>
            new[] { Polygon(paint, Ring(ear, h), false), Polygon(paint, Ring(ear, -h), false).Flipped() });
        return Skin(paint, rings, capped: false, (band, _) => bevel > 0 && band != 1).Concat(caps);
    }

    /// <summary>
    /// Keeps the first of any corners that weld together, in order, so a quad with one collapsed
    /// edge becomes a triangle. The result can have fewer than three corners, which Skin removes.
    /// </summary>
    public static Face Polygon(Paint paint, Vector3[] points, bool isBevel)
    {
        var shown = isBevel ? paint.Shade(BevelShade) : paint;
        return new Face([.. points.DistinctBy(Shape.Weld).Select(point => new Corner(point, shown))], isBevel);
    }

    /// <summary>
    /// The half step puts the first and last points evenly either side of angle 0, so a flat side,
    /// not a corner, faces there.
    /// </summary>
    private static Vector3[] Around(int sides, Func<float, float, Vector3> point) =>
        [.. Enumerable.Range(0, sides).Select(i => MathF.SinCos((i + 0.5f) * MathF.Tau / sides)).Select(a => point(a.Sin, a.Cos))];

    private static List<Face> Skin(Paint paint, Vector3[][] rings, bool capped, Func<int, int, bool>? isBevel = null)
    {
        var faces = new List<Face>();
        for (var band = 0; band + 1 < rings.Length; band++)
        {
            var (low, high) = (rings[band], rings[band + 1]);
            for (var side = 0; side < low.Length; side++)
            {
                var next = (side + 1) % low.Length;
                faces.Add(Polygon(paint, [low[side], low[next], high[next], high[side]], isBevel?.Invoke(band, side) ?? false));
            }
        }

        if (capped)
        {
            // Both end rings run the same way round, so one cap must be flipped for the two to
            // face apart.
            faces.Add(Polygon(paint, rings[0], false).Flipped());
            faces.Add(Polygon(paint, rings[^1], false));
        }

        faces.RemoveAll(face => face.Corners.Length < 3);

        // A profile may be written in either direction: a skin that came out inside out encloses a negative volume.
        return faces.Sum(face => Vector3.Dot(face.Centre, face.Area)) < 0 ? faces.ConvertAll(face => face.Flipped()) : faces;
    }

    /// <summary>
    /// Moves each edge inwards by the distance. At a right angle the two edge normals sum to length
    /// 1.41 and the divisor is 1, so the corner moves 1.41 times the distance along the diagonal.
    /// The minimum of 0.3 limits that travel at sharp tips. Neighbouring points must differ, or
    /// their direction is undefined.
    /// </summary>
    private static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            var before = Vector2.Normalize(point - outline[(i + outline.Length - 1) % outline.Length]);
            var after = Vector2.Normalize(outline[(i + 1) % outline.Length] - point);
            var inwards = new Vector2(-before.Y - after.Y, before.X + after.X);
            return point + inwards * distance / MathF.Max(0.3f, 1 + Vector2.Dot(before, after));
        }),
    ];

    /// <summary>
    /// Clips one ear at a time, giving n - 2 triangles for n points. If no ear is found the tip
    /// falls back to index 0, so a point still goes each round and the loop ends.
    /// </summary>
    private static IEnumerable<Vector2[]> Triangulate(Vector2[] outline)
    {
        var left = outline.ToList();
        while (left.Count >= 3)
        {
            Vector2[] Ear(int i) => [left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]];
            var tip = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Ear(i), left));
            yield return Ear(tip);
            left.RemoveAt(tip);
        }
    }

    private static bool IsEar(Vector2[] ear, List<Vector2> outline)
    {
        var (a, b, c) = (ear[0], ear[1], ear[2]);
        // The tip must turn left, and no other point may lie in the triangle or on its edge.
        // Except compares by value, so points equal to an ear's corner do not block it.
        return Cross(b - a, c - b) > 0
            && !outline.Except(ear).Any(p => Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
