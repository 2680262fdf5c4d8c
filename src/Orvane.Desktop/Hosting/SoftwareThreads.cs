using System.Globalization;
using System.Runtime.InteropServices;

namespace Orvane.Desktop.Hosting;

/// <summary>
/// Without a graphics card, Mesa's rasteriser starts a thread for each core, and on a busy machine they crowd out the one
/// thread that feeds them the frame. Unless the player has chosen a number, the game asks for at most eight and leaves
/// two cores to itself. Only Mesa reads this, and only where the C library's environment is what it reads.
/// </summary>
internal static class SoftwareThreads
{
    public const string Variable = "LP_NUM_THREADS";
    public const int Most = 8;

    /// <summary>Must come before the window, which is when the rasteriser starts.</summary>
    public static void Limit()
    {
        try
        {
            if ((OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()) && Read() is null)
            {
                _ = setenv(Variable, Math.Clamp(Environment.ProcessorCount - 2, 1, Most).ToString(CultureInfo.InvariantCulture), 0);
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the C library's environment the rasteriser keeps its own count, which is slower but no fault.
        }
    }

    /// <summary>As the rasteriser will see it.</summary>
    public static string? Read() => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() ? Marshal.PtrToStringUTF8(getenv(Variable)) : null;

#pragma warning disable SYSLIB1054 // A plain import needs no unsafe code.
    [DllImport("libc", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true)]
    private static extern nint getenv(string name);
#pragma warning restore SYSLIB1054
}
