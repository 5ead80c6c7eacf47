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

    /// <exception cref="StartException">Another copy of the game plays on the folder.</exception>
    public static FolderLock Take(string folder)
    {
        // Opened only to be held, so a second copy that finds it held has written nothing.
        var path = Path.Combine(folder, FileName);
        try
        {
            return new FolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (Exception e) when (e is UnauthorizedAccessException || (e is IOException && !File.Exists(path)))
        {
            // Nothing can be saved there, by this copy or another, so the game plays on as it does when a save fails.
            Log.Warning($"The folder for saves, '{folder}', cannot be written, so nothing will be saved: {e.Message}");
            return new FolderLock(null);
        }
        catch (IOException)
        {
            throw new StartException($"The folder for saves, '{folder}', is in use by another copy of Brennavo.");
        }
    }

    public void Dispose() => file?.Dispose();
}
