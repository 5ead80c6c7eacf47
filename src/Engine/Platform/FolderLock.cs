using Microsoft.Win32.SafeHandles;

namespace Halvecroft.Marlowick.Engine;

/// <summary>
/// Keeps every other copy of the game off a data folder while this one plays, so that neither overwrites the other's saves.
/// The system lets go when the process ends, however it ends, so a crash leaves no stale lock.
/// </summary>
public sealed class FolderLock : IFolderLock, IDisposable
{
    // The file itself stays: deleting it would let a copy that opened it a moment before lock a name that is gone.
    public const string FileName = "brennavo.lock";

    private readonly string folder;
    private readonly string path;
    private readonly Action<DataFolder> taken;
    private readonly Lock gate = new();

    /// <summary>The folder as it was when this copy first took it, so that one put in its place later is not taken for it.</summary>
    private FileIdentity? took;
    private SafeFileHandle? handle;
    private FileIdentity? held;
    private string? warned;

    private FolderLock(string folder, Action<DataFolder> taken)
    {
        this.folder = folder;
        path = Path.Combine(folder, FileName);
        this.taken = taken;
    }

    public bool KeepsOthersOut { get; private set; } = true;

    /// <summary>What the system answers when another process holds the file: EWOULDBLOCK, or a sharing violation.</summary>
    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>
    /// Takes the folder, or plays on without it where the folder cannot be written, and nothing will be saved until it can.
    /// Where another copy plays on it, or something at the lock's name keeps it off, the game should not start.
    /// </summary>
    /// <param name="taken">Called once this copy holds the folder, at the start or later, with the folder to write in.</param>
    /// <returns>The lock, whether it is held, and if not, why, in a sentence for the player.</returns>
    public static (FolderLock Lock, FolderHold Hold, string Why) Take(string folder, Action<DataFolder> taken)
    {
        var folderLock = new FolderLock(folder, taken);
        var (hold, why) = folderLock.Open();
        if (hold == FolderHold.Unwritable)
            folderLock.Warn(why);
        return (folderLock, hold, why);
    }

    public FolderHold TryHold()
    {
        lock (gate)
        {
            if (handle is not null)
            {
                if (IsStillAtItsName())
                    return FolderHold.Held;

                // Removed, or replaced by another file, which another copy may hold by now.
                Warn($"The lock on the folder for saves, '{path}', was removed or replaced while the game played.");
                handle.Dispose();
                handle = null;
            }

            var (hold, why) = Open();
            if (hold != FolderHold.Held)
                Warn(why);
            return hold;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            handle?.Dispose();
            (handle, held) = (null, null);
        }
    }

    /// <summary>Whether the file at the lock's name is still the one that this copy holds, in the folder that it took.</summary>
    private bool IsStillAtItsName() =>
        held is not { } file
        || (FileCalls.IdentifyAt(path) is { Kind: FileKind.Regular } atTheName && atTheName.IsSameFileAs(file)
            && IsTheFolderTaken());

    private bool IsTheFolderTaken() =>
        took is not { } first || (FileCalls.IdentifyFolder(folder) is { } now && now.IsSameFileAs(first));

    private (FolderHold Hold, string Why) Open()
    {
        if (!IsTheFolderTaken())
        {
            return (FolderHold.Lost,
                $"The folder for saves, '{folder}', is no longer the one that Brennavo took, so nothing more is saved there.");
        }

        var inTheWay =
            $"'{path}' stands where Brennavo keeps its lock on the folder for saves, and cannot be opened: move it away.";
        SafeFileHandle opened;
        try
        {
            // Never through a link, which could lead to a file that copies on other folders lock as well, as /dev/null would.
            opened = FileCalls.OpenOrCreate(path, isForAppending: false, FileShare.None);
        }
        catch (IOException e) when (e.HResult == HeldElsewhere)
        {
            return TakenByAnother();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A link, a pipe, a device, a folder: all stand in the way, unless nothing can be written in the folder at all,
            // by this copy or another.
            return CanWriteIn(folder) ? (FolderHold.Obstructed, inTheWay) : (FolderHold.Unwritable,
                $"The folder for saves, '{folder}', cannot be written, so nothing will be saved: {e.Message}");
        }

        LockAnswer answer;
        try
        {
            answer = FileCalls.Lock(opened);
        }
        catch (IOException)
        {
            opened.Dispose();
            return (FolderHold.Obstructed, inTheWay);
        }

        if (answer == LockAnswer.HeldElsewhere)
        {
            opened.Dispose();
            return TakenByAnother();
        }

        KeepsOthersOut = answer == LockAnswer.Locked;
        if (!KeepsOthersOut)
        {
            Warn($"The disk of the folder for saves, '{folder}', cannot lock files, so nothing keeps a second copy of " +
                "Brennavo from playing on it.");
        }

        (handle, held) = (opened, FileCalls.Identify(opened));
        took ??= FileCalls.IdentifyFolder(folder);
        taken(new DataFolder(folder, this));
        return (FolderHold.Held, "");
    }

    private (FolderHold, string) TakenByAnother() =>
        (FolderHold.TakenByAnother, $"The folder for saves, '{folder}', is in use by another copy of Brennavo.");

    /// <summary>Once for each reason, since every write asks again.</summary>
    private void Warn(string why)
    {
        if (why != warned)
            Log.Warning(why);
        warned = why;
    }

    /// <summary>Whether a file can be made in the folder, as a save makes its new file before it replaces the old.</summary>
    private static bool CanWriteIn(string folder)
    {
        try
        {
            var probe = Path.Combine(folder, $"{FileName}.{Environment.ProcessId}.tmp");
            using (new FileStream(probe, FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
                return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
