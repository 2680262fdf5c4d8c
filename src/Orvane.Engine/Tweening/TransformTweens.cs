namespace Orvane.Engine.Tweening;

/// <summary>Tweens of a transform, which owns them. Each starts from where the transform is when the tween starts.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.Value(transform, () => transform.Position, to, seconds, value => transform.Position = value);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.Value(transform, () => transform.LocalPosition, to, seconds, value => transform.LocalPosition = value);

        public Tween TweenLocalX(float to, float seconds) =>
            Tween.Value(transform, () => transform.LocalPosition.X, to, seconds, x => transform.LocalPosition = transform.LocalPosition.WithX(x));

        public Tween TweenLocalY(float to, float seconds) =>
            Tween.Value(transform, () => transform.LocalPosition.Y, to, seconds, y => transform.LocalPosition = transform.LocalPosition.WithY(y));

        public Tween TweenLocalZ(float to, float seconds) =>
            Tween.Value(transform, () => transform.LocalPosition.Z, to, seconds, z => transform.LocalPosition = transform.LocalPosition.WithZ(z));

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.Value(transform, () => transform.LocalScale, to, seconds, value => transform.LocalScale = value);

        public Tween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        public Tween TweenRotation(Quaternion to, float seconds) =>
            Turn(transform, () => transform.Rotation, () => to.Normalized(), seconds, value => transform.Rotation = value);

        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            Turn(transform, () => transform.LocalRotation, () => to.Normalized(), seconds, value => transform.LocalRotation = value);

        /// <summary>Turns +z towards a point in the world; with <paramref name="headingOnly"/>, about the vertical alone.</summary>
        public Tween TweenLookAt(Vector3 point, float seconds, bool headingOnly = false)
        {
            return Turn(transform, () => transform.Rotation, Aim, seconds, value => transform.Rotation = value);

            Quaternion Aim()
            {
                var direction = headingOnly ? (point - transform.Position).Flat() : point - transform.Position;
                return direction.Near(Vector3.Zero) ? transform.Rotation : Quaternion.LookRotation(direction);
            }
        }

        public Tween TweenPath(Vector3[] waypoints, float seconds, PathShape shape = PathShape.Straight, bool faceAhead = false) =>
            new PathTween(transform, waypoints, seconds, shape, faceAhead);

        /// <summary>Rattles about the local position, dying down, and ends exactly where it began.</summary>
        /// <param name="seconds">How long it lasts.</param>
        /// <param name="strength">The first swing along each axis.</param>
        /// <param name="swingsPerSecond">How fast it rattles.</param>
        public Tween TweenShake(float seconds, Vector3 strength, float swingsPerSecond = 10f)
        {
            var rest = Vector3.Zero;
            return Tween.Value(transform, 0f, 1f, seconds, t => transform.LocalPosition = rest + Swing(t) * strength * (1f - t))
                .WithEase(Ease.Linear)
                .OnStart(() => rest = transform.LocalPosition);

            // Unrelated rates on the three axes look random without drawing on the battle's random numbers.
            Vector3 Swing(float t) => Vector3.Sin(t * seconds * swingsPerSecond * MathF.PI * new Vector3(1f, 1.37f, 0.73f));
        }

        public Tween TweenShake(float seconds, float strength, float swingsPerSecond = 10f) =>
            transform.TweenShake(seconds, new Vector3(strength), swingsPerSecond);
    }

    private static ValueTween<Quaternion> Turn(Transform owner, Func<Quaternion> from, Func<Quaternion> to, float seconds, Action<Quaternion> set) =>
        new(owner, from, to, seconds, set, Quaternion.Slerp, RotationMaths.Angle);
}
