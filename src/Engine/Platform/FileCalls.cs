using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// The system's file calls in the forms that saves need, where .NET offers only others: an open that cannot hang, a
/// flush that reaches the disk and a rename that never falls back to copying.
/// </summary>
internal static partial class FileCalls
{
    private const int NoSuchFile = 2;
    private const int Interrupted = 4;

    // macOS answers fsync once the drive has the data, which may still be in its cache.
    private const int FullSync = 51;
    private const int NotSupportedOnMacOS = 45;

    private const int ReplaceExisting = 0x1;
    private const int WriteThrough = 0x8;

    // Not blocking, so that a pipe without a writer is no wait; and no terminal that is opened becomes the game's own.
    private static int ReadWithoutWaiting => OperatingSystem.IsMacOS() ? 0x4 | 0x20000 | 0x1000000 : 0x800 | 0x100 | 0x80000;

    /// <summary>Nothing if nothing stands at the name.</summary>
    /// <exception cref="IOException">What stands there cannot be opened.</exception>
    public static SafeFileHandle? OpenToRead(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            try
            {
                return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            }
            catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }
        }

        var descriptor = Open(path, ReadWithoutWaiting);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);
        if (Marshal.GetLastPInvokeError() == NoSuchFile)
            return null;
        throw new IOException($"{path} cannot be opened: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    /// <summary>On Linux, <c>FileStream.Flush(true)</c> returned normally although fsync answered with an I/O error.</summary>
    /// <exception cref="IOException">The disk did not take what was written.</exception>
    public static void FlushToDisk(FileStream stream, string path)
    {
        if (OperatingSystem.IsWindows())
        {
            stream.Flush(flushToDisk: true);
            return;
        }

        stream.Flush();
        FlushToDisk(stream.SafeFileHandle, path);
    }

    /// <exception cref="IOException">The disk did not take what was written.</exception>
    public static void FlushToDisk(SafeFileHandle handle, string path)
    {
        var descriptor = (int)handle.DangerousGetHandle();
        var result = UntilNotInterrupted(() => OperatingSystem.IsMacOS() ? Control(descriptor, FullSync) : Sync(descriptor));

        // Some disks that macOS mounts, such as network shares, have no full flush.
        if (result != 0 && OperatingSystem.IsMacOS() && Marshal.GetLastPInvokeError() == NotSupportedOnMacOS)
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

    /// <summary>A signal that arrives during a call ends it early, with nothing done.</summary>
    private static int UntilNotInterrupted(Func<int> call)
    {
        int result;
        do
            result = call();
        while (result != 0 && Marshal.GetLastPInvokeError() == Interrupted);
        return result;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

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
