/*
 * Answers two questions about shapes in the world: whether two of them overlap, and how far along
 * a ray one is first entered. Capsule and Box build the values and work out Reach, the half size
 * of the unturned box around the shape. Overlaps compares those boxes first and only then picks
 * the exact test for the pair. For a capsule, Half is half the segment, so its ends lie at Center
 * plus and minus Half; for a box it holds the half sizes before turning.
 */
namespace Orvane.Engine.Collisions;

/// <summary>A shape in the world: a turned box, or a segment with a radius, which covers spheres and capsules.</summary>
internal readonly record struct Volume(bool IsBox, Vector3 Center, Vector3 Half, Quaternion Rotation, float Radius, Vector3 Reach)
{
    /// <summary>No point of the volume is nearer to its middle than this, and yet outside.</summary>
    public float Thickness => IsBox ? MathF.Min(Half.X, MathF.Min(Half.Y, Half.Z)) : Radius;

    public static Volume Capsule(Vector3 from, Vector3 to, float radius) =>
        new(false, (from + to) / 2f, (to - from) / 2f, Quaternion.Identity, radius, Vector3.Abs(to - from) / 2f + new Vector3(radius));

    public static Volume Box(Vector3 center, Vector3 half, Quaternion rotation)
    {
        // Each turned half edge adds its absolute share to each axis: a cube of half size 1 turned
        // 45 degrees about Y reaches 0.707 + 0.707 = 1.414 along X.
        var reach = Vector3.Abs(rotation.Rotate(Vector3.UnitX * half.X))
            + Vector3.Abs(rotation.Rotate(Vector3.UnitY * half.Y))
            + Vector3.Abs(rotation.Rotate(Vector3.UnitZ * half.Z));
        return new Volume(true, center, half, rotation, 0f, reach);
    }

    public bool Overlaps(in Volume other)
    {
        // Cheap rejection before the exact tests; a Reach that is too small would lose real
        // overlaps here.
        if (!Vector3.LessThanOrEqualAll(Vector3.Abs(Center - other.Center), Reach + other.Reach))
        {
            return false;
        }

        return (IsBox, other.IsBox) switch
        {
            (true, true) => BoxesOverlap(this, other),
            (true, false) => BoxTouchesCapsule(this, other),
            (false, true) => BoxTouchesCapsule(other, this),
            _ => SegmentsWithin(this, other, Radius + other.Radius),
        };
    }

    /// <summary>How far along the ray it enters, or infinity when it misses or starts inside.</summary>
    public float Entry(in Ray ray) => IsBox ? BoxEntry(ray) : CapsuleEntry(ray);

    private static float SquaredGapBetweenSegments(in Volume a, in Volume b)
    {
        // s and t run from -1 to 1 along the two segments.
        var offset = a.Center - b.Center;
        float aa = a.Half.LengthSquared(), bb = b.Half.LengthSquared(), ab = Vector3.Dot(a.Half, b.Half);
        float ao = Vector3.Dot(a.Half, offset), bo = Vector3.Dot(b.Half, offset);
        var skew = aa * bb - ab * ab;
        // The slopes of the squared gap over s and t are both zero at this s. Nearly parallel
        // segments leave skew too small to divide by, so s starts at the middle; the next two
        // lines then fit t to s and s to t, each clamped to its segment.
        var s = skew > 1e-6f * aa * bb ? Along(ab * bo - bb * ao, skew) : 0f;
        var t = Along(ab * s + bo, bb);
        s = Along(ab * t - ao, aa);
        return (offset + a.Half * s - b.Half * t).LengthSquared();
    }

    // The middles lie on the segments, so middles within reach settle it: a tower's range holds most of its crowd that way.
    private static bool SegmentsWithin(in Volume a, in Volume b, float reach) =>
        (a.Center - b.Center).LengthSquared() <= reach * reach || SquaredGapBetweenSegments(a, b) <= reach * reach;

    /// <summary>
    /// A segment of no length, as a sphere has, yields 0, its middle, instead of a division by
    /// zero.
    /// </summary>
    private static float Along(float value, float over) => over > 1e-12f ? Math.Clamp(value / over, -1f, 1f) : 0f;

    private static bool BoxTouchesCapsule(in Volume box, in Volume capsule)
    {
        var toBox = Quaternion.Conjugate(box.Rotation);
        Vector3 middle = toBox.Rotate(capsule.Center - box.Center), half = toBox.Rotate(capsule.Half), size = box.Half;

        // The gap to the box is convex along the segment, so its slope says which half holds the nearest point.
        var t = 0f;
        for (var step = 0.5f; step > 1e-4f; step /= 2f)
        {
            var point = middle + half * t;
            var gap = point - Vector3.Clamp(point, -size, size);
            if (gap.LengthSquared() <= capsule.Radius * capsule.Radius)
            {
                return true;
            }

            var slope = Vector3.Dot(gap, half);
            // Flat means that no point of the segment is nearer; a sphere, whose half is zero,
            // stops here after one test.
            if (slope == 0f)
            {
                break;
            }

            t -= MathF.CopySign(step, slope);
        }

        return false;
    }

    private static bool BoxesOverlap(in Volume a, in Volume b)
    {
        // Two boxes are apart only if their shadows separate on one of these axes: three face
        // normals of each, then the nine cross products of their edges.
        Span<Vector3> axes = stackalloc Vector3[15];
        for (var i = 0; i < 3; i++)
        {
            var unit = Vector3.Zero;
            unit[i] = 1f;
            (axes[i], axes[3 + i]) = (a.Rotation.Rotate(unit), b.Rotation.Rotate(unit));
        }

        for (var i = 0; i < 9; i++)
        {
            axes[6 + i] = Vector3.Cross(axes[i / 3], axes[3 + i % 3]).Normalized();
        }

        foreach (var axis in axes)
        {
            if (MathF.Abs(Vector3.Dot(a.Center - b.Center, axis)) > a.ExtentAlong(axis) + b.ExtentAlong(axis))
            {
                return false;
            }
        }

        return true;
    }

    private static float SphereEntry(Vector3 offset, Vector3 direction, float radius)
    {
        // Solves for the nearer crossing, in multiples of direction. From offset (-5, 0, 0) along
        // (1, 0, 0) with radius 1: a = 1, b = -5, root = 25 - 24 = 1, entry = 5 - 1 = 4.
        float a = direction.LengthSquared(), b = Vector3.Dot(offset, direction);
        var root = b * b - a * (offset.LengthSquared() - radius * radius);
        var entry = root >= 0f && a > 1e-12f ? (-b - MathF.Sqrt(root)) / a : -1f;
        return entry >= 0f ? entry : float.PositiveInfinity;
    }

    private float ExtentAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(Quaternion.Conjugate(Rotation).Rotate(axis)), Half);

    private float BoxEntry(in Ray ray)
    {
        var toBox = Quaternion.Conjugate(Rotation);
        Vector3 origin = toBox.Rotate(ray.Origin - Center), direction = toBox.Rotate(ray.Direction);
        float enter = float.NegativeInfinity, leave = float.PositiveInfinity;
        for (var i = 0; i < 3; i++)
        {
            if (MathF.Abs(direction[i]) > 1e-8f)
            {
                float near = (-Half[i] - origin[i]) / direction[i], far = (Half[i] - origin[i]) / direction[i];
                (enter, leave) = (MathF.Max(enter, MathF.Min(near, far)), MathF.Min(leave, MathF.Max(near, far)));
            }
            else if (MathF.Abs(origin[i]) > Half[i])
            {
                return float.PositiveInfinity;
            }
        }

        // The ray is inside the box only while it is between all three pairs of faces; a negative
        // enter means that it starts inside or has the box behind it.
        return enter >= 0f && enter <= leave ? enter : float.PositiveInfinity;
    }

    private float CapsuleEntry(in Ray ray)
    {
        var offset = ray.Origin - Center;
        // Checked first, because a ray that starts in the middle could still enter the sphere at
        // one end and count as a hit.
        if ((offset - Half * Along(Vector3.Dot(offset, Half), Half.LengthSquared())).Length() < Radius)
        {
            return float.PositiveInfinity;
        }

        // Seen along its axis, the capsule's side is a circle.
        var axis = Half.Normalized();
        // A ray along the axis has no direction left here and misses the side, so the end spheres
        // decide.
        var side = SphereEntry(offset - axis * Vector3.Dot(offset, axis), ray.Direction - axis * Vector3.Dot(ray.Direction, axis), Radius);
        return float.IsFinite(side) && MathF.Abs(Vector3.Dot(offset + ray.Direction * side, axis)) <= Half.Length()
            ? side
            : MathF.Min(SphereEntry(offset - Half, ray.Direction, Radius), SphereEntry(offset + Half, ray.Direction, Radius));
    }
}
