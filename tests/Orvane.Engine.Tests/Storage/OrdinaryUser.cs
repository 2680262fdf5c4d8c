using System.Runtime.InteropServices;

namespace Orvane.Tests;

/// <summary>
/// Works with files as an ordinary user would, who may not read what the rights keep from them, also in tests that run
/// as root: the file rights of this thread alone become those of the user "nobody" meanwhile, and the rest of the
/// process keeps its own. Files made meanwhile belong to that user.
/// </summary>
internal static class OrdinaryUser
{
    private const uint Nobody = 65534;
    private const uint Root = 0;

    /// <summary>Lets an ordinary user into the folder, to read, write and make files there.</summary>
    public static void Open(string folder) => SetRights(folder, 0b111_111_111);

    /// <summary>Sets who may read, write and enter, as the nine bits of owner, group and others.</summary>
    public static void SetRights(string path, int rights)
    {
        if (OperatingSystem.IsWindows())
        {
            throw new PlatformNotSupportedException("Windows keeps rights of its own.");
        }

        File.SetUnixFileMode(path, (UnixFileMode)rights);
    }

    public static int RightsOf(string path) =>
        OperatingSystem.IsWindows() ? throw new PlatformNotSupportedException("Windows keeps rights of its own.") : (int)File.GetUnixFileMode(path);

    public static void Run(Action work) => Run(() =>
    {
        work();
        return 0;
    });

    /// <exception cref="InvalidOperationException">The system would not lend this thread an ordinary user's rights.</exception>
    public static T Run<T>(Func<T> work)
    {
        if (!OperatingSystem.IsLinux() && geteuid() == Root)
        {
            throw new PlatformNotSupportedException("Only Linux lends one thread an ordinary user's rights.");
        }

        var lend = geteuid() == Root;
        if (lend)
        {
            _ = setfsgid(Nobody);
            _ = setfsuid(Nobody);

            // Asked with an id that cannot be set, the call only says whose rights the thread has.
            if (setfsuid(uint.MaxValue) != Nobody)
            {
                _ = setfsuid(Root);
                _ = setfsgid(Root);
                throw new InvalidOperationException("The system would not lend this thread an ordinary user's rights.");
            }
        }

        try
        {
            return work();
        }
        finally
        {
            if (lend)
            {
                _ = setfsuid(Root);
                _ = setfsgid(Root);
            }
        }
    }

#pragma warning disable SYSLIB1054 // A plain import needs no unsafe code.
    [DllImport("libc")]
    private static extern uint geteuid();

    [DllImport("libc")]
    private static extern uint setfsuid(uint user);

    [DllImport("libc")]
    private static extern uint setfsgid(uint group);
#pragma warning restore SYSLIB1054
}
