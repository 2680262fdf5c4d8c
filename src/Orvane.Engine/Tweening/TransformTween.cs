/*
 * Moves, scales or turns a transform, with the part deciding which property is read and written.
 * Begin captures both ends once, when the tween starts, and returns the distance or angle between
 * them, which Tween divides by the speed under BySpeed. Apply then blends between the captured
 * ends. Rotations use the quaternion pair of fields and everything else the vector pair.
 */
namespace Orvane.Engine.Tweening;

/// <summary>Which property of a transform a <see cref="TransformTween"/> moves.</summary>
internal enum TransformPart
{
    Position,
    LocalPosition,
    LocalX,
    LocalY,
    LocalZ,
    LocalScale,
    /// <summary>
    /// The order matters: this member and those after it count as rotations in Turns, those before
    /// it as vectors.
    /// </summary>
    Rotation,
    LocalRotation,
    LookAt,
    LookAtHeading,
}

/// <summary>
/// A tween of one property of a transform, which owns it. It reads the transform itself, so it needs no callbacks: towers
/// recoil, turn and kick with these at every shot, and a tween of delegates and closures was garbage each time.
/// </summary>
internal sealed class TransformTween : Tween
{
    private readonly Transform transform;
    private readonly TransformPart part;
    private readonly Vector3 goal;
    private readonly Quaternion turn;
    private Vector3 from;
    private Vector3 to;
    private Quaternion fromRotation;
    private Quaternion toRotation;

    /// <param name="goal">The position, scale or point to look at; for one axis, its value in x.</param>
    public TransformTween(Transform transform, TransformPart part, Vector3 goal, float seconds)
        : base(transform, seconds, Ease.OutQuad) => (this.transform, this.part, this.goal) = (transform, part, goal);

    public TransformTween(Transform transform, TransformPart part, Quaternion turn, float seconds)
        : base(transform, seconds, Ease.OutQuad) => (this.transform, this.part, this.turn) = (transform, part, turn);

    /// <summary>
    /// Holds only while the rotation parts stay together at the end of the enum.
    /// </summary>
    private bool Turns => part >= TransformPart.Rotation;

    /// <summary>
    /// For these parts from, to and goal carry the axis value in X, whichever axis is moved.
    /// </summary>
    private bool OneAxis => part is TransformPart.LocalX or TransformPart.LocalY or TransformPart.LocalZ;

    private protected override float Begin()
    {
        if (Turns)
        {
            // Looking at a point starts from the world rotation, since Aim gives a world rotation
            // and Apply writes one.
            fromRotation = part == TransformPart.LocalRotation ? transform.LocalRotation : transform.Rotation;
            // The aim is worked out once, so it does not follow a transform that moves during the
            // tween.
            toRotation = part switch
            {
                TransformPart.LookAt or TransformPart.LookAtHeading => Aim(),
                _ => turn.Normalized(),
            };
            return RotationMaths.Angle(fromRotation, toRotation);
        }

        from = part switch
        {
            TransformPart.Position => transform.Position,
            TransformPart.LocalScale => transform.LocalScale,
            TransformPart.LocalX => new Vector3(transform.LocalPosition.X, 0, 0),
            TransformPart.LocalY => new Vector3(transform.LocalPosition.Y, 0, 0),
            TransformPart.LocalZ => new Vector3(transform.LocalPosition.Z, 0, 0),
            _ => transform.LocalPosition,
        };
        to = goal;
        // A single axis measures only its own travel: from 2 to -1 is a distance of 3.
        return OneAxis ? MathF.Abs(to.X - from.X) : Vector3.Distance(from, to);
    }

    private protected override void Apply(float progress)
    {
        if (Turns)
        {
            // The exact goal is used at 1, free of rounding. The test is for equality because Back
            // curves pass 1 on the way and must still go through the blend.
            var rotation = progress == 1f ? toRotation : Quaternion.Slerp(fromRotation, toRotation, progress);
            if (part == TransformPart.LocalRotation)
            {
                transform.LocalRotation = rotation;
            }
            else
            {
                transform.Rotation = rotation;
            }

            return;
        }

        var value = progress == 1f ? to
            : OneAxis ? new Vector3(from.X + ((to.X - from.X) * progress), 0, 0)
            : Vector3.Lerp(from, to, progress);
        switch (part)
        {
            case TransformPart.Position:
                transform.Position = value;
                break;
            case TransformPart.LocalScale:
                transform.LocalScale = value;
                break;
            case TransformPart.LocalX:
                // The other two axes are read afresh at each step, so tweens of different axes can
                // run on one transform together.
                transform.LocalPosition = transform.LocalPosition.WithX(value.X);
                break;
            case TransformPart.LocalY:
                transform.LocalPosition = transform.LocalPosition.WithY(value.X);
                break;
            case TransformPart.LocalZ:
                transform.LocalPosition = transform.LocalPosition.WithZ(value.X);
                break;
            default:
                transform.LocalPosition = value;
                break;
        }
    }

    private Quaternion Aim()
    {
        var direction = part == TransformPart.LookAtHeading ? (goal - transform.Position).Flat() : goal - transform.Position;
        // A point at the transform's own position gives no direction, so the current rotation is
        // kept and the angle to cover is 0.
        return direction.Near(Vector3.Zero) ? transform.Rotation : Quaternion.LookRotation(direction);
    }
}
