/*
 * Holds one part's rest pose and combines it with a departure that Rig builds up each frame. Clear
 * resets Offset, Angles and Factor, Rig's tracks add to them, and Write blends the result from
 * fadeFrom and applies it to the driven channels.
 */
namespace Orvane.Engine.Animation;

/// <summary>One transform under an animation's control: its rest pose, and its departure from that pose.</summary>
internal sealed class RigPart(Transform transform)
{
    public readonly Transform Transform = transform;

    /// <summary>Only these are written, so that code may aim a turret whose recoil is animated.</summary>
    public TrackChannel Driven;

    public Vector3 Offset;
    public Vector3 Angles;
    public Vector3 Factor = Vector3.One;

    /// <summary>
    /// Read once at construction; poses are built from this and not from the current transform, so
    /// departures do not pile up over frames.
    /// </summary>
    private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale) rest =
        (transform.LocalPosition, transform.LocalRotation, transform.LocalScale);

    private (Vector3 Offset, Quaternion Turn, Vector3 Factor) shown = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    private (Vector3 Offset, Quaternion Turn, Vector3 Factor) fadeFrom = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    public void Clear() => (Offset, Angles, Factor) = (Vector3.Zero, Vector3.Zero, Vector3.One);

    /// <summary>
    /// Copies the pose as last blended, so a fade that interrupts another starts where the part
    /// stands.
    /// </summary>
    public void BeginFade() => fadeFrom = shown;

    public void Write(float blend)
    {
        var turn = Angles == Vector3.Zero ? Quaternion.Identity : Quaternion.Euler(Angles.X, Angles.Y, Angles.Z);
        // A blend of 0 gives fadeFrom and 0.5 lies halfway; from 1 on fadeFrom is ignored.
        shown = blend >= 1
            ? (Offset, turn, Factor)
            : (Vector3.Lerp(fadeFrom.Offset, Offset, blend), Quaternion.Slerp(fadeFrom.Turn, turn, blend),
                Vector3.Lerp(fadeFrom.Factor, Factor, blend));
        if ((Driven & TrackChannel.Position) != 0)
        {
            Transform.LocalPosition = rest.Position + shown.Offset;
        }

        if ((Driven & TrackChannel.Rotation) != 0)
        {
            Transform.LocalRotation = rest.Rotation * shown.Turn;
        }

        if ((Driven & TrackChannel.Scale) != 0)
        {
            Transform.LocalScale = rest.Scale * shown.Factor;
        }
    }
}
