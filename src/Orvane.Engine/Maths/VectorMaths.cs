namespace Orvane.Engine.Maths;

/// <summary>Directions and helpers for our left-handed space: x right, y up, z forward.</summary>
public static class VectorMaths
{
    private const float Tolerance = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => new(0f, -1f, 0f);

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => new(0f, 0f, -1f);

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => new(-1f, 0f, 0f);

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float step)
        {
            var distance = Vector3.Distance(current, target);
            return distance <= step || distance == 0f ? target : current + (target - current) * (step / distance);
        }

        /// <summary>The unsigned angle between two directions in degrees; 0 when either has no length.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Scalar.Rad2Deg;

        /// <summary>The direction of the vector, or zero when it is too short to have one.</summary>
        public Vector3 Normalized()
        {
            var length = vector.Length();
            return length > Tolerance ? vector / length : Vector3.Zero;
        }

        /// <summary>Equality as the game means it, which forgives rounding.</summary>
        public bool Near(Vector3 other) => Vector3.DistanceSquared(vector, other) < Tolerance * Tolerance;

        public Vector3 WithX(float x) => new(x, vector.Y, vector.Z);

        public Vector3 WithY(float y) => new(vector.X, y, vector.Z);

        public Vector3 WithZ(float z) => new(vector.X, vector.Y, z);

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat() => new(vector.X, 0f, vector.Z);
    }
}
