/*
 * Tags a Wait with the condition that lets its routine go on.
 */
namespace Orvane.Engine.Timing;

internal enum WaitKind
{
    Frame,
    FixedStep,
    EndOfFrame,
    Seconds,
    UnscaledSeconds,
    Routine,
    Reply,
}
