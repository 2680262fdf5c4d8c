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

    /// <summary>The first fault of the content that escaped: with half its data wrong the game cannot go on.</summary>
    public static ContentException? ContentFault { get; private set; }

    public static void Message(string text) => Written?.Invoke(LogLevel.Message, text);

    public static void Warning(string text) => Written?.Invoke(LogLevel.Warning, text);

    public static void Error(string text) => Written?.Invoke(LogLevel.Error, text);

    public static void Exception(Exception exception)
    {
        ExceptionCount++;
        FirstException ??= exception;
        ContentFault ??= exception as ContentException ?? exception.InnerException as ContentException;
        Error(exception.ToString());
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
        (FirstException, ContentFault) = (null, null);
    }
}
