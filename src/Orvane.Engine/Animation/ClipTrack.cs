namespace Orvane.Engine.Animation;

/// <summary>One curve of a clip. It drives a channel of the part's transform or, with a setter, any other value.</summary>
internal sealed record ClipTrack(string Part, TrackChannel Channel, Func<float, Vector3> Curve, Action<Transform, float>? Setter = null);
