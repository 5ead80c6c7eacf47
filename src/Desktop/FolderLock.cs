namespace Halvecroft.Marlowick.Desktop;

/// <summary>
/// Keeps every other copy of the game off a data folder while this one plays, so that neither overwrites the other's saves.
/// The system lets go when the process ends, however it ends, so a crash leaves no stale lock.
/// </summary>
internal sealed class FolderLock : IDisposable
{
    // The file itself stays: deleting it would let a copy that opened it a moment before lock a name that is gone.
    private const string FileName = "brennavo.lock";

    private readonly FileStream file;

    private FolderLock(FileStream file) => this.file = file;

    /// <exception cref="StartException">Another copy of the game plays on the folder, or the folder cannot be written.</exception>
    public static FolderLock Take(string folder)
    {
        try
        {
            // Opened only to be held, so a second copy that finds it held has written nothing.
            var path = Path.Combine(folder, FileName);
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (UnauthorizedAccessException)
        {
            throw new StartException($"The folder for saves, '{folder}', cannot be written.");
        }
        catch (IOException)
        {
            throw new StartException($"The folder for saves, '{folder}', is in use by another copy of Brennavo.");
        }
    }

    public void Dispose() => file.Dispose();
}
