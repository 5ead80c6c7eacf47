namespace Halvecroft.Marlowick.Desktop;

/// <summary>
/// Keeps every other copy of the game off a data folder while this one plays, so that neither overwrites the other's saves.
/// The system lets go when the process ends, however it ends, so a crash leaves no stale lock.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    // The file itself stays: deleting it would let a copy that opened it a moment before lock a name that is gone.
    private const string FileName = "brennavo.lock";

    private readonly FileStream? file;

    private FolderLock(FileStream? file) => this.file = file;

    /// <summary>False where the folder cannot be written, and nothing will be saved.</summary>
    public bool IsHeld => file is not null;

    /// <exception cref="StartException">Another copy plays on the folder, or something at the lock's name keeps it off.</exception>
    public static FolderLock Take(string folder)
    {
        // Opened only to be held, so a second copy that finds it held has written nothing. For writing as well, because on
        // Linux a pipe at the name that is opened for reading alone waits for a writer, where this opens it at once.
        var path = Path.Combine(folder, FileName);
        try
        {
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            if (stream.CanSeek)
                return new FolderLock(stream);
            stream.Dispose();
            throw InTheWay(path);
        }
        catch (IOException e) when (e.HResult == HeldElsewhere)
        {
            throw new StartException($"The folder for saves, '{folder}', is in use by another copy of Brennavo.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!CanWriteIn(folder))
            {
                // Nothing can be saved there, by this copy or another, so the game plays on as it does when a save fails.
                Log.Warning($"The folder for saves, '{folder}', cannot be written, so nothing will be saved: {e.Message}");
                return new FolderLock(null);
            }

            // A link that leads nowhere or to a disk that cannot be written, a socket, a folder: all stand in the way.
            throw InTheWay(path);
        }
    }

    /// <summary>What the system answers when another process holds the file: EWOULDBLOCK, or a sharing violation.</summary>
    private static int HeldElsewhere =>
        OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35;

    private static StartException InTheWay(string path) =>
        new($"'{path}' stands where Brennavo keeps its lock on the folder for saves, and cannot be opened: move it away.");

    public void Dispose() => file?.Dispose();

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
