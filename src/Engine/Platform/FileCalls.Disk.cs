using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Halvecroft.Marlowick.Engine;

/// <summary>A flush that reaches the disk and a rename that never falls back to copying, which saves need.</summary>
internal static partial class FileCalls
{
    // macOS answers fsync once the drive has the data, which may still be in its cache.
    private const int FullSync = 51;
    private const int NotSupportedOnMacOS = 45;

    private const int ReplaceExisting = 0x1;
    private const int WriteThrough = 0x8;

    /// <summary>On Linux, <c>FileStream.Flush(true)</c> returned normally although fsync answered with an I/O error.</summary>
    /// <exception cref="IOException">The disk did not take what was written.</exception>
    public static void FlushToDisk(SafeFileHandle handle, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            RandomAccess.FlushToDisk(handle);
            return;
        }

        var descriptor = (int)handle.DangerousGetHandle();
        var result = UntilNotInterrupted(() => IsMacOS ? Control(descriptor, FullSync) : Sync(descriptor));

        // Some disks that macOS mounts, such as network shares, have no full flush.
        if (result != 0 && IsMacOS && Marshal.GetLastPInvokeError() == NotSupportedOnMacOS)
            result = UntilNotInterrupted(() => Sync(descriptor));
        if (result != 0)
            throw new IOException($"{path} cannot be flushed to the disk: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    /// <summary>Puts a file in the place of another in one step.</summary>
    /// <exception cref="IOException">The system refused, for one because the two lie on different disks; both are as they were.</exception>
    public static void Replace(string source, string target)
    {
        var isMoved = OperatingSystem.IsWindows()
            ? MoveFile(source, target, ReplaceExisting | WriteThrough)
            : Rename(source, target) == 0;
        if (!isMoved)
            throw new IOException($"{source} cannot be renamed to {target}: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int Control(int descriptor, int command);

    [LibraryImport("libc", EntryPoint = "rename", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Rename(string source, string target);

    [LibraryImport("kernel32", EntryPoint = "MoveFileExW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool MoveFile(string source, string target, int flags);
}
