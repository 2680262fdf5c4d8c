using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Orvane.Engine.Storage;

/// <summary>What stands at a path, found without opening it.</summary>
internal enum EntryKind
{
    Missing,

    /// <summary>A regular file, or a link to one.</summary>
    File,

    Directory,

    /// <summary>A named pipe, a device, a socket: opening one to read may wait for ever.</summary>
    Other,
}

/// <summary>
/// What the system can tell of files beyond what .NET asks it: the kind of an entry before it is opened, whether a held
/// file is still the one at its path, and the flush of a folder. Where the system cannot be asked (Windows, or a layout of
/// its records that we do not know), the answers fall back on what .NET tells, and an open file counts as still in place:
/// Windows neither deletes nor moves a file that is held open without sharing.
/// </summary>
internal static class FileFacts
{
    private const int TypeBits = 0xF000;
    private const int DirectoryType = 0x4000;
    private const int RegularType = 0x8000;
    private const int RecordSize = 256;

    // Where the kind of entry lies in the system's record of a file; the file's number lies at byte 8 in all of them.
    private static readonly (int Offset, int Size)? ModeAt =
        OperatingSystem.IsLinux() && RuntimeInformation.ProcessArchitecture == Architecture.X64 ? (24, 4)
        : OperatingSystem.IsLinux() && RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.RiscV64 or Architecture.LoongArch64 ? (16, 4)
        : OperatingSystem.IsMacOS() ? (4, 2)
        : null;

    // The Intel Mac's plain names give a record with a 32-bit file number.
    private static readonly bool WideMac = OperatingSystem.IsMacOS() && RuntimeInformation.ProcessArchitecture == Architecture.X64;

    private static bool s_unavailable;

    public static EntryKind KindOf(string path)
    {
        if (Record(path, null) is { } record)
        {
            var mode = ModeAt!.Value.Size == 2 ? BitConverter.ToUInt16(record, ModeAt.Value.Offset) : BitConverter.ToInt32(record, ModeAt.Value.Offset);
            return (mode & TypeBits) switch
            {
                RegularType => EntryKind.File,
                DirectoryType => EntryKind.Directory,
                _ => EntryKind.Other,
            };
        }

        return Directory.Exists(path) ? EntryKind.Directory : File.Exists(path) ? EntryKind.File : EntryKind.Missing;
    }

    /// <summary>Whether the open file is the one that stands at the path now; not so once either has been removed or moved.</summary>
    public static bool IsAt(SafeFileHandle file, string path)
    {
        if (ModeAt is null || s_unavailable || file.IsClosed)
        {
            return !file.IsClosed && KindOf(path) == EntryKind.File;
        }

        return Record(path, null) is { } atPath && Record(null, file) is { } held
            && Device(atPath) == Device(held) && BitConverter.ToUInt64(atPath, 8) == BitConverter.ToUInt64(held, 8);
    }

    /// <summary>Writes the folder's list of names to the disk, so that a rename in it outlives a power cut. Not needed on Windows.</summary>
    /// <exception cref="IOException">The system could not.</exception>
    public static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var handle = open(folder, 0);
        if (handle < 0)
        {
            throw Failure($"{folder} cannot be opened to flush it");
        }

        var flushed = fsync(handle) == 0;
        var error = Marshal.GetLastPInvokeError();
        _ = close(handle);
        if (!flushed)
        {
            throw new IOException($"{folder} cannot be flushed: error {error}", error);
        }
    }

    private static long Device(byte[] record) => OperatingSystem.IsMacOS() ? BitConverter.ToInt32(record, 0) : BitConverter.ToInt64(record, 0);

    private static IOException Failure(string what)
    {
        var error = Marshal.GetLastPInvokeError();
        return new IOException($"{what}: error {error}", error);
    }

    /// <summary>The system's record of the file at the path (following links) or of the open file; null if there is none.</summary>
    private static byte[]? Record(string? path, SafeFileHandle? file)
    {
        if (ModeAt is null || s_unavailable)
        {
            return null;
        }

        var record = new byte[RecordSize];
        try
        {
            var found = path is not null
                ? (WideMac ? stat64(path, record) : stat(path, record))
                : (WideMac ? fstat64((int)file!.DangerousGetHandle(), record) : fstat((int)file!.DangerousGetHandle(), record));
            return found == 0 ? record : null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // An old C library without these names: .NET's own answers will do.
            s_unavailable = true;
            return null;
        }
    }

#pragma warning disable SYSLIB1054 // A plain import needs no unsafe code.
    [DllImport("libc", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true, SetLastError = true)]
    private static extern int stat(string path, byte[] record);

    [DllImport("libc", SetLastError = true)]
    private static extern int fstat(int handle, byte[] record);

    [DllImport("libc", EntryPoint = "stat$INODE64", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true, SetLastError = true)]
    private static extern int stat64(string path, byte[] record);

    [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static extern int fstat64(int handle, byte[] record);

    [DllImport("libc", CharSet = CharSet.Ansi, BestFitMapping = false, ThrowOnUnmappableChar = true, SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int handle);
#pragma warning restore SYSLIB1054
}
