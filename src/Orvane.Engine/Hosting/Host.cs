namespace Orvane.Engine.Hosting;

/// <summary>What the game gets from outside. Until a host says otherwise it is offline and its date follows the frames.</summary>
public static class Host
{
    public static IClock Clock { get; set; } = new SteppedClock();

    public static INetwork Network { get; set; } = new Offline();

    public static IUrlOpener UrlOpener { get; set; } = new Offline();

    /// <summary>Whether the developer tools are placed in the scenes.</summary>
    public static bool IsDebug { get; set; }

    /// <summary>The two-letter code of the language that the player's system speaks.</summary>
    public static string SystemLanguage { get; set; } = "en";

    /// <summary>Set by the game when the player wants to leave; the host ends its loop.</summary>
    public static bool QuitRequested { get; set; }

    internal static void Reset()
    {
        Clock = new SteppedClock();
        Network = new Offline();
        UrlOpener = new Offline();
        IsDebug = false;
        SystemLanguage = "en";
        QuitRequested = false;
    }
}
