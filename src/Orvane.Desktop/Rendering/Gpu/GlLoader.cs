/*
 * Resolves an OpenGL function by name, first among the library's exports and then through the
 * driver's own lookup function.
 */
using System.Runtime.InteropServices;

namespace Orvane.Desktop.Rendering.Gpu;

/// <summary>Finds OpenGL functions in the system's driver. A window must be open first.</summary>
internal static unsafe class GlLoader
{
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static nint Find(string name)
    {
        // Exports come first because wglGetProcAddress does not return the oldest functions, such
        // as glClear.
        if (NativeLibrary.TryGetExport(Library, name, out var address))
        {
            return address;
        }

        var lookUp = NativeLibrary.GetExport(Library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        // The lookup function reads up to a zero byte, so one is added.
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
        {
            address = ((delegate* unmanaged<byte*, nint>)lookUp)(text);
        }

        return address != 0 ? address : throw new NotSupportedException($"The graphics driver lacks {name}; OpenGL 3.3 is needed.");
    }
}
