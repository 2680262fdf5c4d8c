namespace Orvane.Engine.Tweening;

/// <summary>Tweens of a transform, which owns them. Each starts from where the transform is when the tween starts.</summary>
public static class TransformTweens
{
    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float seconds) => new TransformTween(transform, TransformPart.Position, to, seconds);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            new TransformTween(transform, TransformPart.LocalPosition, to, seconds);

        public Tween TweenLocalX(float to, float seconds) => new TransformTween(transform, TransformPart.LocalX, new Vector3(to, 0, 0), seconds);

        public Tween TweenLocalY(float to, float seconds) => new TransformTween(transform, TransformPart.LocalY, new Vector3(to, 0, 0), seconds);

        public Tween TweenLocalZ(float to, float seconds) => new TransformTween(transform, TransformPart.LocalZ, new Vector3(to, 0, 0), seconds);

        public Tween TweenScale(Vector3 to, float seconds) => new TransformTween(transform, TransformPart.LocalScale, to, seconds);

        public Tween TweenScale(float to, float seconds) => transform.TweenScale(new Vector3(to), seconds);

        public Tween TweenRotation(Quaternion to, float seconds) => new TransformTween(transform, TransformPart.Rotation, to, seconds);

        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            new TransformTween(transform, TransformPart.LocalRotation, to, seconds);

        /// <summary>Turns +z towards a point in the world; with <paramref name="headingOnly"/>, about the vertical alone.</summary>
        public Tween TweenLookAt(Vector3 point, float seconds, bool headingOnly = false) =>
            new TransformTween(transform, headingOnly ? TransformPart.LookAtHeading : TransformPart.LookAt, point, seconds);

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
}
