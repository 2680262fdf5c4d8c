/*
 * Marks the kind of entry that Log hands to its listeners.
 */
namespace Orvane.Engine.Diagnostics;

public enum LogLevel
{
    Message,
    Warning,
    Error,
}
