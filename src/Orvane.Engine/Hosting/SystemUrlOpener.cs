using System.ComponentModel;
using System.Diagnostics;

namespace Orvane.Engine.Hosting;

/// <summary>Opens web, mail and store links with the desktop's own opener. Any other address could start a program, and is refused.</summary>
public sealed class SystemUrlOpener : IUrlOpener
{
    private static readonly string[] Schemes = ["https", "mailto", "market", "steam", "ms-windows-store", "macappstore"];

    public static bool Accepts(string url) => CommandFor(url) is not null;

    public void Open(string url)
    {
        if (CommandFor(url) is not { } command)
        {
            Log.Warning($"Not opened, since it is no web, mail or store link: {url}");
            return;
        }

        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"Could not open {url}: {error.Message}");
        }
    }

    /// <summary>The address travels as one escaped argument, and no shell ever parses it.</summary>
    internal static ProcessStartInfo? CommandFor(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || !Schemes.Contains(uri.Scheme))
        {
            return null;
        }

        return OperatingSystem.IsWindows()
            ? new ProcessStartInfo("rundll32.exe", ["url.dll,FileProtocolHandler", uri.AbsoluteUri])
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [uri.AbsoluteUri]);
    }
}
