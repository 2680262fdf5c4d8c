namespace Orvane.Engine.Animation;

/// <summary>
/// A way between states: from any state when <c>From</c> is null, and at the clip's end when <c>Condition</c> is null.
/// </summary>
internal sealed record AnimatorTransition(AnimatorState? From, AnimatorState To, When? Condition, float Fade);
