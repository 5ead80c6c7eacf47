namespace Halvecroft.Marlowick.Desktop;

/// <summary>
/// Keeps every other copy of the game off a data folder while this one plays, so that neither overwrites the other's saves.
/// The system lets go when the process ends, however it ends, so a crash leaves no stale lock.
/// </summary>
internal sealed class FolderLock : IFolderLock, IDisposable
{
    // The file itself stays: deleting it would let a copy that opened it a moment before lock a name that is gone.
    private const string FileName = "brennavo.lock";

    private readonly string folder;
    private readonly string path;
    private readonly Action taken;
    private FileStream? file;
    private string? warned;

    private FolderLock(string folder, Action taken)
    {
        this.folder = folder;
        path = Path.Combine(folder, FileName);
        this.taken = taken;
    }

    /// <summary>What the system answers when another process holds the file: EWOULDBLOCK, or a sharing violation.</summary>
    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>
    /// Takes the folder, or plays on without it where the folder cannot be written, and nothing will be saved until it can.
    /// </summary>
    /// <param name="taken">Called once this copy holds the folder, at the start or later.</param>
    /// <exception cref="StartException">Another copy plays on the folder, or something at the lock's name keeps it off.</exception>
    public static FolderLock Take(string folder, Action taken)
    {
        var folderLock = new FolderLock(folder, taken);
        var (hold, why) = folderLock.Open();
        if (hold is FolderHold.TakenByAnother or FolderHold.Obstructed)
            throw new StartException(why);
        if (hold == FolderHold.Unwritable)
            folderLock.Warn(why);
        return folderLock;
    }

    public FolderHold TryHold()
    {
        if (file is not null)
            return FolderHold.Held;

        var (hold, why) = Open();
        if (hold != FolderHold.Held)
            Warn(why);
        return hold;
    }

    public void Dispose() => file?.Dispose();

    private (FolderHold Hold, string Why) Open()
    {
        var inTheWay =
            $"'{path}' stands where Brennavo keeps its lock on the folder for saves, and cannot be opened: move it away.";
        FileStream stream;
        try
        {
            // Opened only to be held, so a second copy that finds it held has written nothing. For writing as well, because
            // on Linux a pipe at the name that is opened for reading alone waits for a writer, where this opens it at once.
            stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (e.HResult == HeldElsewhere)
        {
            return (FolderHold.TakenByAnother, $"The folder for saves, '{folder}', is in use by another copy of Brennavo.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A link that leads nowhere or to a disk that cannot be written, a socket, a folder: all stand in the way, unless
            // nothing can be written in the folder at all, by this copy or another.
            return CanWriteIn(folder) ? (FolderHold.Obstructed, inTheWay) : (FolderHold.Unwritable,
                $"The folder for saves, '{folder}', cannot be written, so nothing will be saved: {e.Message}");
        }

        if (!stream.CanSeek)
        {
            stream.Dispose();
            return (FolderHold.Obstructed, inTheWay);
        }

        file = stream;
        taken();
        return (FolderHold.Held, "");
    }

    /// <summary>Once for each reason, since every save asks again.</summary>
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
