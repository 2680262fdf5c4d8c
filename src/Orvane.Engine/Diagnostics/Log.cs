namespace Orvane.Engine.Diagnostics;

/// <summary>The debug log. The host decides where it goes by listening to <see cref="Written"/>.</summary>
public static class Log
{
    /// <summary>Raised for every entry. Listeners belong to the host, so a reset of the world leaves them in place.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>How many exceptions escaped from callbacks. Tests and playtests fail on any.</summary>
    public static int ExceptionCount { get; private set; }

    /// <summary>The first exception counted, which is usually the cause of the rest.</summary>
    public static Exception? FirstException { get; private set; }

    /// <summary>The first fault of the content that escaped and was not contained: with half its data wrong the game cannot go on.</summary>
    public static ContentException? ContentFault { get; private set; }

    /// <summary>
    /// Asked of each fault of the content that escapes, before it is taken to stop the game: true when the game has
    /// stepped around it (a mission that gives way to a screen naming the fault, say). The game sets it as it starts; a
    /// reset of the world forgets it.
    /// </summary>
    public static Func<ContentException, bool>? ContainFault { get; set; }

    public static void Message(string text) => Written?.Invoke(LogLevel.Message, text);

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    public static void Exception(Exception exception)
    {
        ExceptionCount++;
        FirstException ??= exception;
        Error(exception.ToString());
        if (ContentFault is null && (exception as ContentException ?? exception.InnerException as ContentException) is { } fault && !Contained(fault))
        {
            ContentFault = fault;
        }
    }

    /// <summary>Runs a callback so that its failure is logged and counted and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    internal static void Reset()
    {
        ExceptionCount = 0;
        (FirstException, ContentFault, ContainFault) = (null, null, null);
    }

    private static bool Contained(ContentException fault)
    {
        try
        {
            return ContainFault?.Invoke(fault) ?? false;
        }
        catch (Exception failure)
        {
            // What cannot step around the fault leaves it to stop the game, as it would have without it.
            Error(failure.ToString());
            return false;
        }
    }
}
