using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// The system's file calls in the forms that the data folder needs, where .NET offers only others: opens that never follow
/// a link, never wait on a pipe and never take anything but a regular file, and a lock whose refusals are told apart.
/// </summary>
internal static partial class FileCalls
{
    private const int NoSuchFile = 2;
    private const int Interrupted = 4;

    private static bool IsMacOS => OperatingSystem.IsMacOS();

    private static bool IsLinuxOnArm => OperatingSystem.IsLinux()
        && RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm;

    // Not blocking, so that a pipe without a writer is no wait; and no terminal that is opened becomes the game's own.
    private static int WithoutWaiting => IsMacOS ? 0x4 | 0x20000 | 0x1000000 : 0x800 | 0x100 | 0x80000;

    private static int NotThroughALink => IsMacOS ? 0x100 : IsLinuxOnArm ? 0x8000 : 0x20000;

    private static int Appending => IsMacOS ? 0x1 | 0x8 : 0x1 | 0x400;

    private static int ReadingAndWriting => 0x2;

    /// <summary>Nothing if nothing stands at the name. A link is followed, to whatever it leads to.</summary>
    /// <exception cref="IOException">What stands there cannot be opened, or is a link that leads nowhere.</exception>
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

        var descriptor = Open(path, WithoutWaiting);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);

        // A link to a disk that is not mounted must not read as an empty slot, which a save would then take.
        var why = Marshal.GetLastPInvokeErrorMessage();
        if (Marshal.GetLastPInvokeError() != NoSuchFile)
            throw new IOException($"{path} cannot be opened: {why}");
        return IdentifyAt(path) is null ? null : throw new IOException($"{path} is a link that leads nowhere.");
    }

    /// <summary>
    /// Opens the regular file at the name for appending, or for reading and writing, and makes it if nothing is there.
    /// </summary>
    /// <param name="share">What other handles may do meanwhile, where the system enforces it (Windows).</param>
    /// <exception cref="IOException">Something else stands at the name: a link, a pipe, a device, a folder.</exception>
    public static SafeFileHandle OpenOrCreate(string path, bool isForAppending, FileShare share)
    {
        // Another process may make the file, or take it away, between the two calls; each turn starts over.
        for (var turn = 1; ; turn++)
        {
            if (OpenExisting(path, isForAppending, share) is { } handle)
                return handle;
            try
            {
                CreateNew(path).Dispose();
            }
            catch (IOException) when (turn < 3 && IdentifyAt(path) is not null)
            {
            }
        }
    }

    /// <summary>A file that nothing stood at the name of: never through a link, never over anything.</summary>
    /// <exception cref="IOException">Something stands at the name already, or the folder cannot be written.</exception>
    public static SafeFileHandle CreateNew(string path) =>
        File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.Read);

    /// <summary>What stands at the name itself, a link not followed; nothing if nothing does, or if the system cannot say.</summary>
    public static FileIdentity? IdentifyAt(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            var info = new FileInfo(path);
            return !info.Exists && !Directory.Exists(path) ? null : new FileIdentity(0, 0,
                info.LinkTarget is not null ? FileKind.Link : Directory.Exists(path) ? FileKind.Folder : FileKind.Regular, 1);
        }

        return Identify(null, path, followLink: false);
    }

    /// <summary>The folder that the name leads to, links followed; nothing if there is none, or the system cannot say.</summary>
    public static FileIdentity? IdentifyFolder(string path) =>
        OperatingSystem.IsWindows() ? null : Identify(null, path, followLink: true);

    /// <summary>The file that an open handle holds; nothing where the system cannot say, as on Windows.</summary>
    public static FileIdentity? Identify(SafeFileHandle handle) =>
        OperatingSystem.IsWindows() ? null : Identify(handle, "", followLink: false);

    /// <summary>Locks the file against every other process for as long as the handle is open, without waiting.</summary>
    public static LockAnswer Lock(SafeFileHandle handle)
    {
        // Windows enforces what a handle was opened to share, so holding it is the lock.
        if (OperatingSystem.IsWindows())
            return LockAnswer.Locked;

        const int Exclusive = 2;
        const int WithoutWaitingForIt = 4;
        var descriptor = (int)handle.DangerousGetHandle();
        if (UntilNotInterrupted(() => LockFile(descriptor, Exclusive | WithoutWaitingForIt)) == 0)
            return LockAnswer.Locked;

        var error = Marshal.GetLastPInvokeError();
        if (error == (IsMacOS ? 35 : 11))
            return LockAnswer.HeldElsewhere;
        if ((IsMacOS ? (int[])[77, 45, 102] : [37, 95]).Contains(error))
            return LockAnswer.NotServed;
        throw new IOException($"The file cannot be locked: {Marshal.GetLastPInvokeErrorMessage()}");
    }

    /// <summary>The name with every link along it followed, as it stands now.</summary>
    public static string RealPath(string path)
    {
        if (OperatingSystem.IsWindows())
            return Path.GetFullPath(path);

        var resolved = ResolvePath(path, 0);
        if (resolved == 0)
            throw new IOException($"{path} cannot be followed: {Marshal.GetLastPInvokeErrorMessage()}");
        try
        {
            return Marshal.PtrToStringUTF8(resolved)!;
        }
        finally
        {
            Free(resolved);
        }
    }

    /// <summary>Nothing if nothing stands at the name; else a handle on the regular file there.</summary>
    private static SafeFileHandle? OpenExisting(string path, bool isForAppending, FileShare share)
    {
        if (OperatingSystem.IsWindows())
        {
            try
            {
                return File.OpenHandle(path, FileMode.Open, isForAppending ? FileAccess.Write : FileAccess.ReadWrite, share);
            }
            catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }
        }

        var descriptor = Open(path, (isForAppending ? Appending : ReadingAndWriting) | NotThroughALink | WithoutWaiting);
        if (descriptor < 0)
        {
            return Marshal.GetLastPInvokeError() == NoSuchFile
                ? null
                : throw new IOException($"{path} cannot be opened: {Marshal.GetLastPInvokeErrorMessage()}");
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (Identify(handle)?.Kind is FileKind.Regular or null)
            return handle;
        handle.Dispose();
        throw new IOException($"{path} is no regular file.");
    }

    private static FileIdentity? Identify(SafeFileHandle? handle, string path, bool followLink)
    {
        try
        {
            return IsMacOS ? IdentifyOnMacOS(handle, path, followLink) : IdentifyOnLinux(handle, path, followLink);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    private static FileIdentity? IdentifyOnLinux(SafeFileHandle? handle, string path, bool followLink)
    {
        const int CurrentFolder = -100;
        const int NoFollowing = 0x100;
        const int OfTheHandle = 0x1000;
        const uint BasicFacts = 0x7ff;

        Span<byte> facts = stackalloc byte[256];
        var descriptor = handle is null ? CurrentFolder : (int)handle.DangerousGetHandle();
        var flags = (handle is null ? 0 : OfTheHandle) | (followLink ? 0 : NoFollowing);
        if (StatusOf(descriptor, path, flags, BasicFacts, facts) != 0)
            return null;

        var device = ((ulong)BitConverter.ToUInt32(facts[136..]) << 32) | BitConverter.ToUInt32(facts[140..]);
        return new(device, BitConverter.ToUInt64(facts[32..]), KindOf(BitConverter.ToUInt16(facts[28..])),
            BitConverter.ToUInt32(facts[16..]));
    }

    private static FileIdentity? IdentifyOnMacOS(SafeFileHandle? handle, string path, bool followLink)
    {
        Span<byte> facts = stackalloc byte[144];
        var result = handle is not null ? StatusOfHandle((int)handle.DangerousGetHandle(), facts)
            : followLink ? StatusOfName(path, facts) : StatusOfLink(path, facts);
        if (result != 0)
            return null;
        return new((ulong)BitConverter.ToUInt32(facts), BitConverter.ToUInt64(facts[8..]),
            KindOf(BitConverter.ToUInt16(facts[4..])), BitConverter.ToUInt16(facts[6..]));
    }

    private static FileKind KindOf(ushort mode) => (mode & 0xF000) switch
    {
        0x8000 => FileKind.Regular,
        0x4000 => FileKind.Folder,
        0xA000 => FileKind.Link,
        _ => FileKind.Other,
    };

    /// <summary>A signal that arrives during a call ends it early, with nothing done.</summary>
    private static int UntilNotInterrupted(Func<int> call)
    {
        int result;
        do
            result = call();
        while (result != 0 && Marshal.GetLastPInvokeError() == Interrupted);
        return result;
    }

    // Without the mode that only a call that makes a file passes, so that the variable arguments stay empty.
    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int LockFile(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatusOf(int folder, string path, int flags, uint mask, Span<byte> facts);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int StatusOfHandle(int descriptor, Span<byte> facts);

    [LibraryImport("libc", EntryPoint = "stat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatusOfName(string path, Span<byte> facts);

    [LibraryImport("libc", EntryPoint = "lstat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int StatusOfLink(string path, Span<byte> facts);

    [LibraryImport("libc", EntryPoint = "realpath", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint ResolvePath(string path, nint resolved);

    [LibraryImport("libc", EntryPoint = "free")]
    private static partial void Free(nint memory);
}
