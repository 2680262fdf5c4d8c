namespace Orvane.Engine.Navigation;

/// <summary>A rectangle in the world, as its centre and two half sides, seen from above.</summary>
internal readonly record struct Footprint(Vector3 Center, Vector3 HalfX, Vector3 HalfZ)
{
    public Vector3 Reach => Vector3.Abs(HalfX) + Vector3.Abs(HalfZ);

    public static Footprint Of(Transform transform, Vector3 center, Vector2 size) => new(
        transform.TransformPoint(center),
        Vector3.TransformNormal(Vector3.UnitX * size.X / 2f, transform.LocalToWorld),
        Vector3.TransformNormal(Vector3.UnitZ * size.Y / 2f, transform.LocalToWorld));

    public Footprint Widened(float margin) =>
        new(Center, HalfX + HalfX.Flat().Normalized() * margin, HalfZ + HalfZ.Flat().Normalized() * margin);

    public bool Covers(Vector3 point) => Vector2.LessThanOrEqualAll(Vector2.Abs(Coordinates(point)), new Vector2(1.0001f));

    public float HeightAt(Vector3 point) => Center.Y + Vector2.Dot(Coordinates(point), new Vector2(HalfX.Y, HalfZ.Y));

    /// <summary>The point in half sides from the centre; not a number for a rectangle without area, which then covers nothing.</summary>
    private Vector2 Coordinates(Vector3 point)
    {
        var offset = point - Center;
        return new Vector2(offset.X * HalfZ.Z - offset.Z * HalfZ.X, HalfX.X * offset.Z - HalfX.Z * offset.X)
            / (HalfX.X * HalfZ.Z - HalfX.Z * HalfZ.X);
    }
}
