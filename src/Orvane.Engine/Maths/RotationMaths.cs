namespace Orvane.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply roll (z), then pitch (x, positive down), then heading (y).</summary>
public static class RotationMaths
{
    extension(Quaternion rotation)
    {
        /// <summary>Pitch, heading and roll, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var unit = rotation.Normalized();
                Vector3 forward = unit.Rotate(Vector3.UnitZ), right = unit.Rotate(Vector3.UnitX);
                var level = forward.Flat().Length();
                var pitch = MathF.Atan2(-forward.Y, level);

                // Straight up or down, heading and roll turn about the same axis, so the heading takes it all.
                var (heading, roll) = level < 1e-4f
                    ? (MathF.Atan2(-right.Z, right.X), 0f)
                    : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, unit.Rotate(Vector3.UnitY).Y));
                return new Vector3(ToDegrees(pitch), ToDegrees(heading), ToDegrees(roll));
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Scalar.Deg2Rad, x * Scalar.Deg2Rad, z * Scalar.Deg2Rad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Scalar.Deg2Rad).Normalized();

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.UnitY);

        /// <summary>The rotation that aims +z along <paramref name="forward"/>; no rotation for a zero direction.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized();
            if (z == Vector3.Zero)
            {
                return Quaternion.Identity;
            }

            var x = Vector3.Cross(up, z).Normalized();
            if (x == Vector3.Zero)
            {
                var side = MathF.Abs(z.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
                x = (side - z * Vector3.Dot(side, z)).Normalized();
            }

            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
            return Quaternion.CreateFromRotationMatrix(axes).Normalized();
        }

        /// <summary>The angle between two rotations in degrees.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            var dot = MathF.Abs(Quaternion.Dot(a.Normalized(), b.Normalized()));
            return dot > 0.999999f ? 0f : 2f * MathF.Acos(dot) * Scalar.Rad2Deg;
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float degrees)
        {
            var angle = Quaternion.Angle(from, to);
            return angle <= degrees || angle == 0f ? to : Quaternion.Slerp(from, to, degrees / angle);
        }

        /// <summary>The unit rotation; a zero quaternion means no rotation.</summary>
        public Quaternion Normalized() => rotation.LengthSquared() > 1e-12f ? Quaternion.Normalize(rotation) : Quaternion.Identity;

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    // Rounding noise just below zero must read back as 0, not as 359.99997.
    private static float ToDegrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0f : Scalar.Repeat(radians * Scalar.Rad2Deg, 360f);
}
