using System.Runtime.InteropServices;

namespace Orvane.Workbench.Bench;

/// <summary>
/// The processor time that the calling thread has used. On a machine that other work keeps busy the wall clock also counts the
/// time the thread waited for a core; this does not. Only Linux has it here; elsewhere it reads null.
/// </summary>
internal static class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static double? Milliseconds()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        return clock_gettime(ThreadCpuTime, out var time) == 0 ? (time.Seconds * 1e3) + (time.Nanoseconds / 1e6) : null;
    }

#pragma warning disable SYSLIB1054 // A plain import needs no unsafe code in this project.
    [DllImport("libc")]
    private static extern int clock_gettime(int clock, out TimeSpec time);
#pragma warning restore SYSLIB1054

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
