using System.Runtime.InteropServices;

namespace Orvane.Desktop.Hosting;

/// <summary>Looks for a display before a window is opened, because Raylib crashes the process when there is none.</summary>
internal static unsafe class Display
{
    public static void Require()
    {
        if (OperatingSystem.IsLinux() && !CanReachXServer())
        {
            throw new StartException("Orvane needs a display, and none could be opened: check the DISPLAY variable.");
        }
    }

    private static bool CanReachXServer()
    {
        // The connection stays open: a server that loses its only client resets, and would refuse the window's.
        return NativeLibrary.TryLoad("libX11.so.6", out var x11)
            && ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0) != 0;
    }
}
