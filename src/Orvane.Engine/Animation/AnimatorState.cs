namespace Orvane.Engine.Animation;

/// <summary>A state of an <see cref="AnimatorGraph"/>. Without a clip it shows the rest pose.</summary>
[Shared]
internal sealed record AnimatorState(string Name, AnimationClip? Clip, string? SpeedParameter);
